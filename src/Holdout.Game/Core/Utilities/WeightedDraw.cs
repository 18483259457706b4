using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The lottery behind the boxes and the trial buffs.</summary>
static class WeightedDraw
{
    const int LotsPerWeight = 100;

    /// <summary>The position drawn. The first weight holds the top band of the lots, and wins when all are 0.</summary>
    public static int IndexIn(int[] weights)
    {
        int floor = weights.Sum() * LotsPerWeight;
        if (floor == 0)
            return 0;

        int lot = Rng.Game.Range(1, floor);
        int index = -1;
        while (floor >= lot)
            floor -= weights[++index] * LotsPerWeight;
        return index;
    }
}
