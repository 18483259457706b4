/*
 * Plays the timed gold run from the lobby and back, checking its payout, pause, clock and music
 * and that nothing of it lingers. The tests and helpers share one game that starts in the lobby at
 * stage 31. WinBattle plays a whole battle to show that battles still work around the runs, Assign
 * puts chosen missions on the day's list, and AssertNothingIsLeftOfTheRun is called once the lobby
 * is back.
 */
using System.Numerics;
using Holdout.Engine.Audio;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Screens;

public sealed class GoldRunLoopTests : IDisposable
{
    /// <summary>So late in the game, a won battle unlocks nothing that would pop up over the lobby.</summary>
    readonly TestGame game = TestGame.InLobby(stage: 31);

    public enum Claim
    {
        Plain,
        Video,
        VideoClosedEarly,
        VideoFailed,
    }

    static PlayerInfo Profile => PlayerInfo.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first number multiplies the gold paid, the second is the video mission's progress. A
    /// video closed early pays nothing yet still counts, and a failed one pays the single amount
    /// and counts.
    /// </summary>
    [Theory]
    [InlineData(Claim.Plain, 1, 0)]
    [InlineData(Claim.Video, 3, 1)]
    [InlineData(Claim.VideoClosedEarly, 0, 1)]
    [InlineData(Claim.VideoFailed, 1, 1)]
    public void A_run_pays_what_it_shows_once_however_often_its_buttons_are_clicked(Claim claim, int times, int videosCounted)
    {
        // Assigned before the run, with progress set to 0, so what is read at the end was earned
        // here.
        var missions = Assign(MissionType.PassGoldScene, MissionType.LookAdGetGoldTimes);
        game.StartGoldRun();
        game.DriveGoldRun(59.9f);
        var gold = DataManager.dataManagerSingleton.totalGoldNum;
        game.FinishGoldRun();
        // With 59.9 of 60 seconds driven, the rest may add at most 2 percent, and the run must end
        // with no less than 500.
        Assert.InRange(DataManager.dataManagerSingleton.totalGoldNum, Math.Max(gold, 500), gold * 1.02);
        gold = DataManager.dataManagerSingleton.totalGoldNum;
        var buttons = game.ResultButtons;
        Assert.Equal(MyTools.getGoldFormat(gold), buttons.m_Draw.m_generalGold.Text);
        Assert.Equal(MyTools.getGoldFormat(3 * gold), buttons.m_Triple.m_n2.Text);
        var (expected, spots) = (Profile.gold + times * gold, new[] { buttons.m_Triple.Center, buttons.m_Draw.Center });

        game.Click(claim == Claim.Plain ? buttons.m_Draw : buttons.m_Triple);
        if (claim == Claim.VideoClosedEarly)
            CalveroMobile.Receiver.onRewardedVideoClosed();
        else if (claim == Claim.VideoFailed)
            CalveroMobile.Receiver.onRewardedVideoLoadFailure("no fill");
        foreach (var spot in spots)
            game.Click(spot);
        game.WaitForLobby();
        game.RunFor(4);

        Assert.Equal(expected, Profile.gold);
        Assert.Equal(MyTools.getGoldFormat(expected), FUILobbyCtrl.GoldText.Text);
        Assert.Equal([1, videosCounted], missions.Select(id => MissionInfo.Instance.missionProgress[id]));
        AssertNothingIsLeftOfTheRun();
    }

    [Theory]
    [InlineData(Claim.Plain)]
    [InlineData(Claim.VideoFailed)]
    public void A_quit_on_the_way_out_keeps_the_single_amount_taken(Claim claim)
    {
        game.StartGoldRun();
        game.FinishGoldRun();
        var gold = Profile.gold + DataManager.dataManagerSingleton.GameOverGetGold;
        // Without this, a run that earned nothing would pass the last check whatever was kept.
        Assert.NotEqual(Profile.gold, gold);

        game.Click(claim == Claim.Plain ? game.ResultButtons.m_Draw : game.ResultButtons.m_Triple);
        if (claim == Claim.VideoFailed)
            CalveroMobile.Receiver.onRewardedVideoLoadFailure("no fill");
        Assert.True(game.ShowsResult);
        game.Restart();

        Assert.Equal(gold, Profile.gold);
    }

