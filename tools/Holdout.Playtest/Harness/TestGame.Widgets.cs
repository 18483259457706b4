using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    public T WaitFor<T>(float within = 30f)
        where T : Widget
    {
        RunUntil(Shows<T>, within, $"{typeof(T).Name} is on screen");
        return Find<T>();
    }

    /// <summary>Waits for whatever hides or covers the widget to go, as a player does, and clicks it.</summary>
    public void ClickWhenReady(Widget widget, float within = 10f)
    {
        RunUntil(() => CanClick(widget), within, $"{widget} can be clicked");
        Click(widget);
    }
}
