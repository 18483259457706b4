using static Holdout.Content.Sounds.Tone;

namespace Holdout.Content.Sounds;

/// <summary>The noises that effects are put together from.</summary>
static class Foley
{
    /// <summary>The body of a blow: a low tone that drops.</summary>
    public static Tone Thump(float pitch, float seconds) => Sine(pitch, seconds).To(pitch * 0.35f, seconds * 0.6f).Drive(1.6f);

    /// <summary>The edge of a blow: a burst of noise that dulls at once.</summary>
    public static Tone Crack(float brightness, float seconds) => Noise(seconds).LowPass(brightness, brightness / 8f).Drive(2.5f);

    public static Tone Click(float pitch) => Noise(0.025f).BandPass(pitch, resonance: 4f);

    public static Tone Clang(float pitch, float seconds) => Sine(pitch, seconds).Ring(2.76f, 2f);

    public static Tone Whoosh(float from, float to, float seconds) => Noise(seconds).BandPass(from, to, 2f).Swell(seconds * 0.3f);

    public static Tone Bubble(float pitch) => Sine(pitch, 0.08f).To(pitch * 2.2f).Swell(0.006f);

    public static Tone Shard(float pitch) => Sine(pitch, 0.16f).Ring(1.41f, 0.8f);

    public static Tone Spark(float pitch, float seconds) =>
        Saw(pitch, seconds).Vibrato(67f, 0.55f).HighPass(700f).Drive(5f).Flutter(41f, 0.7f);

    public static Tone[] Coin(float pitch) =>
        [Sine(pitch, 0.06f).Ring(2f, 0.9f).Gain(0.7f), Sine(pitch * 4f / 3f, 0.24f).Ring(2f, 0.9f).At(0.05f)];

    /// <summary>A blast; size 1 is a grenade's.</summary>
    public static Tone[] Explosion(float size) =>
    [
        Crack(7000f, 0.12f).Gain(0.7f),
        Thump(130f / MathF.Sqrt(size), 0.55f * size),
        Noise(0.95f * size).LowPass(2400f, 110f).Drive(3f).Flutter(17f, 0.25f).Gain(0.7f).Pan(-0.4f),
        Noise(0.85f * size).LowPass(1700f, 140f).Drive(3f).Flutter(23f, 0.25f).Gain(0.7f).Pan(0.4f),
        .. Scatter(7, 0.5f * size, 900f, 2600f, pitch => Click(pitch).At(0.12f).Gain(0.2f)),
    ];

    public static Tone[] Sparkle(int count, float seconds) =>
        Scatter(count, seconds, 2600f, 6200f, pitch => Sine(pitch, 0.18f).Gain(0.12f));

    /// <summary>Small sounds strewn over a time and between two pitches, each fainter than the last.</summary>
    public static Tone[] Scatter(int count, float seconds, float lowest, float highest, Func<float, Tone> grain)
    {
        var chance = new Random(count + (int)lowest);
        var pitches = new Sweep(lowest, highest);
        return
        [
            .. Enumerable.Range(0, count).Select(index => grain(pitches.At(chance.NextSingle()))
                .At(seconds * (index + 0.7f * chance.NextSingle()) / count)
                .Gain(1f - 0.6f * index / count)
                .Pan(chance.NextSingle() - 0.5f)),
        ];
    }

    /// <summary>The same sound several times over, at an even pace.</summary>
    public static Tone[] Repeat(int count, float interval, params Tone[] tones) =>
        [.. Enumerable.Range(0, count).SelectMany(index => tones.Select(tone => tone.At(index * interval)))];

    public static IEnumerable<Tone> At(this IEnumerable<Tone> tones, float start) => tones.Select(tone => tone.At(start));

    public static IEnumerable<Tone> Gain(this IEnumerable<Tone> tones, float level) => tones.Select(tone => tone.Gain(level));
}
