using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text looks. The size is the largest it gets: a text shrinks until it fits its box.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The alias of a registered font, or null for the default one.</summary>
    public string? Font { get; init; }

    public float Size { get; init; } = 28f;
    public Color Color { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Black;
    public float OutlineWidth { get; init; }

    /// <summary>How far below the text its shadow lies, in the outline's colour.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Whether long lines break at the box's width. A line break in the text always breaks.</summary>
    public bool Wraps { get; init; }
}
