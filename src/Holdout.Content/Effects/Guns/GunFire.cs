/*
 * Builds the particle layers that a gun shows at its muzzle, and keeps the gun colours that
 * GunImpacts reads too. A property puts together a new array on each read, mixing pieces such as
 * MuzzleFlash, Sparks and Pop with the local Casings, Gunsmoke and Spray. The calls chained after
 * a piece replace what that piece had set, so a flash states just what differs. GatlingBlaze and
 * FlameJet are streams, with a rate set on their layers by Flowing; the others are bursts for a
 * single shot. Positions and directions are relative to the muzzle, with z pointing forwards.
 */
using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.Pieces;

namespace Holdout.Content.Effects;

/// <summary>Each gun's colour, and what leaves its muzzle. No two guns share both a colour and a shape.</summary>
static class GunFire
{
    /// <summary>
    /// Not the pistol's alone: it also tints rifle and gatling casings, the hornet and blade
    /// flashes and several impacts, so a change here shows on many guns.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xFFC61A);
    public static readonly Color Tracer = Color.Hex(0xFF3D14);
    public static readonly Color Prism = Color.Hex(0xFF3FD0);
    public static readonly Color Frost = Color.Hex(0x2FB8FF);
    public static readonly Color Buckshot = Color.Hex(0xFF7A14);
    public static readonly Color Sap = Color.Hex(0x7CE02C);
    public static readonly Color Gale = Color.Hex(0xBFFFF0);
    public static readonly Color Bounce = Color.Hex(0x12F0A0);
    public static readonly Color Storm = Color.Hex(0xA04CFF);
    public static readonly Color Volt = Color.Hex(0x3F8CFF);
    public static readonly Color Edge = Color.Hex(0xFF3048);

    /// <summary>
    /// Built once and shared. The mesh is white and the colour comes from the layer, so brass and
    /// red casings can use the same one.
    /// </summary>
    static readonly Mesh Casing = Shapes.Cylinder(0.28, 1, Palette.White, sides: 5).Mesh;

    public static ParticleLayer[] PistolFlash => [Casings(Brass), Gunsmoke(1), .. MuzzleFlash(Brass, 1.1)];

    public static ParticleLayer[] RifleFlash => [Casings(Brass), .. MuzzleFlash(Tracer.Lighter(0.15f), 1.15)];

    public static ParticleLayer[] PrismFlash =>
        [Sparkle(Prism, 3).InBall(0.2).Living(0.25), Light(Sprite.Rays, Prism).Sized(1.6).Living(0.14).Tumbling()];

    public static ParticleLayer[] FrostFlash =>
        [Gunsmoke(2).Colored(Palette.Ice.Color.WithAlpha(0.6f)), Spray(Sprite.Snowflake, Color.White, 4), .. MuzzleFlash(Frost)];

    /// <summary>
    /// The later Times and Sized win over the values inside Casings, which gives two shells of size
    /// 0.26 instead of one of 0.19.
    /// </summary>
    public static ParticleLayer[] ShotgunFlash =>
    [
        Casings(Palette.Red).Times(2).Sized(0.26),
        Gunsmoke(5),
        Sparks(Buckshot, 9).Forwards(28).Flying(12, 22),
        .. MuzzleFlash(Buckshot, 1.9),
    ];

    public static ParticleLayer[] HornetFlash => [Gunsmoke(4).Forwards(80), Pop(Brass, 1.3).Living(0.1)];

    public static ParticleLayer[] SeedFlash =>
        [Spray(Sprite.Leaf, Palette.Pink, 4), Gunsmoke(2).Colored(Sap), Pop(Sap, 0.9).Living(0.1)];

    /// <summary>
    /// Growing takes factors of the size for start, middle and end, so the swirl of size 2 opens at
    /// 0.8, reaches 2 and leaves at 2.4.
    /// </summary>
    public static ParticleLayer[] WhirlwindFlash =>
    [
        Gunsmoke(5).Colored(Gale).Flying(6, 10),
        Light(Sprite.Swirl, Gale).Sized(2).Living(0.22).Growing(0.4, 1, 1.2).Spinning(900),
    ];

