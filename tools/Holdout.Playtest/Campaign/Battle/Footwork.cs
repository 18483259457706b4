/*
 * Scores thirteen ways, standing still and twelve directions 30 degrees apart, and returns the
 * cheapest. Each cost adds up the danger at three moments ahead, the distance beyond attack range,
 * the distance to loot and the ground lost to walls, with a small charge for turning. The hero
 * starts from the present position, whereas zombies, hazards and loot are as old as the glimpse.
 */
using System.Numerics;
using Holdout.Engine.Navigation;
using Holdout.Game.Battle;

namespace Holdout.Playtest;

/// <summary>Picks the way to run: clear of zombies, warnings and walls, over to the loot, and with a target in range.</summary>
sealed class Footwork(Player hero, Glimpse seen, float secondsSinceSeen)
{
    const int WayCount = 12;
    const float HeroRadius = 0.5f;
    const float PaceFactor = 1.5f;

    /// <summary>How wide a berth a player likes to give.</summary>
    const float ZombieBerth = 2.6f;
    const float HazardBerth = 1;
    const float OpenGround = 5;

    // What each concern weighs, against 1 for a unit of distance from the ideal range.
    const float ZombieWeight = 14;
    const float HazardWeight = 10;
    const float LootWeight = 1.6f;
    const float WallWeight = 1.2f;
    const float TurnWeight = 0.5f;

    static readonly float[] MomentsAhead = [0.25f, 0.55f, 0.9f];

    /// <summary>Standing still is one of the ways.</summary>
    static readonly Vector2[] Ways = [Vector2.Zero, .. Enumerable.Range(0, WayCount).Select(n => Way(MathF.Tau * n / WayCount))];

    readonly Vector2 start = Glimpse.OnGround(hero.Position);

    public static Vector2 Way(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>
    /// A full reversal costs 0.5 * 2 = 1, so near ties do not make the hero swing to and fro.
    /// </summary>
    public Vector2 BestWay(Vector2 current) => Ways.MinBy(way => Cost(way) + TurnWeight * Vector2.Distance(way, current));

    /// <summary>
    /// Grows from 0 at the edge of the berth to 1 at contact: a gap of 1.3 against 2.6 gives 0.25,
    /// or 3.5 once weighted for a zombie.
    /// </summary>
    static float Intrusion(float gap, float berth) => MathF.Pow(MathF.Max(1 - gap / berth, 0), 2);

    float Cost(Vector2 way)
    {
        var pace = hero.speed * PaceFactor;
        var danger = MomentsAhead.Average(moment => Danger(Run(way * pace * moment), moment));
        var soon = Run(way * pace * MomentsAhead[0]);
        var blocked = Vector2.Distance(Run(way * OpenGround), start + way * OpenGround);
        return danger + OutOfRange(soon) + LootWeight * WayToLoot(soon) + WallWeight * blocked;
    }

    Vector2 Run(Vector2 move) => Glimpse.OnGround(WalkableArea.Slide(hero.Position, new Vector3(move.X, 0, move.Y), HeroRadius));

    float Danger(Vector2 place, float moment)
    {
        var danger = 0f;
        foreach (var zombie in seen.Zombies)
        {
            // The zombie may have gone any way since it was seen, so its reach grows by its speed
            // over that time plus the moment ahead.
            var gap = Vector2.Distance(place, zombie.Place) - zombie.Speed * (moment + secondsSinceSeen) - zombie.Radius;
            danger += ZombieWeight * Intrusion(MathF.Max(gap, 0), ZombieBerth);
        }

        foreach (var hazard in seen.Hazards)
            danger += HazardWeight * Intrusion(MathF.Max(hazard.GapTo(place) - HeroRadius, 0), HazardBerth);
        return danger;
    }

    /// <summary>
    /// Free up to one unit inside the attack range: with a scope of 8, a nearest zombie at 10 costs
    /// 3. With none seen, Min would throw.
    /// </summary>
    float OutOfRange(Vector2 place) => seen.Zombies.Count == 0
        ? 0
        : MathF.Max(seen.Zombies.Min(zombie => Vector2.Distance(place, zombie.Place)) - (hero.playerEntity.AtackScope - 1), 0);

    float WayToLoot(Vector2 place) => seen.Loot.Count == 0 ? 0 : seen.Loot.Min(item => Vector2.Distance(place, item));
}
