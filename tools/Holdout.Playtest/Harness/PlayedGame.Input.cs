using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Input;

namespace Holdout.Playtest;

// Points are in the widgets' units: 720 by 1280, y down. Every gesture plays the frames that the game needs to see it.
public sealed partial class TestGame
{
    public void Press(Vector2 point) => Point(PointerAction.Press, point);

    public void MoveTo(Vector2 point) => Point(PointerAction.Move, point);

    public void Release(Vector2 point) => Point(PointerAction.Release, point);

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>A click too short to last a frame. It alone plays none, so that several can fall into the same one.</summary>
    public void QueueClick(Vector2 point)
    {
        Queue(PointerAction.Press, point);
        Queue(PointerAction.Release, point);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Press(from);
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void Scroll(Vector2 point, float notchesUp) => Point(PointerAction.Scroll, point, notchesUp);

    public void HoldKey(Key key, float seconds = FrameSeconds)
    {
        Keys.Push(key, isDown: true);
        RunFor(seconds);
        Keys.Push(key, isDown: false);
        Step();
    }

    static void Queue(PointerAction action, Vector2 point, float scroll = 0f)
    {
        var onScreen = new Vector2(point.X, Screen.DesignHeight - point.Y) * Screen.Scale;
        Pointer.Push(new PointerEvent(action, onScreen, scroll));
    }

    void Point(PointerAction action, Vector2 point, float scroll = 0f)
    {
        Queue(action, point, scroll);
        Step();
    }
}
