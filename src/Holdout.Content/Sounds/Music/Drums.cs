/*
 * Describes each drum as a few layered tones with its level and place in the mix built in. The
 * music classes pass these to Section.Drum beside a pattern, and since a drum takes no pitch they
 * are properties, each access giving a new array.
 */
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

static class Drums
{
    public static Tone[] Kick =>
        [Sine(170f, 0.26f).To(50f, 0.06f).Drive(1.5f).Gain(0.75f), Noise(0.015f).BandPass(2500f).Gain(0.15f)];

    /// <summary>
    /// Lower and softer than Kick, without its drive or its click of noise.
    /// </summary>
    public static Tone[] SoftKick => [Sine(120f, 0.22f).To(52f, 0.05f).Gain(0.55f)];

    public static Tone[] Snare =>
        [Noise(0.2f).BandPass(3200f, 2200f, 0.6f).Drive(2f).Gain(0.45f), Triangle(240f, 0.11f).To(175f, 0.03f).Gain(0.4f)];

    /// <summary>
    /// The second burst comes 0.012 s after the first and from the other side, which widens the
    /// snap.
    /// </summary>
    public static Tone[] Snap =>
    [
        Noise(0.03f).BandPass(1500f).Gain(0.2f).Pan(-0.2f),
        Noise(0.13f).BandPass(1900f).Drive(2f).At(0.012f).Gain(0.28f).Pan(0.15f),
    ];

    public static Tone[] Hat => [Noise(0.05f).HighPass(7500f).Gain(0.15f).Pan(0.35f)];

    /// <summary>
    /// Shares its pan with Hat, so both seem to come from one cymbal.
    /// </summary>
    public static Tone[] OpenHat => [Noise(0.22f).HighPass(7000f).Gain(0.13f).Pan(0.35f)];

    public static Tone[] Shaker => [Noise(0.08f).BandPass(6500f).Swell(0.012f).Gain(0.12f).Pan(-0.4f)];

    public static Tone[] Block => [Sine(880f, 0.06f).Ring(2.4f, 0.7f).Gain(0.18f).Pan(0.55f)];

    public static Tone[] Tom => [Sine(180f, 0.28f).To(95f, 0.15f).Gain(0.5f).Pan(-0.3f), Noise(0.03f).LowPass(2000f).Gain(0.15f)];

    public static Tone[] Crash =>
        [Noise(1.7f).HighPass(4500f).Gain(0.2f).Pan(-0.6f), Noise(1.5f).BandPass(6500f, 4500f).Gain(0.2f).Pan(0.6f)];
}
