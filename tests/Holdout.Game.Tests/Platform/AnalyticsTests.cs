/*
 * Checks which lines analytics writes to the log, and that the player's id outlives a restart.
 * `StartAnalytics` puts an `AnalyticsManager` into the scene, and the tests then filter `Messages`
 * by the client's prefix or read the client's id.
 */
using Holdout.Engine.Scenes;
using Holdout.Game.Platform;
using Holdout.Game.Tests.Core;

namespace Holdout.Game.Tests.Platform;

public sealed class AnalyticsTests : CoreTest
{
    [Fact]
    public void Events_go_to_the_log_in_order()
    {
        var analytics = StartAnalytics();

        // Unlocks through the game's own gun code, so the lines for gun 12 also prove that this
        // code reports to analytics.
        Guns.UnLockWeapon(12);
        analytics.LevelResurrectionTimes(3);
        analytics.level_Resurrection(3);
        analytics.dial_diamond_times();
        analytics.reward_offline_P(250);

        Assert.Equal(
            [
                "sign in on GooglePlay", "equip_12_level 1=武器等级", "gun_12_unlock", "level_Resurrection level3",
                "level_Resurrection 3=关卡3的复活次数", "dial_free_times", "bonus 250 gold at 1.0 from source 4",
            ],
            Messages.Where(line => line.StartsWith(AnalyticsClient.LogPrefix))
                .Select(line => line[AnalyticsClient.LogPrefix.Length..]));
    }

    [Fact]
    public void The_player_keeps_one_id_across_runs()
    {
        string? id = StartAnalytics().Client.UserId;
        Assert.NotEmpty(id!);

        // After the restart a new manager is created, so an equal id must come from what was
        // stored.
        Run.Restart();

        Assert.Equal(id, StartAnalytics().Client.UserId);
    }

    AnalyticsManager StartAnalytics()
    {
        var analytics = SceneObject.Create("Analytics").Add<AnalyticsManager>();
        // Gives the new component a frame to start before its client is used.
        Run.Step();
        return analytics;
    }
}
