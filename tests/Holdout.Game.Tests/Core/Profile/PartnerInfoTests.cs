/*
 * Checks when partners can be unlocked, sent to fight and upgraded, and which tip explains a
 * refusal. Tests set the profile's level and currencies or put a partner record straight into the
 * dictionary, then call the partner rules. Refusals return false and leave a tip in the recorded
 * calls.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class PartnerInfoTests : CoreTest
{
    [Fact]
    public void A_partner_fights_only_when_owned_open_and_there_is_room()
    {
        Assert.False(Partners.UsePartner(1));
        Partners.partnerInfoDic[1].lv = 1;
        // Owned now, but the player is still below level 2, which the tip names as the level
        // needed.
        Assert.False(Partners.UsePartner(1));
        Profile.level = 2;
        Assert.True(Partners.UsePartner(1));
        // The test gives partner 2 no level either, yet the tip is about the full team, so room is
        // checked before ownership.
        Assert.False(Partners.UsePartner(2));
        Assert.Equal(["ShowTips <21>", "ShowTips <29>2", "ShowTips <32>:1"], Calls);

        // Using a partner that already fights takes it out of the team and returns false, this
        // time without a tip.
        Assert.False(Partners.UsePartner(1));
        Assert.Empty(Partners.CurrentFightingPartner);
        Assert.Null(Partners.usedPartnerPropItem[1]);
    }

    [Fact]
    public void A_level_unlocks_its_partner_once()
    {
        Profile.level = 2;

        Partners.LevelUpUnlockPartner();
        Partners.LevelUpUnlockPartner();

        Assert.Equal(["partner_unlock 1", "PartnerLevel 1 1", "createNewPartnerTipPanel saucer"], Calls);
    }

    [Fact]
    public void Upgrades_of_a_fighting_partner_tell_at_once()
    {
        (Profile.level, Profile.diamond, Profile.partnerSkillPoint) = (2, 40, 5);
        Partners.UnLockPartner(1);
        Partners.UsePartner(1);

        Assert.True(Partners.UpgradePartnerWeapon(1));
        // The fighting partner's items are looked up by level, star and skill, so each upgrade
        // must replace its item at once and not wait for the next battle.
        Assert.Equal(2, Partners.usedPartnerPropItem[1]!.lv);
        Assert.True(Partners.UpgradePartnerStar(1));
        Assert.Equal((1, 0), (Partners.usedPartnerStarItem[1]!.starLv, Profile.diamond));
        Assert.True(Partners.UpgradePartnerSkill(1));
        Assert.Equal((2, 1), (Partners.usedPartnerSkillItem[1]!.skillLv, Profile.partnerSkillPoint));
    }

    [Theory]
    [InlineData(3, 0, 1, 31)]
    [InlineData(2, 0, 2, 28)]
    [InlineData(3, 1, 9, 25)]
    public void A_refused_level_up_says_why(int level, int star, int playerLevel, int tip)
    {
        // Each row fails another condition. The level must stay as it was, and the one tip must
        // name that condition.
        Partners.partnerInfoDic[1] = new Partner { type = 1, lv = level, starLv = star };
        Profile.level = playerLevel;

        Assert.False(Partners.UpgradePartnerWeapon(1));
        Assert.Equal([$"ShowTips <{tip}>"], Calls);
        Assert.Equal(level, Partners.partnerInfoDic[1].lv);
    }

    /// <summary>
    /// The rows sit on both sides of each price: 50 shards to unlock, 20 for the step from level 1,
    /// 40 diamonds for the star and 4 points for the skill. A skill at 2 is not offered another
    /// step, whatever the points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 49, 99, 99, false)]
    [InlineData(0, 0, 50, 0, 0, true)]
    [InlineData(1, 0, 19, 99, 99, false)]
    [InlineData(1, 0, 20, 0, 0, true)]
    [InlineData(2, 0, 49, 39, 3, false)]
    [InlineData(2, 0, 0, 40, 0, true)]
    [InlineData(2, 1, 0, 0, 4, true)]
    [InlineData(2, 2, 0, 0, 99, false)]
    public void The_red_dot_shows_an_affordable_step(int level, int skill, int shards, int diamonds, int points, bool isLit)
    {
        Partners.partnerInfoDic[1] = new Partner { type = 1, lv = level, skillLv = skill };
        (Profile.level, Profile.debris, Profile.diamond, Profile.partnerSkillPoint) = (3, shards, diamonds, points);

        Assert.Equal(isLit, Partners.HasUpgrdeOrUnlockPartner());
        Assert.Equal(level > 0, Partners.isFirstGetPartner);
    }
}
