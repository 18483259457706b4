/*
 * Converts engine and System.Numerics values to their Skia counterparts, for use as extension
 * methods.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static SKSize ToSkia(this Vector2 size) => new(size.X, size.Y);

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, so the
    /// terms are transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The nearest size that is a whole number of pixels.</summary>
    public static SKSize OnPixels(this Vector2 size, float density) => (Vector2.Round(size * density) / density).ToSkia();
}
