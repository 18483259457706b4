/*
 * Builds the particle layers shown where a shot lands, using the colours of GunFire to tie a hit
 * to its gun. The properties give bursts, made anew on each read from Pieces such as Impact,
 * Sparks and Pop. Scorch and Arcing give streams instead, for contact that goes on, and take their
 * colour from the caller. Brief trims the long-lived layers of the explosion that Rocket borrows.
 */
using Holdout.Content.Models;
using Holdout.Engine.Particles;
using Holdout.Engine.Rendering;
using Holdout.Game.Battle;
using static Holdout.Content.Effects.Effect;
using static Holdout.Content.Effects.GunFire;
using static Holdout.Content.Effects.Pieces;

namespace Holdout.Content.Effects;

/// <summary>What each gun's shot does where it lands.</summary>
static class GunImpacts
{
    public static ParticleLayer[] Pistol => Impact(Brass, 1.1);

    public static ParticleLayer[] Rifle => Impact(Tracer.Lighter(0.1f), 0.9);

    public static ParticleLayer[] Pellet => [Sparks(Buckshot, 4), Pop(Buckshot, 1.1)];

    public static ParticleLayer[] Gatling => [Sparks(Brass, 5).Upwards(70), Pop(Brass, 1.1).Living(0.1)];

    /// <summary>
    /// Palette.Ice converts by itself where a Color is expected, as in Shards, but calling
    /// WithAlpha on it needs Color spelled out.
    /// </summary>
    public static ParticleLayer[] Ice =>
    [
        Smoke(Palette.Ice.Color.WithAlpha(0.7f), 2).Living(0.3, 0.45),
        Shards(Palette.Ice, 5),
        Light(Sprite.Snowflake, Frost).Sized(1.7).Living(0.24).Growing(0.4, 1, 1.1).Tumbling(120),
    ];

    public static ParticleLayer[] Seed =>
    [
        Drops(Sap, 5),
        Matter(Sprite.Leaf, Palette.Green).Times(5).Flying(3, 6).Slowing(4).Falling(4).Sized(0.4, 0.6).Living(0.45, 0.7)
            .Tumbling(360),
        Matter(Sprite.Splat, Sap).Sized(1.4).Living(0.18).Growing(0.4, 1, 1.1).Tumbling(),
    ];

    public static ParticleLayer[] Gust =>
    [
        Smoke(Color.White.WithAlpha(0.7f), 4).Flying(4, 7).Slowing(6).Living(0.3, 0.4),
        Light(Sprite.Swirl, Gale).Sized(2.2).Living(0.26).Growing(0.5, 1, 1.2).Spinning(900),
    ];

    public static ParticleLayer[] Ricochet =>
    [
        Light(Sprite.Ring, Bounce).Sized(2.2).Living(0.24).Growing(0.3, 0.85, 1),
        Matter(Sprite.Star, Bounce.Lighter(0.5f)).Times(4).Flying(5, 8).Slowing(6).Sized(0.35, 0.5).Living(0.3).Tumbling(400),
        Flash(Bounce, 1.4),
    ];

    public static ParticleLayer[] Cut =>
        [Sparks(Brass, 6), Light(Sprite.Slash, Edge).Times(2).Sized(1.7, 2.1).Living(0.17).Growing(0.7, 1, 1.1).Tumbling()];

    public static ParticleLayer[] Sting =>
    [
        Smoke(Soot.WithAlpha(0.7f), 3).Living(0.4, 0.6),
        Matter(Sprite.Puff, FireHeart, Brass, Fire).Times(5).Flying(3, 6).Slowing(8).Sized(0.8, 1.2).Growing(0.5, 1, 0.3)
            .Living(0.24, 0.32).Tumbling(),
        Sparks(Brass),
        Pop(Brass, 2.1),
    ];

    /// <summary>Short, because the fireball hurts for as long as it lasts.</summary>
    public static ParticleLayer[] Rocket => [.. Explosion(2.5).Select(Brief), Pop(FireHeart, 3.4).At(0, 2, 0.7)];

    /// <summary>
    /// ShockRing doubles its radius into a size, here 3.2, so the ring ends 1.6 from the centre.
    /// </summary>
    public static ParticleLayer[] Thunder =>
    [
        ShockRing(Storm, 1.6),
        Smoke(Storm.Darker(0.45f).WithAlpha(0.8f), 4).Living(0.35, 0.55),
        Light(Sprite.Bolt, Storm.Lighter(0.3f)).Upwards(8).Jetting(2.2).Sized(1.7).Living(0.18),
        Crackle(Storm, 6).Scaled(1.3),
        Flash(Storm, 2.4),
    ];

    /// <summary>
    /// The white ring follows ShouLei.BlastRadius, but the fireball's 3.1 is a number of its own
    /// and has to be adjusted by hand if that radius changes. Explosion brings a second ring, which
    /// runs out to 3.1.
    /// </summary>
    public static ParticleLayer[] Grenade =>
        [ShockRing(Color.White.WithAlpha(0.6f), ShouLei.BlastRadius), .. Explosion(3.1)];

    /// <summary>Sizzles where a beam ends.</summary>
    public static ParticleLayer[] Scorch(Color color) =>
        [Sparks(color).Flowing(22), Pop(color, 1.2).Flowing(18).Living(0.1).Attached()];

    /// <summary>
    /// Flowing turns both bursts into streams. A Flash lives 0.14, so 14 a second keeps about two
    /// alive (14 x 0.14 = 1.96) and the glow does not go dark between them.
    /// </summary>
    public static ParticleLayer[] Arcing(Color color) =>
        [Crackle(color).Flowing(26).Attached(), Flash(color, 1.3).Flowing(14).Attached()];

    /// <summary>
    /// Shortens a layer only if it can live beyond 0.7. Of the lives set in Explosion, the mark
    /// (1.6), the debris (up to 1) and the smoke (up to 0.9) are cut to 0.55 to 0.7, while the glow
    /// at 0.4 passes unchanged.
    /// </summary>
    static ParticleLayer Brief(ParticleLayer layer) => layer.Life.Max > 0.7f ? layer.Living(0.55, 0.7) : layer;
}
