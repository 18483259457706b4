/*
 * Sends agents of several sizes round walls on a flat walkable area and checks where they end up,
 * how far they overlap and whether they enter walls. The constructor lays the ground, and a test
 * adds its walls before it asks for paths. Chase renews the destinations on each frame, steps the
 * game and then lets the caller check, while other tests set a destination once. Wall takes a
 * centre and full sizes in x and z, from which the expected corners and gaps follow.
 */
using System.Numerics;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Tests.Physics;

namespace Holdout.Engine.Tests.Navigation;

public sealed class NavigationTests : PhysicsTest
{
    /// <summary>
    /// One slot is enough, because IsInWall only asks whether there was a hit.
    /// </summary>
    readonly Collider?[] touched = new Collider?[1];

    public NavigationTests() => Ground();

    [Fact]
    public void A_crowd_of_all_sizes_goes_round_a_wall_and_keeps_apart()
    {
        Wall(0, 0, 20, 0.3f);
        var goal = new Vector3(0, 0, 10);
        var crowd = Horde(60);

        // Only the inner 60 percent of a body counts, so brushing a wall with the shoulder is
        // allowed.
        Chase(crowd, goal, seconds: 25, eachFrame: () => Assert.DoesNotContain(crowd, agent => IsInWall(agent, share: 0.6f)));

        Assert.All(crowd, agent => AssertNear(goal, agent.Position, tolerance: 8));
        // The largest agent has to get right up to the goal; the others may be held up to 8 away
        // by the crowd.
        AssertNear(goal, crowd.MaxBy(agent => agent.Radius)!.Position, tolerance: 2);
        Assert.All(crowd, agent => Assert.DoesNotContain(crowd, other => other != agent && Gap(agent, other) < -0.1f));
    }

