/*
 * Answers each trigger entry by a living enemy with a sound and an optional effect, and leaves the
 * damage to HitRule.ByPartner.
 */
using Holdout.Engine.Audio;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The saucer's saw: one hit for each time a zombie comes into it.</summary>
public sealed class UFORotateAtack : Component
{
    const float HitVolume = 0.4f;

    public string ennemyTag = Tags.Enemy;
    public int partnerId = PartnerId.Saucer;
    public SceneObject? hitEffect;
    public AudioClip? hitSound;

    protected override void OnTriggerEnter(Collider other)
    {
        var enemy = HitRule.EnemyOf(other, ennemyTag);
        if (!HitRule.IsAlive(enemy))
            return;

        AudioManager.Play(hitSound, HitVolume);
        if (hitEffect is not null)
            Pool.Spawn(hitEffect, enemy.beDamagedEffect.Position);
        // The shooter is looked up at every hit, so the damage follows whether this partner is on
        // trial at that moment.
        HitRule.ByPartner(enemy, PartnerRows.ShooterOf(partnerId), partnerId, isSkill: false);
    }
}
