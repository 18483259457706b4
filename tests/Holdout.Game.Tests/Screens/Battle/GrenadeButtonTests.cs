/*
 * Drives a stage 2 battle to check the grenade button's price, cooldown and fill disc. xUnit
 * builds the class anew for each test, so the field and Dispose bracket one game per test. The
 * tests throw through Throw, which taps the button once it is ready and then lets 0.45 seconds
 * pass, so that much of the cooldown is already spent when it returns, and the waits after it
 * count on that.
 */
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

public sealed class GrenadeButtonTests : IDisposable
{
    readonly TestGame game = TestGame.InBattle(stage: 2);

    public GrenadeButtonTests() => EnemyEventManager.Instance.ClearEvent();

    static PlayerInfo Profile => PlayerInfo.Instance;
    static int Price => GlobalDataManager.Instance.buyShouLeiCost;

    Widget Button => game.Hud.m_n30.m_n28;
    string Label => game.Hud.m_n30.m_n41.Text;
    Image Disc => game.Hud.m_n30.m_n30;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_volleys_are_free_and_the_rest_cost_diamonds()
    {
        Profile.Diamond = Price;
        // Tuple parts are evaluated left to right, so label and balance are read after the throw.
        // With exactly one price in hand, the second throw still leaves it whole, and the third
        // takes it to 0.
        Assert.Equal((3, "", Price), (Throw(), Label, Profile.diamond));
        Assert.Equal((3, $"x{Price}", Price), (Throw(), Label, Profile.diamond));
        Assert.Equal((3, $"x{Price}", 0), (Throw(), Label, Profile.diamond));

        Assert.Equal(0, Throw());
        Assert.Contains("Diamond is insufficient！", game.Texts());
        Assert.Equal(0, Profile.diamond);
    }

    [Fact]
    public void The_cooldown_lasts_ten_seconds_of_game_time_and_begins_anew_with_a_revive()
    {
        Throw();
        game.Click(game.Hud.m_n21);
        game.RunFor(20);
        game.Click(game.Find<UI_Component40_settingPopup>().m_n26);
        // The 20 paused seconds don't count: 0.45 in Throw plus 9 makes 9.45, short of ten, and
        // 1.5 more makes 10.95.
        game.RunFor(9);
        Assert.False(game.CanClick(Button));
        game.RunFor(1.5f);
        Assert.True(game.CanClick(Button));

        game.KillHero();
        game.ClickWhenReady(game.WaitFor<UI_Panel_FightFailedCountDown>().m_LookAd);
        game.RunFor(9);
        Assert.False(game.CanClick(Button));
        game.RunFor(2);
        Assert.True(game.CanClick(Button));
    }

    [Fact]
    public void A_revive_in_the_middle_of_the_cooldown_leaves_the_disc_as_full_as_it_was()
    {
        // The first pickup appears where he stands, and one such as first aid would save him from the fall.
        RandomSkillManager.Instance.IsEnabled = false;
        Throw();
        game.RunFor(4);
        game.KillHero();
        game.ClickWhenReady(game.WaitFor<UI_Panel_FightFailedCountDown>().m_LookAd);
        var fill = Disc.FillAmount;
        game.RunFor(1);

        Assert.InRange(Disc.FillAmount, fill, fill + 0.15f);
        // A cooldown begun anew by the revive would need about 9 more seconds here and miss this
        // limit of 6.
        game.RunUntil(() => game.CanClick(Button), within: 6);
        Assert.Equal(1, Disc.FillAmount);
    }

    [Fact]
    public void The_disc_fills_with_the_cooldown_and_the_button_is_never_greyed()
    {
        Assert.False(game.CanClick(Button) || Button.IsGreyed);
        Throw();
        game.RunFor(5);

        Assert.False(game.CanClick(Button) || Button.IsGreyed);
        // 0.45 in Throw plus 5 is 5.45 of 10 seconds, a fill near 0.55.
        Assert.InRange(Disc.FillAmount, 0.45f, 0.65f);
        game.RunFor(5);
        Assert.True(game.CanClick(Button) && !Button.IsGreyed);
        Assert.Equal(1, Disc.FillAmount);
    }

    [Fact]
    public void A_falling_hero_still_throws()
    {
        game.RunUntil(() => game.CanClick(Button), within: 11);
        game.KillHero();

        Assert.Equal(3, Throw());
    }

    /// <summary>Taps the button when it is ready, and counts the grenades in the air.</summary>
    int Throw()
    {
        game.ClickWhenReady(Button, within: 11);
        game.RunFor(0.45f);
        return World.FindAll<ShouLei>().Count;
    }
}