    [Fact]
    public void A_narrow_gate_does_not_jam()
    {
        // The walls end at -0.6 and 0.6, which leaves a gate of 1.2. The boss is 2.2 across and
        // has to come through as well.
        Wall(-13.1f, 0, 25, 1);
        Wall(13.1f, 0, 25, 1);
        var crowd = Horde(30);

        Chase(crowd, new Vector3(0, 0, 20), seconds: 30);

        Assert.All(crowd, agent => Assert.True(agent.Position.Z > 10, $"One is left at {agent.Position}."));
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.5f, 20)]
    [InlineData(0.5f, 45)]
    [InlineData(1.2f, 0)]
    [InlineData(1.2f, 133)]
    public void Everybody_gets_into_a_nook_that_just_holds_the_hero(float radius, float yaw)
    {
        // The side walls leave 0.95 between them, while the widest agent measures 2.4. The agent
        // starts behind the closed end at z = -4, so it must walk round to the open one. The walls
        // hang on one object so that yaw turns them together.
        var nook = Spawn("Nook", Vector3.Zero, 0);
        nook.AddChild(Wall(-0.55f, 0, 0.15f, 8));
        nook.AddChild(Wall(0.55f, 0, 0.15f, 8));
        nook.AddChild(Wall(0, -4, 1.2f, 0.15f));
        nook.EulerAngles = new Vector3(0, yaw, 0);
        var hero = nook.ToWorld(new Vector3(0, 0, -3.45f));
        var agent = Agent(nook.ToWorld(new Vector3(0, 0, -8)), radius);

        agent.SetDestination(hero);
        RunFor(10);

        AssertNear(hero, agent.Position);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void An_agent_steers_for_the_corner_obeys_a_stop_and_halts_at_its_distance()
    {
        // The wall reaches from x = -18 to x = 2, so the shortest way leads round its right end.
        Wall(-8, 0, 20, 1);
        var goal = new Vector3(0, 0, 5);
        var agent = Agent(new Vector3(0, 0, -5));
        (agent.StoppingDistance, agent.IsStopped) = (2, true);

        agent.SetDestination(goal);
        // Read before any frame has run: SetDestination plans at once, and a stopped agent plans
        // too.
        Assert.True(agent.SteeringTarget.X > 2);
        RunFor(1);
        Assert.Equal(new Vector3(0, 0, -5), agent.Position);

        agent.IsStopped = false;
        RunFor(3.2f);
        Assert.Equal(2, Vector3.Distance(agent.Position, goal), 0.02f);
        AssertNear((goal - agent.Position).Normalized, agent.Object.Forward, tolerance: 0.1f);
    }

    [Fact]
    public void Agents_on_one_spot_part_and_one_dropped_into_a_wall_comes_out()
    {
        Wall(10, 0, 4, 4);
        // Agents on exactly the same point have no direction between them to part along.
        NavAgent[] heap = [.. Enumerable.Range(0, 8).Select(_ => Agent(Vector3.Zero))];
        var dropped = Agent(new Vector3(9, 1, 0));

        RunFor(1);

        Assert.All(heap, agent => Assert.DoesNotContain(heap, other => other != agent && Gap(agent, other) < -0.02f));
        // The wall begins at x = 8, the nearest way out from 9; the agent also comes down to the
        // ground.
        AssertNear(new Vector3(7.75f, 0, 0), dropped.Position, tolerance: 0.3f);
    }

    [Theory]
    [InlineData(-5.1f, true)] // in the open
    [InlineData(6.8f, true)] // just inside the yard's wall
    [InlineData(10, false)] // in the closed yard
    [InlineData(25.5f, true)] // just off the map
    [InlineData(27, false)]
    public void The_nearest_walkable_point_is_one_that_can_be_reached(float x, bool isFound)
    {
        // The four walls close off a yard from 7.5 to 12.5 in x. Its floor is open but cut off, so
        // a point there must not be offered.
        Wall(7, 0, 1, 7);
        Wall(13, 0, 1, 7);
        Wall(10, 3, 7, 1);
        Wall(10, -3, 7, 1);

        Assert.Equal(isFound, WalkableArea.TryFindNearest(new Vector3(x, 2, 0), 1, out var nearest));
        // Checked for the misses too. The first part rules out the yard and its walls by x, the
        // second allows points beyond them in z.
        Assert.True(nearest is { Y: 0, X: < 6.5f or (> 13.5f and < 25) } || MathF.Abs(nearest.Z) > 3.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_motor_follows_a_planning_agent_and_stands_without_a_direction(bool isWheeled)
    {
        Wall(0, 0, 8, 1);
        var goal = new Vector3(0, 0, 5);
        var agent = Agent(new Vector3(0, 0, -5));
        // The agent only plans here; with these left on, it and the motor would both move the
        // object.
        agent.MovesObject = agent.TurnsObject = false;
        var motor = agent.Object.Add(new Motor { IsWheeled = isWheeled });

        for (var frame = 0; frame < 300; frame++)
        {
            agent.SetDestination(goal);
            motor.MoveDirection = agent.RemainingDistance > 2 ? agent.SteeringTarget - agent.Position : Vector3.Zero;
            Step();
        }

        // The motor loses its direction within 2 of the goal and may roll on, but by 0.7 at most.
        Assert.InRange(Vector3.Distance(agent.Position, goal), 1.3f, 2);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Two_runs_of_one_seed_end_alike()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        List<Vector3> Play(int seed)
        {
            Seed = seed;
            // The seed reaches the game when a Runtime is made, so it is set first. The ground
            // goes with the old Runtime and has to be laid again.
            Restart();
            Ground();
            Wall(0, -3, 6, 1, yaw: 20);
            var crowd = Horde(20);
            crowd.ForEach(agent => agent.Object.Add(CapsuleCollider.Standing(agent.Radius, 2.5f)));
            var body = new Body { Velocity = new Vector3(0.5f, 0, -4), Constraints = Constraints.FreezeHeight };
            Spawn("Hero", Vector3.Zero, 0, CapsuleCollider.Standing(0.45f, 2.2f), body);
            Chase(crowd, Vector3.Zero, seconds: 5);
            // Compared without a tolerance, so the smallest difference between two runs counts.
            return [body.Position, .. crowd.Select(agent => agent.Position)];
        }
    }

    static void Ground() => Spawn("Ground", Vector3.Zero, 0, new WalkableArea { ObstacleMask = 1 << WallLayer });

    static NavAgent Agent(Vector3 position, float radius = 0.5f) =>
        Spawn("Zombie", position, ZombieLayer).Add(new NavAgent { Radius = radius });

    /// <summary>A boss, some dogs and plain zombies, south of the middle.</summary>
    static List<NavAgent> Horde(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => Agent(
            new Vector3(Rng.Game.Range(-10f, 10f), 0, Rng.Game.Range(-20f, -6f)), i == 0 ? 1.1f : i % 4 == 0 ? 0.3f : 0.5f)),
    ];

    /// <summary>As zombies do: each walks until it is close enough to strike.</summary>
    static void Chase(List<NavAgent> crowd, Vector3 goal, int seconds, Action? eachFrame = null)
    {
        // Frames are counted at 60 a second, to match the default frame time of Step.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            foreach (var agent in crowd)
            {
                agent.SetDestination(goal);
                // Set anew on each frame, so an agent that is pushed away from the goal starts
                // walking again.
                agent.IsStopped = agent.RemainingDistance < 2;
            }

            Step();
            eachFrame?.Invoke();
        }
    }

    static float Gap(NavAgent a, NavAgent b) => Vector3.Distance(a.Position, b.Position) - a.Radius - b.Radius;

    /// <summary>
    /// The sphere is raised by one because positions lie on the ground.
    /// </summary>
    bool IsInWall(NavAgent agent, float share) =>
        PhysicsWorld.OverlapSphere(agent.Position + Vector3.Up, agent.Radius * share, touched, 1 << WallLayer) > 0;
}
