/*
 * Builds the gun clips by layering short tones, each clip under the name by which SoundLibrary
 * registers it and finds it again. Four private lists, split by kind of weapon, meet in All, which
 * SoundLibrary spreads into its one shared list. In each entry the first number is the clip's
 * peak, while Gain weighs the layers against each other and At delays a layer. The properties
 * build new arrays on every access, so the lasting copy is the one that SoundLibrary keeps.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Foley;
using static Holdout.Content.Sounds.Studio;
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>A shot and an impact for every gun. The faster a gun fires, the shorter and softer they are.</summary>
static class GunSounds
{
    /// <summary>
    /// SoundLibrary reads nothing but this property, so a new group has to be spread here before
    /// its clips can be loaded by name.
    /// </summary>
    public static AudioClip[] All => [.. Firearms, .. Launchers, .. Beams, .. Oddities];

    /// <summary>
    /// Guns pair a "shot_" clip with a "hit_" clip, but the car has a shot alone. The shotgun's two
    /// late noises, at 0.27 and 0.37 s, sweep up and then down as its blast dies away. The Gatling
    /// loop has to last as long as its rounds: 6 rounds 0.1 s apart fill 0.6 s. Each round holds a
    /// second crack and thump 0.05 s in, so twelve shots follow evenly, across the seam as well.
    /// Change count, spacing and loop length together.
    /// </summary>
    static AudioClip[] Firearms =>
    [
        Effect("shot_pistol", 0.7f, Crack(7500f, 0.13f), Thump(330f, 0.1f).Gain(0.9f), Click(3200f).At(0.07f).Gain(0.2f)),
        Effect("hit_pistol", 0.5f, Thump(260f, 0.08f), Noise(0.05f).BandPass(1500f, 700f).Gain(0.7f)),

        Effect("shot_rifle", 0.6f,
            Crack(5200f, 0.09f),
            Square(210f, 0.07f).To(80f).LowPass(1500f).Gain(0.7f),
            Click(4500f).Gain(0.4f)),
        Effect("hit_rifle", 0.42f, Thump(360f, 0.05f), Noise(0.04f).BandPass(2500f, 1100f).Gain(0.8f)),

        Effect("shot_shotgun", 0.9f,
            Crack(6500f, 0.34f),
            Thump(170f, 0.24f),
            Noise(0.05f).BandPass(1300f, 2100f, 3f).At(0.27f).Gain(0.4f),
            Noise(0.06f).BandPass(2400f, 1200f, 3f).At(0.37f).Gain(0.5f)),
        Effect("hit_shotgun", 0.5f, [Thump(190f, 0.1f), .. Scatter(4, 0.06f, 900f, 2200f, Click)]),

        // The Gatling gun plays this burst over and over while it fires.
        Loop("shot_gatling", 0.7f, 0.6f,
        [
            .. Repeat(6, 0.1f,
                Crack(4600f, 0.07f), Thump(230f, 0.06f), Crack(3800f, 0.06f).At(0.05f), Thump(200f, 0.05f).At(0.05f)),
        ]),
        Effect("hit_gatling", 0.33f, Click(1900f), Thump(440f, 0.04f).Gain(0.7f)),

        Effect("shot_car", 0.55f, Crack(3400f, 0.1f), Thump(180f, 0.1f), Clang(720f, 0.05f).Gain(0.2f)),
    ];

    /// <summary>
    /// In these pairs the impact peaks 0.1 above the shot, as with the missile's 0.6 and 0.7; in
    /// the other groups the shot is the louder of a pair. The mortar's explosion starts 0.03 s
    /// late, which lets the spark and the hiss be heard first.
    /// </summary>
    static AudioClip[] Launchers =>
    [
        Effect("shot_missile", 0.6f,
            Thump(300f, 0.07f),
            Whoosh(900f, 4200f, 0.38f).Gain(0.8f),
            Sine(700f, 0.3f).To(1700f).Gain(0.15f)),
        Effect("hit_missile", 0.7f, Explosion(0.45f)),

        Effect("shot_rocket", 0.8f,
            Thump(140f, 0.2f),
            Crack(3000f, 0.12f).Gain(0.6f),
            Noise(0.6f).BandPass(450f, 1700f, 0.9f).Swell(0.07f).Flutter(38f, 0.35f).Gain(0.8f)),
        Effect("hit_rocket", 0.9f, Explosion(0.85f)),

        Effect("shot_mortar", 0.75f,
            Sine(110f, 0.2f).To(290f, 0.07f).Drive(2f),
            Noise(0.18f).BandPass(420f, resonance: 7f).Gain(0.7f),
            Sine(1900f, 0.45f).To(1100f).Swell(0.12f).At(0.06f).Gain(0.1f)),
        Effect("hit_mortar", 0.85f,
            [Spark(420f, 0.3f).Gain(0.7f), Noise(0.1f).HighPass(2500f), .. Explosion(0.7f).At(0.03f).Gain(0.7f)]),
    ];

    /// <summary>
    /// The prism's sines start a fifth apart, at 660 and 990, and each climbs an octave on its own
    /// side, so they end at 1320 and 1980 with the same ratio of 1.5. Scatter wants a function from
    /// pitch to tone: Click fits as it stands, and a lambda is needed only to soften each click.
    /// The clip "beam_off" belongs to no pair.
    /// </summary>
    static AudioClip[] Beams =>
    [
        Effect("shot_prism", 0.5f,
            Sine(660f, 0.4f).To(1320f, 0.06f).Ring(2f, 1.2f).Flutter(22f, 0.3f).Pan(-0.3f),
            Sine(990f, 0.36f).To(1980f, 0.08f).Gain(0.5f).Pan(0.3f),
            Saw(165f, 0.3f).LowPass(900f).Gain(0.4f)),
        Effect("hit_prism", 0.32f, Shard(2640f), Noise(0.1f).BandPass(5200f).Gain(0.5f)),

        Effect("shot_flame", 0.7f,
        [
            Thump(120f, 0.2f).Gain(0.6f),
            Noise(1.1f).LowPass(1500f, 550f).Drive(2f).Swell(0.08f).Held(0.6f).Flutter(13f, 0.25f),
            .. Scatter(14, 0.9f, 1800f, 4200f, pitch => Click(pitch).Gain(0.4f)),
        ]),
        Effect("hit_flame", 0.33f,
            [Noise(0.25f).HighPass(3200f).Swell(0.02f).Gain(0.6f), .. Scatter(3, 0.15f, 1400f, 3000f, Click)]),

        Effect("shot_lightning", 0.6f,
            Spark(240f, 0.36f),
            Saw(90f, 0.34f).LowPass(1400f).Flutter(30f, 0.5f).Gain(0.6f),
            Click(5000f)),
        Effect("hit_lightning", 0.4f, Spark(760f, 0.12f), Noise(0.06f).HighPass(4000f).Gain(0.7f)),

        Effect("beam_off", 0.22f, Triangle(620f, 0.16f).To(140f).Swell(0.01f)),
    ];

    /// <summary>
    /// The whirlwind's two noises flutter at 14 and 11 on opposite sides. Equal rates would make
    /// them pulse as one, while these drift in and out of step.
    /// </summary>
    static AudioClip[] Oddities =>
    [
        Effect("shot_frost", 0.5f,
            Noise(0.2f).BandPass(7000f, 2800f, 3f),
            Sine(2300f, 0.16f).To(1150f).Ring(1.41f, 1f).Gain(0.6f)),
        Effect("hit_frost", 0.45f,
            [Noise(0.07f).HighPass(3000f), .. Scatter(5, 0.1f, 2200f, 4800f, pitch => Shard(pitch).Gain(0.5f))]),

        Effect("shot_seed", 0.6f, Sine(260f, 0.09f).To(820f, 0.04f), Noise(0.06f).BandPass(1100f, 2400f).Gain(0.45f)),
        Effect("hit_seed", 0.5f,
            Sine(420f, 0.07f).Ring(2.4f, 1.2f),
            Noise(0.22f).BandPass(2300f, 3800f).Flutter(45f, 0.8f).Gain(0.5f)),

        Effect("shot_whirlwind", 0.7f,
            Thump(150f, 0.12f).Gain(0.5f),
            Noise(0.6f).BandPass(350f, 1500f, 5f).Swell(0.1f).Flutter(14f, 0.6f).Pan(-0.3f),
            Noise(0.55f).BandPass(700f, 2300f, 5f).Swell(0.14f).Flutter(11f, 0.6f).Gain(0.5f).Pan(0.3f)),
        Effect("hit_whirlwind", 0.5f, Noise(0.2f).BandPass(1700f, 300f, 3f).Swell(0.015f), Thump(160f, 0.12f).Gain(0.7f)),

        Effect("shot_ricochet", 0.55f, Triangle(260f, 0.2f).To(780f, 0.08f).Vibrato(34f, 0.16f), Crack(5000f, 0.05f).Gain(0.6f)),
        Effect("hit_ricochet", 0.42f, Sine(3100f, 0.24f).To(1250f).Vibrato(60f, 0.03f).Gain(0.6f), Clang(1150f, 0.06f)),

        Effect("shot_blade", 0.5f, Whoosh(1500f, 5200f, 0.24f).Flutter(30f, 0.7f), Clang(2350f, 0.26f).Gain(0.3f)),
        Effect("hit_blade", 0.48f,
            Noise(0.1f).BandPass(6200f, 1500f, 3f),
            Clang(1650f, 0.13f).Gain(0.35f),
            Thump(300f, 0.05f).Gain(0.5f)),
    ];
}
