using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

public enum ShapeKind
{
    Rectangle,
    Ellipse,
    Polygon,
}

/// <summary>A plain drawn form that fills a widget's box.</summary>
public sealed record WidgetShape
{
    public ShapeKind Kind { get; init; }

    /// <summary>The corner radius of a rectangle.</summary>
    public float Radius { get; init; }

    /// <summary>The corners of a polygon, as fractions of the box.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>The fill is a vertical gradient from this colour to <see cref="Bottom"/>.</summary>
    public Color Top { get; init; }

    public Color Bottom { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The alpha of a white highlight over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>How far below the shape its shadow lies.</summary>
    public float Shadow { get; init; }

    /// <summary>Tests a point of the box, given as fractions of it. Only an ellipse leaves its corners out.</summary>
    internal bool Contains(Vector2 fraction) => Kind != ShapeKind.Ellipse || Vector2.Distance(fraction, new(0.5f)) <= 0.5f;
}
