/*
 * Checks how guns are unlocked, levelled, chosen and paid for, using the small gun tables. The
 * tests change the shared profile and the upgrade records in Guns, call one rule, and compare the
 * state left behind or the calls recorded in Calls.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class WeaponInfoTests : CoreTest
{
    [Fact]
    public void A_level_unlocks_its_gun_once()
    {
        Guns.LevelUpUnlockWeapon();
        Assert.False(Guns.HasUnlockWeapon(2));

        Profile.level = 2;
        Guns.LevelUpUnlockWeapon();
        Guns.UnLockWeapon(2, () => Calls.Add("success"), () => Calls.Add("failure"));

        // The level-up has already unlocked gun 2, so the explicit unlock reports failure and
        // records no second unlock. The restart then shows that ownership was saved without a
        // separate call.
        Assert.Equal(["equip_level 2 1", "gun_unlock 2", "createNewGunTipPanel Prefabs/Gun/ShowGun2 2", "failure"], Calls);
        Run.Restart();
        Assert.True(Guns.HasUnlockWeapon(2));
    }

    [Theory]
    [InlineData(false, 5, 30, 0)]
    [InlineData(false, 8, 30, 3)]
    [InlineData(true, 4, 25, 4)]
    public void Shards_that_a_gun_does_not_need_become_general_ones(bool isOwned, int added, int held, int general)
    {
        // Gun 7 needs 30 shards. From 25, adding 8 fills it to 30 and turns 3 into general shards;
        // once the gun is owned, all 4 added become general and the 25 stay.
        Guns.AddSyntheizeWeaponDebris(7, 25);
        Guns.GunWeponUpgradeInfo[7].isUnlock = isOwned;

        Guns.AddSyntheizeWeaponDebris(7, added);

        Assert.Equal((held, general), (Guns.GetSyntheizeWeaponDebris(7), Profile.debris));
        Assert.Equal(general > 0, Calls.Contains("flyDebris"));
    }

    [Fact]
    public void A_gun_new_to_the_table_cannot_be_used_until_it_is_unlocked()
    {
        Guns.GunWeponUpgradeInfo.Remove(2);
        SaveAndRestart();

        // Choosing a gun that is not unlocked is ignored, so gun 1 stays in use.
        Guns.UsedGunId = 2;
        Assert.Equal(1, Guns.UsedGunId);

        Guns.UnLockWeapon(2);
        Guns.UsedGunId = 2;
        Assert.Equal(2, Guns.usedGunOrderItem.equipType);
    }

    [Fact]
    public void A_picked_up_gun_fights_at_the_level_in_use_as_far_as_it_has_levels()
    {
        Guns.GunWeponUpgradeInfo[1].gunWeaponLv = 3;
        Guns.UsedGunId = 1;

        // Gun 1 is in use at level 3. Gun 2 has three levels and matches it, while gun 5 has two
        // and stops there.
        Assert.Equal((3, 2), (Guns.GetChangeGunBuff(2).level, Guns.GetChangeGunBuff(5).level));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_second_sign_in_brings_its_gun(int days, bool isOwned)
    {
        Profile.signNum = days;

        Guns.updateWeaponUnlockState(GunWeaponBaseInfoDataTable.Instance.GetInfoById(5));

        Assert.Equal(isOwned, Guns.HasUnlockWeapon(5));
    }

    [Theory]
    [InlineData(1, 199, 99, 29, false)]
    [InlineData(1, 200, 0, 0, true)]
    [InlineData(1, 0, 0, 30, true)]
    [InlineData(2, 999, 39, 0, false)]
    [InlineData(2, 0, 40, 0, true)]
    [InlineData(3, 999, 99, 0, false)]
    public void The_red_dot_shows_a_step_that_can_be_paid_for(int gunLevel, int gold, int diamonds, int shards, bool isLit)
    {
        // Level 1 to 2 costs 200 gold. Level 2 to 3 enters the next order and costs 40 diamonds
        // instead, and level 3 has no further step. Apart from that, 30 shards light the dot for
        // gun 7.
        Guns.GunWeponUpgradeInfo[1].gunWeaponLv = gunLevel;
        Guns.AddSyntheizeWeaponDebris(7, shards);
        (Profile.gold, Profile.diamond) = (gold, diamonds);

        Assert.Equal(isLit, Guns.HasUpgradeOrUnlockWeapon());
    }

    [Fact]
    public void The_red_dot_reads_a_level_on_the_table_s_last_row_as_needing_no_star()
    {
        SmallTables.Table("枪械数据配置表", "id,gunTypeId,level,order,upgradeGold,limitRoleLevel", "1,1,1,0,200,1");
        GunWeaponDataTable.Instance.Init();
        (Profile.gold, Profile.diamond) = (999, 999);

        Assert.False(Guns.HasUpgradeOrUnlockWeapon());
    }
}
