using System.Numerics;

namespace Holdout.Engine.Navigation;

/// <summary>The cheapest way from every cell to one goal. It spreads from the goal only as far as somebody has asked.</summary>
sealed class DistanceField(WalkGrid grid)
{
    const int StraightStep = 5;
    const int DiagonalStep = 7;

    /// <summary>More than the dearest step, so that cells of different costs never wait in one bucket.</summary>
    const int BucketCount = 64;
    const int BucketCapacity = 256;

    readonly int[] costs = new int[grid.Cells.Count];
    readonly int[] nextCells = new int[grid.Cells.Count];
    readonly Stack<int>[] buckets = [.. Enumerable.Range(0, BucketCount).Select(_ => new Stack<int>(BucketCapacity))];
    int settledCost;
    int waiting;

    public int Goal { get; private set; } = -1;

    public void AimAt(int goal)
    {
        Array.Fill(costs, int.MaxValue);
        foreach (var bucket in buckets)
            bucket.Clear();

        Goal = goal;
        settledCost = waiting = 0;
        Offer(goal, 0, goal);
    }

    /// <summary>The next cell on the way to the goal; the goal leads to itself.</summary>
    public int Next(int cell)
    {
        while (costs[cell] > settledCost && waiting > 0)
            SettleCheapest();
        return nextCells[cell];
    }

    /// <summary>Ways keep to the open, where bosses fit too, unless a narrow place saves a long walk.</summary>
    static int Toll(float room) => room switch
    {
        < 0.3f => 9,
        < 0.5f => 4,
        < 1f => 2,
        _ => 1,
    };

    void SettleCheapest()
    {
        var bucket = buckets[settledCost % BucketCount];
        while (bucket.TryPop(out var cell))
        {
            waiting--;
            if (costs[cell] != settledCost)
                continue;

            var toll = Toll(grid.RoomIn(cell));
            for (var open = grid.LinksOf(cell); open != 0; open &= open - 1)
            {
                var direction = BitOperations.TrailingZeroCount(open);
                var step = direction % 2 == 0 ? StraightStep : DiagonalStep;
                Offer(grid.Neighbour(cell, direction), settledCost + toll * step, cell);
            }
        }

        settledCost++;
    }

    void Offer(int cell, int cost, int next)
    {
        if (cost >= costs[cell])
            return;

        costs[cell] = cost;
        nextCells[cell] = next;
        buckets[cost % BucketCount].Push(cell);
        waiting++;
    }
}
