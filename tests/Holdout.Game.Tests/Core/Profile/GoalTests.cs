/*
 * Checks daily missions and achievement chains from the reported progress through to the claimed
 * award. Progress is reported centrally, and the two managers pay out into the wallet when a claim
 * is made. A new profile has 100 gold, 20 energy and 10 diamonds, which the expected balances
 * build on.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class GoalTests : CoreTest
{
    const int Zombie = 1101;
    const int KillChain = 2;

    [Fact]
    public void A_mission_is_done_once_saved_and_pays_on_its_claim()
    {
        Progress.Report(MissionType.PassCustoms);
        Progress.Report(MissionType.PassCustoms);
        // The test saves nothing itself, so the progress found after the restart was written by
        // the report. The second report adds nothing to a finished mission.
        Run.Restart();
        Assert.Equal((1, 1), (Missions.missionProgress[6], Missions.completeNumber));
        Assert.True(Missions.HasMissionAward());

        MissionManager.Instance.GetMissionAward(6);

        Assert.Equal((115, 24), (Profile.gold, Profile.energy));
        Assert.Equal(["flyGoldAni", "flyEnergyAni"], Calls);
        Assert.False(Missions.HasMissionAward());
    }

    [Fact]
    public void Each_finished_set_of_five_is_reported()
    {
        for (int set = 0; set < 2; set++)
        {
            // 500 is enough to finish each type in one report. The reset then opens a new set,
            // which must be reported again.
            foreach (var type in Enum.GetValues<MissionType>())
                Progress.Report(type, 500);
            MissionManager.Instance.ResetEveryMission();
        }

        Assert.Equal(["task_complete5_times", "task_complete5_times"], Calls);
    }

    [Fact]
    public void A_chain_moves_on_one_stage_a_report_and_stops_at_its_last()
    {
        Assert.Equal([1, 0, 0, 1], Achievements.achievementProgressDic.Values);

        // Kills of an id that the chain does not count are ignored: the final 27 is 25 + 1 + 1,
        // without these 99.
        Progress.Report(AchievementType.KillZombie, 99, id: 4242);
        Progress.Report(AchievementType.KillZombie, 25, Zombie);
        Assert.Equal(1, Achievements.achievementStatesDic[KillChain]);

        Progress.Report(AchievementType.KillZombie, 1, Zombie);
        // The chain is already at its last stage, so the stage stays at 2 while the kill count
        // still rises.
        Progress.Report(AchievementType.KillZombie, 1, Zombie);
        Assert.Equal((2, 27), (Achievements.achievementStatesDic[KillChain], Achievements.achievementProgressDic[KillChain]));
        // The chain with finished stages sorts ahead of the others.
        Assert.Equal([KillChain, 1, 3, 4], Achievements.GetSortComplete().Keys);
    }

    [Fact]
    public void Claims_pay_and_count_towards_the_award_gun()
    {
        Assert.False(Achievements.HasAchievementAward());
        Progress.Report(AchievementType.KillZombie, 5, Zombie);

        AchievementManager.Instance.GetAchvAward(2);
        Assert.Equal((17, 1), (Profile.diamond, Achievements.GetShowIndex(KillChain)));
        Assert.True(Achievements.HasAchievementAward());

        // 5 is not one of the chains, which are numbered 1 to 4. Claiming it hands over gun 12,
        // which the claim above had made available.
        AchievementManager.Instance.GetAchvAward(5);
        Assert.True(Guns.HasUnlockWeapon(12));
        Assert.Equal((1, 0), (Achievements.achievementProgressDic[3], Achievements.GetShowIndex(3)));
        Assert.False(Achievements.HasAchievementAward());
    }
}
