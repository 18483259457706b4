using System.Numerics;

namespace Holdout.Engine.Rendering;

/// <summary>A band along a row of points, turned to the camera.</summary>
public abstract class Ribbon : Renderer
{
    public BeamPattern Pattern { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Additive;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>How often the pattern repeats over the whole length; 0 keeps it in proportion to the width.</summary>
    public float Repeats { get; set; }

    /// <summary>Shifts the pattern towards the start, in repeats.</summary>
    public float PatternOffset { get; set; }

    /// <summary>Repeats a second by which the pattern flows towards the end.</summary>
    public float Flow { get; set; }

    /// <summary>Lies level instead of turning to the camera: lanes marked on the ground.</summary>
    public bool IsLevel { get; set; }

    /// <summary>The points count from the object instead of from the world's origin.</summary>
    public bool IsLocal { get; set; }

    public abstract ReadOnlySpan<Vector3> Path { get; }
}
