using System.Numerics;
using System.Runtime.InteropServices;

namespace Holdout.Engine.Navigation;

/// <summary>
/// Keeps walkers apart. They take their places one after another, in order of right of way, and each steps round those placed
/// before it. Nobody pushes the one in front, so a crowd is never pressed together and a gateway never jams.
/// </summary>
sealed class Crowd(Walls walls)
{
    const float CellSize = 1.5f;
    const int Passes = 4;

    /// <summary>How fast walkers that find themselves inside each other come apart.</summary>
    const float PartingSpeed = 3;

    /// <summary>The share of a blocked move that goes into a step aside.</summary>
    const float Sidestep = 0.5f;

    /// <summary>A walker that would have to squeeze in by more than this waits.</summary>
    const float SqueezeLimit = 0.002f;
    const float TrappedOverlap = 0.08f;
    const int LookDirections = 8;
    const int LookRings = 6;
    const float LookStep = 0.35f;

    readonly Lattice cells = new(walls.Min, walls.Max, CellSize);
    readonly List<Placed> placed = [];
    readonly List<Placed> bystanders = [];
    readonly List<Placed> neighbours = [];
    float largestRadius;

    /// <summary>For each cell, the number (from 1) of the walker placed in it last.</summary>
    int[] LastInCell => field ??= new int[cells.Count];

    public void Clear()
    {
        Array.Clear(LastInCell);
        placed.Clear();
        bystanders.Clear();
        largestRadius = 0;
    }

    /// <summary>Where a walker's move ends, clear of the others and <paramref name="room"/> away from the walls.</summary>
    public Vector2 Place(Vector2 from, Vector2 to, float radius, float room, float seconds)
    {
        var longestDetour = Vector2.Distance(from, to) + PartingSpeed * seconds;
        FindNeighbours(to, radius + longestDetour);

        var spot = Settle(to, to - from, radius, room, longestDetour);
        if (to != from && OverlapsBy(spot, radius, SqueezeLimit))
            spot = Settle(from, Vector2.Zero, radius, room, longestDetour);
        if (OverlapsBy(spot, radius, TrappedOverlap) && WayOut(from, radius, room) is { } way)
            spot = walls.Slide(from, way * (PartingSpeed * seconds), room);

        foreach (var bystander in bystanders)
            spot = KeepOff(bystander, from, spot, radius, room);

        Occupy(spot, radius);
        return spot;
    }

    /// <summary>Takes a place before all walkers, and gives way to none.</summary>
    public void AddBystander(Vector2 spot, float radius)
    {
        Occupy(spot, radius);
        bystanders.Add(placed[^1]);
    }

    static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>However hard the others press, a walker gets no deeper into a bystander than it was.</summary>
    Vector2 KeepOff(Placed bystander, Vector2 from, Vector2 to, float radius, float room)
    {
        var nearest = MathF.Min(radius + bystander.Radius, Vector2.Distance(from, bystander.Spot));
        var offset = to - bystander.Spot;
        return offset.Length() >= nearest ? to : walls.Slide(from, bystander.Spot + offset.Direction * nearest - from, room);
    }

    void Occupy(Vector2 spot, float radius)
    {
        ref var last = ref LastInCell[cells.CellAt(spot)];
        placed.Add(new Placed(spot, radius, last));
        last = placed.Count;
        largestRadius = MathF.Max(largestRadius, radius);
    }

    Vector2 Settle(Vector2 wanted, Vector2 move, float radius, float room, float longestDetour)
    {
        var spot = wanted;
        for (var pass = 0; pass < Passes; pass++)
        {
            var free = StepClear(spot, radius, pass == 0 ? move : Vector2.Zero);
            if (free == spot)
                break;

            var detour = free - wanted;
            spot = walls.Slide(spot, wanted + detour.Direction * MathF.Min(detour.Length(), longestDetour) - spot, room);
        }

        return spot;
    }

    /// <summary>
    /// Pushes from all sides cancel out, so a walker caught between others looks round for the nearest free spot.
    /// </summary>
    Vector2? WayOut(Vector2 from, float radius, float room)
    {
        FindNeighbours(from, radius + LookRings * LookStep);
        for (var look = 0; look < LookRings * LookDirections; look++)
        {
            var way = Heading(look * MathF.Tau / LookDirections);
            var spot = from + way * ((look / LookDirections + 1) * LookStep);
            if (!OverlapsBy(spot, radius, 0) && walls.RoomAt(spot) >= room && walls.IsClear(from, spot, room))
                return way;
        }

        return null;
    }

    /// <summary>Whether a walker there would be inside a neighbour by more than <paramref name="depth"/>.</summary>
    bool OverlapsBy(Vector2 spot, float radius, float depth)
    {
        // In a dense crowd a walker has many neighbours, and the first that is too near settles it.
        foreach (var other in CollectionsMarshal.AsSpan(neighbours))
        {
            if (radius + other.Radius - Vector2.Distance(spot, other.Spot) > depth)
                return true;
        }

        return false;
    }

    Vector2 StepClear(Vector2 spot, float radius, Vector2 move)
    {
        var aside = Vector2.Zero;
        foreach (var other in CollectionsMarshal.AsSpan(neighbours))
        {
            var offset = spot - other.Spot;
            var depth = radius + other.Radius - offset.Length();
            if (depth <= Plan.Tiny)
                continue;

            // Walkers on the very same spot each leave it another way.
            var away = offset.Length() > Plan.Tiny ? offset.Direction : Heading(placed.Count);
            var blocked = Math.Clamp(-Vector2.Dot(move, away), 0, depth);
            spot += away * depth;
            aside += away.Sideways * MathF.CopySign(blocked * Sidestep, Vector2.Dot(move, away.Sideways));
        }

        return spot + aside;
    }

    void FindNeighbours(Vector2 spot, float radius)
    {
        var reach = radius + largestRadius;
        var (left, right) = (cells.ColumnAt(spot.X - reach), cells.ColumnAt(spot.X + reach));
        neighbours.Clear();
        for (int row = cells.RowAt(spot.Y - reach), top = cells.RowAt(spot.Y + reach); row <= top; row++)
        {
            foreach (var last in LastInCell.AsSpan(row * cells.Columns + left, right - left + 1))
                AddNeighbours(last, spot, radius);
        }
    }

    void AddNeighbours(int number, Vector2 spot, float radius)
    {
        while (number > 0)
        {
            var other = placed[number - 1];
            if (Vector2.Distance(spot, other.Spot) < radius + other.Radius)
                neighbours.Add(other);
            number = other.EarlierInCell;
        }
    }

    readonly record struct Placed(Vector2 Spot, float Radius, int EarlierInCell);
}
