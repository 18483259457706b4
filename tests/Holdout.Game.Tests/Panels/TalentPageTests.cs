/*
 * Plays the talent page through its own buttons and tabs, and checks what a purchase costs, when
 * it is refused and what the roulette leaves behind. Each test starts its own game, mostly with
 * `Rich()`, and then reads the widgets of `game.TalentPage` next to the singletons `Profile` and
 * `Talents`. Those singletons belong to the running game, so a test creates the game first and
 * sets gold or level afterwards. A purchase starts a roulette that goes on across frames and tabs,
 * which is why several tests act while `IsSpinning` still holds.
 */
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Tests.Panels.UpgradePages;

namespace Holdout.Game.Tests.Panels;

public sealed class TalentPageTests
{
    static PlayerPropertyInfo Talents => PlayerPropertyInfo.Instance;

    [Fact]
    public void Every_talent_is_bought_to_its_top_at_the_prices_shown_and_tells_in_battle_before_and_after_a_restart()
    {
        using var game = Rich();
        var page = game.TalentPage;
        game.OpenTab(LobbyTab.Talents);

        // Seven talents of twenty levels make 140 purchases, each raising one talent by one level.
        // The cells must all read 20 afterwards, so a purchase that was lost or went past the top
        // would show there.
        for (var bought = 0; bought < 7 * 20; bought++)
            AssertCostsWhatItShows(page.UpgradeButton.m_n1, () => Profile.gold, game.UpgradeTalent);

        Assert.All(page.itemList, cell => Assert.Equal(("20", 1f), (cell.LevelText.Text, cell.View.Alpha)));
        // At the top the price reads 0 and the button is not greyed, so only the refusal below,
        // which has no toast, shows that nothing more can be bought.
        Assert.Equal(("0", false), (page.UpgradeButton.m_n1.Text, page.UpgradeButton.Greyed));
        game.AssertRefused(null, game.UpgradeTalent);
        Assert.False(page.IsSpinning);

        game.OpenTab(LobbyTab.Home);
        game.StartBattle();
        game.PlayOpening();
        // The full talents add 60 to the hero's 100 health. The same sum after the restart proves
        // that the levels were stored and not just held in memory.
        Assert.Equal(100 + 60, game.Hero.playerEntity.Hp);

        game.RestartIntoBattle();
        Assert.Equal(100 + 60, game.Hero.playerEntity.Hp);
    }

    /// <summary>
    /// Each row misses one condition. Level 3 is refused for its level although 40 gold is there;
    /// level 4 passes that check, so the bound is inclusive, and is then refused for 39 gold.
    /// </summary>
    [Theory]
    [InlineData(3, 40, "Unlock after level 4")]
    [InlineData(4, 39, "Not enough gold")]
    public void A_refused_spin_says_why_and_changes_nothing(int level, int gold, string toast)
    {
        using var game = TestGame.InLobby(stage: 4);
        (Profile.level, Profile.gold) = (level, gold);

        game.AssertRefused(toast, game.UpgradeTalent);
        Assert.True(game.TalentPage.UpgradeButton.Greyed);
    }

    [Fact]
    public void The_roulette_takes_no_second_payment_and_ends_on_the_raised_talent_even_behind_another_tab()
    {
        using var game = Rich();
        var page = game.TalentPage;
        game.OpenTab(LobbyTab.Talents);
        game.Click(page.UpgradeButton);
        // The first payment is already gone when `AssertRefused` takes its snapshot, so any change
        // it finds would be a second one.
        game.AssertRefused(null, () => game.Click(page.UpgradeButton));
        Assert.Single(page.itemList, cell => cell.Highlight.Visible);

        game.OpenTab(LobbyTab.Home);
        game.RunUntil(() => !page.IsSpinning);
        game.OpenTab(LobbyTab.Talents);
        // `Single` throws unless exactly one talent stands at level 1, so this also proves that
        // the one payment raised one talent, even though the roulette ended behind the Home tab.
        var raised = Enum.GetValues<PropertyType>().Single(talent => Talents.getPropLevelByType((int)talent) == 1);
        Assert.Equal($"{raised}", FUIPlayerPropertyCtl.panel.m_n156.Picture);

        game.Click(page.OkButton);
        Assert.All(page.itemList, cell => Assert.True(game.CanClick(cell.Medal) && !cell.Highlight.Visible));
        Assert.True(game.CanClick(page.UpgradeButton));
    }

    [Fact]
    public void A_roulette_that_lands_on_too_little_gold_leaves_the_button_still_until_an_exchange_brings_enough()
    {
        using var game = Rich();
        var page = game.TalentPage;
        game.OpenTab(LobbyTab.Talents);
        game.Click(page.UpgradeButton);
        // Leaving and coming back rebuilds the view of a roulette that is still turning; the
        // button must not come alive through that.
        game.OpenTab(LobbyTab.Home);
        game.OpenTab(LobbyTab.Talents);
        Assert.False(game.CanClick(page.UpgradeButton));

        // The gold is taken after the payment and before the landing, so the roulette ends
        // normally but finds too little for the next purchase.
        Profile.gold = 0;
        game.RunUntil(() => !page.IsSpinning);
        game.ClickWhenReady(page.OkButton);
        Assert.True(page.UpgradeButton.Greyed && !game.CanClick(page.UpgradeButton));

        game.Click(FUILobbyCtrl.AddGoldButton);
        var exchange = game.Find<UI_Panel_AddGold>().m_Exchange;
        game.ClickWhenReady(exchange.m_DimaondExchange);
        game.ClickWhenReady(exchange.m_Close);
        // Nobody reopens the talent tab here: the page has to notice the exchanged gold by itself
        // once the dialog is closed.
        game.RunUntil(() => game.CanClick(page.UpgradeButton));
        Assert.False(page.UpgradeButton.Greyed);
    }

    [Fact]
    public void A_change_of_language_during_the_roulette_keeps_the_level_and_leaves_a_working_page()
    {
        using var game = Rich();
        game.OpenTab(LobbyTab.Talents);
        game.Click(game.TalentPage.UpgradeButton);
        game.OpenTab(LobbyTab.Home);
        game.SwitchLanguage(LanguageType.Chinese);
        // The page is fetched anew through the game, not kept in a local as in other tests,
        // because the language changed in between. The total of 2 below is one level from the
        // interrupted roulette and one from this purchase.
        game.UpgradeTalent();

        Assert.Equal(2, Talents.TotalLevel);
        Assert.Contains("总等级", game.Texts());
    }

    [Fact]
    public void A_talent_shows_its_next_level_while_it_is_held()
    {
        using var game = Rich();
        game.OpenTab(LobbyTab.Talents);
        var attack = game.TalentPage.itemList[0];

        // Pressing without releasing keeps the tip open. At level 0 it shows +0.0% now and +2.5%
        // for the next level.
        game.Press(attack.Medal.Center);
        Assert.Contains("ATK +0.0%\nNext +2.5%", game.Texts());
        game.Release(attack.Medal.Center);
        Assert.False(attack.Tip.IsOnScreen);
    }
}
