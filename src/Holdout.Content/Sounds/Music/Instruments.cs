/*
 * Turns a pitch and a length in seconds into the layered tones of one note. Every method has the
 * shape of the Instrument delegate, so it can be handed to Section or to Notes.Phrase by name.
 * Many layers outlast the length they are given, so notes ring into the next step, while others
 * stop short to keep repeated notes apart.
 */
using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>The band. Each instrument comes at the level and from the side that it has in the mix.</summary>
static class Instruments
{
    /// <summary>
    /// About 7 cents. Strings multiplies one layer by it and divides the other, so 440 becomes
    /// roughly 441.8 and 438.3, and the slow beating between them sounds like several players.
    /// </summary>
    const float Detune = 1.004f;

    public static Tone[] Marimba(float pitch, float seconds) =>
    [
        Sine(pitch, seconds + 0.4f).Ring(4f, 0.5f).Gain(0.5f).Pan(-0.1f),
        Sine(pitch * 4f, 0.07f).Gain(0.1f),
    ];

    public static Tone[] Bell(float pitch, float seconds) =>
    [
        Sine(pitch, seconds + 0.45f).Gain(0.3f).Pan(0.3f),
        Sine(pitch * 2f, seconds + 0.25f).Ring(1.5f, 0.8f).Gain(0.1f).Pan(-0.3f),
    ];

    /// <summary>
    /// The first layer slides up from 3 percent flat. The second is a faint echo from the side,
    /// 0.29 s late, close to an eighth note at the lobby's tempo of 104.
    /// </summary>
    public static Tone[] Whistle(float pitch, float seconds) =>
    [
        Triangle(pitch * 0.97f, seconds + 0.06f).To(pitch, 0.05f).Vibrato(5.5f, 0.007f).Swell(0.03f).Held(0.1f).Gain(0.26f),
        Triangle(pitch, seconds + 0.1f).Swell(0.06f).Held(0.15f).At(0.29f).Gain(0.04f).Pan(0.7f),
    ];

    /// <summary>
    /// Sounding for nine tenths of the step leaves a gap, so repeated chords stay separate.
    /// </summary>
    public static Tone[] Organ(float pitch, float seconds) =>
    [
        Square(pitch, seconds * 0.9f).LowPass(1700f, 900f).Swell(0.006f).Held(0.06f).Gain(0.075f).Pan(0.45f),
        Sine(pitch * 2f, seconds * 0.9f).Swell(0.006f).Held(0.06f).Gain(0.035f).Pan(-0.45f),
    ];

    public static Tone[] Strings(float pitch, float seconds) =>
    [
        Saw(pitch * Detune, seconds + 0.25f).LowPass(1500f).Swell(0.15f).Held(0.35f).Gain(0.07f).Pan(-0.7f),
        Saw(pitch / Detune, seconds + 0.25f).LowPass(1500f).Swell(0.15f).Held(0.35f).Gain(0.07f).Pan(0.7f),
    ];

    public static Tone[] Brass(float pitch, float seconds) =>
    [
        Saw(pitch * 0.97f, seconds + 0.04f).To(pitch, 0.035f).LowPass(3800f, 1500f)
            .Swell(0.015f).Held(0.08f).Gain(0.22f).Pan(-0.3f),
        Saw(pitch * Detune, seconds + 0.04f).Vibrato(6f, 0.004f).LowPass(2600f).Swell(0.025f).Held(0.08f).Gain(0.14f).Pan(0.3f),
    ];

    /// <summary>
    /// The last layer is an echo timed to BattleMusic: at 148 beats a minute a sixteenth lasts
    /// 0.1014 s, and three make 0.304 s. A new tempo there needs a new delay here.
    /// </summary>
    public static Tone[] Lead(float pitch, float seconds) =>
    [
        Square(pitch, seconds).Vibrato(6f, 0.005f).LowPass(3600f, 1800f, 1.1f).Swell(0.005f).Held(0.04f).Gain(0.22f),
        Saw(pitch * Detune, seconds).LowPass(3200f).Swell(0.005f).Held(0.04f).Gain(0.14f).Pan(-0.35f),
        Square(pitch, seconds).LowPass(1400f).Swell(0.01f).Held(0.08f).At(0.304f).Gain(0.045f).Pan(0.8f),
    ];

    /// <summary>
    /// One side plays an octave below the written pitch and the other at it, each slightly detuned
    /// in the opposite direction.
    /// </summary>
    public static Tone[] Guitar(float pitch, float seconds) =>
    [
        Saw(pitch / 2f * Detune, seconds + 0.1f).LowPass(2400f, 600f, 1.3f).Drive(3f).Gain(0.11f).Pan(-0.65f),
        Saw(pitch / Detune, seconds + 0.1f).LowPass(2800f, 700f, 1.3f).Drive(3f).Gain(0.09f).Pan(0.65f),
    ];

    public static Tone[] Pluck(float pitch, float seconds) =>
        [Saw(pitch, seconds + 0.15f).LowPass(4200f, 500f, 1.6f).Gain(0.17f).Pan(0.5f)];

    /// <summary>
    /// The sine holds for a share of the note rather than a fixed time, so long notes keep their
    /// body while the saw above them darkens.
    /// </summary>
    public static Tone[] UprightBass(float pitch, float seconds) =>
    [
        Sine(pitch, seconds).Swell(0.005f).Held(seconds * 0.6f).Gain(0.36f),
        Saw(pitch, seconds + 0.1f).LowPass(1100f, 200f).Swell(0.004f).Gain(0.36f),
    ];

    public static Tone[] SynthBass(float pitch, float seconds) =>
    [
        Sine(pitch, seconds * 0.92f).Swell(0.004f).Held(0.03f).Gain(0.24f),
        Saw(pitch, seconds * 0.92f).LowPass(1600f, 260f, 1.8f).Drive(1.5f).Swell(0.003f).Held(0.04f).Gain(0.22f),
    ];
}
