using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

public enum BeaconMoveType
{
    Rect,
    Rllipse,
}

/// <summary>An arrow that slides along the edge of the screen towards a target. It places itself in design units, y up.</summary>
public sealed class Beacon : Component
{
    const int Margin = 50;

    public SceneObject? player;
    public SceneObject? target;
    public List<SceneObject> targetList = [];

    /// <summary>A target this near needs no arrow.</summary>
    public float range = 5;

    public BeaconMoveType beaconMoveType;

    /// <summary>Half the size of the area that the arrow moves round.</summary>
    public float width { get; private set; }

    public float height { get; private set; }

    public void SetTarget(SceneObject? newTarget) => target = newTarget;

    /// <summary>Points at the nearest of <see cref="targetList"/>.</summary>
    public void SetTarget()
    {
        if (targetList.MinBy(DistanceTo) is { } nearest)
            target = DistanceTo(nearest) > range ? nearest : null;
    }

    protected override void OnStarted()
    {
        player ??= PlayerManager.Instance.playerGameobject;
        width = (Screen.Width / 2 - Margin) / (Screen.Width / (float)Screen.DesignWidth);
        height = (Screen.Height / 2 - Margin) / (Screen.Height / (float)Screen.DesignHeight);
    }

    protected override void OnFrame()
    {
        Object.LocalScale = Vector3.Zero;
        if (!player.Exists() || !target.Exists())
            return;

        var way = (target.Position - player.Position).Flat.Normalized;
        var inHalfSizes = Vector2.Abs(new Vector2(way.X / width, way.Z / height));
        var reach = beaconMoveType == BeaconMoveType.Rect ? MathF.Max(inHalfSizes.X, inHalfSizes.Y) : inHalfSizes.Length();
        Object.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Object.EulerAngles = new Vector3(0, 0, -way.Yaw);
        Object.LocalPosition = reach > 0 ? new Vector3(way.X, way.Z, 0) / reach : new Vector3(0, height, 0);
    }

    float DistanceTo(SceneObject other) => Vector3.Distance(player!.Position, other.Position);
}
