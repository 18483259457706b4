using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Navigation;

/// <summary>
/// The level ground that agents walk on: a rectangle round this object, less the solid colliders that stand on it when the scene
/// starts. A scene has one.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>What lies lower than a step or hangs higher than a head is not in the way.</summary>
    const float StepHeight = 0.1f;
    const float HeadHeight = 2.5f;

    /// <summary>Along the world's x and z.</summary>
    public Vector2 Size { get; set; } = new(50, 70);

    public int ObstacleMask { get; set; } = PhysicsWorld.AllLayers;

    internal WalkGrid Grid => field ??= Bake();

    internal Pathfinder Pathfinder => field ??= new Pathfinder(Grid);

    internal Crowd Crowd => field ??= new Crowd(Grid.Walls);

    /// <summary>The walkable point nearest to another, if the scene has one within that distance over the ground.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var area = NavigationSystem.Current.Area;
        nearest = area?.Grid.Nearest(point.OnPlan).AtHeight(area.Position.Y) ?? point;
        return area is not null && (nearest - point).Flat.Length() <= maxDistance;
    }

    /// <summary>A walkable point picked by chance, if the scene has any.</summary>
    public static bool TryPickPoint(Dice dice, out Vector3 point)
    {
        point = default;
        if (NavigationSystem.Current.Area is not { } area)
            return false;

        var offset = new Vector2(dice.Value - 0.5f, dice.Value - 0.5f) * area.Size;
        return TryFindNearest(area.Position + offset.AtHeight(0), float.PositiveInfinity, out point);
    }

    /// <summary>Where a straight move, such as a knock-back, ends for a walker that slides along the walls.</summary>
    public static Vector3 Slide(Vector3 from, Vector3 move, float radius) =>
        NavigationSystem.Current.Area?.Grid.Walls.Slide(from.OnPlan, move.OnPlan, radius).AtHeight(from.Y + move.Y)
        ?? from + move;

    protected override void OnActivated() => NavigationSystem.Current.Area = this;

    // Baking now hides its cost behind the loading screen.
    protected override void OnStarted() => _ = Pathfinder;

    protected override void OnDeactivated()
    {
        if (NavigationSystem.Current.Area == this)
            NavigationSystem.Current.Area = null;
    }

    WalkGrid Bake()
    {
        List<Collider> colliders = [];
        PhysicsWorld.OverlapSphere(Position, Size.Length() / 2 + HeadHeight, colliders, ObstacleMask);
        var footprints = colliders.Where(IsInTheWay).Select(collider => Footprint.Of(collider.Shape));
        return new WalkGrid(new Walls(Position.OnPlan - Size / 2, Position.OnPlan + Size / 2, [.. footprints]));
    }

    bool IsInTheWay(Collider collider)
    {
        var height = collider.WorldCenter.Y - Position.Y;
        var reach = collider.Shape.Reach.Y;
        return !collider.IsTrigger && height + reach > StepHeight && height - reach < HeadHeight;
    }
}
