using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>
/// The cells that can be walked and the steps between them. Only the largest connected part counts, so every walkable cell can be
/// reached from every other, and nobody is ever placed in a closed yard.
/// </summary>
sealed class WalkGrid
{
    public const float CellSize = 0.5f;

    /// <summary>A cell with this much room is walkable: enough to follow a hero of radius 0.45 through any gap.</summary>
    public const float LeastRoom = 0.2f;

    /// <summary>The even directions go straight, the odd ones diagonally.</summary>
    public const int Directions = 8;

    readonly int[] steps;
    readonly float[] room;
    readonly byte[] links;
    readonly int[] nearestWalkable;

    public WalkGrid(Walls walls)
    {
        Walls = walls;

        // A rim of cells beyond the edge is never walkable, so no step can leave the grid.
        Cells = new Lattice(walls.Min - new Vector2(CellSize), walls.Max + new Vector2(CellSize), CellSize);
        var row = Cells.Columns;
        steps = [1, row + 1, row, row - 1, -1, -row - 1, -row, -row + 1];

        var all = Enumerable.Range(0, Cells.Count);
        room = [.. all.Select(cell => walls.RoomAt(Cells.CenterOf(cell)))];
        links = [.. all.Select(FindLinks)];
        nearestWalkable = SpreadFrom(LargestPart());
    }

    public Walls Walls { get; }

    public Lattice Cells { get; }

    public float RoomIn(int cell) => room[cell];

    /// <summary>One bit for each direction in which a step leads from the cell.</summary>
    public int LinksOf(int cell) => links[cell];

    public int Neighbour(int cell, int direction) => cell + steps[direction];

    /// <summary>The walkable cell from which to set out for a point, or to reach it: one on its own side of any wall.</summary>
    public int CellFor(Vector2 point) => CellInSight(point) ?? nearestWalkable[Cells.CellAt(point)];

    /// <summary>The point itself if one can stand there, else the middle of the nearest walkable cell.</summary>
    public Vector2 Nearest(Vector2 point) => Walls.RoomAt(point) >= LeastRoom / 2 && CellInSight(point) is not null
        ? point
        : Cells.CenterOf(CellFor(point));

    bool IsWalkable(int cell) => (uint)cell < nearestWalkable.Length && nearestWalkable[cell] == cell;

    int? CellInSight(Vector2 point)
    {
        var own = Cells.CellAt(point);
        if (IsWalkable(own))
            return own;

        int? best = null;
        foreach (var step in steps)
        {
            var cell = own + step;
            if (IsWalkable(cell) && IsNearer(point, cell, best ?? -1)
                && Walls.IsClear(point, Cells.CenterOf(cell), LeastRoom / 2))
                best = cell;
        }

        return best;
    }

    bool IsNearer(Vector2 point, int cell, int rival) =>
        rival < 0 || Vector2.DistanceSquared(point, Cells.CenterOf(cell)) < Vector2.DistanceSquared(point, Cells.CenterOf(rival));

    byte FindLinks(int cell)
    {
        var found = 0;
        for (var direction = 0; direction < Directions && room[cell] >= LeastRoom; direction++)
        {
            var next = Neighbour(cell, direction);
            var least = MathF.Min(room[cell], room[next]);
            var midway = (Cells.CenterOf(cell) + Cells.CenterOf(next)) / 2;
            if (least >= LeastRoom + CellSize || (least >= LeastRoom && Walls.RoomAt(midway) >= LeastRoom))
                found |= 1 << direction;
        }

        return (byte)found;
    }

    List<int> LargestPart()
    {
        var isSeen = new bool[Cells.Count];
        var parts = Enumerable.Range(0, Cells.Count).Where(cell => links[cell] != 0 && !isSeen[cell]).Select(PartAround);
        return parts.MaxBy(part => part.Count) ?? throw new InvalidOperationException("The walkable area has no room to walk.");

        List<int> PartAround(int first)
        {
            List<int> part = [first];
            isSeen[first] = true;
            for (var i = 0; i < part.Count; i++)
            {
                for (var open = LinksOf(part[i]); open != 0; open &= open - 1)
                {
                    var next = Neighbour(part[i], BitOperations.TrailingZeroCount(open));
                    if (!isSeen[next])
                        part.Add(next);
                    isSeen[next] = true;
                }
            }

            return part;
        }
    }

    /// <summary>Every cell hands its nearest walkable cell on to its neighbours, for as long as that improves theirs.</summary>
    int[] SpreadFrom(List<int> walkable)
    {
        var nearest = new int[Cells.Count];
        Array.Fill(nearest, -1);
        walkable.ForEach(cell => nearest[cell] = cell);

        var open = new Queue<int>(walkable);
        while (open.TryDequeue(out var cell))
        {
            foreach (var step in steps)
            {
                var next = cell + step;
                if ((uint)next >= nearest.Length || nearest[next] == next
                    || !IsNearer(Cells.CenterOf(next), nearest[cell], nearest[next]))
                    continue;

                nearest[next] = nearest[cell];
                open.Enqueue(next);
            }
        }

        return nearest;
    }
}
