/*
 * Describes endless particle streams for map scenery, each property building a new layer when
 * read. Plume shapes smoke and steam, while Weather spreads its streams over a wide disc and
 * leaves height, drift and lifetime to the caller. The words are applied in order, so a later one
 * replaces what an earlier one set.
 */
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using static Holdout.Content.Effects.Effect;

namespace Holdout.Content.Effects;

/// <summary>The slow streams that keep a map alive. All are faint, so that none is taken for a shot.</summary>
public static class Ambience
{
    /// <summary>Weather is born over a disc that covers the view.</summary>
    const double SkyRadius = 15;

    public static ParticleLayer Fire => Pieces.Flames(12);

    public static ParticleLayer Smoke => Plume(Pieces.Soot.WithAlpha(0.45f));

    public static ParticleLayer Steam => Plume(Color.Hex(0xE4ECFF).WithAlpha(0.32f));

    public static ParticleLayer Fizz => Matter(Sprite.Bubble, Color.Hex(0xD2FF8A))
        .Flowing(3).Sized(0.25, 0.5).OnDisc(1).Upwards(10).Flying(0.6, 1.2).Living(1, 1.6).Fading(0.2, 0.3);

    public static ParticleLayer BlownSand => Weather(Sprite.Glow, Color.Hex(0xFFF1CF).WithAlpha(0.5f), 9)
        .At(-4, 0.8, 0).Towards((1, 0, -0.2), 4).Flying(4, 6).Sized(0.15, 0.25).Streaking(9).Living(1.2, 2);

    /// <summary>
    /// Leaves drift about 3 to 6.4 units along x in their lives, so the disc is shifted 3 back
    /// against the drift.
    /// </summary>
    public static ParticleLayer FallingLeaves => Weather(Sprite.Leaf, Color.Hex(0xE9A23B), 5)
        .At(-3, 5, 0).Towards((1, -0.9, -0.3), 20).Flying(1.4, 2.2).Sized(0.28, 0.4).Tumbling(200).Living(3, 4);

    /// <summary>
    /// Replaces Weather's shorter fades, so that these huge, few sprites swell and dissolve without
    /// a visible edge in time.
    /// </summary>
    public static ParticleLayer Mist => Weather(Sprite.Glow, Color.Hex(0xBFE6E4).WithAlpha(0.26f), 1.6)
        .At(-2, 0.6, 0).Towards((1, 0, 0), 0).Flying(0.3, 0.7).Sized(6, 9).Level().Living(5, 6).Fading(0.35, 0.4);

    public static ParticleLayer Fireflies => Weather(Sprite.Orb, Color.Hex(0xB8FFD9).WithAlpha(0.8f), 7)
        .At(0, 1.2, 0).Flying(0.2, 0.5).Sized(0.12, 0.2).Living(2, 4);

    public static ParticleLayer Snow => Weather(Sprite.Blob, Color.White, 70)
        .At(-2, 7, -2).Towards((0.5, -1, -0.1), 12).Flying(2.2, 3.2).Sized(0.09, 0.18).Living(2.4, 3);

    /// <summary>
    /// Half a second at 15 to 18 covers 7.5 to 9 units, about the drop from a height of 8; change
    /// speed, height and life together.
    /// </summary>
    public static ParticleLayer Drizzle => Weather(Sprite.Glow, Color.Hex(0xC4D6FF).WithAlpha(0.45f), 70)
        .At(-1, 8, -2).Towards((0.2, -1, 0), 1).Flying(15, 18).Sized(0.07).Streaking(14).Living(0.5);

    public static ParticleLayer Splashes => Weather(Sprite.Ring, Color.Hex(0xC4D6FF).WithAlpha(0.35f), 40)
        .OnGround().Sized(0.4, 0.6).Growing(0.2, 0.7, 1).Living(0.45);

    static ParticleLayer Plume(Color color) => Matter(Sprite.Puff, color)
        .Flowing(2.5).Sized(1, 1.4).Towards((0.3, 1, 0.1), 10).Flying(1.2, 1.6).Living(1.6, 2.2).Growing(0.4, 0.9, 1.5)
        .Fading(0.15, 0.7).Tumbling(30);

    /// <summary>
    /// Flowing also clears the single burst that Matter starts with.
    /// </summary>
    static ParticleLayer Weather(Sprite sprite, Color color, double perSecond) =>
        Matter(sprite, color).Flowing(perSecond).OnDisc(SkyRadius).Fading(0.2, 0.25);
}
