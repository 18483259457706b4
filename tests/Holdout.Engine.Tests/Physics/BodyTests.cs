/*
 * Moves bodies against walls, a zombie and gravity and compares them with positions worked out by
 * hand. Hero builds a capsule of radius 0.45 with its height frozen, and its Runner asks the body
 * for a new place in each physics step. The tests step whole frames and then read the position
 * that the game would show.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_runner_slides_along_a_wall_and_stops_in_the_corner()
    {
        // The wall's near face is at z = 2.9, and the radius of 0.45 leaves the centre at 2.45.
        // The other wall stops x at 7.45 in the same way.
        Wall(0, 3, 40, 0.2f);
        Wall(8, 0, 0.2f, 40);
        var hero = Hero(new Vector3(4, 0, 4));

        RunFor(1.5f);
        // Sliding keeps the full speed along the wall: 4 a second for 1.5 s gives x = 6.
        AssertNear(new Vector3(6, 0, 2.45f), hero.Position, tolerance: 0.1f);
        RunFor(2);
        AssertNear(new Vector3(7.45f, 0, 2.45f), hero.Position);
    }

    [Fact]
    public void A_zombie_cannot_press_a_runner_through_a_wall()
    {
        // The face at z = 0.45 touches the hero from the start, so there is no room to give way
        // backwards.
        Wall(0, 0.55f, 40, 0.2f);
        var hero = Hero(Vector3.Zero);
        var zombie = Zombie(0, -2);

        for (var frame = 0; frame < 120; frame++)
        {
            zombie.Position = zombie.Position.MovedTowards(hero.Position, 0.1f);
            Step();
            Assert.True(hero.Position is { Y: 0, Z: < 0.02f }, $"The hero is at {hero.Position}.");
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void Movement_in_physics_steps_is_even_from_frame_to_frame(float frameTime)
    {
        var hero = Hero(Vector3.Right * 6);
        Step(10, frameTime);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = hero.Position.X;
            Step(1, frameTime);
            // Where physics steps and frames do not line up, raw step positions would stand still
            // in one frame and jump in the next.
            Assert.Equal(6 * frameTime, hero.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Setting_the_position_is_a_leap_that_sticks()
    {
        Wall(1.2f, 0, 0.2f, 40);
        var hero = Hero(Vector3.Zero);
        RunFor(0.1f);

        // The wall from 1.1 to 1.3 lies in between, and the body has already moved in steps. The
        // leap must neither be stopped by the wall nor smoothed from the old place.
        hero.Position = new Vector3(2, 0, 0);

        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            Assert.Equal(new Vector3(2, 0, 0), hero.Position);
        }
    }

    [Fact]
    public void A_thrown_body_falls_and_a_frozen_one_stays()
    {
        var thrown = Spawn("Thrown", Vector3.Zero, 0).Add(new Body { UsesGravity = true, Mass = 2 });
        var frozen = Spawn("Frozen", Vector3.Zero, 0).Add(new Body { UsesGravity = true, Constraints = Constraints.FreezeAll });
        // Divided by the mass of 2 this gives 4 sideways and 4.905 upwards, which gravity brings
        // back to height 0 after one second, at x = 4.
        thrown.AddImpulse(new Vector3(8, 9.81f, 0));
        frozen.AddImpulse(Vector3.One);
        // A quarter turn a second takes Forward to Right.
        thrown.AngularVelocity = frozen.AngularVelocity = Vector3.Up * (MathF.PI / 2);

        RunFor(1);

        AssertNear(new Vector3(4, 0, 0), thrown.Position, tolerance: 0.15f);
        AssertNear(Vector3.Right, thrown.Object.Forward, tolerance: 0.05f);
        Assert.Equal((Vector3.Zero, Vector3.Forward), (frozen.Position, frozen.Object.Forward));
    }

    static SceneObject Hero(Vector3 velocity)
    {
        var body = new Body { Constraints = Constraints.FreezeHeight };
        return Spawn("Hero", Vector3.Zero, 0, CapsuleCollider.Standing(0.45f, 2.2f), body, new Runner { Velocity = velocity });
    }

    sealed class Runner : Component
    {
        public Vector3 Velocity { get; set; }

        /// <summary>
        /// The target lies one step ahead of where the body is now, so distance lost at a wall is
        /// not made up later.
        /// </summary>
        protected override void OnPhysicsStep() => Require<Body>().MoveTo(Position + Velocity * GameTime.Delta);
    }
}
