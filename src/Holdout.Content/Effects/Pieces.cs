using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using static Holdout.Content.Effects.Effect;

namespace Holdout.Content.Effects;

/// <summary>
/// The layers that effects are put together from, sized for a figure two units tall. Each can be changed further.
/// </summary>
public static partial class Pieces
{
    public static readonly Color FireHeart = Color.Hex(0xFFF08A);
    public static readonly Color Fire = Color.Hex(0xFF9420);
    public static readonly Color Ember = Color.Hex(0xE8401C);
    public static readonly Color Soot = Color.Hex(0x4A425C);
    public static readonly Color Earth = Color.Hex(0xEAD9B8);

    static readonly Mesh Chunk = Shapes.Block(1, 0.7, 0.85, Palette.White).Tapered(0.6).Mesh;

    /// <summary>A soft ball of light that is gone at once.</summary>
    public static ParticleLayer Flash(Color color, double size = 2) =>
        Light(Sprite.Orb, color).Sized(size).Living(0.14).Growing(0.7, 1, 0.8).Fading(0, 0.8);

    /// <summary>The jagged star of a blow.</summary>
    public static ParticleLayer Pop(Color color, double size = 1.4) =>
        Light(Sprite.Burst, color).Sized(size * 0.85, size * 1.1).Living(0.15).Growing(0.6, 1, 0.7).Fading(0, 0.35).Tumbling();

    public static ParticleLayer Sparks(Color color, int count = 7) => Light(Sprite.Spark, color)
        .Times(count).Sized(0.14, 0.22).Streaking(3.6).Flying(7, 14).Slowing(7).Falling(6).Living(0.18, 0.34).Growing(1, 1, 0.3);

    /// <summary>Specks of light that drift up.</summary>
    public static ParticleLayer Embers(Color color, int count = 8) => Light(Sprite.Orb, color)
        .Times(count).Sized(0.14, 0.28).InBall(0.4).Flying(1.5, 4).Slowing(3).Falling(-3).Living(0.5, 1).Growing(1, 1, 0.3);

    /// <summary>Twinkles that swell and shrink.</summary>
    public static ParticleLayer Sparkle(Color color, int count = 8) => Light(Sprite.Twinkle, color)
        .Times(count).Sized(0.45, 0.85).InBall(0.6).Flying(1, 3.5).Slowing(3).Falling(-2).Living(0.4, 0.75).Growing(0.2, 1, 0)
        .Fading(0, 0.2);

    public static ParticleLayer Smoke(Color color, int count = 5) => Matter(Sprite.Puff, color)
        .Times(count).Sized(0.8, 1.3).InBall(0.3).Flying(1, 2.5).Slowing(3).Falling(-3).Living(0.55, 0.9).Growing(0.4, 1, 0.9)
        .Fading(0.08, 0.6).Tumbling(50);

    /// <summary>Puffs that roll outwards over the ground, to about <paramref name="radius"/>.</summary>
    public static ParticleLayer Dust(Color color, double radius = 1.5, int count = 10) =>
        Smoke(color.WithAlpha(color.A * 0.8f), count)
            .OnCircle(radius * 0.25, rise: 8).At(0, 0.2, 0).Flying(radius * 3.4, radius * 4.6).Slowing(5.5).Falling(-1)
            .Sized(0.4 + radius * 0.2, 0.55 + radius * 0.3).Living(0.4, 0.65);

    /// <summary>A ring that races over the ground to <paramref name="radius"/>.</summary>
    public static ParticleLayer ShockRing(Color color, double radius = 2) =>
        Light(Sprite.Shockwave, color).OnGround().Sized(radius * 2).Living(0.38).Growing(0.15, 0.8, 1).Fading(0, 0.65);

    /// <summary>Solid bits that are thrown up, tumble and bounce.</summary>
    public static ParticleLayer Debris(Color color, int count = 6) => Matter(Sprite.Square, color)
        .Times(count).Sized(0.16, 0.32).Upwards(55).Flying(5, 9).Falling(26, bounce: 0.35).Tumbling(700).Living(0.7, 1)
        .Fading(0, 0.25) with
    { Mesh = Chunk };

    /// <summary>Splinters of ice, glass or crystal.</summary>
    public static ParticleLayer Shards(Color color, int count = 8) => Matter(Sprite.Shard, color)
        .Times(count).Sized(0.35, 0.65).Streaking(1.2).Upwards(85).Flying(5, 9).Slowing(3).Falling(14).Living(0.3, 0.5)
        .Fading(0, 0.3);

    /// <summary>A splash of drops.</summary>
    public static ParticleLayer Drops(Color color, int count = 8) => Matter(Sprite.Drop, color)
        .Times(count).Sized(0.22, 0.4).Streaking(1.2).Upwards(70).Flying(3.5, 7).Falling(20).Living(0.3, 0.5).Growing(1, 1, 0.4)
        .Fading(0, 0.2) with
    { Angle = new(180, 180) };

    /// <summary>A stream of tongues of fire.</summary>
    public static ParticleLayer Flames(double perSecond = 22) => Light(Sprite.Flame, Color.Hex(0xFFC233), Fire, Ember)
        .Flowing(perSecond).Sized(0.7, 1.15).OnDisc(0.35).Upwards(12).Flying(1.8, 3).Living(0.35, 0.55).Growing(0.5, 1, 0.25)
        .Fading(0.1, 0.35);

    /// <summary>A stream of signs that float up round a figure: pluses, bubbles, snowflakes, chevrons.</summary>
    public static ParticleLayer Rising(Sprite sprite, Color color, double perSecond = 9) => Matter(sprite, color)
        .Flowing(perSecond).Sized(0.35, 0.6).OnDisc(0.75).Upwards().Flying(1.8, 2.8).Living(0.6, 0.9).Growing(0.3, 1, 0.7)
        .Fading(0.1, 0.35);

    /// <summary>Small bolts of lightning that flicker about.</summary>
    public static ParticleLayer Crackle(Color color, int count = 4) =>
        Light(Sprite.Bolt, color).Times(count).Sized(0.8, 1.3).InBall(0.15).Jetting(1).Living(0.08, 0.18).Fading(0, 0.3);

    /// <summary>A mark that stays on the ground for a while.</summary>
    public static ParticleLayer Mark(Sprite sprite, Color color, double radius) =>
        Matter(sprite, color).OnGround().Sized(radius * 2).Tumbling().Living(1.6).Fading(0.04, 0.6);
}
