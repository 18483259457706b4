/*
 * Checks the lobby page itself: tabs, currency counters, gathered gold, the pop-up queue and the
 * stage strip with its picker. Widgets are reached through the static members of FUILobbyCtrl, so
 * they belong to the lobby of the game created last. Starting values go straight into the
 * profile's lowercase fields before the lobby opens, while changes during a test go through the
 * capitalised properties, which also refresh the counters.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Screens.FUILobbyCtrl;

namespace Holdout.Game.Tests.Screens;

public sealed class LobbyHubTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    [Fact]
    public void Each_tab_shows_its_own_page_and_only_home_has_the_start_button()
    {
        using var game = TestGame.InLobby(stage: 8);
        game.Lobby.showButtomAniTip(1, true);

        foreach (var tab in new[] { LobbyTab.Shop, LobbyTab.Missions, LobbyTab.Talents, LobbyTab.Arsenal })
        {
            game.OpenTab(tab);
            var page = Assert.Single(buttomPanelList, page => page.IsOnScreen);
            Assert.Same(Page<Widget>(tab), page);
            // The page must have finished sliding in and stand at the left edge, give or take half
            // a unit.
            Assert.Equal(0, page.LocalToRoot(default).X, 0.5f);
            Assert.True(TabButton(tab).IsSelected);
            Assert.False(StartButton.IsOnScreen);
        }

        Assert.False(game.Shows<UI_Component57_fingerClick>());
        game.OpenTab(LobbyTab.Home);
        Assert.True(game.CanClick(StartButton));
    }

    [Fact]
    public void The_talent_tab_is_locked_below_its_level()
    {
        using var game = TestGame.InLobby(stage: 3);

        Assert.False(game.CanClick(TabButton(LobbyTab.Talents)));
        // The lock lies where the tab cannot be pressed and answers the click with the condition,
        // leaving the page as it was.
        game.Click(TalentLock);

        Assert.Contains("Unlock after level 4", game.Texts());
        Assert.Equal(LobbyTab.Home, CurrentTab);
    }

    [Fact]
    public void Spending_shows_at_once_and_takes_the_red_dot_away()
    {
        using var game = TestGame.InLobby(stage: 2, prepare: () => Profile.gold = 50_000);
        var arsenalDot = TabBar.m_n94.m_n2;
        Assert.Equal("50K", GoldText.Text);
        Assert.True(arsenalDot.Visible);

        Profile.Gold = 1;
        Profile.Energy = 7;
        Profile.Diamond = 3;
        Profile.Debris = 1500;

        // No frame is run after the properties are set, so the texts must change within the
        // setters. 1500 is shortened to 1.5K, smaller amounts stay whole.
        Assert.Equal(["1", "7", "3", "1.5K"], new[] { GoldText.Text, EnergyText.Text, DiamondText.Text, DebrisText.Text });
        Assert.False(arsenalDot.Visible);
    }

    [Fact]
    public void Gathered_gold_is_collected_once_and_reaches_the_counter_with_its_coins()
    {
        using var game = TestGame.InLobby(prepare: () => (Profile.gold, Profile.onlineAward) = (100, 250));
        // Read back once the lobby is up, so the sums below hold whatever the amount is by then.
        var gathered = Profile.onlineAward;

        game.Click(IncomeButton);
        // The second click must find nothing left to collect, or the gold would be added twice.
        game.Click(IncomeButton);

        // The profile has the gold at once, say 100 + 250 = 350, while the counter stays at 100
        // until the coins arrive.
        Assert.Equal((100 + gathered, "100", "0"), (Profile.gold, GoldText.Text, IncomeText.Text));
        game.RunUntil(() => GoldText.Text == $"{100 + gathered}", within: 3);
    }

    [Fact]
    public void Gold_spent_while_the_counter_counts_up_is_gone_from_it_afterwards()
    {
        using var game = TestGame.InLobby(prepare: () => (Profile.gold, Profile.onlineAward) = (100, 250));
        game.Click(IncomeButton);
        // Waits for the first change of the text, so that the spending falls in the middle of the
        // count.
        game.RunUntil(() => GoldText.Text != "100");

        Profile.Gold = 70;
        // Gives the running count time to finish; if it were still heading for its old target, it
        // would overwrite the 70.
        game.RunFor(1);

        Assert.Equal("70", GoldText.Text);
    }

    [Fact]
    public void Energy_that_comes_with_time_shows_on_its_counter()
    {
        using var game = TestGame.InLobby(prepare: () => Profile.energy = 0);

        // 1300 frames of a quarter second make 325 seconds, enough for some energy to come back
        // from zero.
        game.Step(1300, frameSeconds: 0.25f);

        Assert.NotEqual(0, Profile.energy);
        Assert.Equal($"{Profile.energy}", EnergyText.Text);
    }

    [Fact]
    public void The_queue_shows_one_pop_up_a_turn_and_spends_none_on_a_disposed_one()
    {
        using var game = TestGame.InLobby();
        var popups = Enumerable.Range(0, 3)
            .Select(_ => game.Lobby.QueuePopup(UI_Component11_mask.CreateInstance().ShowFullScreen()))
            .ToList();
        // Disposed while it still waits, so the queue has to pass over it without using up the
        // turn.
        popups[0].Dispose();

        // A click on the home tab gives the queue one turn: the second pop-up shows and the third
        // goes on waiting.
        game.Click(TabButton(LobbyTab.Home));

        Assert.Equal([false, true, false], popups.Select(popup => popup.IsOnScreen));
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "1 2 3 4 5")]
    [InlineData(12, "8 9 10 11 12")]
    public void The_picker_offers_the_last_five_stages_once_there_are_five(int reached, string? offered)
    {
        using var game = TestGame.InLobby(reached);
        var plates = lvArray.Select(each => each.m_n51.Url).ToList();

        game.Click(lvCom);

        // A closed picker counts as null, which is what stage 4 expects. At stage 12 the offer
        // runs from 12 - 4 = 8 to 12.
        Assert.Equal(offered, StagePicker.IsOnScreen ? string.Join(' ', lvArray.Select(each => each.m_prevLevel.Text)) : null);
        Assert.Equal(plates, lvArray.Select(each => each.m_n51.Url));
    }

    [Theory]
    [InlineData(1, "0 1 2 3")]
    [InlineData(50, "49 50 51 52")]
    public void The_strip_counts_on_from_the_stage_before_and_dims_no_node(int stage, string shown)
    {
        using var game = TestGame.InLobby(stage);

        // The strip starts one below the current stage, so its second text is the current one, and
        // stage 1 is preceded by a 0.
        Assert.Equal(shown, string.Join(' ', lvTextList.Select(text => text.Text)));
        Assert.All(new Widget[] { lvCom.m_n74, lvCom.m_n89, lvCom.m_n87, lvCom.m_n88 }, node => Assert.Equal(1, node.Alpha));
    }

    [Fact]
    public void A_stage_picked_shows_its_map_from_the_next_entrance_and_the_shade_closes_the_picker_without_a_choice()
    {
        using var game = TestGame.InLobby(stage: 12);
        game.Click(lvCom);
        game.RunFor(0.5f);
        // At stage 12 the picker offers 8 to 12, so index 1 is stage 9.
        game.Click(lvArray[1]);
        game.RunFor(0.5f);

        // Picking changes the chosen stage only; the stage reached stays 12.
        Assert.Equal((9, 12), (Profile.choiceGameLv, Profile.customsPass));
        Assert.Equal(["8", "9", "10", "11"], lvTextList.Select(text => text.Text));
        // The strip has already moved to stage 9, but the picture waits until the lobby is entered
        // again, which the battle at the end brings about.
        Assert.Equal("Scene2", StagePicture.Picture);

        game.Click(lvCom);
        game.RunFor(0.5f);
        // A bare point on the shade rather than a widget; the click must close the picker and keep
        // stage 9.
        game.Click(new System.Numerics.Vector2(360, 1000));
        game.RunFor(0.5f);
        Assert.False(StagePicker.IsOnScreen);
        Assert.Equal(9, Profile.choiceGameLv);

        game.StartBattle();
        game.PlayOpening();
        game.QuitBattle();
        Assert.Equal("Scene1", StagePicture.Picture);
    }
}