    [Fact]
    public void A_quit_pays_nothing_and_battles_work_before_between_and_after_the_two_runs_of_a_day()
    {
        WinBattle();
        var gold = Profile.gold;
        game.StartGoldRun();
        game.DriveGoldRun(5);
        game.StopSteering();
        // Gold has to be at stake, or quitting without pay would prove nothing.
        Assert.NotEqual(0, DataManager.dataManagerSingleton.totalGoldNum);

        game.Click(game.Pause().m_n25);
        game.WaitForLobby();

        Assert.Equal(gold, Profile.gold);
        AssertNothingIsLeftOfTheRun();
        WinBattle();
        game.PlayGoldRun();
        game.RunFor(3);
        // The run quit earlier counts as the first of the day, so this completed one was the
        // second and the button is gone.
        Assert.False(FUILobbyCtrl.GoldRunButton.Visible);
        WinBattle();
        // Three battles won from stage 31 make 31 + 3 = 34, so the runs themselves moved no stage
        // on.
        Assert.Equal(34, Profile.customsPass);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_started_the_moment_the_lobby_is_back_locks_its_buttons(bool withVideo)
    {
        game.StartGoldRun();
        game.RunUntil(() => game.ShowsResult, within: 70);
        game.ClickWhenReady(withVideo ? game.ResultButtons.m_Triple : game.ResultButtons.m_Draw);

        game.ClickWhenReady(FUILobbyCtrl.StartButton);

        game.RunUntil(() =>
        {
            // Asserted on each poll, from the tap on start until the battle's panel shows, so a
            // button found free in between fails the test.
            Assert.False(game.CanClick(FUILobbyCtrl.SettingsButton));
            return game.Shows<UI_Panel_Game>();
        });
    }

    [Fact]
    public void The_pause_menu_stops_the_clock_the_car_and_the_gun()
    {
        game.StartGoldRun();
        game.RunFor(2);
        var clock = game.Find<UI_Panel_Game>().m_n36;
        var menu = game.Pause();
        var before = (clock.Text, game.GoldRun.car.Position, World.FindAll<ProjectileMover>().Count);

        game.RunFor(2);
        Assert.Equal(before, (clock.Text, game.GoldRun.car.Position, World.FindAll<ProjectileMover>().Count));

        game.Click(menu.m_n26);
        game.RunUntil(() => clock.Text != before.Text);
        // The first change of text after the pause must be one small step; counting the 2 paused
        // seconds would give a difference of about 2.
        Assert.InRange(before.Text.ToFloat() - clock.Text.ToFloat(), 0.005f, 0.04f);
    }

    [Fact]
    public void The_run_keeps_the_music_of_the_lobby()
    {
        game.StartGoldRun();
        game.RunFor(1);
        var music = World.Find(AudioManager.MusicObjectName)!.Require<AudioSource>();
        Assert.Equal((true, AudioManager.LobbyMusic), (music.IsPlaying, music.Clip?.Name));
    }

    [Fact]
    public void The_clock_cuts_off_after_the_hundredths()
    {
        game.StartGoldRun();
        var hud = FUIGoldSceneMenuCtrl.ins;
        // 59.999 gives 59.99, where rounding would give 60, and trailing zeros are dropped, as in
        // 7.5.
        Assert.All([(60, "60"), (59.999f, "59.99"), (7.5f, "7.5"), (0.034f, "0.03")], ((float Seconds, string Text) row) =>
        {
            hud.setCountDownTime(row.Seconds);
            Assert.Equal(row.Text, hud.panel.m_n36.Text);
        });
    }

    /// <summary>Makes these the missions of the day, and gives their ids.</summary>
    static List<int> Assign(params MissionType[] types)
    {
        var (table, day) = (MissionEverydayDataTable.Instance, MissionInfo.Instance);
        // The ids come back in the order of the arguments, which the caller's progress check
        // relies on. First throws if the table has no row of a type.
        var rows = types.Select(type => table.dic.Values.First(row => row.type == (int)type)).ToList();
        table.CurrentLevelInfo = rows.ToDictionary(row => row.ID, MissionEverydayDataTableItem? (row) => row);
        foreach (var id in table.CurrentLevelInfo.Keys)
            day.everydayMissionDic[id] = day.missionProgress[id] = day.isReceiveDic[id] = 0;
        return [.. table.CurrentLevelInfo.Keys];
    }

    void WinBattle()
    {
        game.StartBattle();
        game.PlayOpening();
        game.RunUntil(() => game.Zombies.Count > 0);
        var zombie = game.Zombies[0];
        var start = Vector3.Distance(zombie.Position, game.Hero.Position);
        // A zombie that comes one unit nearer shows that the battle really runs.
        game.RunUntil(() => Vector3.Distance(zombie.Position, game.Hero.Position) < start - 1);
        // The battle's camera must be the main one and have the hero in its frame, also when a
        // gold run came before.
        Assert.Same(CameraCtl.Instance.mainCamera, Camera.Main);
        Assert.InRange(Camera.Main!.WorldToViewport(game.Hero.Position).Y, 0.3f, 0.5f);
        game.Win();
        game.ClaimResult();
        game.RunFor(3);
    }

    void AssertNothingIsLeftOfTheRun()
    {
        Assert.False(game.Shows<UI_Panel_Game>() || game.Shows<UI_JoyStick>() || game.Shows<UI_FlyGold>() || game.ShowsResult);
        Assert.False(game.Shows<UI_Panel_Setting>() || MyGameManager.instance.settingPauseGame);
        Assert.Empty(OverlayManager.Instance.Layer.Children);
        Assert.Empty(World.FindAll<Enemy>());
        Assert.Equal(1, GameTime.Scale);
        // This needs a run still on offer, so it fits after the first run of a day and not after
        // the second.
        Assert.True(game.CanClick(FUILobbyCtrl.StartButton) && game.OffersGoldRun);
    }
}
