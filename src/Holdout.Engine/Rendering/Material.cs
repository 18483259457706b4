namespace Holdout.Engine.Rendering;

public enum BlendMode : byte
{
    /// <summary>Solid, or see-through when the colour's alpha is below 1.</summary>
    Normal,

    /// <summary>Always blended: for meshes whose vertex colours have alpha of their own.</summary>
    Transparent,

    /// <summary>Adds light to what is behind it.</summary>
    Additive,
}

/// <summary>
/// How one renderer shows its mesh. It is a value: every renderer, and every clone of one, has its own, and renderers with
/// different materials are still drawn together.
/// </summary>
public struct Material()
{
    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Color = Color.White;

    /// <summary>Painted over the lit mesh by its alpha: the white of a hit, the blue of ice.</summary>
    public Color Flash;

    public Skin? Skin;
    public BlendMode Blend;

    /// <summary>Shows the colours as they are, without light or shadow.</summary>
    public bool Unlit;

    public float Alpha
    {
        readonly get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public readonly bool IsOpaque => Blend == BlendMode.Normal && Color.A >= 1f;

    public static Material Flat(Color color) => new() { Color = color, Unlit = true };
}
