using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>
/// Keeps an overlay true to the screen under it. While there is nothing that the player could press, the overlay stands aside
/// and blocks nothing.
/// </summary>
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

        // Directly on its screen, so that every pop-up is in front of it and can be closed.
        UiRoot.Current.AddChildAt(overlay, UiRoot.Current.IndexOf(lesson.Screen) + 1);
        MyGameManager.instance.StartRoutine(FollowScreen());
    }

    /// <summary>The control in the hole, while the lesson is in view.</summary>
    public Widget? Control => overlay.IsOnScreen ? shownStep?.Control() : null;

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
        if (lesson.Screen.IsDisposed)
            overlay.Dispose();
        if (overlay.IsDisposed)
            return;

        var step = lesson.SettleOnStep();
        var control = step.Control();
        overlay.Visible = control is { IsOnScreen: true } && step.IsPossible();
        if (!overlay.Visible)
            return;

        Spotlight.Aim(step, control!);
        if (!ReferenceEquals(step, shownStep))
            (step.Speech?.Parent ?? overlay).GetTransition("_speak")!.Play();
        shownStep = step;
    }
}
