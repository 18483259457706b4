using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using static Holdout.Content.Effects.Effect;

namespace Holdout.Content.Effects;

// Whole effects, ready for Effect.Once or to be spread among further layers.
public static partial class Pieces
{
    /// <summary>A flash that points along z and stays on the muzzle.</summary>
    public static ParticleLayer[] MuzzleFlash(Color color, double size = 1) => new[]
    {
        Light(Sprite.Glow, color.WithAlpha(0.45f)).OnGround().Sized(3).Living(0.09).At(0, 0, 0.5),
        Light(Sprite.Spark, color).Times(3).Forwards(50).Jetting(2.6).Sized(0.26, 0.34).Living(0.07).Attached(),
        Light(Sprite.Spark, color).Forwards().Jetting(2.4).Sized(0.55, 0.7).Living(0.08).Growing(0.8, 1, 0.6).Attached(),
        Pop(color, 0.9).Living(0.07).At(0, 0, 0.15).Attached(),
    }.Scaled(size);

    /// <summary>A bullet striking home.</summary>
    public static ParticleLayer[] Impact(Color color, double size = 1) =>
        new[] { Light(Sprite.Glow, color.WithAlpha(0.6f)).Sized(1.9).Living(0.14), Sparks(color, 6), Pop(color) }.Scaled(size);

    /// <summary>A fireball with smoke, debris and a scorch mark; its ring runs out to <paramref name="radius"/>.</summary>
    public static ParticleLayer[] Explosion(double radius = 3) => Explosion(radius, FireHeart, Fire, Ember);

    /// <summary>An explosion in other colours, from its heart to its rim.</summary>
    public static ParticleLayer[] Explosion(double radius, Color heart, Color body, Color rim) => new[]
    {
        Mark(Sprite.Cracks, Soot.Darker(0.4f).WithAlpha(0.6f), 1.9),
        Light(Sprite.Glow, body.WithAlpha(0.8f)).OnGround().Sized(7).Living(0.4).Fading(0, 0.9),
        ShockRing(heart, 3),
        Debris(Soot, 7).Flying(7, 12),
        Smoke(Soot, 8).After(0.1).Sized(1.3, 2).InBall(0.8).At(0, 0.7, 0).Upwards(90).Flying(2, 5).Falling(-6),
        Matter(Sprite.Puff, body.Lighter(0.2f), body, rim, Soot).Times(10).OnShell(0.4).Upwards(100).Flying(8, 13).Slowing(7)
            .Falling(-8).Sized(1.4, 2.1).Growing(0.4, 1, 0.5).Living(0.42, 0.6).Fading(0, 0.25).Tumbling(80),
        Matter(Sprite.Puff, heart.Lighter(0.6f), heart, body).Times(6).OnShell(0.2).Upwards(90).Flying(3, 6).Slowing(7)
            .Falling(-8).Sized(1.3, 1.8).Growing(0.5, 1, 0.2).Living(0.3, 0.42).Fading(0, 0.2).Tumbling(80),
        Sparks(body, 12).Upwards(85).Flying(14, 24).Sized(0.18, 0.28).Living(0.3, 0.5),
        Pop(Color.Lerp(heart, body, 0.5f), 4.8).Living(0.12),
    }.Scaled(radius / 3);

    /// <summary>Something heavy meeting the ground.</summary>
    public static ParticleLayer[] Slam(double radius = 2.5) =>
    [
        Mark(Sprite.Cracks, Soot.Darker(0.3f).WithAlpha(0.7f), radius * 0.7),
        ShockRing(Color.White, radius),
        Dust(Earth, radius, 14),
        Debris(Earth.Darker(0.35f), 8),
    ];
}
