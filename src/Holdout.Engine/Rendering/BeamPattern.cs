namespace Holdout.Engine.Rendering;

/// <summary>What a line or a trail looks like; the pattern repeats along it.</summary>
public enum BeamPattern : byte
{
    /// <summary>Bright in the middle, fading to both sides.</summary>
    Soft,
    Solid,

    /// <summary>A white-hot core in a coloured glow.</summary>
    Laser,

    /// <summary>A laser with strands winding round it.</summary>
    Energy,

    /// <summary>A bordered lane of arrowheads that point to the end of the line: the warning before a charge.</summary>
    Arrows,
    Dashes,

    /// <summary>The four lightning patterns are frames to flip between.</summary>
    Lightning1,
    Lightning2,
    Lightning3,
    Lightning4,
}
