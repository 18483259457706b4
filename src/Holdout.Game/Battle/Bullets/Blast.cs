using System.Numerics;
using System.Runtime.InteropServices;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Finds who is caught in an explosion, however many they are.</summary>
public sealed class Blast
{
    readonly List<Collider> colliders = [];
    readonly List<Enemy> victims = [];

    /// <summary>The living zombies that reach into the sphere, nearest first. Good until the next blast.</summary>
    public static ReadOnlySpan<Enemy> Victims(Vector3 center, float radius, int mask = Layers.EnemyMask)
    {
        var blast = PerRun<Blast>.Value;
        PhysicsWorld.OverlapSphere(center, radius, blast.colliders, mask);
        blast.victims.Clear();
        foreach (var collider in blast.colliders)
        {
            if (HitRule.EnemyOf(collider, Tags.Enemy) is { enemyEntity.Hp: > 0 } enemy)
                blast.victims.Add(enemy);
        }

        return CollectionsMarshal.AsSpan(blast.victims);
    }
}
