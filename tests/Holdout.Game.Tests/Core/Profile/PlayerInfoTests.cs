/*
 * Checks the setters of the wallet and what a won stage does to level, experience and stage. The
 * setters do more than store a value: they can raise events, feed missions or add to the old
 * value, so the tests assign through them and read the plain fields.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class PlayerInfoTests : CoreTest
{
    [Fact]
    public void Losses_are_announced_and_counted_and_stop_at_zero()
    {
        List<string> events = [];
        PlayerInfo.playerInfoEvent += (name, value) => events.Add($"{name} {value}");

        Profile.Gold += 30;
        Profile.Diamond += 5;
        Profile.Energy += 5;
        // Gains raise no event.
        Assert.Empty(events);

        // Gold stands at 130 here and ends at 0, not -50. Debris further down is not held at zero,
        // and its event carries -2.
        Profile.Gold = -50;
        Profile.Diamond -= 3;
        Profile.Energy -= 99;
        Profile.Debris = -2;
        Assert.Equal(["playerGoldChange 0", "playerDiamondChange 12", "playerEnergyChange 0", "playerDebrisChange -2"], events);
        Assert.Equal((30, 130, 3), (Missions.missionProgress[7], Missions.missionProgress[8], Missions.missionProgress[9]));
    }

    [Fact]
    public void Assigning_skill_points_adds_them()
    {
        Profile.PartnerSkillPoint = 2;
        Profile.PartnerSkillPoint = 2;

        Assert.Equal(4, Profile.partnerSkillPoint);
    }

    [Fact]
    public void A_replayed_stage_pays_the_experience_of_the_highest_and_one_level_at_most()
    {
        Profile.ChoiceGameLv = 2;
        // Choosing 2 and then 1 turns the win into a replay. Level rises by one only, with 20
        // experience left over.
        Profile.ChoiceGameLv = 1;

        Profile.updatePassLvData();

        Assert.Equal((2, 20, 2, 2), (Profile.level, Profile.exp, Profile.choiceGameLv, Profile.customsPass));
        Assert.Equal(["ShowPlayerLevelUp", "updateLvBar", "ShowStagePicture ui://Package1/Scene1"], Calls);
    }

    [Fact]
    public void Winning_on_and_on_stops_at_the_last_stage_and_the_top_level()
    {
        for (int win = 0; win < 8; win++)
            Profile.updatePassLvData();

        Assert.Equal((3, 3, 3), (Profile.level, Profile.customsPass, Profile.choiceGameLv));
        // All 8 wins are still counted after the stage and the level have reached their last
        // value.
        Assert.Equal((8, 5), (Profile.currentWinCount, Profile.passLvNum));
    }
}
