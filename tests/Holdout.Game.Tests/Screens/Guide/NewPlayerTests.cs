/*
 * Takes a new player from the first battle to the last lesson, using only the controls the lessons
 * point at wherever a lesson is showing. WinAndFollowGuide ends a battle, clears what the lobby
 * puts up and returns the lessons that followed; StartNextStage begins the next battle. The order
 * is fixed, since each win makes the next lessons due.
 */
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;
using static Holdout.Game.Core.NewPlayerGuideStep;

namespace Holdout.Game.Tests.Screens;

public sealed class NewPlayerTests
{
    const int Rifle = 2;
    const int Saucer = 1;

    [Fact]
    public void A_new_player_is_led_through_every_lesson_by_pressing_what_is_in_the_holes()
    {
        using var game = TestGame.Start();
        game.WaitFor<UI_Panel_Game>();
        game.PlayOpening();
        Assert.Equal([Start, ChoiceBuff, UseBuff], WinAndFollowGuide(game));

        Assert.Equal([Missions, Guns, Partners], WinAndFollowGuide(game));
        // A 1 stands for a claimed stage, so the missions lesson led to exactly one claim over all
        // chains.
        Assert.Single(AchievementInfo.Instance.isReceiveDic.Values.SelectMany(claims => claims), 1);
        Assert.Equal((true, 3), (new GunStanding(Rifle).IsInUse, new GunStanding(Rifle).Level.level));
        Assert.Equal((true, 2), (new PartnerStanding(Saucer).IsFighting, new PartnerStanding(Saucer).Level.lv));

        StartNextStage(game);
        Assert.Equal([Talents], WinAndFollowGuide(game));
        game.ClickWhenReady(game.TalentPage.OkButton);
        game.OpenTab(LobbyTab.Home);

        StartNextStage(game);
        Assert.Equal([GoldScene], WinAndFollowGuide(game));
        // Goes through the enum itself, so a step added there without a lesson in this run fails
        // here.
        Assert.All(Enum.GetValues<NewPlayerGuideStep>(), lesson => Assert.True(PlayerInfo.Instance.HasLearned(lesson)));
        Assert.Empty(game.Ui.Children.OfType<UI_Panel_newPlayerTip>());
    }

    static void StartNextStage(TestGame game)
    {
        game.StartBattle();
        game.PlayOpening();
    }

    static List<NewPlayerGuideStep> WinAndFollowGuide(TestGame game)
    {
        game.Win();
        game.ClaimResult();
        game.SignIn();
        // Closing one reward can bring up another, so the check is repeated until none shows.
        while (game.Shows<UI_Panel_getReward>())
            game.ClickWhenReady(game.Find<UI_Panel_getReward>().m_n6);

        // A new gun's tip that took the queue's turn keeps it, and the home tab gives the next.
        if (game.Guide.CurrentLesson is null)
            game.OpenTab(LobbyTab.Home);
        return game.FollowGuide();
    }
}
