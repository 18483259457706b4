using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Turns the hits of the Gatling gun's particle stream into damage.</summary>
public sealed class GatlingBulletCollision : Component, IParticleHitListener
{
    const int GunId = 13;

    /// <summary>The template of the hit effect.</summary>
    public SceneObject CollisionFx = null!;

    public Vector3 RotationOffset = new(90, 0, 0);

    public void OnParticleHit(ParticleHit hit)
    {
        Pool.Spawn(CollisionFx, hit.Point, Quaternion.Facing(hit.Normal) * Quaternion.Euler(RotationOffset));
        if (hit.Object.Tag == Tags.Enemy && hit.Object.Get<Enemy>() is { enemyEntity.Hp: > 0 } enemy)
            HitRule.ByHero(enemy, GunId);
    }
}
