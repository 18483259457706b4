using System.Numerics;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;

namespace Holdout.Playtest;

// Following the guide as a player does: by looking for the hole in the shade.
public sealed partial class TestGame
{
    const float StepSettles = 0.8f;
    const int LongestRunOfSteps = 40;

    public FUINewPlayerGuideCtl Guide => Lobby.newPlayerGuideCtl;

    /// <summary>The hole of the lesson in view, or null.</summary>
    public Widget? LessonHole => Guide.newPlayerGuide is { IsOnScreen: true } overlay
        ? overlay.Descendants().OfType<Container>().SingleOrDefault(mask => mask is { InvertsMask: true, IsOnScreen: true })?.Mask
        : null;

    /// <summary>A lesson is in view, and no pop-up lies over its hole.</summary>
    public bool CanFollowLesson => LessonHole is not null && Guide.PointedControl?.Contains(Ui.WidgetAt(LessonPoint)) == true;

    Vector2 LessonPoint => Guide.PointedControl!.Center;

    /// <summary>Marks lessons as yet to be learned; for the <c>prepare</c> of <see cref="InLobby"/>.</summary>
    public static void Forget(params NewPlayerGuideStep[] lessons)
    {
        foreach (var lesson in lessons)
            PlayerInfo.Instance.isShowNewPlayerGuideDic[(byte)lesson] = false;
    }

    /// <summary>Presses what the lesson points at, which must lie in its hole, and lets the screen come to rest.</summary>
    public void FollowStep()
    {
        RunUntil(() => CanFollowLesson, within: 10);
        var hole = LessonHole!;
        var inHole = hole.RootToLocal(LessonPoint);
        if (inHole != Vector2.Clamp(inHole, Vector2.Zero, hole.Size))
            throw new PlaytestException($"The lesson's hole is not over {Guide.PointedControl}.");

        Click(LessonPoint);
        RunFor(StepSettles);
    }

    /// <summary>
    /// Follows lessons until none is in view or a pop-up is in the way, and tells which they were. That may leave the player
    /// on the talent page, or on the way to a battle or the gold run.
    /// </summary>
    /// <param name="stopAt">Lessons that are left in view.</param>
    public List<NewPlayerGuideStep> FollowGuide(params NewPlayerGuideStep[] stopAt)
    {
        var followed = new List<NewPlayerGuideStep>();
        while (CanFollowLesson && !stopAt.Contains(Guide.CurrentLesson!.Value))
        {
            if (followed.Count == LongestRunOfSteps)
                throw new PlaytestException($"The lesson {Guide.CurrentLesson} does not end.");
            followed.Add(Guide.CurrentLesson!.Value);
            FollowStep();
        }

        return [.. followed.Distinct()];
    }

    /// <summary>
    /// Follows the lessons that stay in the lobby, and ends on its home page. True if one remains, which blocks all but the
    /// start button or the gold run's.
    /// </summary>
    public bool FollowLobbyLessons()
    {
        if (FollowGuide(NewPlayerGuideStep.Start, NewPlayerGuideStep.GoldScene).Contains(NewPlayerGuideStep.Talents))
        {
            if (TalentPage.IsSpinning)
                ClickWhenReady(TalentPage.OkButton);
            OpenTab(LobbyTab.Home);
        }

        return CanFollowLesson;
    }
}
