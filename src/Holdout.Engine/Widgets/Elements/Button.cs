using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>A solid container that sinks while it is pressed and sounds when it is clicked.</summary>
public class Button : Container
{
    public const string StateController = "button";

    const int UpPage = 0;
    const int DownPage = 1;
    const int SelectedPage = 2;

    readonly Controller state = new(StateController, SelectedPage + 1);

    public Button()
    {
        IsSolid = true;
        Add(state);
    }

    /// <summary>The scale it is drawn at while pressed.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public bool IsPressed
    {
        get;
        internal set
        {
            field = value;
            ShowState();
        }
    }

    private protected override Vector2 DrawnScale => IsPressed ? Scale * PressedScale : Scale;

    void ShowState() => state.SelectedIndex = IsSelected ? SelectedPage : IsPressed ? DownPage : UpPage;
}
