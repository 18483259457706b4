using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>
/// The target search of the hero, the guns and the partners. It sees the ten nearest zombies, and allocates nothing.
/// </summary>
public sealed class EnemyFinder
{
    const int Capacity = 10;

    readonly Collider?[] colliders = new Collider?[Capacity];
    readonly Enemy[] enemies = new Enemy[Capacity];

    /// <summary>
    /// The zombies that reach into the sphere, falling ones included, nearest first. Good until the next search.
    /// </summary>
    public ReadOnlySpan<Enemy> Around(Vector3 center, float radius)
    {
        var count = 0;
        foreach (var collider in colliders.AsSpan(0, PhysicsWorld.OverlapSphere(center, radius, colliders, Layers.EnemyMask)))
        {
            if (collider!.Get<Enemy>() is { } enemy)
                enemies[count++] = enemy;
        }

        return enemies.AsSpan(0, count);
    }

    /// <summary>The nearest living zombie that stands strictly within the range.</summary>
    public Enemy? Nearest(Vector3 center, float range)
    {
        Enemy? nearest = null;
        foreach (var enemy in Around(center, range))
        {
            var distance = Vector3.Distance(center, enemy.Position);
            if (distance < range && enemy.enemyEntity.Hp > 0)
                (nearest, range) = (enemy, distance);
        }

        return nearest;
    }
}
