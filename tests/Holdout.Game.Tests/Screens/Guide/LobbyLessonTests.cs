/*
 * Plays the lobby's new-player lessons in a simulated game and checks which lesson shows, what can
 * be pressed meanwhile, and how it ends. Most tests open the lobby through Pupil, then press the
 * pointed control with FollowStep, run on with FollowGuide, or click tabs themselves. The end of a
 * lesson is read from two sides, the learned mark in the profile and the number of overlays on the
 * UI root. Game state sits in shared singletons, so lessons are forgotten in the callback given to
 * InLobby when the entrance itself must pick the lesson, and after it when a later queue turn
 * must.
 */
using System.Numerics;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Core.NewPlayerGuideStep;

namespace Holdout.Game.Tests.Screens;

public sealed class LobbyLessonTests
{
    const int Rifle = 2;
    const int Saucer = 1;

    static PlayerInfo Profile => PlayerInfo.Instance;

    [Theory]
    [InlineData(5, null)]
    [InlineData(1, Guns, Missions, Guns, ChoiceBuff, UseBuff)]
    [InlineData(2, null, Partners, Talents, GoldScene)]
    [InlineData(5, Start, Start, Missions)]
    [InlineData(5, Missions, Missions, Guns)]
    [InlineData(5, Partners, Partners, Talents)]
    [InlineData(5, Talents, Talents, GoldScene)]
    public void The_first_lesson_that_applies_is_shown(int stage, NewPlayerGuideStep? shown, params NewPlayerGuideStep[] due)
    {
        // Stage matters as well as order: with Missions and Guns both due, stage 1 shows Guns,
        // while stage 5 shows Missions first.
        using var game = TestGame.InLobby(stage, () => TestGame.Forget(due));
        Assert.Equal(shown, game.Guide.CurrentLesson);
        // One overlay for a lesson and none without, so a lesson that was put up twice fails here
        // too.
        Assert.Equal(shown is null ? 0 : 1, Overlays(game));
    }

