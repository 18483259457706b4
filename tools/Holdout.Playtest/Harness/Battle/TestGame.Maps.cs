using System.Numerics;
using Holdout.Engine.Navigation;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    const int StagesPerMap = 10;

    /// <summary>The hero alone on one of the five maps.</summary>
    public static TestGame OnMap(int map, TestSetup? setup = null) =>
        InArena(stage: (map - 1) * StagesPerMap + 1, onRealMap: true, setup: setup);

    /// <summary>Puts the hero on the free ground nearest to a point.</summary>
    public void PlaceHero(Vector3 point)
    {
        WalkableArea.TryFindNearest(point, float.PositiveInfinity, out var free);
        Hero.Position = free;
        Step();
    }
}
