using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>A point of a sprite.</summary>
/// <param name="Heat">How far the tint gives way to white.</param>
/// <param name="Shade">Darkens the tint when below 1.</param>
readonly record struct Texel(float Alpha, float Heat = 0f, float Shade = 1f)
{
    public uint Packed
    {
        get
        {
            var alpha = Math.Clamp(Alpha, 0f, 1f);
            var heat = Math.Clamp(Heat, 0f, 1f);
            return new Color(Shade * (1f - heat) * alpha, heat * alpha, 0f, alpha).Packed;
        }
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
