/*
 * Gives the tests that derive from it named layers, ready-made props and a comparison of vectors
 * with a tolerance. Wall and Zombie choose a collider and a layer and leave the rest to Spawn,
 * which attaches the components before the object enters the world.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Tests.Physics;

/// <summary>The props of the physics and navigation tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Layers are indexes, not masks: a query for zombies needs 1 &lt;&lt; 2 = 4.
    /// </summary>
    protected const int WallLayer = 1;
    protected const int ZombieLayer = 2;
    protected const int BulletLayer = 3;

    protected static SceneObject Spawn(string name, Vector3 position, int layer, params ReadOnlySpan<Component> components) =>
        new SceneObject(name) { LocalPosition = position, Layer = layer }.With(components).Spawn();

    protected static SceneObject Wall(float x, float z, float width, float depth, float yaw = 0)
    {
        var wall = Spawn("Wall", new Vector3(x, 0, z), WallLayer, BoxCollider.Standing(width, 3, depth));
        // The turn comes after spawning, so the collider has to follow it as a change.
        wall.EulerAngles = new Vector3(0, yaw, 0);
        return wall;
    }

    protected static SceneObject Zombie(float x, float z, string name = "Zombie") =>
        Spawn(name, new Vector3(x, 0, z), ZombieLayer, CapsuleCollider.Standing(0.4f, 2.2f));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");
}
