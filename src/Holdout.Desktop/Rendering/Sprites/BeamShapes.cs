using Holdout.Engine.Rendering;
using static System.MathF;
using static Holdout.Desktop.Rendering.Texel;

namespace Holdout.Desktop.Rendering;

/// <summary>Every beam pattern as a formula: along it from 0 to 1, where it repeats, and across it from -1 to 1.</summary>
static class BeamShapes
{
    /// <summary>The dashes or arrows in one length of their pattern.</summary>
    const int Repeats = 4;

    public static Texel At(BeamPattern pattern, float along, float across)
    {
        var aside = Abs(across);
        return pattern switch
        {
            BeamPattern.Soft => new(Ramp(1f, 0.1f, aside)),
            BeamPattern.Solid => new(Ramp(1f, 0.85f, aside)),
            BeamPattern.Laser => new(Ramp(1f, 0.15f, aside), Ramp(0.36f, 0.12f, aside)),
            BeamPattern.Energy => Energy(along, across),
            BeamPattern.Arrows => Arrows(along, aside),
            BeamPattern.Dashes => new(Ramp(1f, 0.8f, aside) * Ramp(0.32f, 0.28f, FromRepeat(along))),
            _ => Lightning(along, across, seed: (int)pattern),
        };
    }

    /// <summary>How far the nearest of the pattern's repeats is, from 0 to 0.5.</summary>
    static float FromRepeat(float along) => Abs(IEEERemainder(along * Repeats, 1f));

    static Texel Energy(float along, float across)
    {
        var strand = Ramp(0.2f, 0.02f, Abs(Abs(across) - 0.72f * Abs(Sin(along * Tau))));
        var core = Abs(across) * (1f + 0.2f * Sin(along * Tau * 3f));
        return new(Max(Ramp(0.9f, 0.1f, core), strand), Max(Ramp(0.3f, 0.08f, core), 0.5f * strand));
    }

    static Texel Arrows(float along, float aside)
    {
        var arrow = Ramp(0.2f, 0.16f, FromRepeat(along + aside * 0.5f / Repeats)) * Ramp(0.66f, 0.6f, aside);
        return new(Ramp(1f, 0.94f, aside) * (0.4f + 0.6f * Max(arrow, Ramp(0.78f, 0.84f, aside))));
    }

    static Texel Lightning(float along, float across, int seed)
    {
        var trunk = Abs(across - 0.5f * Zigzag(along, corners: 9, seed) - 0.12f * Zigzag(along, corners: 23, seed));
        var branch = Abs(across - 0.75f * Zigzag(along, corners: 13, seed + 31));
        var alpha = Max(Max(Ramp(0.38f, 0.08f, trunk), 0.8f * Ramp(0.14f, 0.02f, branch)), 0.3f * Ramp(1f, 0f, Abs(across)));
        return new(alpha, Max(Ramp(0.15f, 0.06f, trunk), 0.4f * Ramp(0.06f, 0f, branch)));
    }

    /// <summary>Straight strokes between scattered corners, from -1 to 1, that end where they began.</summary>
    static float Zigzag(float along, int corners, int seed)
    {
        float Corner(int index) => 2f * IEEERemainder(Sin(index % corners * 12.99f + seed * 78.23f) * 437.5f, 1f);
        var place = along * corners;
        return float.Lerp(Corner((int)place), Corner((int)place + 1), place % 1f);
    }
}
