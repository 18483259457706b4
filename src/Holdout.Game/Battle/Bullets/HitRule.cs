using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>What a hit does to a zombie, whatever dealt it.</summary>
public static class HitRule
{
    /// <summary>The zombie that a collider with that tag belongs to, living or not.</summary>
    public static Enemy? EnemyOf(Collider collider, string enemyTag) => collider.Tag == enemyTag ? collider.Get<Enemy>() : null;

    /// <summary>In the battle, and with hit points left.</summary>
    public static bool IsAlive([NotNullWhen(true)] Enemy? enemy) =>
        enemy is { Object.IsActiveInScene: true, enemyEntity.Hp: > 0 };

    /// <summary>A gun's damage and nothing else.</summary>
    public static void Wound(Enemy enemy, int gunId) =>
        enemy.enemyEntity.Hp -= CalcDamage.Player2EnemyDamage(enemy.zombieType, gunId);

    /// <summary>A hit of the hero's, which the player feels.</summary>
    public static void ByHero(Enemy enemy, int gunId)
    {
        Haptics.Haptic(HapticTypes.LightImpact);
        Wound(enemy, gunId);
    }

    /// <summary>A partner's hit. A zombie that survives it is handed the debuff of the partner's star row.</summary>
    public static void ByPartner(Enemy enemy, ShooterType shooter, int partnerId, bool isSkill)
    {
        var isOnTrial = shooter == ShooterType.TryPartner;
        enemy.enemyEntity.Hp -= (isOnTrial, isSkill) switch
        {
            (true, true) => CalcDamage.TryPartner2EnemySkill2EnmeyDamage(partnerId),
            (true, false) => CalcDamage.TryPartner2EnemyGeneralDamage(partnerId),
            (false, true) => CalcDamage.PartnerSkill2EnemyDamage(partnerId),
            (false, false) => CalcDamage.Partner2EnemyGeneralDamage(partnerId),
        };

        var star = isOnTrial ? TryManager.Instance.partnerStarDataTableItem : PartnerInfo.Instance.usedPartnerStarItem[partnerId];
        if (enemy.enemyEntity.Hp > 0 && star is not null)
            enemy.enemyEntity.AddBuff(isSkill ? star.skiBuffId : star.BuffId);
    }

    /// <summary>The one draw, from 0 to 99, that a star row's <c>skiRate</c> is held against.</summary>
    public static int Roll() => Rng.Game.Range(0, 100);

    /// <summary>Leaves the status effect of a bullet's family on a zombie.</summary>
    public static void LeaveEffect(Enemy enemy, WeaponSkillType family, Vector3 heading)
    {
        var shown = Player.Instance.gunBuffPrefab;
        switch (family)
        {
            case WeaponSkillType.Freeze:
                enemy.enabledGunIceEffect(shown);
                break;
            case WeaponSkillType.Xuanfeng:
                enemy.enabledBackEffect(heading);
                break;
            case WeaponSkillType.TengMan:
                enemy.enabledGunTengManEffect(shown);
                break;
            case WeaponSkillType.ShanDian:
                enemy.enabledGunShanDianEffect(shown);
                break;
        }
    }
}
