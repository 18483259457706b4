namespace Holdout.Engine.Rendering;

public enum BlendMode : byte
{
    /// <summary>Solid, or see-through when the colour's alpha is below 1.</summary>
    Normal,

    /// <summary>Always blended: for meshes whose vertex colours have alpha of their own.</summary>
    Transparent,

    /// <summary>Adds light to what is behind it.</summary>
    Additive,

    /// <summary>Solid where the colour's alpha is at least half, and a hole elsewhere.</summary>
    Cutout,

    /// <summary>Always blended by the colour's alpha, light and all, as a thing fading out.</summary>
    Fade,

    /// <summary>Solid whatever the colour's alpha.</summary>
    Opaque,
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

    public readonly bool IsOpaque => Blend == BlendMode.Opaque || (Blend == BlendMode.Normal && Color.A >= 1f);

    /// <summary>Whether it hides what is drawn after it and lies behind it.</summary>
    public readonly bool WritesDepth => Blend switch
    {
        BlendMode.Normal => IsOpaque || !Unlit,
        BlendMode.Cutout or BlendMode.Opaque => true,
        _ => false,
    };

    /// <summary>Lower comes first: the solid, then those with holes, then the see-through, which show what is behind.</summary>
    public readonly int DrawingOrder =>
        IsOpaque ? SolidOrder
        : Blend == BlendMode.Cutout ? CutoutOrder
        : SeeThroughOrder;

    public const int SolidOrder = 2000;
    public const int CutoutOrder = 2450;
    public const int SeeThroughOrder = 3000;

    public static Material Flat(Color color) => new() { Color = color, Unlit = true };
}