    /// <summary>
    /// The first smoke is the backblast: it starts 1.5 behind the muzzle and blows towards negative
    /// z, while the second leaves forwards.
    /// </summary>
    public static ParticleLayer[] RocketFlash =>
        [Gunsmoke(6).At(0, 0, -1.5).Towards((0, 0.2, -1), 25).Scaled(1.2), Gunsmoke(3), .. MuzzleFlash(Fire, 1.6)];

    public static ParticleLayer[] FlameFlash => [Flash(Fire, 1)];

    public static ParticleLayer[] RicochetFlash =>
    [
        Light(Sprite.Ring, Bounce).Times(2).Forwards().Flying(2, 7).Sized(0.9).Living(0.2).Growing(0.4, 1, 1.3),
        Flash(Bounce, 1.2),
    ];

    /// <summary>
    /// Upwards replaces the forward cone that Gunsmoke sets, so the smoke rises from the tube.
    /// </summary>
    public static ParticleLayer[] MortarFlash =>
        [Gunsmoke(4).Colored(Soot.Lighter(0.3f)).Upwards(35), Crackle(Storm, 4), Pop(Storm, 1.6)];

    public static ParticleLayer[] LightningFlash => [Crackle(Volt)];

    public static ParticleLayer[] BladeFlash =>
        [Sparks(Brass, 8).Forwards(45), Light(Sprite.Slash, Edge).Level().Sized(1.5).Living(0.12).Spinning(1200)];

    /// <summary>Burns for as long as the barrels spin.</summary>
    public static ParticleLayer[] GatlingBlaze =>
        [Casings(Brass).Flowing(14), .. MuzzleFlash(Buckshot, 1.1).Select(layer => layer.Flowing(12 * layer.Burst))];

    /// <summary>A jet that reaches about four units.</summary>
    public static ParticleLayer[] FlameJet
    {
        get
        {
            // The base for the soot and the bright core below. Negative Falling makes it rise, and
            // Slowing brakes its launch speed of 12 to 15, which together with the short life
            // limits the reach.
            var tongue =
                Matter(Sprite.Puff, FireHeart, Fire, Ember, Ember.Darker(0.35f)).Flowing(60).Forwards(7).Flying(12, 15)
                    .Slowing(2.6)
                .Falling(-3).Sized(1.1, 1.5).Growing(0.15, 0.75, 1).Living(0.32, 0.42).Fading(0, 0.3).Tumbling(200);
            // The plain tongue is a layer here as well as the source of two others, so this relies
            // on the chained calls leaving it unchanged. The soot flows at 8 against 60 but lives
            // 0.7 against at most 0.42, so smoke outlasts the flame. InBall(0) starts the embers
            // from one point instead of the ball of 0.4 that Embers sets.
            return
            [
                Light(Sprite.Glow, Fire.WithAlpha(0.3f)).OnGround().Flowing(12).At(0, 0, 1.8).Sized(4.5).Living(0.2)
                    .Fading(0.3, 0.5),
                tongue.Colored(Soot.WithAlpha(0.45f)).Flowing(8).Living(0.7).Falling(-7).Fading(0.6, 0.4),
                tongue,
                (tongue with { Blend = BlendMode.Additive }).Colored(Color.White, FireHeart, Fire).Flowing(36).Sized(0.7, 0.9)
                    .Living(0.24),
                Embers(FireHeart).Flowing(16).InBall(0).Forwards(16).Flying(9, 14).Living(0.4, 0.6),
            ];
        }
    }

    /// <summary>
    /// Debris supplies the fall, bounce and tumbling, and its chunk mesh is swapped for the casing.
    /// The shell starts 0.6 behind the muzzle and flies sideways and up, slightly backwards.
    /// </summary>
    public static ParticleLayer Casings(Color color) =>
        Debris(color, 1).Sized(0.19).At(0.1, 0, -0.6).Towards((1, 1.3, -0.2), 15).Flying(4, 5.5)
            .Living(0.7) with
        { Mesh = Casing };

    static ParticleLayer Gunsmoke(int count) =>
        Smoke(Color.White.WithAlpha(0.6f), count).InBall(0.1).Forwards(30).Flying(2, 6).Slowing(6).Sized(0.45, 0.8)
            .Living(0.3, 0.5);

    static ParticleLayer Spray(Sprite sprite, Color color, int count) =>
        Matter(sprite, color).Times(count).Forwards(55).Flying(3, 7).Slowing(5).Falling(3).Sized(0.25, 0.4).Living(0.35, 0.5)
            .Tumbling(300);
}
