using Holdout.Engine;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

/// <summary>The sign-in and the offline gold.</summary>
public sealed class GreetingTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    [Theory]
    [InlineData(3, 11, 3, 0)]
    [InlineData(3, 47, 3, 0)]
    [InlineData(3, 49, 0, 0)]
    [InlineData(7, 11, 0, 1)]
    [InlineData(7, 1, 7, 0)]
    public void The_week_begins_again_when_it_is_complete_or_two_days_were_missed(int days, int hoursAgo, int daysKept, int group)
    {
        using var game = Greeted(days, hoursAgo);
        if (!game.Shows<UI_Component39_sevenSign>())
            game.Click(FUILobbyCtrl.SignInButton);

        var week = game.Find<UI_Component41_Login1>();
        var marks = week.Descendants().Count(widget => widget is { Name: "areadySign", Visible: true });
        Assert.Equal((daysKept, daysKept, group), (Profile.signNum, marks, Profile.signGroups));
        Assert.Equal(daysKept < 7, week.m_n143.Touchable);
    }

    [Fact]
    public void A_day_pays_once_however_many_pop_ups_are_open()
    {
        using var game = Greeted(days: 0, hoursAgo: 24);
        var gold = Profile.gold;
        var first = game.Find<UI_Component41_Login1>();
        game.Lobby.onSignBtnClick();
        game.RunFor(0.5f);

        game.Click(game.Find<UI_Component41_Login1>().m_n143);
        game.Click(first.m_n143);
        game.RunFor(0.5f);

        Assert.Equal((gold + 300, 1), (Profile.gold, Profile.signNum));
        Assert.True(first.m_n143.Greyed && first.m_n144.Greyed);
    }

    [Fact]
    public void A_gun_that_is_owned_already_does_not_hold_up_the_offline_gold()
    {
        using var game = Greeted(days: 1, hoursAgo: 24, offlineGold: 1500);
        WeaponInfo.Instance.UnLockWeapon(5, isShowUnlockModel: false);
        Assert.False(game.Shows<UI_Component45_offlineAward>());

        game.SignIn();

        Assert.Equal("1.5K", game.Find<UI_Component45_offlineAward>().m_n2.Text);
        Assert.Single(game.Ui.Children.OfType<UI_Component45_offlineAward>());
        Assert.Empty(game.Lobby.panelList);
    }

    [Fact]
    public void A_reward_of_no_known_kind_grants_nothing_and_leaves_the_offline_gold_for_the_next_turn()
    {
        using var game = Greeted(days: 1, hoursAgo: 24, offlineGold: 1500);
        SignDataTable.Instance.GetCurrentPlayerLevelSignAward()!.Reward_2 = "3:5";
        var before = Wallet.Now;

        game.SignIn();

        Assert.Equal((2, before), (Profile.signNum, Wallet.Now));
        Assert.False(game.Shows<UI_Component39_sevenSign>() || game.Shows<UI_Component45_offlineAward>());
        game.OpenTab(LobbyTab.Home);
        Assert.True(game.Shows<UI_Component45_offlineAward>());
    }

    [Fact]
    public void The_first_click_on_close_wins()
    {
        using var game = Greeted(days: 0, hoursAgo: 24, offlineGold: 1500);
        var week = game.Find<UI_Component41_Login1>();

        game.Click(week.m_n129);
        game.Click(week.m_n129.Center);
        game.Click(week.m_n143.Center);
        game.RunFor(1);

        Assert.Equal((0, true), (Profile.signNum, week.IsDisposed));
        Assert.True(game.Shows<UI_Component45_offlineAward>());
    }

    [Fact]
    public void Without_a_finished_video_nothing_is_paid_and_both_are_offered_again()
    {
        using var game = Greeted(days: 0, hoursAgo: 24, offlineGold: 1500);
        var before = Wallet.Now;

        game.Click(game.Find<UI_Component41_Login1>().m_n144);
        CalveroMobile.Receiver.onRewardedVideoClosed();
        game.ClickWhenReady(game.Find<UI_Component41_Login1>().m_n129);
        var offline = game.WaitFor<UI_Component45_offlineAward>();
        game.RunFor(0.5f);
        CalveroMobile.IsVideoReady = false;
        game.Click(offline.m_n4);
        CalveroMobile.IsVideoReady = true;
        game.Click(offline.m_n4);
        CalveroMobile.Receiver.onRewardedVideoClosed();
        game.RunFor(0.5f);
        Assert.Equal((before, true), (Wallet.Now, offline.IsDisposed));

        game.SwitchLanguage(LanguageType.Chinese);
        Assert.Contains("第7天", game.Texts());
        Assert.True(game.SignIn() && game.CollectOfflineGold());
        Assert.Equal(before.Gold + 300 + 1500, Profile.gold);
    }

    [Fact]
    public void A_battle_that_ends_after_midnight_is_followed_by_the_sign_in_and_then_the_gold_left_for_later()
    {
        using var game = Greeted(days: 1, hoursAgo: 1, offlineGold: 1500);
        game.DismissGreetings();
        game.StartBattle();
        game.PassMidnight();
        game.PlayOpening();
        game.Win();
        game.ClaimResult(withVideo: false);

        game.WaitFor<UI_Component39_sevenSign>();
        Assert.False(game.Shows<UI_Component45_offlineAward>());
        Assert.True(game.SignIn() && game.CollectOfflineGold());
    }

    [Fact]
    public void Nothing_opens_over_a_first_battle()
    {
        using var game = TestGame.Start();
        game.Restart(TimeSpan.FromHours(1));
        game.WaitFor<UI_Panel_Game>();
        game.RunFor(2);

        Assert.True(Profile.offlineAward > 0);
        Assert.False(game.Shows<UI_Component45_offlineAward>() || game.Shows<UI_Component39_sevenSign>());
    }

    /// <summary>In the lobby at ten in the morning, with some days of the first week claimed.</summary>
    static TestGame Greeted(int days, int hoursAgo, int offlineGold = 0) => TestGame.InLobby(prepare: () =>
    {
        (Profile.signNum, Profile.offlineAward) = (days, offlineGold);
        Profile.signDate = Enumerable.Range(0, days).ToDictionary(day => day, _ => true);
        Profile.signData = TimeTools.ToText(App.LocalNow.AddHours(-hoursAgo));
    }).Then(game => game.RunFor(0.5f));
}
