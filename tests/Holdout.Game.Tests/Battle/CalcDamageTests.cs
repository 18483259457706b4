/*
 * Pins down the numbers that CalcDamage returns for guns and partners, by writing chosen values
 * into the shared data rows and comparing the lowest and highest of many rolls with the truncated
 * ends of a spread of 5 percent either way. Extremes does the rolling for every range, and Spread
 * wraps it for the formulas that take a partner id, here 2. The rows and CalcDamage.isCrit are
 * shared state, so a test fills its rows before it samples a range and reads the flag only
 * afterwards.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class CalcDamageTests : IDisposable
{
    const int Pistol = 1;

    readonly TestGame game = TestGame.InArena();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ZombieType.General, 500, 50, 0, 98, 109)] // 104, because 1.05 is a little less in single precision
    [InlineData(ZombieType.Boss, 0, 0, 0, 95, 104)]
    [InlineData(ZombieType.Boss, 0, 50, 0, 142, 157)]
    [InlineData(ZombieType.Elite, 0, 0, 100, 166, 183)] // 100 and a bonus of 50 + 25 percent
    [InlineData(ZombieType.None, 0, 0, 100, 0, 0)]
    public void A_gun_of_attack_100_hits_within_its_spread(
        ZombieType tier, int atk, int bossDamage, int crit, int least, int most)
    {
        // The units differ: ATK counts in ten-thousandths, BOSSDMG and critDmg in percent,
        // CritHurt as a fraction. An ATK of 500 lifts 100 to 104, which spreads from 98.8 to 109.2
        // and truncates to 98 and 109; BOSSDMG leaves that General row alone.
        var talents = PlayerPropertyDataTable.Instance.GetInfoById(0)!;
        (talents.ATK, talents.BOSSDMG) = (atk, bossDamage);
        var guns = WeaponInfo.Instance;
        (guns.usedGunWeaponItem.atack, guns.usedGunOrderItem.crit, guns.usedGunOrderItem.critDmg) = (100, 0, 25);
        (game.Hero.playerEntity.CritProbability, game.Hero.playerEntity.CritHurt) = (crit, 0.5f);

        Assert.Equal((least, most), Extremes(() => CalcDamage.Player2EnemyDamage(tier, Pistol)));
        // isCrit holds the outcome of the latest call only, which is enough here because the
        // chance is 0 or 100 and the rolls of a case all end alike.
        Assert.Equal(crit > 0 && most > 0, CalcDamage.isCrit);
    }

    [Fact]
    public void The_gun_on_trial_uses_the_trial_rows_even_if_it_is_the_equipped_one()
    {
        var trial = TryManager.Instance;
        trial.currentTryType = TryType.GunWeapon;
        trial.gunWeaponBaseInfoData = GunWeaponBaseInfoDataTable.Instance.GetInfoById(Pistol);
        trial.gunWeaponData = new GunWeaponDataTableItem { atack = 200 };

        Assert.Equal((190, 209), Extremes(() => CalcDamage.Player2EnemyDamage(ZombieType.General, Pistol)));
        Assert.Equal(0, CalcDamage.Player2EnemyDamage(ZombieType.General, gunid: 0));
    }

    [Fact]
    public void Owned_and_trial_partners_read_the_same_rows_in_their_own_ways()
    {
        var level = new PartnerPropertyDataTableItem { attack = 79 };
        var skill = new PartnerSkillDataTableItem { hurtSkill = 49, hurtBuff = 9 };
        var star = new PartnerStarDataTableItem { AttPer = 200, skiAttPer = 200, crit = 100, critDmg = 50, skiCritDmg = 900 };
        var (owned, trial) = (PartnerInfo.Instance, TryManager.Instance);
        // Both must be read before the rows go in, since they show that a partner without rows
        // deals 0.
        Assert.Equal(0, CalcDamage.PartnerSkillBuff2EnemyDamage(2));
        Assert.Equal(0, CalcDamage.TryPartner2EnemyGeneralDamage(2));

        (owned.usedPartnerPropItem[2], owned.usedPartnerSkillItem[2], owned.usedPartnerStarItem[2]) = (level, skill, star);
        (trial.partnerPropertyData, trial.partnerSkillData, trial.partnerStarDataTableItem) = (level, skill, star);
        (trial.currentTryType, trial.partnerBaseInfoData) = (TryType.Partner, PartnerBaseInfoDataTable.Instance.GetInfoById(2));

        // The middles are 418 (279 and half of it again, truncated), 249, 20, 240 and 100; the spread truncates both ends.
        Assert.Equal((397, 438), Spread(CalcDamage.Partner2EnemyGeneralDamage));
        // The 900 of skiCritDmg must leave no trace: 249 spreads to 236 and 261 although crit is
        // 100.
        Assert.Equal((236, 261), Spread(CalcDamage.PartnerSkill2EnemyDamage));
        Assert.Equal((19, 20), Spread(CalcDamage.PartnerSkillBuff2EnemyDamage));
        Assert.Equal((228, 251), Spread(CalcDamage.TryPartner2EnemyGeneralDamage));
        Assert.Equal((95, 104), Spread(CalcDamage.TryPartner2EnemySkill2EnmeyDamage));
    }

    [Theory]
    [InlineData(1, 0, 0, 1, false)] // a hit of 1 truncates to 0 or stays 1
    [InlineData(0, 100, 0, 0, false)] // a sure crit on nothing adds nothing and is not shown as a crit
    public void The_smallest_hits_truncate(int attack, int crit, int least, int most, bool isCrit)
    {
        WeaponInfo.Instance.usedGunWeaponItem.atack = attack;
        game.Hero.playerEntity.CritProbability = crit;

        Assert.Equal((least, most), Extremes(() => CalcDamage.Player2EnemyDamage(ZombieType.General, Pistol)));
        Assert.Equal(isCrit, CalcDamage.isCrit);
        Assert.Equal(0, CalcDamage.Player2EnemyDamage(ZombieType.Boss, gunid: -1));
    }

    static (int Least, int Most) Spread(Func<int, int> formula) => Extremes(() => formula(2));

    static (int Least, int Most) Extremes(Func<int> hit)
    {
        // The lowest value can be rare: from 104, a 98 needs a factor between 0.95 and about
        // 0.952, so a small sample could miss it and fail the test.
        var hits = Enumerable.Range(0, 2000).Select(_ => hit()).ToList();
        return (hits.Min(), hits.Max());
    }
}
