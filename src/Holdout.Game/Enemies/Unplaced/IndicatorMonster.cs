using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>One tracked zombie and its arrow.</summary>
public sealed record IndicatorMonster(Image indicator, SceneObject monst, int disFromPlayer)
{
    /// <summary>The direction is taken from a point this near, which is always in front of the camera.</summary>
    const float ProbeDistance = 5;

    public void PointFrom(Vector3 hero)
    {
        var from = OnScreen(hero);
        var way = OnScreen(hero + (monst.Position - hero).Normalized * ProbeDistance) - from;
        if (way == Vector2.Zero)
            return;

        indicator.CenterOn(from + Vector2.Normalize(way) * disFromPlayer);
        indicator.Rotation = MathF.Atan2(way.X, -way.Y) * Geometry.RadiansToDegrees;
    }

    static Vector2 OnScreen(Vector3 point)
    {
        var pixel = CameraCtl.Instance.mainCamera.WorldToScreen(point);
        return UiRoot.Current.ScreenToRoot(new Vector2(pixel.X, pixel.Y));
    }
}
