using System.Numerics;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

public abstract partial class PlayedGame
{
    public UiRoot Ui => UiRoot.Current;

    /// <summary>The screens and pop-ups that show now.</summary>
    public IEnumerable<Container> Screens => Ui.Children.OfType<Container>().Where(screen => screen.IsShown);

    public bool Shows<T>()
        where T : Widget => Ui.OnScreen<T>().Any();

    /// <summary>The widget of that kind on screen; of several, the last in the tree.</summary>
    public T Find<T>()
        where T : Widget => Ui.OnScreen<T>().LastOrDefault() ?? throw new PlaytestException($"No {typeof(T).Name} is on screen.");

    /// <summary>Whether a finger could reach the widget now.</summary>
    public bool CanClick(Widget widget) => Ui.FindTouchPoint(widget) is not null;

    /// <summary>Clicks where the widget is, through hit testing: one that is hidden, covered or untouchable fails.</summary>
    public void Click(Widget widget) => Click(PointOn(widget));

    /// <summary>Where a finger reaches the widget.</summary>
    public Vector2 PointOn(Widget widget) => Ui.FindTouchPoint(widget)
        ?? throw new PlaytestException(widget.IsOnScreen
            ? $"{widget} cannot be touched; its middle belongs to {Ui.WidgetAt(widget.Center)?.ToString() ?? "nothing"}."
            : $"{widget} is not on screen.");

    /// <summary>Every text on screen, as a player reads it.</summary>
    public List<string> Texts() => [.. Ui.OnScreen<TextField>().Select(text => text.PlainText)];
}
