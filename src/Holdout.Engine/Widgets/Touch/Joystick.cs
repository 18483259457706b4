using System.Numerics;
using Holdout.Engine.Input;

namespace Holdout.Engine.Widgets;

/// <summary>Makes a joystick of a component: it comes to where the finger lands, and the direction keys move it too.</summary>
public sealed class Joystick
{
    /// <summary>A finger that has moved less than this has no direction yet.</summary>
    const float DeadZone = 6f;

    readonly Container view;
    readonly Widget ring;
    readonly Widget knob;
    readonly Vector2 rest;
    readonly float restAlpha;

    Vector2? touchStart;
    Vector2 pull;
    bool isEngaged;

    public Joystick(Container view, Widget ring, Widget knob)
    {
        this.view = view;
        this.ring = ring;
        this.knob = knob;
        rest = ring.Center;
        restAlpha = ring.Alpha;
        view.TouchBegan.Add(touch => touchStart = touch.Position);
        view.TouchMoved.Add(Follow);
        view.TouchEnded.Add(LetGo);
        UiRoot.Current.InputHandled += Report;
    }

    /// <summary>Raised on every frame while it is held, with degrees on the screen: right 0, down 90, left 180, up -90.</summary>
    public event Action<float>? Moved;

    public event Action? Ended;

    float Reach => ring.Width / 2f;

    void Follow(Touch touch)
    {
        if (touchStart is { } start && Vector2.Distance(touch.Position, start) >= DeadZone)
            pull = touch.Position - start;
    }

    void LetGo()
    {
        touchStart = null;
        pull = Vector2.Zero;
    }

    void Report()
    {
        if (view.IsDisposed)
        {
            UiRoot.Current.InputHandled -= Report;
            return;
        }

        if (!view.IsOnScreen)
            LetGo();

        var offset = pull != Vector2.Zero ? pull : KeyPull();
        var wasEngaged = isEngaged;
        isEngaged = offset != Vector2.Zero || touchStart is not null;
        Show(offset);
        if (offset != Vector2.Zero)
        {
            Moved?.Invoke(float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
        }
        else if (wasEngaged && !isEngaged)
        {
            Ended?.Invoke();
        }
    }

    /// <summary>The keys steer only while a finger could: not under a pop-up.</summary>
    Vector2 KeyPull()
    {
        var keys = Keys.Direction;
        var steers = keys != Vector2.Zero && view.Contains(UiRoot.Current.WidgetAt(rest));

        // Subtracting from zero keeps "left" at 180 degrees, where a negative zero would make it -180.
        return steers ? new Vector2(keys.X, 0f - keys.Y) * Reach : Vector2.Zero;
    }

    void Show(Vector2 offset)
    {
        var center = touchStart ?? rest;
        ring.CenterOn(center);
        knob.CenterOn(center + offset * (Reach / Math.Max(offset.Length(), Reach)));
        ring.Alpha = knob.Alpha = isEngaged ? 1f : restAlpha;
    }
}
