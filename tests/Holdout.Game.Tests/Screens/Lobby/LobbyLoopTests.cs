/*
 * Follows the way from the lobby into a battle and back: energy cost, gold runs, offline gold,
 * level gains and the interstitial. The tests put the profile just at or just below a limit, press
 * a button that leaves, and then check both the profile and the panel that shows. Leaving and
 * returning take simulated time, so WaitFor, RunUntil or RunFor has to come before the checks on
 * the new panel.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Screens.FUILobbyCtrl;

namespace Holdout.Game.Tests.Screens;

public sealed class LobbyLoopTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;
    static int BattleCost => GlobalDataManager.Instance.expendEnergy;

    [Fact]
    public void A_new_player_wins_a_free_first_battle_and_finds_its_gold_in_the_lobby_and_after_a_restart()
    {
        using var game = TestGame.Start();
        var (energy, startingGold) = (Profile.energy, Profile.gold);
        game.WaitFor<UI_Panel_Game>();
        Assert.False(game.Shows<UI_Panel_Lobby>());

        game.PlayOpening();
        game.Win();
        game.ClaimResult();
        var gold = Profile.gold;
        game.RunUntil(() => GoldText.Text == AmountText.Short(gold), within: 2);
        Assert.True(gold > startingGold);
        // Unchanged energy proves the first battle free. Index 1 of the strip is the current
        // stage, now 2.
        Assert.Equal((energy, "2"), (Profile.energy, lvTextList[1].Text));

        game.Restart();
        game.WaitForLobby();
        Assert.Equal((gold, AmountText.Short(gold), "2"), (Profile.gold, GoldText.Text, lvTextList[1].Text));
    }

    [Fact]
    public void While_the_lobby_leaves_no_button_answers_and_the_energy_is_taken_once_at_the_end()
    {
        using var game = TestGame.InLobby(stage: 6, prepare: () => Profile.energy = BattleCost);
        // The points are taken while the lobby stands still, so the later clicks land where the
        // buttons were, even if these no longer respond.
        Vector2[] buttons = [StartButton.Center, GoldRunButton.Center, TabButton(0).Center, SettingsButton.Center];

        game.Click(StartButton);
        Array.ForEach(buttons, game.Click);
        // Leaving has begun but nothing is paid yet.
        Assert.Equal(BattleCost, Profile.energy);

        game.WaitFor<UI_Panel_Game>();
        // Exactly one battle's cost was there, so zero means it was taken. The untouched gold run
        // count shows that the click on that button did nothing.
        Assert.Equal((0, 0, 1), (Profile.energy, Profile.AreadyFreeGoldScene, SceneLoader.ActiveIndex));
        Assert.False(game.Shows<UI_Panel_Setting>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_that_beats_the_growth_of_the_offline_gold_leaves_the_lobby_only_once_it_is_collected(bool forGoldRun)
    {
        using var game = TestGame.InLobby(stage: 6);
        game.Restart(TimeSpan.FromHours(1));
        // Goes on as soon as the pop-up exists, without waiting for it to grow, so the click can
        // come before it covers the button.
        game.RunUntil(() => game.Shows<UI_Component45_offlineAward>());
        Button way = forGoldRun ? GoldRunButton : StartButton;
        // Clicks the point, not the widget, so the press is made whatever lies on top by then.
        game.Click(way.Center);
        game.RunFor(3);

        Assert.True(game.Shows<UI_Panel_Lobby>() && !game.Shows<UI_Panel_Game>());
        Assert.True(game.CollectOfflineGold());
        game.Click(way);
        game.WaitFor<UI_Panel_Game>();
        Assert.False(game.Shows<UI_Component45_offlineAward>());
    }

    [Fact]
    public void Without_enough_energy_no_battle_starts()
    {
        // One short of the cost, the highest amount that must still be refused.
        using var game = TestGame.InLobby(prepare: () => Profile.energy = BattleCost - 1);

        game.Click(StartButton);
        game.RunFor(2);

        Assert.True(game.Shows<UI_Panel_Lobby>());
        Assert.Equal(BattleCost - 1, Profile.energy);
    }

    [Theory]
    [InlineData(4, 0, 0, false)]
    [InlineData(5, 0, 0, true)]
    [InlineData(5, 1, 0, true)]
    [InlineData(5, 1, 1, false)]
    public void The_gold_run_is_offered_from_its_level_twice_a_day(int level, int freeRuns, int videoRuns, bool isOffered)
    {
        // One free run and one by video make up the day's two: (1, 0) still offers the button, (1,
        // 1) does not. Level 4 is too low even with both left.
        using var game = TestGame.InLobby(
            level, () => (Profile.AreadyFreeGoldScene, Profile.AreadyLookAdGoldScene) = (freeRuns, videoRuns));

        Assert.Equal(isOffered, game.CanClick(GoldRunButton));
    }

    [Fact]
    public void A_level_gained_in_battle_shows_on_the_way_back_with_the_gun_it_unlocks()
    {
        // One point short of the next level, so that any experience from the win completes it.
        using var game = TestGame.InBattle(prepare: () => Profile.exp = Profile.getCurLevelMaxExp() - 1);
        game.Win();
        // The lobby's text still has the old level after the win and changes only once the result
        // is claimed.
        Assert.Equal("1", LevelText.Text);

        game.ClaimResult();

        Assert.Equal(("2", 2f), (LevelText.Text, LevelBar.Value));
        Assert.True(WeaponInfo.Instance.HasUnlockWeapon(2) && game.Shows<UI_Panel_getReward>());
    }

    [Fact]
    public void After_a_fifth_battle_the_lobby_comes_back_only_when_the_interstitial_is_over()
    {
        // Four battles are already counted, so the one lost here is the fifth.
        using var game = TestGame.InBattle(stage: 2, prepare: () => Profile.playGameCount = 4);
        game.Lose();

        game.Click(game.ResultButtons.m_Draw);
        game.RunUntil(() => InterstitialGate.IsPending, within: 2);
        // The way back is held while the interstitial is pending; the battle started below shows
        // that the lobby works normally afterwards.
        Assert.False(game.Lobby.isInLobby);

        game.WaitForLobby();
        game.StartBattle();
        Assert.True(MyGameManager.instance.isGame);
    }
}
