using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>One appearance of a mesh, as the shader reads it.</summary>
struct MeshInstance
{
    const float CutoutAlpha = 0.5f;

    public Vector4 X;
    public Vector4 Y;
    public Vector4 Z;
    public uint Tint;
    public uint Flash;
    public uint Body;
    public uint Top;
    public uint Bottom;

    /// <summary>
    /// Red: unlit. Green: how much it covers what is behind it. Blue: the colour is not multiplied by its alpha. Alpha: the
    /// alpha below which nothing is drawn.
    /// </summary>
    public uint Options;

    public MeshInstance(in Matrix4x4 world, in Material material)
    {
        var columns = Matrix4x4.Transpose(world);
        (X, Y, Z) = (columns.X, columns.Y, columns.Z);
        Tint = material.Color.Packed;
        Flash = material.Flash.Packed;
        var asItStands = material.Blend is BlendMode.Cutout or BlendMode.Fade or BlendMode.Opaque;
        var cutoff = material.Blend == BlendMode.Cutout ? CutoutAlpha : 0f;
        Options = new Color(material.Unlit ? 1f : 0f, SpriteTint.Cover(material.Blend), asItStands ? 1f : 0f, cutoff).Packed;
        if (material.Skin is { } skin)
            (Body, Top, Bottom) = (skin.Body.Packed, skin.Top.Packed, skin.Bottom.Packed);
    }
}
