using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>The exact outlines of a map's obstacles and of its edge.</summary>
sealed class Walls
{
    /// <summary>Room beyond this is not measured: it is more than the largest walker needs.</summary>
    const float Range = 2.5f;
    const float TileSize = 2;

    /// <summary>How much a straight way may fall short of the room asked for.</summary>
    const float SightTolerance = 0.02f;

    /// <summary>Nobody ever comes closer to a wall than this.</summary>
    const float HardLimit = 0.1f;
    const float ShortestStride = 0.05f;
    const int PushAttempts = 4;

    readonly Lattice tiles;
    readonly Footprint[][] nearTile;
    readonly Footprint edge;

    public Walls(Vector2 min, Vector2 max, Footprint[] obstacles)
    {
        (Min, Max) = (min, max);
        edge = new Footprint((min + max) / 2, Vector2.UnitX, (max - min) / 2, 0);
        tiles = new Lattice(min, max, TileSize);
        nearTile = [.. Enumerable.Range(0, tiles.Count).Select(tiles.CenterOf).Select(ObstaclesNear)];

        Footprint[] ObstaclesNear(Vector2 center) =>
            Array.FindAll(obstacles, obstacle => obstacle.DistanceTo(center) < Range + TileSize / MathF.Sqrt(2));
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The distance to the nearest wall, negative inside one.</summary>
    public float RoomAt(Vector2 point)
    {
        var room = float.MinNative(-edge.DistanceTo(point), Range);
        foreach (ref readonly var obstacle in nearTile[tiles.CellAt(point)].AsSpan())
            room = float.MinNative(room, obstacle.DistanceTo(point));

        return room;
    }

    /// <summary>Whether a walker of that radius can go straight from one point to the other.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float radius)
    {
        var length = Vector2.Distance(from, to);
        var direction = (to - from).Direction;
        for (var along = 0f; along < length;)
        {
            var spare = RoomAt(from + direction * along) - radius;
            if (spare < -SightTolerance)
                return false;

            along += MathF.Max(spare, MathF.Max(ShortestStride, radius / 2.5f));
        }

        return true;
    }

    /// <summary>Where a move ends that slides along the walls, <paramref name="radius"/> away from them.</summary>
    /// <param name="give">By how much the walker may squeeze itself in where there is less room.</param>
    public Vector2 Slide(Vector2 from, Vector2 move, float radius, float give = 0.001f)
    {
        radius = MathF.Max(radius, HardLimit + give);
        var direction = move.Direction;
        var room = RoomAt(from);
        for (var left = move.Length(); left > Plan.Tiny;)
        {
            var stride = MathF.Min(left, MathF.Max(room, ShortestStride));
            var to = PushedOff(from + direction * stride, radius, out var roomThere);
            if (roomThere < MathF.Min(room, radius - give))
                break;

            (from, room) = (to, roomThere);
            left -= stride;
        }

        return from;
    }

    /// <summary>In a corner or a narrow place, a push that leads into another wall is tried again at half its length.</summary>
    Vector2 PushedOff(Vector2 point, float radius, out float room)
    {
        room = RoomAt(point);
        var share = 1f;
        for (var i = 0; i < PushAttempts && room < radius - Plan.Tiny; i++)
        {
            var pushed = point + AwayAt(point) * ((radius - room) * share);
            var roomThere = RoomAt(pushed);
            if (roomThere >= room - Plan.Tiny)
                (point, room) = (pushed, roomThere);
            else
                share /= 2;
        }

        return point;
    }

    /// <summary>The direction away from the nearest wall.</summary>
    Vector2 AwayAt(Vector2 point)
    {
        var (room, away) = (-edge.DistanceTo(point), -edge.AwayAt(point));
        foreach (var obstacle in nearTile[tiles.CellAt(point)])
        {
            var distance = obstacle.DistanceTo(point);
            if (distance < room)
                (room, away) = (distance, obstacle.AwayAt(point));
        }

        return away;
    }
}
