using System.Numerics;

namespace Holdout.Desktop.Rendering;

/// <summary>The square of ground that a map of baked shadows covers, <paramref name="Resolution"/> texels wide.</summary>
readonly record struct ShadowSquare(SunProjection Sun, Vector2 Middle, float Width, int Resolution)
{
    /// <summary>The map tells heights up to this share of its width.</summary>
    const float HeightShare = 0.25f;

    public Vector2 Corner => Middle - new Vector2(Width / 2f);

    /// <summary>To the texture's coordinates in x and y, and the height as the texture stores it in z.</summary>
    public Matrix4x4 WorldToMap => new Matrix4x4(
        1f, 0f, 0f, 0f,
        Sun.Slant.X, Sun.Slant.Y, 1f / HeightShare, 0f,
        0f, 1f, 0f, 0f,
        -Corner.X, -Corner.Y, 0f, Width) * (1f / Width);

    /// <summary>Snapped to whole texels, or every shadow's edge would shift a little between two maps.</summary>
    public ShadowSquare OnTexels()
    {
        var texel = Width / Resolution;
        return this with { Middle = Vector2.Round(Middle / texel) * texel };
    }

    public bool IsWithin(float distance, ShadowSquare other) =>
        this with { Middle = other.Middle } == other && Vector2.Distance(Middle, other.Middle) <= distance;
}
