using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Keeps an overlay's hole on the control of the step that it is on, wherever that control now lies.</summary>
sealed class RunningLesson
{
    readonly UI_Panel_newPlayerTip overlay;
    readonly Lesson lesson;
    LessonStep? shownStep;

    public RunningLesson(UI_Panel_newPlayerTip overlay, Lesson lesson)
    {
        (this.overlay, this.lesson) = (overlay, lesson);
        overlay.MakeFullScreen();
        overlay.m_c1.SetSilently(lesson.Page);
        overlay.TouchGap = lesson.WayOut;
        UiRoot.Current.AddChild(overlay);
        MyGameManager.instance.StartRoutine(FollowScreen());
    }

    /// <summary>The control in the hole, while the lesson is in view.</summary>
    public Widget? Control => overlay.IsOnScreen ? lesson.CurrentStep.Control() : null;

    IEnumerable<Wait> FollowScreen()
    {
        while (!overlay.IsDisposed)
        {
            Refresh();
            yield return Wait.EndOfFrame;
        }
    }

    void Refresh()
    {
        // Left over a screen that is gone, such as a choice made by another card, it would shade the game with nothing to press.
        if (lesson.Screen.IsDisposed)
            overlay.Dispose();
        if (overlay.IsDisposed)
            return;

        var step = lesson.CurrentStep;
        if (step.Control() is { } control)
            Spotlight.Aim(step, control);
        if (!ReferenceEquals(step, shownStep))
            (step.Speech?.Parent ?? overlay).GetTransition("_speak")!.Play();
        shownStep = step;
    }
}
