/*
 * Checks both ways out of a paused battle, continuing and quitting, by pressing the menu and
 * reading the screens, the time scale and the player's profile. Both tests start in stage 2 and
 * pause through game.Pause, which hands back the menu.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class PauseTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_click_on_continue_or_quit_wins(bool quitsFirst)
    {
        using var game = TestGame.InBattle(stage: 2);
        var menu = game.Pause();
        // Both positions are taken while the menu is open, so the second click can still be sent
        // after the first has begun to close it.
        var (quit, resume) = (menu.m_n25.Center, menu.m_n26.Center);
        Assert.Equal(0, GameTime.Scale);
        Assert.False(game.CanClick(menu.m_Open_SelectLanguage));

        game.Click(quitsFirst ? quit : resume);
        game.Click(quitsFirst ? resume : quit);
        game.RunFor(1);

        Assert.Equal((quitsFirst, !quitsFirst), (game.Shows<UI_Panel_Lobby>(), MyGameManager.instance.isGame));
        Assert.Equal(1, GameTime.Scale);
        Assert.False(game.Shows<UI_Panel_Setting>() || MyGameManager.instance.settingPauseGame);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Quitting_wins_nothing_and_leaves_a_lobby_from_which_the_stage_can_be_won(int earlierBattles)
    {
        using var game = TestGame.InBattle(stage: 2, prepare: () => Profile.playGameCount = earlierBattles);
        game.KillZombiesUntil(() => DataManager.dataManagerSingleton.enemyDeadNum > 0);
        // Taken after a kill, so the comparison covers what quitting itself does, and anything
        // charged on entering is already included.
        var before = (Profile.gold, Profile.energy, Profile.customsPass);

        game.Click(game.Pause().m_n25);
        game.WaitForLobby();

        Assert.Equal(before, (Profile.gold, Profile.energy, Profile.customsPass));
        Assert.False(game.Shows<UI_Panel_Game>() || game.Shows<UI_JoyStick>() || game.ShowsResult);
        Assert.Null(FUILobbyCtrl.Instance.fUIGameMenuCtrl);

        game.StartBattle();
        game.PlayOpening();
        game.Win();
        Assert.Equal(3, Profile.customsPass);
    }
}
