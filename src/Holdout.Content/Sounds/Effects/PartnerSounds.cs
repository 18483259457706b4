/*
 * Builds three clips for each partner: a shot, a hit and a skill. They are named "partner_", then
 * the action, then the kind, and SoundLibrary registers them under those names. The three
 * constants fix the peaks, so partners differ in the make-up of their sounds and not in peak
 * level.
 */
using Holdout.Engine.Audio;
using static Holdout.Content.Sounds.Foley;
using static Holdout.Content.Sounds.Studio;
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>Partners shoot more softly than the hero, and their skills are louder than his gun.</summary>
static class PartnerSounds
{
    /// <summary>
    /// Below the quietest gun shot in GunSounds, which peaks at 0.5, so the hero's own fire stands
    /// out.
    /// </summary>
    const float ShotPeak = 0.38f;
    /// <summary>
    /// Just under the softest gun impact, the prism's 0.32.
    /// </summary>
    const float HitPeak = 0.3f;
    /// <summary>
    /// Nearly twice ShotPeak, so that a skill is heard through ordinary fire.
    /// </summary>
    const float SkillPeak = 0.7f;

    /// <summary>
    /// The saucer's shot is a square and a sine that fall in parallel, the sine an octave below at
    /// both ends: 1700 to 380 over 850 to 190. In its skill the three rounds start at 0, 0.14 and
    /// 0.28 s. Each 0.3 s whoosh overlaps the next, and the last ends at 0.58 s, just inside the
    /// 0.6 s sine that binds them.
    /// </summary>
    public static AudioClip[] All =>
    [
        Effect("partner_shot_saucer", ShotPeak,
            Square(1700f, 0.14f).To(380f).LowPass(3800f),
            Sine(850f, 0.12f).To(190f).Gain(0.6f)),
        Effect("partner_hit_saucer", HitPeak, Sine(900f, 0.07f).To(300f).Ring(1.5f, 2f), Click(2800f).Gain(0.6f)),
        Effect("partner_skill_saucer", SkillPeak,
        [
            Sine(520f, 0.6f).To(1250f).Vibrato(12f, 0.15f).Gain(0.5f),
            .. Repeat(3, 0.14f, Thump(260f, 0.07f), Whoosh(800f, 3600f, 0.3f)),
        ]),

        Effect("partner_shot_vine", ShotPeak, Whoosh(700f, 3600f, 0.12f), Sine(560f, 0.06f).Ring(2.4f, 1f).At(0.05f)),
        Effect("partner_hit_vine", HitPeak, Noise(0.05f).BandPass(3400f, 1500f), Sine(330f, 0.07f).Ring(2.4f, 1.5f).Gain(0.7f)),
        Effect("partner_skill_vine", SkillPeak,
            Saw(28f, 0.6f).To(75f).BandPass(500f, 1100f, 6f).Swell(0.08f).Held(0.2f),
            Noise(0.65f).BandPass(2200f, 4200f).Swell(0.2f).Flutter(27f, 0.7f).Gain(0.5f),
            Thump(140f, 0.2f).Gain(0.7f)),

        Effect("partner_shot_poison", ShotPeak,
            Bubble(240f),
            Bubble(390f).At(0.05f).Gain(0.7f),
            Noise(0.08f).BandPass(1200f).Gain(0.3f)),
        Effect("partner_hit_poison", HitPeak,
            Noise(0.14f).BandPass(1900f, 500f, 3f).Flutter(50f, 0.6f),
            Bubble(520f).At(0.03f).Gain(0.6f)),
        Effect("partner_skill_poison", SkillPeak,
            [Noise(0.9f).BandPass(4200f, 1800f).Swell(0.1f).Gain(0.5f), .. Scatter(13, 0.8f, 170f, 620f, Bubble)]),

        Effect("partner_shot_lightning", ShotPeak, Spark(520f, 0.22f), Sine(1300f, 0.14f).To(2600f).Gain(0.3f)),
        Effect("partner_hit_lightning", HitPeak, Spark(1150f, 0.08f), Click(4200f)),
        Ringing("partner_skill_lightning", SkillPeak,
            Spark(180f, 0.45f).To(640f),
            Noise(0.16f).HighPass(1800f).Drive(3f),
            Noise(0.9f).LowPass(900f, 90f).Drive(3f).Flutter(9f, 0.5f).At(0.06f)),

        Effect("partner_shot_ice", ShotPeak, Shard(1760f).To(2640f), Whoosh(3500f, 7000f, 0.14f).Gain(0.5f)),
        Effect("partner_hit_ice", HitPeak, Shard(3300f), Shard(4400f).At(0.03f).Gain(0.6f), Click(2400f)),
        Ringing("partner_skill_ice", SkillPeak,
            [Whoosh(900f, 5200f, 0.6f), Thump(180f, 0.2f).Gain(0.6f), .. Scatter(12, 0.6f, 1900f, 5200f, Shard).Gain(0.5f)]),
    ];
}
