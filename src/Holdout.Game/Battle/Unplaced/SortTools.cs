using System.Numerics;
using Holdout.Engine.Physics;

namespace Holdout.Game.Battle;

public static class SortTools
{
    /// <summary>Orders the colliders between two indexes, both included: the nearest to the hero first.</summary>
    public static void QuickSortDistance(Collider[]? numbers, int start, int end)
    {
        while (numbers is { Length: > 0 } && start >= 0 && start < end)
        {
            var pivot = Partition(numbers, start, end, start);
            QuickSortDistance(numbers, start, pivot - 1);
            start = pivot + 1;
        }
    }

    /// <summary>Moves all that is nearer than the pivot in front of it, and tells where the pivot is then.</summary>
    public static int Partition(Collider[] numbers, int start, int end, int pivort)
    {
        var limit = DistanceToHero(numbers[pivort]);
        Swap(numbers, pivort, end);
        var front = start;
        for (var i = start; i < end; i++)
        {
            if (DistanceToHero(numbers[i]) < limit)
                Swap(numbers, i, front++);
        }

        Swap(numbers, front, end);
        return front;
    }

    public static void Swap(Collider[] array, int indexX, int indexY) => (array[indexX], array[indexY]) =
        (array[indexY], array[indexX]);

    static float DistanceToHero(Collider collider) => Vector3.Distance(collider.Position, Player.Instance.Position);
}
