using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

// Points are in the widgets' units: 720 by 1280, y down. Every gesture plays the frames that the game needs to see it.
public abstract partial class PlayedGame
{
    protected const float StickReach = 100;

    protected static readonly Vector2 ThumbRest = new(360, 900);

    bool isSteering;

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

    public void Drag(Widget widget, Vector2 by, float seconds = 0.2f)
    {
        var from = PointOn(widget);
        Drag(from, from + by, seconds);
    }

    public void Scroll(Vector2 point, float notchesUp) => Point(PointerAction.Scroll, point, notchesUp);

    public void HoldKey(Key key, float seconds = FrameSeconds)
    {
        PushKey(key, isDown: true);
        RunFor(seconds);
        PushKey(key, isDown: false);
        Step();
    }

    /// <summary>Holds the joystick for a frame towards a direction on the ground: x right, y up the screen.</summary>
    public void Steer(Vector2 direction)
    {
        if (!isSteering)
            Press(ThumbRest);
        isSteering = true;
        MoveTo(ThumbRest + Vector2.Normalize(direction) * new Vector2(StickReach, -StickReach));
    }

    public void StopSteering()
    {
        if (isSteering)
            Release(ThumbRest);
        isSteering = false;
    }

    /// <summary>Hands the pointer's action to the game, which sees it in the next frame.</summary>
    protected abstract void Queue(PointerAction action, Vector2 point, float scroll = 0f);

    protected abstract void PushKey(Key key, bool isDown);

    void Point(PointerAction action, Vector2 point, float scroll = 0f)
    {
        Queue(action, point, scroll);
        Step();
    }
}
