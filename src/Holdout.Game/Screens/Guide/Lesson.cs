using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>A page of the guide's overlay, and the controls that it leads through.</summary>
/// <param name="Screen">What the lesson explains. The overlay goes with it.</param>
sealed record Lesson(int Page, Widget Screen, params LessonStep[] Steps)
{
    /// <summary>Has a page for each step, if there are several. Only the screens move it on.</summary>
    public Controller? Selector { get; init; }

    /// <summary>A control that can be pressed at every step.</summary>
    public Widget? WayOut { get; init; }

    /// <summary>The step that the selector is on.</summary>
    public LessonStep CurrentStep => Steps[Selector?.SelectedIndex ?? 0];
}
