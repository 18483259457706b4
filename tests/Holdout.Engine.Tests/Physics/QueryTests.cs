/*
 * Checks the overlap, ray and sweep queries of PhysicsWorld against props placed at known
 * distances. No test here lets time pass: objects are spawned or changed and the query follows
 * directly, so its answer must already reflect them.
 */
using System.Numerics;
using Holdout.Engine.Physics;

namespace Holdout.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    const int Zombies = 1 << ZombieLayer;

    /// <summary>
    /// Holds fewer entries than there are zombies in the first test, which forces the query to
    /// choose.
    /// </summary>
    readonly Collider?[] buffer = new Collider?[3];

    [Fact]
    public void A_full_buffer_holds_the_nearest_of_the_layer()
    {
        Wall(0, 0, 1, 1);
        foreach (var x in (int[])[5, -4, 1, 6, 3, -2])
            Zombie(x, 0, $"{x}");

        Assert.Equal(3, PhysicsWorld.OverlapSphere(Vector3.Zero, 10, buffer, Zombies));
        Assert.Equal(["1", "-2", "3"], buffer.Select(each => each?.Object.Name));

        // The box reaches the zombies at 6 and 5, which are 0.2 and 0.8 from its centre. The third
        // slot still held zombie 3 from the query before, so the null shows that unused slots are
        // cleared.
        Assert.Equal(2, PhysicsWorld.OverlapBox(new Vector3(5.8f, 0, 0), new Vector3(1, 10, 1), buffer, Zombies));
        Assert.Equal(["6", "5", null], buffer.Select(each => each?.Object.Name));
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var holder = Spawn("Holder", Vector3.Zero, 0);
        var zombie = holder.AddChild(Zombie(5, 0));
        var capsule = zombie.Require<CapsuleCollider>();
        (Action Change, int Found)[] story =
        [
            (() => holder.Position = new Vector3(-1, 0, 0), 0),
            (() => holder.Position = new Vector3(-5, 0, 0), 1),
            (() => capsule.IsEnabled = false, 0),
            (() => capsule.IsEnabled = true, 1),
            (() => zombie.Position = new Vector3(3, 0, 0), 0),
            (() => capsule.Radius = 1.2f, 0),
            (() => zombie.LocalScale = new Vector3(3), 1),
            (() => zombie.Layer = WallLayer, 0),
            (() => zombie.Clone(Vector3.Zero, Quaternion.Identity).Layer = ZombieLayer, 1),
        ];

        // The changes build on one another. For example, a radius of 1.2 at x = 3 reaches only to
        // 1.8, outside the sphere of radius 1, until the scale of 3 makes it 3.6.
        foreach (var (change, found) in story)
        {
            change();
            Assert.Equal(found, PhysicsWorld.OverlapSphere(Vector3.Up, 1, buffer, Zombies));
        }
    }

    [Fact]
    public void A_ray_finds_what_it_enters_within_its_length_nearest_first()
    {
        Wall(0, 8, 4, 2);
        Zombie(0, 4);
        Zombie(0, 0, "Shooter");
        Zombie(0, 12, "Too far");
        List<Hit> hits = [];

        // The direction has length 2, yet the reach must stay 10: the zombie at 12 begins at 11.6
        // and is left out. Shooter surrounds the start, so the ray never enters it.
        PhysicsWorld.RayCastAll(Vector3.Up, Vector3.Forward * 2, 10, hits);

        Assert.Equal(["Zombie", "Wall"], hits.Select(hit => hit.Collider.Object.Name));
        Assert.True(PhysicsWorld.RayCast(Vector3.Up, Vector3.Forward, float.PositiveInfinity, out var first, 1 << WallLayer));
        AssertNear(new Vector3(0, 1, 7), first.Point);
        AssertNear(-Vector3.Forward, first.Normal);
    }

    /// <summary>
    /// Unlike the ray, a sweep that starts inside a collider reports it, as from 2 to 5. A sweep to
    /// 1.4 reaches 1.5 with its radius, just short of Near's edge at 1.6, and finds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Near")]
    [InlineData(2, 5, "Near")]
    [InlineData(5, 0, "Far")]
    [InlineData(0, 1.4f, null)]
    public void A_swept_ball_stops_at_the_first_thing_it_touches(float from, float to, string? expected)
    {
        Zombie(0, 4, "Far");
        Zombie(0, 2, "Near");

        PhysicsWorld.SweepSphere(new Vector3(0, 1, from), new Vector3(0, 1, to), 0.1f, out var hit);

        Assert.Equal(expected, hit.Collider?.Object.Name);
    }
}
