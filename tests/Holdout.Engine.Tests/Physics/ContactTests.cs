/*
 * Checks which contact hooks fire when colliders meet, pass, stop or vanish. A typical test places
 * zombies or walls, sends a bullet along z at height 1, lets simulated time run and compares what
 * the Listener collected. Its hooks append to Heard in the order of the calls, so the list shows
 * who was reported and when.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void Both_sides_hear_of_enter_stay_and_exit()
    {
        var zombie = Zombie(0, 2).Add<Listener>();
        var bullet = Bullet(speed: 5);

        RunFor(1);

        Assert.Equal(["enter Zombie", "stay Zombie", "exit Zombie"], bullet.Heard.Distinct());
        Assert.Equal(["enter Bullet", "stay Bullet", "exit Bullet"], zombie.Heard.Distinct());
        // Distinct above would swallow a second enter, so this proves there was just one.
        Assert.Single(bullet.Heard, "enter Zombie");
    }

    /// <summary>
    /// The radii of 0.4 and 0.1 add up to 0.5, so a path 0.48 aside still grazes the row and one
    /// 0.52 aside misses it. At speed 120 a sixtieth of a second covers 2 units, more than the 1.13
    /// between neighbours, so hits must be found along the path.
    /// </summary>
    [Theory]
    [InlineData(40, 0, true)]
    [InlineData(40, 0.48f, true)]
    [InlineData(40, 0.52f, false)]
    [InlineData(120, 0.3f, true)]
    public void A_fast_bullet_hits_exactly_the_zombies_in_its_way_nearest_first(float speed, float aside, bool hits)
    {
        string[] names = [.. Enumerable.Range(0, 20).Select(i => $"Zombie{i}")];
        // Spawns the farthest first, so that the expected order can come only from distance and
        // not from creation.
        for (var i = names.Length - 1; i >= 0; i--)
            Zombie(aside, 0.6f + i * 1.13f, names[i]);
        var bullet = Bullet(speed);

        RunFor(1);

        Assert.Equal(hits ? names.Select(name => $"enter {name}") : [], bullet.Heard.Where(each => each.StartsWith("enter")));
    }

    [Fact]
    public void Only_layers_that_meet_have_contacts()
    {
        PhysicsWorld.SetMeetings((BulletLayer, ZombieLayer));
        Wall(0, 2, 4, 1);
        Zombie(0, 4);
        Bullet(speed: 20);
        var bullet = Bullet(speed: 20);

        RunFor(1);

        Assert.All(bullet.Heard, each => Assert.EndsWith("Zombie", each));
        // Assert.All passes on an empty list, so this makes sure that something was heard.
        Assert.NotEmpty(bullet.Heard);
    }

    [Fact]
    public void A_pooled_bullet_leaves_silently_hits_nothing_on_its_way_back_and_meets_afresh()
    {
        Zombie(0, 0, "First");
        Zombie(0, 1, "Between");
        var bullet = Bullet(speed: 0);
        Step(2);

        // The bullet jumps from 0 to 2 and back to 0. Switching it off and on must cut its path,
        // or it would sweep through Between at 1, and must forget First, or the second enter would
        // be missing.
        foreach (var z in (float[])[2, 0])
        {
            bullet.Object.IsActive = false;
            bullet.Object.IsActive = true;
            bullet.Position = new Vector3(0, 1, z);
            Step(2);
        }

        Assert.Equal(["enter First", "enter First"], bullet.Heard.Where(each => !each.StartsWith("stay")));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Contacts_of_one_step_outlast_a_deactivation_but_not_a_disabled_collider(bool disablesCollider, int expected)
    {
        Zombie(0.3f, 0);
        Zombie(-0.3f, 0);
        var bullet = Bullet(speed: 0);
        // Both zombies are 0.3 away and so touch the bullet in the same step. The first enter runs
        // this action: after a mere deactivation the second enter still arrives, but a disabled
        // collider holds it back.
        bullet.Entered = () =>
        {
            bullet.Require<Collider>().IsEnabled = !disablesCollider;
            bullet.Object.IsActive = false;
        };

        RunFor(0.1f);

        Assert.Equal(expected, bullet.Heard.Count);
    }

    [Fact]
    public void A_solid_body_reports_where_it_struck_and_when_it_left()
    {
        Wall(0, 5, 4, 0.1f);
        var bullet = Bullet(speed: 40);
        bullet.Require<Collider>().IsTrigger = false;

        RunFor(0.5f);
        // The wall's near face is at 5 - 0.05 = 4.95, and the radius of 0.1 stops the bullet's
        // centre at 4.85.
        AssertNear(new Vector3(0, 1, 4.85f), bullet.Position);
        bullet.Require<Body>().Velocity = -Vector3.Forward;
        RunFor(0.5f);

        Assert.Equal(["strike Wall", "leave Wall"], bullet.Heard);
        AssertNear(new Vector3(0, 1, 4.95f), bullet.Struck.Point);
        AssertNear(-Vector3.Forward, bullet.Struck.Normal);
    }

    [Fact]
    public void A_box_trigger_notices_when_it_has_passed_a_road_tile()
    {
        // The tile ends at z = 30 and the sweeper reaches 1 behind its centre. At speed 15 it
        // spans 29 to 31 after 2 s, still touching, and 32 to 34 after 2.2 s.
        Spawn("Tile", new Vector3(0, -0.5f, 0), WallLayer, new BoxCollider { Size = new Vector3(30, 1, 60) });
        var sweeper = new Listener();
        var body = new Body { Velocity = Vector3.Forward * 15 };
        var trigger = new BoxCollider { Size = new Vector3(10, 4, 2), IsTrigger = true };
        Spawn("Sweeper", Vector3.Zero, BulletLayer, trigger, body, sweeper);

        RunFor(2);
        Assert.DoesNotContain("exit Tile", sweeper.Heard);
        RunFor(0.2f);
        Assert.Equal("exit Tile", sweeper.Heard[^1]);
    }

    static Listener Bullet(float speed)
    {
        var trigger = new SphereCollider { Radius = 0.1f, IsTrigger = true };
        return Spawn("Bullet", Vector3.Up, BulletLayer, trigger, new Body { Velocity = Vector3.Forward * speed }).Add<Listener>();
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Entered { get; set; }

        public Hit Struck { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Object}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Object}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object}");

        protected override void OnCollisionEnter(Hit hit)
        {
            Heard.Add($"strike {hit.Collider.Object}");
            Struck = hit;
        }

        protected override void OnCollisionExit(Collider other) => Heard.Add($"leave {other.Object}");
    }
}
