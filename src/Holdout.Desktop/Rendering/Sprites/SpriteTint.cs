using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>A colour as the sprite shader takes it, beside how much it covers what is behind it.</summary>
readonly struct SpriteTint(Color color, BlendMode blend = BlendMode.Normal)
{
    /// <summary>Pure addition would bleach to white over sand and snow, so light also hides some of what is behind it.</summary>
    const float AdditiveCover = 0.55f;

    public readonly uint Tint = color.Packed;
    public readonly uint Options = new Color(Cover(blend), 0f, 0f).Packed;

    public static float Cover(BlendMode blend) => blend == BlendMode.Additive ? AdditiveCover : 1f;
}
