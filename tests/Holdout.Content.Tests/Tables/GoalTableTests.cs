/*
 * Holds daily missions, their chests and the achievements to goals that a player can really reach.
 * The tests compare each goal with a ceiling worked out from the other tables: MostInADay for a
 * mission, from the battles that the starting energy buys, and MostEver for an achievement, from
 * the whole game. Both answer 0 for a kind they don't list, so a goal of a new kind fails until
 * its ceiling is added.
 */
using Holdout.Game.Core;

namespace Holdout.Content.Tests.Tables;

public class GoalTableTests : ShippedTables
{
    [Fact]
    public void Any_five_missions_of_a_band_can_be_finished_in_a_day()
    {
        var bands = MissionEverydayDataTable.Instance.levelMissionDic;

        AssertBandsRiseFromOne(bands.Keys);
        // The upper bound is the number of different types, which can't exceed the count, so this
        // also forbids repeats: six missions of five types fail as 6 > 5.
        Assert.All(bands.Values, band => Assert.InRange(band.Count, 5, band.DistinctBy(mission => mission.type).Count()));
        Assert.All(MissionEverydayDataTable.Instance.dic.Values, mission =>
        {
            int[] rewards = [mission.rewardCoin, mission.rewarDiamonds, mission.rewardFragment, mission.rewardStrength];

            Assert.InRange(mission.Parm, 1, MostInADay((MissionType)mission.type, mission.taskLv));
            Assert.InRange(rewards.Count(amount => amount > 0), 1, 2);
            Assert.DoesNotMatch("[{}]", mission.name + mission.name2 + mission.name3);
            Assert.Matches(@"^\w+$", mission.icon);
        });
    }

    [Fact]
    public void Each_mission_band_has_a_chest_of_gold_one_of_shards_and_one_of_skill_points()
    {
        // Grouping keeps the table's order, both of the bands and of the chests in a band. The
        // list pattern below depends on it: exactly three chests, gold first, then shards, then
        // skill points.
        var bands = EverydayRewardOfMissionDataTable.Instance.dic.Values.GroupBy(chest => chest.taskLv);

        Assert.Equal(MissionEverydayDataTable.Instance.levelMissionDic.Keys, bands.Select(band => band.Key));
        Assert.All(bands, band =>
        {
            Assert.True(band.Select(chest => (chest.rewardCoin, chest.rewardFragment, chest.rewardSkillPoint)).ToArray()
                is [( > 0, 0, 0), (0, > 0, 0), (0, 0, > 0)]);
            Assert.All(band, chest => Assert.True(chest is { rewarDiamonds: 0, rewardStrength: 0 }));
        });
    }

    [Fact]
    public void Every_achievement_has_a_chain_to_itself_and_can_be_reached()
    {
        var chains = AchievementDataTable.Instance.showAchievementDic.Values;

        // Two chains may share a task type only if Parm1 differs, as with kills of two different
        // zombies.
        Assert.Distinct(chains.Select(chain => (chain[0].tasktype, chain[0].Parm1)));
        Assert.All(chains, chain =>
        {
            Assert.Single(chain.DistinctBy(step => (step.tasktype, step.Parm1)));
            AssertRises(chain.Select(step => step.number));
            // The steps were just shown to rise, so a last step within reach puts the earlier ones
            // within reach too.
            Assert.InRange(chain[^1].number, 1, MostEver((AchievementType)chain[0].tasktype, chain[0].Parm1));
        });
        // The two Single calls demand one chain of this type with one step in it.
        Assert.Equal(12, chains.Single(chain => chain[0].tasktype == (int)AchievementType.AwardGun).Single().rewardGun);
    }

    static int MostInADay(MissionType type, int level)
    {
        // Stage keys run from 1 in order, so skipping level - 1 starts at the stage of that level.
        // With energy for 8 battles, level 10 gets stages 10 to 17, while level 50 gets only stage
        // 50.
        var battles = Stages.Values.Skip(level - 1).Take(Constants.initEnergy / Constants.expendEnergy).ToList();
        return type switch
        {
            MissionType.KillGeneralZombie => Kills(rank: 1),
            MissionType.KillEliteZombie => Kills(rank: 2),
            MissionType.KillBossZombie => Kills(rank: 3),
            MissionType.GetGold or MissionType.CostGold => battles.Sum(GoldOf),
            MissionType.UpgradeGun or MissionType.PassCustoms or MissionType.LookAdGetGoldTimes => battles.Count,
            MissionType.UpgradePartner => level >= Partners[1].openLv ? battles.Count : 0,
            MissionType.PassGoldScene => level >= Constants.goldSceneLevelLimit ? 2 : 0,
            MissionType.OpenDiamondBoxTimes => 5,
            MissionType.LookAdGetEnergyTimes => 3,
            MissionType.CostDiamond => Constants.initDimaond,
            _ => 0,
        };

        int Kills(int rank) =>
            battles.SelectMany(Spawns).Where(spawn => Zombies[spawn.Id].Type == rank).Sum(spawn => spawn.Count);
    }

    /// <summary>
    /// Goals that can be repeated without end get int.MaxValue; the others are counted from the
    /// tables. A gun with a debris price has one upgrade fewer than its top level, so a top level
    /// of 50 allows 49.
    /// </summary>
    static int MostEver(AchievementType type, int id) => type switch
    {
        AchievementType.KillZombie => Stages.Values.SelectMany(Spawns).Where(spawn => spawn.Id == id).Sum(spawn => spawn.Count),
        AchievementType.UpgradeGun => GunWeaponDataTable.Instance.GetGunWeaponTypeMaxLv(id) - (Guns[id].debris > 0 ? 1 : 0),
        AchievementType.UpgradeParter =>
            PartnerPropertyDataTable.Instance.GetMaxLv(id) - PartnerStarDataTable.Instance.partnerStarDic[id].Keys.Max(),
        AchievementType.PassCustoms => LastStage - 1,
        AchievementType.Level => LastStage,
        AchievementType.UnlockGun => 12,
        AchievementType.UnlockPartner => 4,
        AchievementType.AwardGun => AchievementDataTable.Instance.dic.Count - 1,
        AchievementType.GetGold or AchievementType.CostGold or AchievementType.OpenDiamondBox or AchievementType.PassGoldScene =>
            int.MaxValue,
        _ => 0,
    };
}
