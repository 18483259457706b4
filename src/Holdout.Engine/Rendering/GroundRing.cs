namespace Holdout.Engine.Rendering;

/// <summary>A circle on the ground that is crisp at any size: ranges, warnings, zones. It scales with its object.</summary>
public sealed class GroundRing : Renderer
{
    public float Radius { get; set; } = 1f;

    /// <summary>The width of the line in world units, whatever the object's scale.</summary>
    public float Thickness { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour inside the line.</summary>
    public Color Fill { get; set; }

    /// <summary>How far in from the line the fill reaches before it has faded out; 0 fills the whole circle evenly.</summary>
    public float FillFade { get; set; }

    public BlendMode Blend { get; set; }
}
