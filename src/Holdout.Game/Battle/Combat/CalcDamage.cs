/*
 * Turns attack values, star rows and crit rolls into the whole number of hit points that one hit
 * costs. The hero's path takes its gun from GunValues, applies talents and buffs, then adds a crit
 * bonus; owned partners look up their rows by id; trial partners read TryManager and give 0 when
 * no partner is on trial. Rolls are fresh at every call and a hero's crit raises isCrit, so call
 * once per hit and keep the result.
 */
using Holdout.Engine;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>What one hit takes from a zombie. The arithmetic is single precision, truncated, on purpose.</summary>
public static class CalcDamage
{
    const float SpreadShare = 0.05f;

    /// <summary>
    /// Static state can outlive a run, so a crit not yet shown is cleared here.
    /// </summary>
    static CalcDamage() => Runtime.ResetAfterEachRun(() => isCrit = false);

    /// <summary>Set by a critical hit of the hero, and cleared by the zombie that shows it.</summary>
    public static bool isCrit { get; set; }

    static Entity Hero => Player.Instance.playerEntity;

    static TryManager Trial => TryManager.Instance;

    static PartnerInfo Partners => PartnerInfo.Instance;

    static bool IsPartnerOnTrial => Trial is { currentTryType: TryType.Partner, partnerBaseInfoData: not null };

    public static int Player2EnemyDamage(ZombieType zombieType, int gunid)
    {
        if (zombieType is not (ZombieType.General or ZombieType.Elite or ZombieType.Boss) || gunid <= 0)
            return 0;

        var (attack, order) = GunValues(gunid);
        var talents = PlayerPropertyInfo.Instance;
        // The shares are summed, then multiplied: a talent value of 2500 gives 0.25, so with Atack
        // 0.5 and no buff the factor is 1.75 and attack 100 makes 175. Against a boss, a talent
        // value of 50 raises that to 262.
        var exact = (talents.GetATKProp() / 10000f + 1 + Hero.Atack + Hero.AtackBuffShare) * attack;
        var damage = (int)(zombieType == ZombieType.Boss ? exact * (talents.GetBOSSDMGProp() / 100f + 1) : exact);

        var bonus = GetPlayerCritHurtValue(damage, order);
        // Or-ed in, so that a plain hit does not wipe a crit still waiting to be shown; a bonus
        // cut to 0 is no crit.
        isCrit |= bonus >= 1;
        return Spread(damage + bonus);
    }

    /// <summary>
    /// Gives only the extra on top of the damage, and 0 without a crit or a star row.
    /// </summary>
    public static int GetPlayerCritHurtValue(int damage, GunWeaponOrderDataTableItem? orderData) =>
        orderData is not null && Roll() < (int)(orderData.crit + Hero.CritProbability)
            ? (int)((Hero.CritHurt + orderData.critDmg / 100) * damage)
            : 0;

    public static int Partner2EnemyGeneralDamage(int partnerId)
    {
        var star = Partners.usedPartnerStarItem[partnerId]!;
        return OwnedPartnerHit(Partners.usedPartnerPropItem[partnerId]!.attack + star.AttPer, star.crit, star.critDmg);
    }

    public static int PartnerSkill2EnemyDamage(int partnerId)
    {
        var star = Partners.usedPartnerStarItem[partnerId]!;
        return OwnedPartnerHit(Partners.usedPartnerSkillItem[partnerId]!.hurtSkill + star.skiAttPer, star.skicrit, star.critDmg);
    }

    /// <summary>One tick of a debuff that a partner's skill left.</summary>
    public static int PartnerSkillBuff2EnemyDamage(int partnerId) =>
        Partners.usedPartnerSkillItem.GetValueOrDefault(partnerId) is { } skill
            ? SkillHit(skill.hurtBuff, Partners.usedPartnerStarItem[partnerId]!)
            : 0;

    /// <summary>There is one trial partner at most, so the trial formulas need no id.</summary>
    public static int TryPartner2EnemyGeneralDamage(int partnerId)
    {
        if (!IsPartnerOnTrial || Trial is not { partnerStarDataTableItem: { } star, partnerPropertyData: { } level })
            return 0;

        var damage = star.crit > Roll() ? (int)(star.AttPer / 100f * (level.attack + 1)) : level.attack;
        return Spread(damage + GetPartnerGeneralCritDmg(damage, star));
    }

    public static int TryPartner2EnemySkill2EnmeyDamage(int partnerId) => TrialSkillHit(Trial.partnerSkillData?.hurtSkill);

    public static int TryPartnerSkillBuff2EnemyDamage(int partnerId) => TrialSkillHit(Trial.partnerSkillData?.hurtBuff);

    public static int GetPartnerGeneralCritDmg(int damage, PartnerStarDataTableItem? starData) =>
        starData is not null && starData.crit > Roll() ? (int)(starData.critDmg / 100 * damage) : 0;

    public static int GetPartnerSkillCritDmg(int damage, PartnerStarDataTableItem? starData) =>
        starData is not null && starData.skicrit > Roll() ? (int)(starData.skiCritDmg / 100 * damage) : 0;

    /// <summary>The attack and star row of the gun on trial, the equipped gun, or a gun from a pickup.</summary>
    static (int Attack, GunWeaponOrderDataTableItem? Order) GunValues(int gunId)
    {
        var guns = WeaponInfo.Instance;
        // The trial comes first, so its level and star row win even when the same gun is also
        // equipped.
        if (Trial is { currentTryType: TryType.GunWeapon, gunWeaponData: { } level } && Trial.gunWeaponBaseInfoData?.id == gunId)
            return (level.atack + guns.addAtack, Trial.gunWeaponOrder);

        return gunId == guns.usedGunId
            ? (guns.GetDamage(), guns.usedGunOrderItem)
            : (guns.GetChangeGunBuff(gunId).atack + guns.addAtack, guns.GetChangeGunBuffOrder(gunId));
    }

    static int OwnedPartnerHit(int damage, float critChance, float critDamage) =>
        Spread(critChance > Roll() ? (int)((critDamage + 100) / 100 * damage) : damage);

    static int TrialSkillHit(int? hurt) =>
        IsPartnerOnTrial && hurt is not null && Trial.partnerStarDataTableItem is { } star ? SkillHit(hurt.Value, star) : 0;

    static int SkillHit(int hurt, PartnerStarDataTableItem star)
    {
        // With skiAttPer 150 and hurt 99 this is 1.5 times 100, so 150 before any crit.
        var damage = (int)(star.skiAttPer / 100f * (hurt + 1));
        return Spread(damage + GetPartnerSkillCritDmg(damage, star));
    }

    /// <summary>
    /// Gives 1 to 99, as the upper end is exclusive. Under the strict comparisons a chance of 20
    /// wins on 1 to 19, one of 1 never and one of 100 always.
    /// </summary>
    static int Roll() => Rng.Game.Range(1, 100);

    /// <summary>
    /// Truncates after the spread: 100 lands between about 95 and 105, and 1 can become 0.
    /// </summary>
    static int Spread(int damage) => (int)((1 + Rng.Game.Range(-SpreadShare, SpreadShare)) * damage);
}
