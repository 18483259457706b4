using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>A page of the guide's overlay, and the controls that it leads through.</summary>
/// <param name="Screen">What the lesson explains. The overlay lies directly on it, and goes with it.</param>
sealed record Lesson(int Page, Widget Screen, params LessonStep[] Steps)
{
    /// <summary>Has a page for each step, if there are several.</summary>
    public Controller? Selector { get; init; }

    /// <summary>The tab that the first step points at, and behind which the others take place.</summary>
    public LobbyTab? Tab { get; init; }

    /// <summary>A control that can be pressed at every step.</summary>
    public Widget? WayOut { get; init; }

    /// <summary>Passes over the steps that the player cannot take, and starts again if they have left the page.</summary>
    public LessonStep SettleOnStep()
    {
        if (Selector is null)
            return Steps[0];

        var index = FUILobbyCtrl.CurrentTab == Tab ? Selector.SelectedIndex : 0;
        while (index < Steps.Length - 1 && !Steps[index].IsPossible())
            index++;

        Selector.SetSilently(index);
        return Steps[index];
    }
}
