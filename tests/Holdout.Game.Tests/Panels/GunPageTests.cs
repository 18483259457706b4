/*
 * Plays the arsenal's gun page through a running game and compares what the widgets show with what
 * the gun records and the purse hold. Each test starts its own game with Rich or TestGame.InLobby,
 * and where the starting state matters a prepare callback writes it into shared singletons such as
 * WeaponInfo.Instance. The test then presses buttons through the game's helpers and reads the
 * outcome back. AssertRefused takes the expected message and the step to try, with null where no
 * message is expected.
 */
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Tests.Panels.UpgradePages;

namespace Holdout.Game.Tests.Panels;

public sealed class GunPageTests
{
    const int Pistol = 1;
    const int SeedGun = 7;
    const int Flamethrower = 10;
    /// <summary>
    /// At a level that ends in 9 the next step is an order paid in diamonds instead of a level paid
    /// in gold; taken at 9, it gives level 10 and order 1.
    /// </summary>
    const int LastLevelOfFirstOrder = 9;

    /// <summary>
    /// Looked up at each use instead of being cached, so checks made after a restart read the
    /// instance that is current then.
    /// </summary>
    static WeaponInfo Guns => WeaponInfo.Instance;

    [Fact]
    public void A_gun_goes_from_shards_to_its_top_at_the_prices_shown_and_fights_so_before_and_after_a_restart()
    {
        using var game = Rich(prepare: () => Guns.GunDebrisDic[SeedGun] = 30);
        var (gun, page) = (new GunStanding(SeedGun), game.GunPage);
        game.UnlockGun(SeedGun);
        game.ChooseGun(SeedGun);

        // Forty-nine steps lead from level 1 to 50. Those at 9, 19, 29, 39 and 49 are orders, and
        // an order raises the level too, hence level 50 with five stars in the battle check.
        for (var level = 1; level < 50; level++)
        {
            Assert.Equal($"{level}", page.m_lv.Text);
            Assert.True(game.GunCell(SeedGun).m_shengjiTips.Visible);
            if (level % 10 == 9)
                AssertCostsWhatItShows(page.m_btn_order.m_n3, () => Profile.diamond, () => game.UpgradeGun(SeedGun));
            else
                AssertCostsWhatItShows(page.m_btn_upgrade.m_n3, () => Profile.gold, () => game.UpgradeGun(SeedGun));
        }

        Assert.False(game.GunCell(SeedGun).m_shengjiTips.Visible);
        Assert.True(page.m_btn_order is { IsOnScreen: true, Greyed: true, Touchable: false } && !page.m_btn_upgrade.Greyed);
        Assert.Equal(MyTools.getGoldFormat(gun.Level.upgradeGold), page.m_btn_upgrade.m_n3.Text);
        game.AssertRefused(TipText.Get(TipText.HighestLevel), () => game.UpgradeGun(SeedGun));
        // Gold is checked before the top level: with enough of it the press names the highest
        // level, with one coin less it opens the exchange without a message, and that panel is
        // closed before moving on.
        Profile.gold = gun.Level.upgradeGold - 1;
        game.AssertRefused(null, () => game.UpgradeGun(SeedGun));
        game.ClickWhenReady(game.Find<UI_Panel_AddGold>().m_Exchange.m_Close);
        // Kept while the page is still open, because the battle checks compare the hero's real
        // damage with this text.
        var attackShown = page.m_ATK.Text;

        game.OpenTab(LobbyTab.Home);
        game.StartBattle();
        game.PlayOpening();
        AssertFightsAtItsTop();

        game.RestartIntoBattle();
        AssertFightsAtItsTop();

        void AssertFightsAtItsTop()
        {
            Assert.Equal((SeedGun, 50, 5), (Guns.usedGunId, Guns.usedGunWeaponItem.level, Guns.usedGunOrderItem.starLv));
            Assert.Equal(attackShown, $"{Guns.GetDamage()}");
            Assert.Equal(gun.Order.distance, game.Hero.playerEntity.AtackScope);
        }
    }

    [Fact]
    public void Refusals_say_why_and_change_nothing()
    {
        // The guns are set up to fail for different reasons: gun 7 has its shards but not the
        // player level, gun 10 is owned below level 8, the Pistol is held at level 4 by the
        // player's level, and gun 2 is due an order that 14 diamonds can't pay.
        using var game = Rich(stage: 2, () =>
        {
            Guns.GunDebrisDic[SeedGun] = 30;
            Guns.GunWeponUpgradeInfo[Flamethrower].isUnlock = true;
            Guns.GunWeponUpgradeInfo[Pistol].gunWeaponLv = 4;
            Guns.GunWeponUpgradeInfo[2].gunWeaponLv = LastLevelOfFirstOrder;
            Profile.diamond = 14;
        });

        game.AssertRefused("Your player level is too low", () => game.UnlockGun(SeedGun));
        game.AssertRefused("Needs player level 8", () => game.EquipGun(Flamethrower));
        game.AssertRefused("Needs player level 8", () => game.UpgradeGun(Flamethrower));
        game.AssertRefused("Your player level is too low", () => game.UpgradeGun(Pistol));
        game.AssertRefused("Not enough diamonds for the next order", () => game.UpgradeGun(2));
        Assert.All(GunStanding.All, gun => Assert.False(game.GunCell(gun.Id).m_shengjiTips.Visible));

        // This gun's unlock button takes no click at all, so there is no message to check.
        game.ChooseGun(9);
        Assert.False(game.CanClick(game.GunPage.m_btn_unlock));
    }

