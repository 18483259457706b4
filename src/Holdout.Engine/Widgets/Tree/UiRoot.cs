using System.Numerics;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Widgets;

/// <summary>The top of the widget tree. It answers the pointer and advances every widget animation.</summary>
public sealed class UiRoot : Container, IEngineSystem, IDisposable
{
    readonly List<IAnimation> animations = [];
    readonly TouchDispatcher dispatcher;

    public UiRoot()
    {
        Size = DesignSize;
        dispatcher = new(this);
    }

    /// <summary>
    /// Raised every frame once the pointer has been answered, and before time moves on: a key that stands in for a touch is
    /// answered here, so that what it stops stops in that very frame, as under a click.
    /// </summary>
    public event Action? InputHandled;

    public static UiRoot Current => PerRun<UiRoot>.Value;
    public static Vector2 DesignSize => new(Screen.DesignWidth, Screen.DesignHeight);

    public UiPackages Packages { get; } = new();
    public FontRegistry Fonts { get; } = new();
    public ButtonSound ButtonSound { get; } = new();
    public bool BringsWindowsToFront { get; set; }

    Vector2 UnitsPerPixel => Size / new Vector2(Screen.Width, Screen.Height);

    public Vector2 ScreenToRoot(Vector2 pixel) => new Vector2(pixel.X, Screen.Height - pixel.Y) * UnitsPerPixel;

    /// <summary>The widget that a touch at a point of the root would land on. Beside the screen there is none.</summary>
    public Widget? WidgetAt(Vector2 point) => BoxContains(point) ? HitTest(point) : null;

    /// <summary>
    /// Presses and releases the middle of a widget as the pointer would, through hit testing. Where something else lies over
    /// that point, nothing is touched and the answer is false.
    /// </summary>
    public bool Tap(Widget widget)
    {
        var middle = widget.Center;
        if (!widget.IsOnScreen || !widget.Contains(WidgetAt(middle)))
            return false;

        dispatcher.Tap(middle);
        return true;
    }

    internal void Animate(IAnimation animation)
    {
        if (!animations.Contains(animation))
            animations.Add(animation);
    }

    void IEngineSystem.Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            dispatcher.Run();
            InputHandled?.Invoke();
        }
        else if (phase == FramePhase.Widgets)
        {
            AdvanceAnimations();
        }
    }

    /// <summary>An animation that another one's callback starts waits for the next frame.</summary>
    void AdvanceAnimations()
    {
        var index = 0;
        for (var left = animations.Count; left > 0; left--)
        {
            if (Advance(animations[index]))
            {
                index++;
            }
            else
            {
                animations.RemoveAt(index);
            }
        }
    }

    static bool Advance(IAnimation animation)
    {
        try
        {
            return animation.Advance(GameTime.RealDelta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }
}
