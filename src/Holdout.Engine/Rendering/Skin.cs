namespace Holdout.Engine.Rendering;

/// <summary>The parts of a model that a <see cref="Skin"/> recolours.</summary>
public enum SkinSlot : byte
{
    None,
    Body,
    Top,
    Bottom,
}

/// <summary>
/// A palette swap: vertices marked with a slot take the skin's colour for it. The colour's alpha says how much of the
/// vertex's own colour it replaces, so a clear colour leaves that slot alone.
/// </summary>
public sealed record Skin(Color Body, Color Top, Color Bottom);
