/*
 * Plays through battles, purchases and daily gifts and checks what each step writes to the log.
 * Expect runs a step through ReportsOf, which picks the analytics lines and advertisement calls
 * out of the entries added meanwhile, and compares them in exact order and number. xUnit makes a
 * new instance for each test, so each starts in its own lobby; within a test, steps build on the
 * state that earlier ones left.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.WholeGame;

/// <summary>What the screens tell analytics, and where they ask for an advertisement.</summary>
public sealed class ReportingTests : IDisposable
{
    /// <summary>
    /// These are matched against whole log messages, and nameof makes them constants, as the
    /// pattern in ReportsOf requires.
    /// </summary>
    const string Video = nameof(CalveroMobile._ShowRewardedVideoAd);
    const string Interstitial = nameof(CalveroMobile._ShowInterstitialAd);

    // So late in the game that a new level unlocks nothing, which would be reported too.
    readonly TestGame game = TestGame.InLobby(stage: 30, () => (Profile.gold, Profile.diamond) = (1_000_000, 5000));

    static PlayerInfo Profile => PlayerInfo.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Battles_report_their_start_their_end_and_their_reward()
    {
        // Starting from 3 makes the second battle below the fifth, which is why the interstitial
        // appears when its reward is claimed.
        Profile.playGameCount = 3;
        Expect(EnterBattle, "start");
        Expect(() => game.Win(), "finish");
        Expect(() => game.ClaimResult(), "reward_level_coin", "reward_level_debris", "goldscene_free_into");

        // A step outside Expect still logs, but its reports are not compared, because ReportsOf
        // looks only at entries added during its own step.
        EnterBattle();
        game.KillHero();
        Expect(() => game.WatchVideo(game.WaitFor<UI_Panel_FightFailedCountDown>().m_LookAd),
            Video, "level_Resurrection", "level_Resurrection");
        game.Win();
        Expect(() => game.ClaimResult(withVideo: true),
            Video, "reward_level_coin_video", "reward_level_debris", Interstitial, "goldscene_free_into");

        EnterBattle();
        Expect(() => game.Lose(), "fail", "level_Failure");
    }

    [Fact]
    public void Quitting_the_fifth_battle_passes_the_interstitial()
    {
        Profile.playGameCount = 4;
        EnterBattle();
        // The count of 4 makes this the fifth battle. The exact list also shows that quitting
        // reports no "fail".
        Expect(game.QuitBattle, Interstitial);
    }

    [Fact]
    public void Gold_runs_report_their_reward()
    {
        // The runs depend on their order: the free one ends by reporting the way into a video run,
        // and the next one shows the video.
        Expect(() => game.PlayGoldRun(), "goldscene_general_reward", "goldscene_video_into");
        Expect(() => game.PlayGoldRun(withVideo: true), Video, "goldscene_video_reward");
    }

    [Fact]
    public void Purchases_report_how_they_were_paid()
    {
        Expect(() => game.ExchangeForGold(withVideo: true), Video, "gold_video_times", "gold_exchange_times");
        Expect(() => game.ExchangeForGold(withVideo: false), "gold_diamond_times", "gold_exchange_times");
        Expect(() => game.ExchangeForEnergy(withVideo: true), Video);
        Expect(() => game.ExchangeForEnergy(withVideo: false), "strength_shop_T");
        Expect(() => game.OpenFreeBox(), Video, "diamond_Box_time_T");

        game.OpenTab(LobbyTab.Shop);
        Expect(() => game.WatchVideo(game.Shop.EnergyVideoOffer), Video, "strength_video_T");
        Expect(() => game.ClickWhenReady(game.Shop.EnergyBuyButton), "strength_shop_T");

        game.OpenTab(LobbyTab.Missions);
        // Each video uses up one of the free rerolls until the button hides; only then is the
        // diamond button tried.
        while (game.MissionsPage.VideoRerollButton.Visible)
            Expect(() => game.WatchVideo(game.MissionsPage.VideoRerollButton), Video, "task_refresh_video_times");
        Expect(() => game.ClickWhenReady(game.MissionsPage.DiamondRerollButton), "task_refresh_diamond_times");

        game.OpenTab(LobbyTab.Talents);
        // Only the presence of this report is required, so an upgrade may log others beside it.
        Assert.Contains("talent_upgrade", ReportsOf(game.UpgradeTalent));
    }

    [Fact]
    public void The_daily_gifts_report_being_taken()
    {
        // A day passes, so that a new sign-in is due and offline gold has gathered.
        game.Restart(TimeSpan.FromDays(1));
        game.WaitForLobby();
        Expect(() => game.SignIn(withVideo: true), Video, "Sign_time_video", "Sign_time");
        Expect(() => game.CollectOfflineGold(withVideo: true), Video, "reward_offline_P");
        Expect(() => game.CollectAirdrop(), "kongtou_free_times");

        // Marks the free airdrops as used up, so the next one has to be paid for with a video.
        Profile.AreadyOpenFreeKongTouTimes = GlobalDataManager.Instance.FreeKongTouTimes;
        Expect(() => game.CollectAirdrop(), "kongtou_video_times", Video);
        Expect(() => game.ClickWhenReady(FUILobbyCtrl.IncomeButton), "reward_online_Times", "bonus");
        // Several spins repeat the same reports; Distinct keeps the first of each in order, so the
        // number of spins does not matter.
        Assert.Equal(["dial_free_times", Video, "dial_video_times"], ReportsOf(() => game.SpinWheel()).Distinct());
    }

    void EnterBattle()
    {
        game.StartBattle();
        game.PlayOpening();
    }

    void Expect(Action step, params string[] reports) => Assert.Equal(reports, ReportsOf(step));

    /// <summary>The advertisements that a step asks for, and the first word of each line that it sends to analytics.</summary>
    List<string> ReportsOf(Action step)
    {
        // The log only has to be read from here on, which leaves out whatever earlier steps wrote.
        var before = game.Logged.Count;
        step();
        // An analytics line loses its prefix and all after the first space, so "start 30" behind
        // the prefix would give "start". An advertisement's message is a single word and stays
        // whole.
        return
        [
            .. from entry in game.Logged.Skip(before)
               where entry.Message is Video or Interstitial || entry.Message.StartsWith(AnalyticsClient.LogPrefix)
               select entry.Message.Replace(AnalyticsClient.LogPrefix, "").Split(' ')[0],
        ];
    }
}
