using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Tests.Core;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class FreeBoxTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void Five_boxes_a_day_each_pay_what_they_show_and_cool_for_300_ticks()
    {
        using var game = TestGame.InLobby();
        game.OpenTab(LobbyTab.Shop);
        var row = game.Shop.Item_DiamondReward;

        for (var left = 4; left >= 0; left--)
        {
            var gain = Wallet.ChangeBy(() => game.WatchVideo(row));
            Assert.Equal($"{left}/5", row.m_n11.Text);
            Assert.Equal(gain, Listed(game.WaitFor<UI_Component71_GetAward2>()));
            Assert.Equal(new Wallet(), Wallet.ChangeBy(game.TakeReward));
            Assert.Equal(new Wallet(), Wallet.ChangeBy(() => game.WatchVideo(row)));
            Assert.False(game.Shows<UI_DiamondBoxOpen>());

            Assert.Matches(left > 0 ? "^04:5.$" : "^5:00$", row.m_n43.Text);
            Tick(game, CooldownOf(game) - 1);
            Assert.False(game.Shop.IsBoxReady);
            Assert.DoesNotContain(row.Descendants(), widget => widget.IsGreyed);
            Tick(game, 1);
            Assert.Equal(("5:00", left > 0), (row.m_n43.Text, row.m_n66.Visible));
        }

        Assert.Equal(5, Player.AreadyOpenDimaondBoxTimes);
        Assert.Equal(5, AchievementInfo.Instance.achievementProgressDic[ChainOf(AchievementType.OpenDiamondBox)]);
    }

    [Theory]
    [InlineData(-3600, 4, false)]
    [InlineData(50, 4, false)]
    [InlineData(301, 4, true)]
    [InlineData(24 * 3600, 5, true)]
    public void The_cooldown_runs_on_while_the_game_is_closed(int secondsAway, int openingsLeft, bool isReady)
    {
        using var game = TestGame.InLobby();
        game.OpenFreeBox();
        var secondsLeft = CooldownOf(game);

        game.ComeBack(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((openingsLeft, isReady), (Player.getDiamondRewardTime, game.Shop.IsBoxReady));
        // A clock set back counts as no time away, not as a longer cooldown.
        if (!isReady)
            Assert.InRange(secondsLeft - CooldownOf(game), Math.Max(secondsAway, 0), Math.Max(secondsAway, 0) + 5);
    }

    [Fact]
    public void On_the_night_the_clocks_go_back_the_cooldown_counts_the_minutes_that_passed()
    {
        // Four minutes before the clocks go back from three to two.
        var setup = new TestSetup
        {
            TimeZone = OnlineRewardTests.SummerTimeZone,
            Now = new DateTimeOffset(2030, 10, 27, 2, 56, 0, TimeSpan.FromHours(2)),
        };
        using var game = TestGame.InLobby(setup: setup);
        game.OpenFreeBox();

        game.ComeBack(TimeSpan.FromMinutes(10));

        Assert.Equal((27, 2), (App.LocalNow.Day, App.LocalNow.Hour));
        Assert.True(game.Shop.IsBoxReady);
    }

    [Fact]
    public void A_language_switch_neither_skips_the_cooldown_nor_refills_the_box_nor_doubles_the_ticks()
    {
        using var game = TestGame.InLobby();
        game.OpenFreeBox();
        game.OpenTab(LobbyTab.Home);

        game.SwitchLanguage(LanguageType.Chinese);
        var secondsLeft = CooldownOf(game);
        Tick(game, 100);
        game.LoseFocus();

        Assert.InRange(secondsLeft, 280, 298);
        Assert.Equal((4, secondsLeft - 100), (Player.getDiamondRewardTime, Preferences.GetInt("surplusTime")));
    }

    [Fact]
    public void Midnight_refills_the_box_once_whether_the_game_is_in_front_or_closed_from_the_background()
    {
        using var game = TestGame.InLobby(prepare: () => Player.AreadyGetEnergyLookAd = 3);
        Player.getDiamondRewardTime = 1;
        game.OpenFreeBox();
        Assert.False(FUILobbyCtrl.TabBar.m_n95.m_n5.Visible);

        game.PassMidnight();
        game.Step();
        Assert.True(game.Shop.Item_DiamondReward.m_n47.m_n24.Visible);
        Assert.True(FUILobbyCtrl.TabBar.m_n95.m_n5.Visible);
        Assert.True(game.OpenFreeBox());
        game.ComeBack();
        Assert.Equal(4, Player.getDiamondRewardTime);

        Player.AreadyGetEnergyLookAd = 3;
        game.LoseFocus();
        game.PassMidnight();
        game.ComeBack();
        Assert.Equal((5, 0), (Player.getDiamondRewardTime, Player.AreadyGetEnergyLookAd));
    }

    [Fact]
    public void A_video_that_is_missing_or_cut_short_leaves_the_box_ready()
    {
        using var game = TestGame.InLobby();
        game.OpenTab(LobbyTab.Shop);

        CalveroMobile.IsVideoReady = false;
        game.Click(game.Shop.Item_DiamondReward);
        Assert.Contains(TipText.Get(TipText.NoVideoReady), game.Texts());

        CalveroMobile.IsVideoReady = true;
        game.Click(game.Shop.Item_DiamondReward);
        CalveroMobile.Receiver.onRewardedVideoClosed();
        game.RunFor(1);
        Assert.Equal((5, true), (Player.getDiamondRewardTime, game.Shop.IsBoxReady));
    }

    [Theory]
    [InlineData(AwardType.GunWeapon)]
    [InlineData(AwardType.Partner)]
    [InlineData(AwardType.GunDebris)]
    [InlineData(AwardType.PartnerSkillPoint)]
    public void Rare_finds_are_granted_without_a_pop_up_of_their_own(AwardType kind)
    {
        using var game = TestGame.InLobby(stage: 3, prepare: () => Player.AreadyOpenDimaondBoxTimes = 100);
        var item = StockBox(item => item.typeID == (int)kind)[0];
        game.OpenTab(LobbyTab.Shop);

        game.WatchVideo(game.Shop.Item_DiamondReward);
        var card = Assert.Single(game.WaitFor<UI_Component71_GetAward2>().m_AwardList.Children);

        Assert.False(game.Shows<UI_Panel_getReward>());
        Assert.True(kind switch
        {
            AwardType.GunWeapon => WeaponInfo.Instance.HasUnlockWeapon(item.number),
            AwardType.Partner => PartnerInfo.Instance.HasUnLockPartner(item.number),
            AwardType.GunDebris => WeaponInfo.Instance.GetSyntheizeWeaponDebris(item.ID) == item.number
                && ((UI_Component85_GetGunDebris)card).m_n173.Picture == $"suipian_{item.ID}",
            _ => Player.partnerSkillPoint == item.number,
        });
    }

    [Fact]
    public void An_empty_box_leaves_nothing_in_the_way()
    {
        using var game = TestGame.InLobby(stage: 3);
        StockBox(_ => false);
        game.OpenTab(LobbyTab.Shop);

        game.WatchVideo(game.Shop.Item_DiamondReward);

        Assert.True(game.CanClick(FUILobbyCtrl.TabButton(LobbyTab.Home)));
    }

    /// <summary>Leaves the box of level 3 with the first item that matches, or with none.</summary>
    static List<DiamondBoxDatatableItem> StockBox(Func<DiamondBoxDatatableItem, bool> matches)
    {
        var groups = DiamondBoxDatatable.Instance.levelDiamondDic[DiamondBoxType.DiamondBox];
        return groups[3] = [.. groups[3].Where(matches).Take(1)];
    }

    internal static void Tick(TestGame game, int ticks) => game.Step(ticks, frameSeconds: 1.01f);

    static int ChainOf(AchievementType type) => AchievementDataTable.Instance.GetShowOrderByTaskType((int)type);

    internal static int CooldownOf(TestGame game) =>
        (int)TimeSpan.Parse($"0:{game.Shop.Item_DiamondReward.m_n43.Text}").TotalSeconds;

    internal static Wallet Listed(UI_Component71_GetAward2 box)
    {
        int Amount<TCard>() where TCard : Container => box.m_AwardList.Children.OfType<TCard>()
            .Sum(card => int.Parse(((TextField)card.GetChild("AwardText")!).PlainText.Where(char.IsDigit).ToArray()));

        Assert.Equal(2, box.m_AwardList.Children.Count);
        return new(
            Amount<UI_Component80_GetAwardGoldItem>(),
            Amount<UI_Component81_GetAwardDimaondItem>(),
            Amount<UI_Component82_GetAwardEnergyItem>(),
            Amount<UI_Component83_GetAwardDebrisItem>());
    }
}
