/*
 * Checks the lessons laid over a stage 7 battle: one for the choice of buffs, one for the trial
 * skill, and the start lesson. AtChoice makes the given steps unlearned and runs a second into the
 * choice; WithTrialLesson goes on from there by following the first lesson into the fight. The
 * tests then check which overlay remains, what stays within reach and what the profile counts as
 * learned.
 */
using System.Numerics;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Core.NewPlayerGuideStep;

namespace Holdout.Game.Tests.Screens;

public sealed class BattleLessonTests
{
    const int Stage = 7;

    /// <summary>
    /// Taking the first card or all of them counts as learned; the other ways remove the overlay
    /// but leave the lesson unlearned.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("all", true)]
    [InlineData("2", false)]
    [InlineData("3", false)]
    [InlineData("all, closed early", false)]
    [InlineData("skip", false)]
    public void Every_way_out_of_the_choice_removes_its_lesson(string way, bool isLearned)
    {
        using var game = AtChoice(ChoiceBuff, UseBuff);
        var (choice, overlay) = (game.Find<UI_ChooseBuff>(), game.Find<UI_Panel_newPlayerTip>());

        // The shade leaves only the first card within reach.
        overlay.Touchable = false;
        // Both forms of "all" fall to the default arm, the video button, and part ways at the
        // callback below.
        game.Click(way switch
        {
            "1" => choice.m_choiceBuf1,
            "2" => choice.m_choiceBuf2,
            "3" => choice.m_choiceBuf3,
            "skip" => choice.m_SkipAllBuff,
            _ => choice.m_ChooseBuff3ByLookAd,
        });
        if (way == "all, closed early")
            CalveroMobile.Receiver.onRewardedVideoClosed();
        game.RunUntil(() => choice.IsDisposed);
        game.Step();

        Assert.True(overlay.IsDisposed);
        Assert.Equal(isLearned, PlayerInfo.Instance.HasLearned(ChoiceBuff));
        // The trial lesson follows a learned choice; otherwise no lesson is current, though that
        // step is unlearned too.
        Assert.Equal(isLearned ? UseBuff : null, game.Guide.CurrentLesson);
    }

    [Fact]
    public void The_trial_lesson_shows_from_the_choice_on_and_lets_the_choice_be_made()
    {
        using var game = AtChoice(UseBuff);
        Assert.Equal(UseBuff, game.Guide.CurrentLesson);
        Assert.True(game.Shows<UI_Panel_newPlayerTip>());

        game.PlayOpening();
        Assert.True(game.Shows<UI_Panel_newPlayerTip>());
        Assert.True(game.CanClick(game.Pause().m_n25));
    }

    [Fact]
    public void Without_the_start_lesson_learned_a_battle_shows_it()
    {
        using var game = TestGame.AtBattleStart(Stage);
        // Forgotten after the battle start was set up, so the guide is asked by hand to look
        // again.
        TestGame.Forget(Start);

        game.Guide.ShowGuide();
        game.RunFor(1);

        Assert.Equal(Start, game.Guide.CurrentLesson);
        Assert.True(game.Shows<UI_Panel_newPlayerTip>());
    }

    [Fact]
    public void The_trial_lesson_leaves_the_joystick_and_the_pause_menu_free()
    {
        using var game = WithTrialLesson();
        var before = game.Hero.Position;
        // Steering is given frame by frame, and 30 frames must carry the hero more than one unit.
        for (var frame = 0; frame < 30; frame++)
            game.Steer(Vector2.UnitX);
        game.StopSteering();

        Assert.True(game.Hero.Position.X > before.X + 1);
        Assert.True(game.CanClick(game.Pause().m_n25));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("lose")]
    [InlineData("quit")]
    public void The_trial_lesson_ends_with_the_battle_and_stays_due(string end)
    {
        using var game = WithTrialLesson();
        var overlay = game.Find<UI_Panel_newPlayerTip>();
        if (end == "win")
            game.Win();
        else if (end == "lose")
            game.Lose();
        else
            game.QuitBattle();

        Assert.True(overlay.IsDisposed);
        Assert.False(PlayerInfo.Instance.HasLearned(UseBuff));
    }

    static TestGame AtChoice(params NewPlayerGuideStep[] due) =>
        TestGame.AtBattleStart(Stage, () => TestGame.Forget(due)).Then(game => game.RunFor(1));

    static TestGame WithTrialLesson() => AtChoice(ChoiceBuff, UseBuff).Then(game =>
    {
        game.FollowStep();
        game.WaitFor<UI_JoyStick>();
        // Ties the setup to its premise: the lesson must point at the first trial button before a
        // test goes on.
        Assert.Same(game.Hud.m_trySkillBtnList.Children[0], game.Guide.PointedControl);
    });
}
