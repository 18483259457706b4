/*
 * Turns an arrow towards a scene object and sets it where the line from the screen's middle to
 * that object nears the edge. Watch projects the target every 0.2 seconds, Follow decides whether
 * the arrow is needed, and PointAt places it. The arrows widget must be set before the start,
 * while the target may come later.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>One arrow that points from the screen's edge at a target out of view. Unturned, it points right.</summary>
public sealed class UIGuidManager : Component
{
    const float checkTime = 0.2f;

    public Widget arrows = null!;
    public SceneObject? target;

    /// <summary>The target's screen point at the last update.</summary>
    Vector3 prePos;

    public void SetGuid(SceneObject newTarget) => target = newTarget;

    protected override void OnStarted()
    {
        arrows.Visible = false;
        StartRoutine(Watch());
    }

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(checkTime);
            if (target.Exists() && Camera.Main is { } camera)
                Follow(camera.WorldToScreen(target.Position));
        }
    }

    void Follow(Vector3 point)
    {
        // A skipped move leaves prePos as it was, so slow drift adds up until it reaches one unit
        // and is acted on.
        if (Vector3.Distance(point, prePos) < 1)
            return;

        prePos = point;
        arrows.Visible = !(point is { X: > 0, Y: > 0, Z: > 0 } && point.X < Screen.Width && point.Y < Screen.Height);
        if (arrows.Visible)
            PointAt(UiRoot.Current.ScreenToRoot(new Vector2(point.X, point.Y) * (point.Z < 0 ? -1 : 1)));
    }

    void PointAt(Vector2 point)
    {
        var middle = UiRoot.Current.Size / 2;
        var way = point - middle;
        if (way == Vector2.Zero)
            return;

        var shares = (middle - new Vector2(arrows.Width / 2)) / Vector2.Abs(way);
        // With a middle of (960, 540), a way of (1000, 200) and an arrow 60 wide, 0.5625 >= 0.2
        // picks shares.X = 0.93, and the arrow centres on (1890, 726).
        var leavesSideways = middle.Y / middle.X >= MathF.Abs(way.Y / way.X);
        arrows.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        arrows.CenterOn(middle + way * (leavesSideways ? shares.X : shares.Y));
    }
}
