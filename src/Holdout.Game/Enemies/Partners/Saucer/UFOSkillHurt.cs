/*
 * Turns trigger entries into skill damage by one of two ways, chosen by whether the partner is on
 * trial at the hit.
 */
using Holdout.Engine.Physics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The whirlwind's trigger: it hits each zombie that comes into it, and sets it alight.</summary>
public sealed class UFOSkillHurt : Component
{
    public string ennemyTag = Tags.Enemy;
    public int partnerId = PartnerId.Saucer;

    SceneObject? beDamageEffect;
    SceneObject? fireEffect;

    /// <summary>
    /// The saucer's Cast calls this while the whirlwind is still inactive, so both effects are
    /// loaded before a zombie can enter.
    /// </summary>
    public void init()
    {
        beDamageEffect = Assets.Load<SceneObject>("Prefabs/Effect/enemyBeFireDamageEffect");
        fireEffect = Assets.Load<SceneObject>("Prefabs/Effect/bodyFireEffect");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var enemy = HitRule.EnemyOf(other, ennemyTag);
        if (!HitRule.IsAlive(enemy))
            return;

        // A trial hit goes through HitRule and ends here, without the fire buff; otherwise Hp is
        // lowered directly and the buff follows.
        if (PartnerRows.IsOnTrial(partnerId))
        {
            HitRule.ByPartner(enemy, ShooterType.TryPartner, partnerId, isSkill: true);
            return;
        }

        enemy.enemyEntity.Hp -= CalcDamage.PartnerSkill2EnemyDamage(partnerId);
        enemy.enabledFireBuff(beDamageEffect, fireEffect);
    }
}
