/*
 * Checks what passing time gives: energy and gold for time away and for time played, and the daily
 * reset. Absences are simulated by a save and a restart with the clock moved, and play by stepping
 * many frames. The expected values depend on the clock of the host, its time zone and the game's
 * time scale.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class OnlineRewardTests : CoreTest
{
    /// <summary>An hour ahead of UTC, two from the last Sunday of March to the last Sunday of October.</summary>
    internal static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone(
        "UTC+1 with summer time", TimeSpan.FromHours(1), "UTC+1 with summer time", "UTC+1", "UTC+2",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Each whole minute away gives 2 energy: 299 seconds are 4 minutes and give 8, 300 give 10.
    /// The day's budget is 50, and energy is filled up to 50 but never cut down to it, so 65 stays
    /// 65. Five minutes give 90 gold, and 2160 is 24 times that, so three hours pay for two. A full
    /// day renews the budget, but a clock set back pays nothing and renews nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 20, 28, 8, 0)]
    [InlineData(300, 0, 20, 30, 10, 90)]
    [InlineData(3 * 3600, 0, 20, 50, 50, 2160)]
    [InlineData(3 * 3600, 45, 20, 25, 50, 2160)]
    [InlineData(3 * 3600, 60, 20, 20, 60, 2160)]
    [InlineData(3 * 3600, 0, 65, 65, 50, 2160)]
    [InlineData(24 * 3600, 60, 20, 50, 50, 2160)]
    [InlineData(-3600, 10, 20, 20, 10, 0)]
    [InlineData(-48 * 3600, 10, 20, 20, 10, 0)]
    public void Time_away_pays_and_never_takes(int seconds, int budgetUsed, int energyBefore, int energy, int usedAfter, int gold)
    {
        (Profile.AreadyRecoveryEnergy, Profile.energy) = (budgetUsed, energyBefore);

        SaveAndRestart(TimeSpan.FromSeconds(seconds));

        Assert.Equal((energy, usedAfter, gold), (Profile.energy, Profile.AreadyRecoveryEnergy, Profile.offlineAward));
    }

    [Fact]
    public void An_absence_is_paid_once_even_if_the_game_is_killed()
    {
        SaveAndRestart(TimeSpan.FromMinutes(5));
        // Saves without a new offline stamp, as a killed game would leave it. The start must have
        // used up the old stamp itself, or the same five minutes would be paid twice.
        Profile.Save();

        Run.Restart();

        Assert.Equal(90, Profile.offlineAward);
    }

    [Fact]
    public void Playing_earns_gold_until_the_days_cap_and_energy_all_the_while()
    {
        (Talents.GoldLevel, Profile.totalOnlineTime) = (1, 7190);

        // 1200 frames of a quarter second are 300 seconds. The counted time ends at 7210 and not
        // 7490, yet energy still rises from 20 to 22.
        Run.Step(frames: 1200, frameSeconds: 0.25f);

        Assert.Equal((24, 7210, 22), (Profile.onlineAward, Profile.totalOnlineTime, Profile.energy));
        Assert.Contains("UpdateOnlineAward 24", Calls);
    }

    [Fact]
    public void Nothing_is_earned_while_time_stands()
    {
        GameTime.Scale = 0;

        Run.Step(frames: 1200, frameSeconds: 0.25f);

        Assert.Equal((0, 20), (Profile.onlineAward, Profile.energy));
    }

    [Fact]
    public void Every_midnight_resets_the_day_once()
    {
        for (int day = 1; day <= 2; day++)
        {
            Profile.local_DialParamDic[0] = 0;
            Profile.everydayMissionCompleteDic[1] = true;
            Profile.AreadyOpenDimaondBoxTimes++;
            Progress.Report(MissionType.PassCustoms);

            Run.PassMidnight();
            Run.Step();
            // Raised after the reset and followed by another frame, this stays 1 only if the reset
            // does not run again. On the second day it also shows that the first day's 1 was
            // cleared.
            Profile.AreadyFreeGoldScene++;
            Run.Step();

            Assert.Equal((21, false), (Profile.local_DialParamDic[0], Profile.everydayMissionCompleteDic[1]));
            // The diamond box count is not a daily value, so it grows with the days.
            Assert.Equal((day, 1, 0), (Profile.AreadyOpenDimaondBoxTimes, Profile.AreadyFreeGoldScene, Missions.completeNumber));
        }
    }

    [Fact]
    public void A_summer_midnight_resets_the_day_once()
    {
        Run.Host.TimeZone = SummerTimeZone;
        Run.Host.UtcNow = new DateTimeOffset(2030, 7, 14, 23, 20, 0, TimeSpan.FromHours(2));
        Assert.Equal(new DateTime(2030, 7, 14, 23, 20, 0), TimeTools.ConvertStringToDateTime(TimeTools.GetCurrenTimeStamp()));
        // Lets the day change caused by moving the clock happen before the resets are counted.
        Run.Step();
        int resets = 0;
        OnlineRewardManager.Instance.NewDayBegan += () => resets++;

        // 80 minutes lead from 23:20 to 00:40 summer time. Days counted at the winter offset would
        // end at 01:00 and give no reset here.
        Run.Step(frames: 80, frameSeconds: 60);

        Assert.Equal(1, resets);
    }
}
