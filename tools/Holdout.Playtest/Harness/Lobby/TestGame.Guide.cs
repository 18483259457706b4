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

    /// <summary>The most presses of one control that a step asks for; the gun lesson asks for two level-ups.</summary>
    const int PressesOfAStepThatMovesOn = 3;

    public FUINewPlayerGuideCtl Guide => Lobby.newPlayerGuideCtl;

    /// <summary>Whether the last <see cref="FollowGuide"/> stopped at a step that its control's presses do not move on.</summary>
    public bool IsOnAStepThatStays { get; private set; }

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

    /// <summary>Waits, as long as a step takes to settle, for what the lesson points at to slide into its hole.</summary>
    bool CanFollowLessonAtRest()
    {
        for (var framesLeft = FramesIn(StepSettles); framesLeft > 0 && Guide.PointedControl is { } control; framesLeft--)
        {
            if (control.Center == control.LocalToRestingRoot(control.Size / 2))
                break;
            Step();
        }

        return CanFollowLesson;
    }

    /// <summary>
    /// Follows lessons until none is in view, a pop-up is in the way or a step stays where it is however often its control is
    /// pressed, and tells which they were. That may leave the player on the talent page, or on the way to a battle or the
    /// gold run.
    /// </summary>
    /// <param name="stopAt">Lessons that are left in view.</param>
    public List<NewPlayerGuideStep> FollowGuide(params NewPlayerGuideStep[] stopAt)
    {
        var followed = new List<NewPlayerGuideStep>();
        (Widget? Control, int Presses) last = (null, 0);
        IsOnAStepThatStays = false;
        while (CanFollowLessonAtRest() && !stopAt.Contains(Guide.CurrentLesson!.Value))
        {
            if (followed.Count == LongestRunOfSteps)
                throw new PlaytestException($"The lesson {Guide.CurrentLesson} does not end.");
            last = Guide.PointedControl == last.Control ? (last.Control, last.Presses + 1) : (Guide.PointedControl, 1);
            IsOnAStepThatStays = last.Presses > PressesOfAStepThatMovesOn;
            if (IsOnAStepThatStays)
                break;

            followed.Add(Guide.CurrentLesson!.Value);
            FollowStep();
        }

        return [.. followed.Distinct()];
    }

    /// <summary>
    /// Follows the lessons that stay in the lobby, and ends on its home page, which is also how a player leaves a lesson
    /// whose step goes nowhere. True if one remains, which blocks all but the start button or the gold run's.
    /// </summary>
    public bool FollowLobbyLessons()
    {
        for (var tours = 0; tours < LongestRunOfSteps; tours++)
        {
            var followed = FollowGuide(NewPlayerGuideStep.Start, NewPlayerGuideStep.GoldScene);
            if (followed.Contains(NewPlayerGuideStep.Talents) || IsOnAStepThatStays)
            {
                if (TalentPage.IsSpinning)
                    ClickWhenReady(TalentPage.OkButton);
                OpenTab(LobbyTab.Home);
            }

            if (!IsOnAStepThatStays)
                return CanFollowLesson;
        }

        throw new PlaytestException($"The lesson {Guide.CurrentLesson} does not end.");
    }
}
