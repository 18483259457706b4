/*
 * Checks what the Escape key does on different screens: it opens and closes the pause menu in
 * battle, closes the sign-in, and leaves the bare lobby and the victory panel alone. Each test
 * starts its own game and disposes of it at the end of its scope, since the starting points
 * differ. The outcome is read from the screens shown and from the game clock.
 */
using Holdout.Engine.Input;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Screens;

public sealed class EscapeKeyTests
{
    [Fact]
    public void Escape_pauses_a_battle_and_a_second_one_lets_it_go_on()
    {
        using var game = TestGame.InBattle(stage: 2);

        game.HoldKey(Key.Escape);
        var menu = game.WaitFor<UI_Panel_Setting>();
        Assert.Equal(0, GameTime.Scale);

        game.RunUntil(() => !menu.m_t0.IsPlaying);
        game.HoldKey(Key.Escape);
        game.RunUntil(() => !game.Shows<UI_Panel_Setting>());

        Assert.Equal(1, GameTime.Scale);
        Assert.True(MyGameManager.instance.isGame);
    }

    [Fact]
    public void Escape_stops_the_battle_in_the_frame_of_the_key_as_a_click_on_pause_does()
    {
        using var game = TestGame.InBattle(stage: 2);
        var before = GameTime.Now;

        // Held for no time, so the assertions see the frame of the key itself; a clock that moved
        // would mean the battle ran on for that frame.
        game.HoldKey(Key.Escape, seconds: 0);

        Assert.True(game.Shows<UI_Panel_Setting>());
        Assert.Equal(before, GameTime.Now);
    }

    [Fact]
    public void Escape_closes_the_sign_in_and_then_leaves_the_lobby_as_it_is()
    {
        using var game = TestGame.InLobby(stage: 5);
        game.ClickWhenReady(FUILobbyCtrl.SignInButton);
        var signIn = game.WaitFor<UI_Component39_sevenSign>();
        game.RunUntil(() => game.CanClick(signIn.m_n130.m_n129));

        game.HoldKey(Key.Escape);
        game.RunUntil(() => !game.Shows<UI_Component39_sevenSign>());
        // Copied, so that the comparison is with the screens as they were and not with a list that
        // may change.
        var screens = game.Screens.ToList();
        game.HoldKey(Key.Escape);
        game.RunFor(1);

        Assert.Equal(screens, game.Screens);
    }

    [Fact]
    public void Escape_leaves_the_victory_panel_waiting_for_a_choice()
    {
        using var game = TestGame.InBattle(stage: 2);
        game.Win();

        game.HoldKey(Key.Escape);
        game.RunFor(1);

        Assert.True(game.Shows<UI_Victory>());
        Assert.False(game.Shows<UI_Panel_Setting>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Under_a_lesson_escape_pauses_only_where_its_shade_lets_the_pause_button_be_reached(bool shadeHolds, bool pauses)
    {
        using var game = TestGame.AtBattleStart(7, () => TestGame.Forget(NewPlayerGuideStep.ChoiceBuff, NewPlayerGuideStep.UseBuff));
        game.RunFor(1);
        game.FollowStep();
        game.WaitFor<UI_JoyStick>();
        var (lesson, pause) = (game.Find<UI_Panel_newPlayerTip>(), game.Hud.m_n21);

        // The trial's shade lets the fight go on; one that held the screen would leave only its hole, the trial button.
        lesson.m_useBuff.Touchable = shadeHolds;
        // The pause button's reach is settled first, because Escape must agree with it: where the
        // shade takes the touch, the key opens nothing either.
        Assert.Equal(pauses, game.CanClick(pause));
        game.HoldKey(Key.Escape);
        game.RunFor(1);

        Assert.Equal(pauses, game.Shows<UI_Panel_Setting>());
    }
}
