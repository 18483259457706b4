using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

/// <summary>The shop's energy and gold offers, and the two pop-ups that share their daily limits.</summary>
public sealed class ExchangeTests
{
    const string GoldSoldOut = "The quantity has reached the maximum！";

    static PlayerInfo Player => PlayerInfo.Instance;
    static EnergyDataTableItem Energy => EnergyDataTable.Instance.GetCurrentPlayerEnergyRule()!;
    static OnchangeGoldDataTableItem Gold => OnchangeGoldDataTable.Instance.getItemDataByLv(Player.level)!;

    [Fact]
    public void Energy_limits_are_shared_survive_a_restart_and_come_back_at_midnight()
    {
        using var game = Rich();
        var byVideo = new Wallet(Energy: Energy.videoEnergy);
        var inShop = new Wallet(Diamonds: -Energy.buyEnergyDiamond, Energy: Energy.buyEnergy);
        var inPopup = new Wallet(Diamonds: -Energy.Diamonds, Energy: Energy.strengthNmuber);

        game.OpenTab(LobbyTab.Shop);
        Assert.Equal(byVideo, Click(game, game.Shop.EnergyVideoOffer));
        Assert.Equal(inShop, Click(game, game.Shop.EnergyBuyButton));
        for (var video = 1; video < Energy.videoTimes; video++)
            Assert.Equal(byVideo, Wallet.ChangeBy(() => game.ExchangeForEnergy(withVideo: true)));
        for (var purchase = 1; purchase < Energy.strengthTime; purchase++)
            Assert.Equal(inPopup, Wallet.ChangeBy(() => game.ExchangeForEnergy(withVideo: false)));
        Assert.Equal("Today 0/3", game.Shop.EnergyVideoOffer.m_n57.Text);

        game.ComeBack();
        Assert.False(game.ExchangeForEnergy(withVideo: true));
        Assert.False(game.ExchangeForEnergy(withVideo: false));
        game.OpenTab(LobbyTab.Shop);
        AssertShopGreysNothing();
        AssertRefused(game, game.Shop.EnergyVideoOffer, TipText.Get(15));
        AssertRefused(game, game.Shop.EnergyBuyButton, TipText.Get(26));

        game.PassMidnight();
        game.Step();
        Assert.Equal("Today 3/3", game.Shop.EnergyVideoOffer.m_n57.Text);
        Assert.Equal(byVideo, Click(game, game.Shop.EnergyVideoOffer));
        Assert.Equal(inShop, Click(game, game.Shop.EnergyBuyButton));
    }

    [Fact]
    public void Gold_tiers_count_their_price_against_the_limit_and_the_pop_up_counts_one()
    {
        using var game = Rich();
        game.OpenTab(LobbyTab.Shop);
        Assert.Equal(new Wallet(Gold.diamond1Gold, -Gold.diamond1), Click(game, game.Shop.GoldBuyButton(0)));
        Assert.Equal(new Wallet(Gold.diamond2Gold, -Gold.diamond2), Click(game, game.Shop.GoldBuyButton(1)));
        Assert.Equal(new Wallet(Gold.coin, -Gold.Diamonds), Wallet.ChangeBy(() => game.ExchangeForGold(withVideo: false)));
        Assert.Equal(Gold.diamond1 + Gold.diamond2 + 1, Player.AreadyBuyGoldByDiamond);

        while (Player.AreadyBuyGoldByDiamond < Gold.maxDiamondTimes)
            Assert.Equal(new Wallet(Gold.diamond3Gold, -Gold.diamond3), Click(game, game.Shop.GoldBuyButton(2)));
        for (var video = 0; video < Gold.videoTimes; video++)
            Assert.Equal(new Wallet(Gold.videoGold), Wallet.ChangeBy(() => game.ExchangeForGold(withVideo: true)));
        AssertShopGreysNothing();
        AssertRefused(game, game.Shop.GoldBuyButton(0), GoldSoldOut);
        Assert.False(game.ExchangeForGold(withVideo: false));
        Assert.False(game.ExchangeForGold(withVideo: true));

        game.ComeBack(TimeSpan.FromDays(1));
        Assert.True(game.ExchangeForGold(withVideo: false));
        Assert.True(game.ExchangeForGold(withVideo: true));
    }

    [Fact]
    public void Each_refusal_names_its_own_first_reason()
    {
        using var game = TestGame.InLobby(prepare: () => Player.diamond = 0);
        game.OpenTab(LobbyTab.Shop);
        AssertRefused(game, game.Shop.GoldBuyButton(0), "You don't have enough diamonds！");

        game.Click(FUILobbyCtrl.AddEnergyButton);
        var popup = game.WaitFor<UI_Component17_exchangeEnergy>();
        AssertRefused(game, popup.m_DimaondExchange, TipText.Get(TipText.NotEnoughDiamonds));
        Player.AreadyShopBuyEnergyByDiamond = Energy.strengthTime;
        AssertRefused(game, popup.m_DimaondExchange, TipText.Get(19));

        game.Click(popup.m_Close);
        AssertRefused(game, game.Shop.EnergyBuyButton, TipText.Get(TipText.NotEnoughDiamonds));
    }

    [Fact]
    public void Starting_without_energy_offers_some_and_the_first_click_on_close_wins()
    {
        using var game = Rich();
        Player.Energy = 0;
        game.ClickWhenReady(FUILobbyCtrl.StartButton);
        var popup = game.WaitFor<UI_Component17_exchangeEnergy>();
        game.RunFor(0.3f);

        game.Click(popup.m_Close);

        Assert.False(game.CanClick(popup.m_Close) || game.CanClick(popup.m_DimaondExchange));
        game.RunUntil(() => game.CanClick(FUILobbyCtrl.StartButton), within: 1);
    }

    static TestGame Rich() => TestGame.InLobby(prepare: () => Player.diamond = 1000);

    static Wallet Click(TestGame game, Widget offer) => Wallet.ChangeBy(() => game.WatchVideo(offer));

    /// <summary>Only the exchange pop-ups grey what is spent; the shop says so when it is clicked.</summary>
    static void AssertShopGreysNothing() => Assert.DoesNotContain(
        ((Container)FUILobbyCtrl.uiLobby.m_panelList.m_n137.Children[(int)LobbyTab.Shop]).Descendants(), widget => widget.IsGreyed);

    static void AssertRefused(TestGame game, Widget offer, string reason)
    {
        game.RunFor(2);
        Assert.DoesNotContain(reason, game.Texts());
        Assert.Equal(new Wallet(), Click(game, offer));
        Assert.Contains(reason, game.Texts());
    }
}