    [Theory]
    [InlineData(Missions, LobbyTab.Home, 4)]
    [InlineData(Guns, LobbyTab.Home, 6)]
    [InlineData(Partners, LobbyTab.Home, 5)]
    [InlineData(Talents, LobbyTab.Talents, 2)]
    public void Every_step_of_a_lesson_lets_only_its_control_and_its_way_out_be_pressed(
        NewPlayerGuideStep lesson, LobbyTab wayOut, int presses)
    {
        using var game = Pupil(lesson);
        var tab = FUILobbyCtrl.TabButton(wayOut);
        // The checks run before each press, which makes the count exact: a lesson learned too
        // early fails inside the loop, and one that needs a further press fails after it.
        for (var press = 0; press < presses; press++)
        {
            Assert.False(Profile.HasLearned(lesson));
            Assert.True(game.CanClick(tab));
            // PointedControl is read again at each step because it changes with the step. What is
            // left after the Except is a button that the overlay wrongly lets through.
            Assert.Empty(game.Ui.OnScreen<Button>().Where(game.CanClick).Except([game.Guide.PointedControl, tab]));
            game.FollowStep();
        }

        Assert.True(Profile.HasLearned(lesson));
        Assert.Equal(0, Overlays(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_gun_starts_no_lesson_as_it_closes_and_the_next_turn_brings_it(bool tookTurn)
    {
        using var game = TestGame.InLobby(stage: 5);
        TestGame.Forget(Missions);
        WeaponInfo.Instance.UnLockWeapon(9);
        // With true, the queue gets a turn while the gun's tip is still to be closed. Both cases
        // must end alike, with no lesson on closing and Missions on the turn after.
        if (tookTurn)
            game.Lobby.popupController();

        game.ClickWhenReady(game.Find<UI_Panel_getReward>().m_n6);
        Assert.Null(game.Guide.CurrentLesson);

        game.Lobby.popupController();
        Assert.Equal(Missions, game.Guide.CurrentLesson);
    }

    [Fact]
    public void A_second_tap_while_the_talents_slide_in_reaches_no_other_tab()
    {
        using var game = Pupil(Talents);
        var shopTab = FUILobbyCtrl.TabButton(LobbyTab.Shop);
        // The tap is only queued, so the tab has not yet reacted when the loop starts and the
        // first Step delivers it.
        game.QueueClick(game.PointOn(FUILobbyCtrl.TabButton(LobbyTab.Talents)));

        // Within a tenth of a second, wherever the shop tab shows.
        for (var frame = 0; frame < 6 && FUILobbyCtrl.CurrentTab != LobbyTab.Shop; frame++)
        {
            game.Step();
            // In a frame where no touchable point of the shop tab is found, nothing is queued. The
            // loop stops early if a tap does get through, and the tab check below then fails.
            if (game.Ui.FindTouchPoint(shopTab) is { } uncovered)
                game.QueueClick(uncovered);
        }

        game.RunFor(1);
        Assert.Equal(LobbyTab.Talents, FUILobbyCtrl.CurrentTab);
        Assert.Equal([Talents], game.FollowGuide());
    }

    [Fact]
    public void The_talent_lesson_over_another_page_is_left_by_its_own_tab()
    {
        using var game = Pupil(Talents);
        game.FollowStep();
        // The page is changed by a direct call, since a click on the shop tab would not get
        // through the overlay.
        game.Lobby.JumpToShop();
        game.RunFor(1);

        game.OpenTab(LobbyTab.Talents);
        Assert.Equal([Talents], game.FollowGuide());
        Assert.Equal(0, Overlays(game));
    }

    [Fact]
    public void The_hole_follows_a_control_that_moves()
    {
        using var game = Pupil(GoldScene);
        FUILobbyCtrl.GoldRunButton.Position -= new Vector2(200, 300);
        // A single frame has to be enough for the hole to catch up with the button, to within one
        // unit.
        game.Step();

        Assert.InRange(Vector2.Distance(FUILobbyCtrl.GoldRunButton.Center, game.LessonHole!.Center), 0, 1);
        Assert.True(game.CanFollowLesson);
    }

    [Fact]
    public void Skipping_a_tour_by_the_home_tab_leaves_its_finger_until_its_tab_is_clicked_and_the_next_one_can_be_left_the_same_way()
    {
        using var game = Pupil(Missions, Guns, Partners);
        var (home, arsenal) = (FUILobbyCtrl.TabButton(LobbyTab.Home), FUILobbyCtrl.TabButton(LobbyTab.Arsenal));
        // Kept in a variable because the finger outlives its lesson and is checked again after two
        // more lessons have ended.
        var missionsFinger = FUILobbyCtrl.TabBar.m_n97.m_n8;
        Assert.True(missionsFinger.Visible);
        game.Click(home);
        Assert.True(Profile.HasLearned(Missions) && missionsFinger.IsOnScreen);

        // Quicker than the guide's wait for the page.
        game.Click(arsenal);
        // Ends Guns just as the first click on home ended Missions, so Partners is current while
        // the arsenal page is still to report. The second that follows gives that report time to
        // arrive.
        game.Click(home);
        game.RunFor(1);

        // The page's late word moves the next lesson on, and its way out is still open.
        Assert.Equal((Partners, 1), (game.Guide.CurrentLesson, Overlays(game)));
        Assert.Same(FUILobbyCtrl.Arsenal.m_n137, game.Guide.PointedControl);
        game.Click(home);
        Assert.True(Profile.HasLearned(Partners));

        // With the lessons over, the finger that was skipped goes with a click on its tab.
        Assert.True(missionsFinger.IsOnScreen);
        game.Click(FUILobbyCtrl.TabButton(LobbyTab.Missions));
        Assert.False(missionsFinger.Visible);
    }

    [Fact]
    public void A_step_that_cannot_be_taken_stays_and_the_home_tab_ends_its_tour()
    {
        using var game = TestGame.InLobby(4, () =>
        {
            // Leaves no achievement to claim, so the lesson reaches a step whose control cannot do
            // its work.
            FinishEveryAchievement();
            TestGame.Forget(Missions);
        });

        // FollowGuide returns here although the lesson is not over; the step index and the overlay
        // below show that it stands still.
        Assert.Equal([Missions], game.FollowGuide());
        game.RunFor(2);
        Assert.Equal(FUINewPlayerGuideCtl.AchievementsOpened, game.Guide.newPlayerGuide!.m_missGuide.m_c1.SelectedIndex);
        Assert.Equal(1, Overlays(game));

        game.Click(FUILobbyCtrl.TabButton(LobbyTab.Home));
        Assert.True(Profile.HasLearned(Missions));
        Assert.Equal(0, Overlays(game));
    }

    [Fact]
    public void The_gun_lesson_moves_on_at_the_second_press_of_the_level_up()
    {
        using var game = Pupil(Guns);
        var steps = game.Guide.newPlayerGuide!.m_WeaponGuide.m_c1;
        // Stops one step short of GunRaised. The first press after that must leave the index
        // alone, and only the second may move it.
        while (steps.SelectedIndex < FUINewPlayerGuideCtl.GunRaised - 1)
            game.FollowStep();

        game.FollowStep();
        Assert.Equal(FUINewPlayerGuideCtl.GunRaised - 1, steps.SelectedIndex);
        game.FollowStep();
        Assert.Equal(FUINewPlayerGuideCtl.GunRaised, steps.SelectedIndex);
    }

    [Fact]
    public void Without_the_energy_the_start_lesson_stays_and_its_button_opens_the_energy_pop_up_over_it()
    {
        using var game = TestGame.InLobby(5, () =>
        {
            Profile.energy = 0;
            TestGame.Forget(Start);
        });
        Assert.True(game.CanFollowLesson);

        game.FollowStep();

        Assert.True(game.CanClick(game.WaitFor<UI_Component17_exchangeEnergy>().m_Close));
        var energy = game.Find<UI_Panel_AddEnergy>();
        Assert.Equal(Start, game.Guide.CurrentLesson);
        // A higher index among the root's children lies on top, so the pop-up can be closed while
        // the lesson waits beneath it.
        Assert.True(game.Ui.IndexOf(energy) > game.Ui.IndexOf(game.Guide.newPlayerGuide!));
    }

    [Theory]
    [InlineData(Talents, LobbyTab.Shop, false)]
    [InlineData(GoldScene, LobbyTab.Shop, false)]
    [InlineData(GoldScene, LobbyTab.Home, true)]
    public void The_talent_and_gold_run_lessons_show_only_on_the_home_page(NewPlayerGuideStep lesson, LobbyTab tab, bool shows)
    {
        using var game = TestGame.InLobby(10);
        game.OpenTab(tab);
        // Forgotten only after the tab is open, so that the explicit ShowGuide call decides with
        // that page in front.
        TestGame.Forget(lesson);

        game.Guide.ShowGuide();

        Assert.Equal(shows ? lesson : null, game.Guide.CurrentLesson);
    }

    [Fact]
    public void A_pop_up_in_mid_lesson_can_be_closed_and_the_lesson_goes_on_where_it_was()
    {
        using var game = Pupil(Guns);
        game.FollowStep();
        var control = game.Guide.PointedControl;

        // The callback gives the pop-up queue a turn in the middle of the lesson as the reward
        // closes. That turn must neither add a second overlay nor move the step.
        PartnerInfo.Instance.UnLockPartner(2, closeUnlockPartnerPanelCallBack: game.Lobby.popupController);
        game.ClickWhenReady(game.WaitFor<UI_Panel_getReward>().m_n6);

        Assert.Equal(1, Overlays(game));
        Assert.Same(control, game.Guide.PointedControl);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_or_a_new_language_in_mid_lesson_begins_that_lesson_again(bool restarts)
    {
        using var game = Pupil(Missions, Guns);
        // Both conditions are needed: Guns must be current and its first step, the arsenal tab,
        // already taken. Otherwise pointing at that tab afterwards would not prove a fresh start.
        while (game.Guide.CurrentLesson != Guns || FUILobbyCtrl.CurrentTab != LobbyTab.Arsenal)
            game.FollowStep();

        if (restarts)
            game.Restart();
        else
            MyGameManager.instance.ChangeLanguage(LanguageType.Chinese);
        game.WaitForLobby();

        Assert.Equal(1, Overlays(game));
        // The expected text differs by case: after the language switch the lesson has to be put up
        // again in Chinese, not just kept.
        Assert.Contains(restarts ? "Dot" : "小朵", game.Texts());
        Assert.Same(FUILobbyCtrl.TabButton(LobbyTab.Arsenal), game.Guide.PointedControl);
        Assert.Equal([Guns], game.FollowGuide());
    }

    /// <summary>
    /// Counts direct children of the UI root only; more than one means that a lesson was stacked on
    /// another.
    /// </summary>
    static int Overlays(TestGame game) => game.Ui.Children.OfType<UI_Panel_newPlayerTip>().Count();

    /// <summary>
    /// Opens the lobby at stage 5 with the given lessons unlearned and with gold and debris in
    /// hand. The caller owns the game and disposes it.
    /// </summary>
    static TestGame Pupil(params NewPlayerGuideStep[] lessons) => TestGame.InLobby(5, () =>
    {
        (Profile.gold, Profile.debris) = (1000, 100);
        TestGame.Forget(lessons);
    });

    /// <summary>
    /// Sets each chain's progress to the number of its last stage and marks each stage with 1, as
    /// claimed. A chain of three stages gets [1, 1, 1]. A chain needs at least one stage, or the
    /// index from the end throws.
    /// </summary>
    static void FinishEveryAchievement()
    {
        var achievements = AchievementInfo.Instance;
        foreach (var (chain, stages) in AchievementDataTable.Instance.showAchievementDic)
        {
            achievements.achievementProgressDic[chain] = stages[^1].number;
            achievements.isReceiveDic[chain] = [.. stages.Select(_ => 1)];
        }
    }
}
