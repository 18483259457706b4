/*
 * Covers the missions page: the daily missions with their rerolls and three chests, and the
 * achievement chains. Most rewards are checked by reading what a row or table promises and
 * comparing it with Wallet.ChangeBy, which measures what an action added to the purse. Time is
 * moved by hand with ComeBack, PassMidnight and Step, because missions and chests start afresh
 * with a new day. ClaimFiveMissions and Shown hold the steps that the reward checks share.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class MissionPageTests
{
    static PlayerInfo Player => PlayerInfo.Instance;
    /// <summary>
    /// Read again at each use, so the expected rewards follow the player's level; rows 0, 1 and 2
    /// are checked here for coins, shards and skill points.
    /// </summary>
    internal static List<EverydayRewardOfMissionDataTableItem> ChestRows =>
        EverydayRewardOfMissionDataTable.Instance.getDataDicByPlayerLv();

    [Fact]
    public void For_eight_days_ten_missions_pay_what_they_show_and_open_each_chest_once()
    {
        using var game = TestGame.InLobby();
        for (var day = 1; day <= 8; day++)
        {
            ClaimFiveMissions(game);
            // Five claims open the first two chests. Comparing the whole wallet also shows that
            // the third, which needs ten, paid nothing.
            Assert.Equal(new Wallet(ChestRows[0].rewardCoin, Shards: ChestRows[1].rewardFragment), OpenChests(game));

            game.ComeBack();
            // Leaving and returning on the same day must not make a claimed mission or an opened
            // chest pay again.
            Assert.Equal((0, 0), (game.ClaimMissions(), game.OpenChests()));

            game.WatchVideo(game.MissionsPage.VideoRerollButton);
            Assert.Equal("[2/3", game.MissionsPage.VideoRerollButton.m_n1.Text);
            ClaimFiveMissions(game);
            Assert.Equal(new Wallet(SkillPoints: ChestRows[2].rewardSkillPoint), OpenChests(game));

            // Even days end with the player away for a day and odd days with the game running over
            // midnight, so both ways into a new day are tried four times.
            if (day % 2 == 0)
                game.ComeBack(TimeSpan.FromDays(1));
            else
                game.PassMidnight();
            game.Step();
        }
    }

    [Fact]
    public void Midnight_with_the_page_open_locks_the_chests_and_replaces_the_missions()
    {
        using var game = TestGame.InLobby();
        game.FinishMissions();
        game.OpenTab(LobbyTab.Missions);
        game.MissionRows.Take(3).ToList().ForEach(row => game.Click(row.m_n8));
        Assert.Equal(1, game.OpenChests());
        // The position is taken now because the row behind it is replaced while the press is held.
        var heldButton = game.MissionRows[4].m_n8.Center;

        // The press begins on the old day and is released on the new one, so neither it nor the
        // click on the chest may pay.
        var gain = Wallet.ChangeBy(() =>
        {
            game.Press(heldButton);
            game.PassMidnight();
            game.Step();
            game.Release(heldButton);
            game.Click(ChestBar(game).m_icon1);
        });

        Assert.Equal(new Wallet(), gain);
        // A click on a locked chest shows what it holds instead of paying it.
        Assert.Contains($"Gold\n+{ChestRows[0].rewardCoin}", game.Texts());
        Assert.DoesNotContain(game.MissionRows, row => row.m_n9.Visible || game.CanClick(row.m_n8));
        Assert.False(FUILobbyCtrl.TabBar.m_n97.m_n2.Visible);
    }

    /// <summary>
    /// The chests stand at 3, 5 and 10 claims, where the bar reads 35, 67 and 100, and it grows
    /// evenly in between. Two claims give 35 * 2 / 3 = 23.33, four give 35 + 16 = 51, and six give
    /// 67 + 33 / 5 = 73.6. Past ten the same slope goes on, so twelve give 113.2.
    /// </summary>
    [Fact]
    public void The_bar_reaches_each_chest_as_it_begins_to_pulse()
    {
        (int Claims, float Bar, int Pulsing)[] cases =
            [(0, 0, 0), (2, 23.33f, 0), (3, 35, 1), (4, 51, 1), (5, 67, 2), (6, 73.6f, 2), (10, 100, 3), (12, 113.2f, 3)];
        using var game = TestGame.InLobby();
        foreach (var (claims, bar, pulsing) in cases)
        {
            // Setting the counter directly reaches counts such as 12 without playing missions;
            // opening the tab then redraws the bar.
            Player.everydayCompleteMissionNum = claims;
            game.OpenTab(LobbyTab.Missions);

            var view = ChestBar(game);
            Assert.Equal(bar, view.m_jinDuProgress.Value, tolerance: 0.01f);
            Assert.Equal(pulsing, new[] { view.m_t0, view.m_t1, view.m_t2 }.Count(pulse => pulse.IsPlaying));
        }
    }

    [Fact]
    public void An_opened_chest_stops_its_pulse_and_keeps_its_picture()
    {
        using var game = TestGame.InLobby();
        Player.everydayCompleteMissionNum = 3;
        game.OpenTab(LobbyTab.Missions);
        var chest = ChestBar(game).m_icon1;
        var picture = chest.Url;

        game.Click(chest);

        Assert.True(Player.everydayMissionCompleteDic[0]);
        Assert.False(ChestBar(game).m_t0.IsPlaying);
        Assert.Equal((picture, false), (chest.Url, chest.IsGreyed));
    }

    [Fact]
    public void A_mission_done_twice_over_counts_all_it_has_seen()
    {
        using var game = TestGame.InLobby();
        var mission = MissionEverydayDataTable.Instance.CurrentLevelInfo.Values.First()!;
        Progress.Report((MissionType)mission.type, 2 * mission.Parm);
        game.OpenTab(LobbyTab.Missions);

        // Progress isn't capped at the goal: a mission with a Parm of 3 would read [6/3].
        Assert.EndsWith($"[{2 * mission.Parm}/{mission.Parm}]", game.MissionRows[0].m_jinDu.Text);
    }

    [Fact]
    public void After_three_videos_new_missions_cost_30_diamonds()
    {
        // One reroll at 30 leaves 29, which is one diamond short of a second.
        using var game = TestGame.InLobby(prepare: () => Player.diamond = 59);
        var page = game.MissionsPage;
        game.OpenTab(LobbyTab.Missions);
        for (var video = 0; video < 3; video++)
            game.WatchVideo(page.VideoRerollButton);
        Assert.False(page.VideoRerollButton.Visible);

        game.FinishMissions();
        game.Click(page.DiamondRerollButton);
        Assert.Equal((29, false), (Player.diamond, MissionInfo.Instance.HasMissionAward()));

        game.FinishMissions();
        game.Click(page.DiamondRerollButton);
        // The refused reroll must leave the finished missions in place as well as the diamonds, so
        // an award is still waiting.
        Assert.Equal((29, true), (Player.diamond, MissionInfo.Instance.HasMissionAward()));
        Assert.Contains("There aren't enough diamonds!", game.Texts());
    }

    [Fact]
    public void A_chain_pays_stage_by_stage_across_a_restart_and_ends_at_the_bottom()
    {
        using var game = TestGame.InLobby();
        var table = AchievementDataTable.Instance;
        var stages = table.showAchievementDic[table.GetShowOrderByTaskType((int)AchievementType.OpenDiamondBox)];
        // A single report completes the whole chain, and each pass of the loop then claims one
        // stage of it.
        Progress.Report(AchievementType.OpenDiamondBox, stages[^1].number);

        foreach (var stage in stages)
        {
            game.ComeBack();
            Assert.True(game.MissionsPage.AchievementsTab.m_reddot.Visible);
            game.OpenMissionsSubTab(game.MissionsPage.AchievementsTab);
            var row = game.AchievementRows[0];
            // The name is that of the stage to claim, but the progress is the full total, even
            // where it exceeds that stage's goal.
            Assert.Equal((stage.name, stages[^1].number), (row.m_TitleName.Text, (int)row.m_progress.Value));
            Assert.Equal(Shown(row), Wallet.ChangeBy(() => game.Click(row.m_receive)));
        }

        Assert.True(game.AchievementRows[0].m_compelte.Visible);
        // Pressing the tab again rebuilds the list, and only then does the finished chain move
        // from the top to the bottom.
        game.Click(game.MissionsPage.AchievementsTab);
        Assert.Equal(stages[^1].name, game.AchievementRows[^1].m_TitleName.Text);
        Assert.False(FUILobbyCtrl.TabBar.m_n97.m_n2.Visible);
    }

    [Fact]
    public void Claiming_every_achievement_earns_the_gun_and_leaves_every_row_done()
    {
        using var game = TestGame.InLobby();
        var table = AchievementDataTable.Instance;
        var gunStage = table.dic.Values.Single(stage => stage.rewardGun > 0);
        // The chain that awards the gun is left out on purpose: its progress has to come from
        // claiming the others, or the claim count below falls short of the table.
        foreach (var (chain, stages) in table.showAchievementDic.Where(chain => chain.Key != gunStage.showOrder))
            AchievementInfo.Instance.achievementProgressDic[chain] = stages[^1].number;

        game.OpenMissionsSubTab(game.MissionsPage.AchievementsTab);
        var gunRow = game.AchievementRows[^1];
        Assert.Equal(("Storm Mortar x 1", false), (gunRow.m_award3Text.Text, gunRow.m_awardImgLoader1.Visible));

        Assert.Equal(table.dic.Count, game.ClaimAchievements());
        Assert.True(WeaponInfo.Instance.HasUnlockWeapon(gunStage.rewardGun));
        Assert.All(game.AchievementRows, row => Assert.True(row.m_compelte.Visible));
    }

    [Fact]
    public void Rows_slide_in_one_after_another_and_none_is_lost_to_hasty_clicks()
    {
        using var game = TestGame.InLobby();
        var page = game.MissionsPage;
        game.OpenTab(LobbyTab.Missions);

        game.Click(page.AchievementsTab);
        Assert.Equal((true, false), (game.AchievementRows[0].Visible, game.AchievementRows[4].Visible));
        // These clicks leave the page while its rows are still sliding in, which must not strand a
        // row hidden or off its place.
        Widget[] hastyClicks =
            [page.MissionsTab, FUILobbyCtrl.TabButton(LobbyTab.Shop), FUILobbyCtrl.TabButton(LobbyTab.Missions)];
        Array.ForEach(hastyClicks, game.Click);
        game.RunFor(1);

        Assert.All(game.MissionRows, row => Assert.True(row.IsOnScreen && row.m_n37.Offset.X == 0));
        game.Lobby.JumpToArcv();
        game.RunFor(3);
        Assert.All(game.AchievementRows, row => Assert.True(row.Visible && row.m_group.Offset.X == 0));
    }

    [Fact]
    public void A_battle_result_brings_the_rows_and_the_red_dot_up_to_date()
    {
        using var game = TestGame.InBattle(stage: 1);
        game.FinishMissions(1);

        // The tab isn't opened again after the battle, so the rows must be refreshed by the return
        // itself.
        game.Lose();

        Assert.True(game.MissionRows[0].m_BG.Visible && game.MissionsPage.MissionsTab.m_reddot.Visible);
    }

    static UI_Component97_MIssionEveryDayReward ChestBar(TestGame game) => game.Find<UI_Component97_MIssionEveryDayReward>();

    static Wallet OpenChests(TestGame game) => Wallet.ChangeBy(() => game.OpenChests());

    internal static void ClaimFiveMissions(TestGame game)
    {
        game.FinishMissions();
        game.OpenTab(LobbyTab.Missions);
        Assert.Equal(5, game.MissionRows.Count);
        foreach (var row in game.MissionRows)
        {
            // The left argument is evaluated first, so the reward is read before the click can
            // change the row.
            Assert.Equal(Shown(row), Wallet.ChangeBy(() => game.Click(row.m_n8)));
            Assert.False(game.CanClick(row.m_n8));
        }
    }

    /// <summary>The currencies in a row's reward slots.</summary>
    internal static Wallet Shown(Container row)
    {
        var pictures = row.Children.OfType<Loader>().Where(picture => picture.Name.StartsWith("award"));
        var labels = row.Children.OfType<TextField>().Where(label => label.Name.StartsWith("award"));
        // Pictures and labels are paired by their order among the row's children, so both kinds
        // must be listed in the same order. Only labels whose picture matches are parsed, with the
        // leading "x " cut off: "x 25" gives 25.
        int Amount(AwardType kind) => pictures.Zip(labels)
            .Where(slot => slot.First.Picture == $"{kind}")
            .Sum(slot => int.Parse(slot.Second.Text["x ".Length..]));

        // Other currencies stay at zero, so a row that paid skill points would fail the comparison
        // with the measured change.
        return new(Amount(AwardType.Gold), Amount(AwardType.Diamond), Amount(AwardType.Energy), Amount(AwardType.Debris));
    }
}