    [Fact]
    public void The_rack_marks_a_gun_whose_gold_would_buy_its_level_even_where_an_order_is_due_first()
    {
        using var game = Rich(prepare: () =>
        {
            Guns.GunWeponUpgradeInfo[Pistol].gunWeaponLv = LastLevelOfFirstOrder;
            Profile.diamond = 0;
        });

        game.AssertRefused("Not enough diamonds for the next order", () => game.UpgradeGun(Pistol));
        // The mark follows the gold alone, and only the diamonds were emptied.
        Assert.True(game.GunCell(Pistol).m_shengjiTips.Visible);
    }

    [Fact]
    public void An_unlock_puts_out_the_dot_that_stood_for_it_alone()
    {
        // With no gold, no diamonds and no shards for any other gun, the waiting unlock is the one
        // thing left that can light the dot.
        using var game = TestGame.InLobby(TopStage, () =>
        {
            (Profile.gold, Profile.diamond) = (0, 0);
            foreach (var gun in GunStanding.All)
                Guns.GunDebrisDic[gun.Id] = gun.Id == SeedGun ? 30 : 0;
        });
        var dot = FUILobbyCtrl.Arsenal.m_n136.m_redDot;
        game.ChooseGun(SeedGun);
        Assert.True(dot.Visible);

        game.UnlockGun(SeedGun);
        // Ownership is checked first, so that a dark dot can't be mistaken for the result of a
        // failed unlock.
        Assert.True(new GunStanding(SeedGun).IsOwned);
        Assert.False(dot.Visible);
    }

    [Fact]
    public void Too_little_gold_opens_the_exchange_after_which_the_rack_is_up_to_date()
    {
        using var game = Rich(stage: 2, () => Profile.gold = 39);
        game.AssertRefused(null, () => game.UpgradeGun(Pistol));
        Assert.False(game.GunCell(Pistol).m_shengjiTips.Visible);

        game.ClickWhenReady(game.Find<UI_Panel_AddGold>().m_Exchange.m_DimaondExchange);
        Assert.True(game.GunCell(Pistol).m_shengjiTips.Visible);
        // The refresh that relights the mark must also leave the cells with their weapon effects
        // loaded.
        Assert.All(GunStanding.All, gun => Assert.NotNull(game.GunCell(gun.Id).m_GunWeaponEffect.Content));
    }

    [Fact]
    public void An_order_is_paid_once_on_the_click_whatever_becomes_of_its_popup()
    {
        using var game = Rich(prepare: () => Guns.GunWeponUpgradeInfo[Pistol].gunWeaponLv = LastLevelOfFirstOrder);
        var record = Guns.GunWeponUpgradeInfo[Pistol];
        game.ChooseGun(Pistol);
        game.Click(game.GunPage.m_btn_order);
        // Checked before any time runs, which shows that the payment doesn't wait for the popup to
        // open or close.
        Assert.Equal((10, 1, 8985), (record.gunWeaponLv, record.gunOrderLv, Profile.diamond));

        game.RunFor(1);
        var card = game.Find<UI_Component100_orderPopup>();
        Assert.Equal(["0", "1", "Crit", "+3", "Fire rate", "+10"],
            new[] { card.m_lv1, card.m_lv2, card.m_n5, card.m_crit, card.m_n6, card.m_critDam }.Select(text => text.Text));

        game.Click(card.m_n7);
        // Pressing a position instead of the widget delivers a second click even when the button
        // has stopped taking them; the numbers below must not move again.
        game.Click(card.m_n7.Center);
        game.RunUntil(() => card.IsDisposed);
        Assert.Equal((10, 1, 8985), (record.gunWeaponLv, record.gunOrderLv, Profile.diamond));

        game.Click(game.GunPage.m_btn_curOrder);
        var rows = game.Find<UI_Component94_order>().m_orderList.Children.Cast<UI_Component95_orderItem>();
        Assert.Equal([true, false, false, false, false], rows.Select(row => row.m_bg.Visible));
    }

    [Fact]
    public void Quitting_under_the_popup_of_an_order_keeps_its_price_its_star_and_its_level()
    {
        using var game = Rich(prepare: () => Guns.GunWeponUpgradeInfo[Pistol].gunWeaponLv = LastLevelOfFirstOrder);
        game.ChooseGun(Pistol);
        // The price is read from the button before the click, since the page moves on to the next
        // step afterwards.
        var diamondsLeft = Profile.diamond - game.GunPage.m_btn_order.m_n3.Text.ToInt();
        game.Click(game.GunPage.m_btn_order);

        game.Restart();

        // Fetched after the restart, so the check doesn't rest on an object held from before it.
        var record = Guns.GunWeponUpgradeInfo[Pistol];
        Assert.Equal((10, 1, diamondsLeft), (record.gunWeaponLv, record.gunOrderLv, Profile.diamond));
    }

    [Fact]
    public void The_arsenal_opens_on_the_gun_in_use_with_a_dot_where_a_step_waits()
    {
        using var game = Rich(stage: 2);
        // Gun 2 is equipped, but another gun and then the partner page are viewed last, so
        // reopening the arsenal has to drop both choices to pass.
        game.EquipGun(2);
        game.ChooseGun(Flamethrower);
        game.ChoosePartner(1);
        game.OpenTab(LobbyTab.Home);
        game.OpenTab(LobbyTab.Arsenal);

        Assert.True(game.GunPage.IsOnScreen);
        Assert.Equal("Assault Rifle", game.GunPage.m_curName.Text);
        Assert.Equal(14, game.GunPage.m_n127.Children.Count);
        Assert.True(FUILobbyCtrl.Arsenal.m_n136.m_redDot.Visible);
        Assert.False(FUILobbyCtrl.Arsenal.m_n137.m_redDot.Visible);
    }
}
