/*
 * Checks how the lobby presents rewards: the list box, the icons that fly to a counter, and the
 * stacked tips for unlocks. Presenting is kept apart from granting, so the tests set amounts
 * themselves or check that the box left them alone. Flights and openings are animated, and the
 * tests run time forward before they look at positions or press buttons.
 */
using System.Numerics;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Screens.FUILobbyCtrl;

namespace Holdout.Game.Tests.Screens;

public sealed class LobbyRewardTests
{
    [Fact]
    public void The_reward_box_lists_what_it_knows_and_runs_its_action_once_for_each()
    {
        using var game = TestGame.InLobby();
        var (gold, actions) = (PlayerInfo.Instance.gold, 0);
        // Four entries, but the value 9 gets neither a label nor a run of the action, which leaves
        // three of each.
        Dictionary<AwardType, int> awards = new()
        {
            [AwardType.Gold] = 1500,
            [(AwardType)9] = 1,
            [AwardType.GunWeapon] = 5,
            [AwardType.Diamond] = 20,
        };

        game.Lobby.createGetAwardTipPanel(awards, () => actions++);
        game.RunFor(0.5f);
        var box = game.Find<UI_Component71_GetAward2>();
        var labels = box.m_AwardList.Descendants().OfType<TextField>().Select(text => text.PlainText);
        // Amounts carry an x and are shortened, while a gun is listed by its name.
        Assert.Equal(["x1.5K", "Shotgun", "x20"], labels);
        game.Click(box.m_Ok);

        // The gold is unchanged, so adding the awards is up to the action passed in, not to the
        // box.
        Assert.Equal((3, gold), (actions, PlayerInfo.Instance.gold));
        Assert.False(game.Shows<UI_Component42_GetAward>());
        Assert.True(game.Shows<UI_Component14_FlyAllGold>() && game.Shows<UI_Component14_FlyAllDiamond>());
    }

    [Theory]
    [InlineData(AwardType.Gold, "12.3K")]
    [InlineData(AwardType.Diamond, "12.3K")]
    [InlineData(AwardType.Energy, "12345")]
    [InlineData(AwardType.Debris, "12345")]
    public void A_flight_ends_on_its_counter_which_then_shows_the_new_amount(AwardType currency, string shown)
    {
        using var game = TestGame.InLobby();
        var profile = PlayerInfo.Instance;
        // Set through the fields, not the properties that refresh the counters, so the new amount
        // has to come from the flight.
        profile.gold = profile.diamond = profile.energy = profile.debris = 12345;
        (Widget icon, TextField text) = currency switch
        {
            AwardType.Gold => ((Widget)GoldCounter.m_n10, GoldText),
            AwardType.Diamond => (uiLobby.m_n4.m_n23, DiamondText),
            AwardType.Energy => (EnergyCounter.m_n25, EnergyText),
            _ => (uiLobby.m_n149.m_n4, DebrisText),
        };

        game.Lobby.PresentAward(currency);
        // The newest flight is the last container on the UI root that has a child named _burst.
        var flight = game.Ui.Children.OfType<Container>().Last(child => child.GetChild("_burst") is not null);
        var first = flight.Children.First(child => child is not Group);
        // The icon fades out at the end of its way, so this is the moment to compare its place
        // with the counter's icon.
        game.RunUntil(() => first.Alpha == 0, within: 2);

        Assert.InRange(Vector2.Distance(first.Center, icon.Center), 0, 4);
        game.RunUntil(() => flight.IsDisposed && text.Text == shown, within: 2);
    }

    [Fact]
    public void Two_unlocks_stack_with_the_partner_on_top_and_stay_closed()
    {
        using var game = TestGame.InLobby();
        var closed = new List<string>();
        PartnerInfo.Instance.UnLockPartner(2, closeUnlockPartnerPanelCallBack: () => closed.Add("partner"));
        WeaponInfo.Instance.UnLockWeapon(9, closeUnlockPanelCallBack: () => closed.Add("gun"));
        // The partner was unlocked first and is at index 0, on top; the gun's tip comes after it.
        var (partnerTip, gunTip) = ((UI_Panel_getReward)game.Lobby.panelList[0], (UI_Panel_getReward)game.Lobby.panelList[1]);
        game.RunFor(1);

        Assert.Equal("9", Assert.Single(gunTip.m_n1.Content!.Children, gun => gun.IsActive).Name);
        // The button is covered by the partner's tip, so the two can only be closed from the top
        // down.
        Assert.False(game.CanClick(gunTip.m_n6));
        game.Click(partnerTip.m_n6);
        game.Click(gunTip.m_n6);
        // One more turn of the queue must not bring back a tip that has been closed.
        game.Lobby.popupController();

        Assert.Equal(["partner", "gun"], closed);
        Assert.False(game.Shows<UI_Panel_getReward>());
    }
}
