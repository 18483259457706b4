using System.Numerics;

namespace Holdout.Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">0 is lit by the scene, 1 shines by itself: lamps, eyes, screens.</param>
/// <param name="Slot">Which colour of the material's <see cref="Skin"/> replaces this one, when it has a skin.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, SkinSlot Slot = SkinSlot.None);
