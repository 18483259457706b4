using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>One thing to press.</summary>
/// <param name="Mask">The shade with a hole in it.</param>
/// <param name="Pointer">The finger or the arrow.</param>
/// <param name="Control">Finds what is to be pressed; null while there is no such thing.</param>
sealed record LessonStep(Container Mask, Widget Pointer, Func<Widget?> Control)
{
    /// <summary>What the control is about, such as the card over a button. It shares the hole.</summary>
    public Func<Widget?>? Subject { get; init; }

    /// <summary>How far the subject sticks out of the top of its box.</summary>
    public float Headroom { get; init; }

    /// <summary>Dot and her bubble, if they are to keep next to the hole.</summary>
    public Widget? Speech { get; init; } = Mask.GetChild("_speech");
}
