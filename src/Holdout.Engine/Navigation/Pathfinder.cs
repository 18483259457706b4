using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>Finds a walker's next straight stretch. All who go to about the same place share one distance field.</summary>
sealed class Pathfinder(WalkGrid grid)
{
    const int FieldCount = 6;
    const int CellsAhead = 24;

    /// <summary>From afar, the field of a goal that has moved only a little is as good as a new one.</summary>
    const float Afar = 4;
    const float GoalDrift = 1.5f;

    // The one used last comes first.
    readonly List<DistanceField> fields = [.. Enumerable.Range(0, FieldCount).Select(_ => new DistanceField(grid))];
    readonly List<Leg> ahead = new(CellsAhead);

    Walls Walls => grid.Walls;

    public Leg NextLeg(Vector2 from, Vector2 goal, float radius)
    {
        var room = MathF.Min(radius, Walls.RoomAt(from));
        var direct = new Leg(goal, MathF.Min(room, Walls.RoomAt(goal)));
        if (Walls.IsClear(from, goal, direct.Room))
            return direct;

        var length = Trace(FieldFor(from, goal), grid.CellFor(from), direct, room);
        for (var i = ahead.Count - 1; i >= 0; i = i * 3 / 4 - 1)
        {
            if (Walls.IsClear(from, ahead[i].End, ahead[i].Room))
                return ahead[i] with { WayBeyond = ahead[i].WayBeyond + length };
        }

        // Round a tight corner the next cell is always within reach, with the shoulders drawn in.
        var next = ahead[0];
        return new Leg(next.End, MathF.Min(next.Room, Walls.RoomAt((from + next.End) / 2)), next.WayBeyond + length);
    }

    /// <summary>
    /// Lists legs to the first cells of the way and returns its length, which their <c>WayBeyond</c> still lacks.
    /// </summary>
    float Trace(DistanceField field, int cell, Leg last, float room)
    {
        ahead.Clear();
        var length = 0f;
        for (var next = field.Next(cell); next != field.Goal; (cell, next) = (next, field.Next(next)))
        {
            var isStraight = Math.Abs(next - cell) is var step && (step == 1 || step == grid.Cells.Columns);
            length += WalkGrid.CellSize * (isStraight ? 1 : MathF.Sqrt(2));
            room = MathF.Min(room, grid.RoomIn(next));
            if (ahead.Count < CellsAhead)
                ahead.Add(new Leg(grid.Cells.CenterOf(next), room, -length));
        }

        length += Vector2.Distance(grid.Cells.CenterOf(cell), last.End);
        if (ahead.Count < CellsAhead)
            ahead.Add(new Leg(last.End, MathF.Min(room, last.Room), -length));
        return length;
    }

    DistanceField FieldFor(Vector2 from, Vector2 goal)
    {
        var goalCell = grid.CellFor(goal);
        var isFar = Vector2.Distance(from, goal) > Afar;
        var index = 0;
        while (index < FieldCount && fields[index].Goal != goalCell && !(isFar && LeadsCloseTo(fields[index], goal)))
            index++;
        if (index == FieldCount)
            fields[--index].AimAt(goalCell);

        var field = fields[index];
        fields.RemoveAt(index);
        fields.Insert(0, field);
        return field;
    }

    bool LeadsCloseTo(DistanceField field, Vector2 goal)
    {
        var end = grid.Cells.CenterOf(field.Goal);
        return field.Goal >= 0 && Vector2.Distance(end, goal) < GoalDrift && Walls.IsClear(end, goal, WalkGrid.LeastRoom);
    }
}
