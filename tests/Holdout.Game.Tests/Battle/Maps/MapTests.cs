/*
 * Walks each of the five maps to see that it can be played: zombies get to the hero from
 * everywhere, he can neither leave nor hide, spawn ring and camera always find land, and buildings
 * fade when they cover him. Peaceful supplies a battle in which nobody is killed, Spawn and
 * RingPoints place the zombies, and GroundWithin floods the map with a body of a given size. The
 * hero has to be placed before zombies are, because spawn offsets are measured from him.
 */
using System.Numerics;
using Holdout.Content.Scenes;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class MapTests
{
    const int Shambler = 1101;
    const int LargestBoss = 1311;
    const float HeroRadius = 0.45f;

    /// <summary>The radius of the largest boss.</summary>
    const float WidestZombie = 1.1f;

    static readonly Vector3[] Corners = [new(-25, 0, -35), new(25, 0, -35), new(-25, 0, 35), new(25, 0, 35)];

    public static TheoryData<int> Maps => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Zombies_reach_the_hero_from_every_spawn_point(int map)
    {
        using var game = Peaceful(map);
        var starts = MySceneMgr.Instance.ZombieSpownTrans!.Children.Select(point => point.Position).ToList();
        Assert.DoesNotContain(starts, start => !WalkableArea.TryFindNearest(start, 0.5f, out _));

        foreach (var place in Corners.Append(game.Hero.Position))
        {
            game.PlaceHero(place);
            // Shamblers start from the fixed points and from the ring round the hero's present
            // place. The largest boss starts from the fixed points alone and tests whether the
            // gaps are wide enough.
            var walkers = starts.Concat(RingPoints()).Select(start => Spawn(game, Shambler, start)).ToList();
            walkers.AddRange(starts.Select(start => Spawn(game, LargestBoss, start)));
            for (var second = 0; second < 90 && walkers.Count > 0; second++)
            {
                // Ten frames of 0.1 s make one second of the game, so the loop grants 90 seconds
                // for each place.
                game.Step(10, frameSeconds: 0.1f);
                // FindAll returns a new list, which makes it possible to remove from walkers
                // inside the loop. Those who have arrived are switched off and cannot stand in the
                // way of the rest.
                foreach (var arrived in walkers.FindAll(walker => Vector3.Distance(walker.Position, game.Hero.Position) < 2.5f))
                {
                    walkers.Remove(arrived);
                    arrived.Object.IsActive = false;
                }
            }

            // The texts are there for the failure message, which then names where each zombie got
            // stuck and which place it was heading for.
            Assert.Empty(walkers.Select(walker => $"{walker.Position} on the way to {place}"));
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_zombie_knocked_into_a_building_or_over_the_edge_comes_back_for_the_hero(int map)
    {
        const int KnocksInARow = 10;
        using var game = Peaceful(map);
        var buildings = World.Objects.Where(each => each.Tag == Tags.Building).Select(building => building.Position.Flat);
        // Away points from the hero through the building or corner, so a zombie on the near side
        // is driven into the wall or over the edge.
        var throws = buildings.Select(wall => (Against: wall, Away: wall - game.Hero.Position))
            .Concat(Corners.Select(corner => (Against: corner, Away: corner - game.Hero.Position)))
            .ToList();

        var walkers = throws.ConvertAll(each =>
        {
            // A building's own position is not walkable, so the zombie starts from the nearest
            // ground, however far that is.
            WalkableArea.TryFindNearest(each.Against, float.PositiveInfinity, out var start);
            return Spawn(game, Shambler, start);
        });
        game.Step();
        for (var knock = 0; knock < KnocksInARow; knock++)
        {
            // Each throw comes before the last one has let the zombie find its feet.
            for (var i = 0; i < walkers.Count; i++)
                walkers[i].enabledBackEffect(Vector3.Normalize(throws[i].Away.Flat));
            game.RunUntil(() => walkers.TrueForAll(walker => !walker.isPlayBeDamageEffect), within: 1);
        }

        // Guards the test itself: more than half of the zombies must really have ended over 2
        // units from walkable ground, or their return would prove nothing. Of 10 throws that takes
        // at least 6.
        Assert.True(walkers.Count(walker => !WalkableArea.TryFindNearest(walker.Position, 2, out _)) > throws.Count / 2);

        for (var second = 0; second < 90 && walkers.Count > 0; second++)
        {
            game.Step(10, frameSeconds: 0.1f);
            foreach (var arrived in walkers.FindAll(walker => Vector3.Distance(walker.Position, game.Hero.Position) < 2.5f))
            {
                walkers.Remove(arrived);
                arrived.Object.IsActive = false;
            }
        }

        Assert.Empty(walkers.Select(walker => $"{walker.Position}"));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_hero_finds_no_way_out_and_no_nook_to_hide_in(int map)
    {
        const float ArmsLength = 1.5f;
        using var game = Peaceful(map);
        var heroGround = GroundWithin(HeroRadius, game.Hero.Position);
        var zombieGround = GroundWithin(WidestZombie, game.Hero.Position);
        // The steps from which a zombie can still strike: 1.5 of arm, 0.55 for half its radius and
        // 0.2 to spare, together 2.25 each way. Rounding to halves, as 1.9 to 2, puts them on the
        // grid of GroundWithin, where a lookup needs exactly equal coordinates.
        var inReach = new Plot(-ArmsLength, -ArmsLength, ArmsLength, ArmsLength).Grown(WidestZombie / 2).Grown(0.2)
            .Cells(0.5).Select(cell => Vector3.Round(cell.Middle * 2) / 2).ToList();

        Assert.DoesNotContain(heroGround, point => !BattleMap.Field.Holds(point));
        // Points lie half a unit apart both ways, so four of them stand for one square unit and a
        // quarter of the count is the area.
        Assert.True(heroGround.Count / 4 > 0.75 * BattleMap.Field.Width * BattleMap.Field.Depth, "There is no room to run.");
        // A nook is a place where he can stand but which is over half a unit from walkable ground,
        // or which has no spot within reach where the widest zombie fits.
        var nooks = heroGround.Where(point =>
            !WalkableArea.TryFindNearest(point, 0.5f, out _) || !inReach.Exists(step => zombieGround.Contains(point + step)));
        Assert.Equal("", string.Join(' ', nooks));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Wherever_the_hero_stands_the_spawn_ring_finds_ground_and_the_camera_sees_land(int map)
    {
        using var game = Peaceful(map);
        var camera = CameraCtl.Instance.mainCamera;
        foreach (var place in BattleMap.Field.Cells(5).Select(cell => cell.Middle).Concat(Corners))
        {
            game.PlaceHero(place);
            Assert.True(RingPoints().Count >= 2, $"The ring finds no ground round {place}.");
            foreach (var corner in (Vector3[])[new(0, 0, 1), new(1, 0, 1), new(0, 1, 1), new(1, 1, 1)])
            {
                var sight = camera.ViewportToWorld(corner) - camera.Position;
                // Follows the line of sight down to height 0. From a height of 15 with a sight of
                // (0, -3, 2), 15 / -3 is -5, and subtracting -5 times the sight lands 10 further
                // on. The landscape is shrunk by 1 to demand a margin.
                Assert.True(BattleMap.Landscape.Grown(-1).Holds(camera.Position - sight * camera.Position.Y / sight.Y));
            }
        }
    }

    [Fact]
    public void A_building_fades_only_while_it_hides_the_hero()
    {
        using var game = Peaceful(map: 2);
        var buildings = World.Objects.Where(each => each.Tag == Tags.Building).ToList();
        var house = buildings.MinBy(building => Vector3.Distance(building.Position, new Vector3(-8, 0, -17)))!;

        List<SceneObject> FadedWithHeroAt(float ahead)
        {
            game.PlaceHero(house.Position + Vector3.Forward * ahead);
            game.Step(3);
            return buildings.FindAll(building => building.Require<MeshRenderer>().Material.Color != Color.White);
        }

        // The camera looks from behind the hero, so the house covers him only when he is beyond
        // it. The second call also shows that the house gets its full colour back.
        Assert.Equal([house], FadedWithHeroAt(3.2f));
        Assert.Equal(Color.White.WithAlpha(0.1f), house.Require<MeshRenderer>().Material.Color);
        Assert.Empty(FadedWithHeroAt(-3.4f));
    }

    /// <summary>
    /// Takes away the guns, the hero's vulnerability and the random skills, so that walkers are not
    /// shot on their way and he outlives their blows.
    /// </summary>
    static TestGame Peaceful(int map) => TestGame.OnMap(map).Then(game =>
    {
        game.Hero.allGunGameObject.IsActive = false;
        game.Hero.playerEntity.Invencible = true;
        RandomSkillManager.Instance.IsEnabled = false;
    });

    static Enemy Spawn(TestGame game, int id, Vector3 at) =>
        game.Spawn(id, at.X - game.Hero.Position.X, at.Z - game.Hero.Position.Z);

    static List<Vector3> RingPoints() =>
    [
        .. Enumerable.Range(0, EnemyBornPosManager.Instance.BornPosCount)
            .Select(_ => EnemyManager.Instance.GetEnemyBornPos())
            .Where(point => point != EnemyManager.NoPoint),
    ];

    /// <summary>The points, half a unit apart, to which a body of that radius can get. It stops where the land ends.</summary>
    static HashSet<Vector3> GroundWithin(float radius, Vector3 start)
    {
        // One slot is enough, as it only matters whether a wall is touched at all.
        var touched = new Collider?[1];
        HashSet<Vector3> reached = [start];
        Queue<Vector3> open = new([start]);
        while (open.TryDequeue(out var point))
        {
            foreach (var step in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
            {
                var next = point + step / 2;
                // A point is marked as reached when it is queued, not when it is taken out, so
                // none is queued twice. The sphere is tested one unit above the ground; the start
                // itself is not tested.
                if (!reached.Contains(next) && BattleMap.Landscape.Holds(next)
                    && PhysicsWorld.OverlapSphere(next + Vector3.Up, radius, touched, Layers.WallMask) == 0)
                {
                    reached.Add(next);
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }
}
