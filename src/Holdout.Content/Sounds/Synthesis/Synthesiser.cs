/*
 * Renders a tone as a chain of in-place passes over one mono buffer: the oscillator fills it, the
 * optional vowel and filter passes colour it, and Shape applies distortion, envelope and level
 * wobble. Start, Level and Balance are not read here; Tape applies them when it lays the result
 * down. Pitch and filters are retuned once per block of samples rather than at each one, which
 * saves work.
 */
using Holdout.Engine.Audio;

namespace Holdout.Content.Sounds;

/// <summary>Turns one tone into mono samples that peak at 1.</summary>
static class Synthesiser
{
    const float SampleSeconds = 1f / AudioClip.SampleRate;
    const int SamplesPerTuning = 32;
    const float DecayRate = 3.5f;
    const float MouthResonance = 5f;

    public static float[] Render(Tone tone)
    {
        var samples = new float[(int)(tone.Seconds * AudioClip.SampleRate)];
        Oscillate(tone, samples);
        if (tone.Mouth is var (from, to))
            Speak(from, to, samples);

        if (tone.Filter != FilterKind.None)
            Sweep(tone.Filter, tone.Cutoff, tone.Resonance, samples);

        // Distortion in Shape depends on level, so the samples must peak at 1 before it. The
        // second pass makes up for what the envelope and wobble then change.
        Normalise(samples, 1f);
        Shape(tone, samples);
        Normalise(samples, 1f);
        return samples;
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        // Starting just above zero keeps silence silent instead of dividing zero by zero.
        float loudest = float.Epsilon;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));

        foreach (ref float sample in samples)
            sample = sample / loudest * peak;
    }

    static void Oscillate(Tone tone, float[] samples)
    {
        // Seeded by length, so a noise tone renders the same every time.
        var noise = new Random(samples.Length);
        // Phase is summed, not computed from time, so a change of pitch bends the wave without a
        // jump. A double keeps it exact over long tones.
        double cycles = 0;
        float step = 0f;
        float overtone = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                step = PitchAt(tone, i * SampleSeconds) * SampleSeconds;
                // The modulation fades to about 3% (e^-3.5) by the end, so a struck tone starts
                // bright and turns pure.
                overtone = tone.OvertoneDepth * MathF.Exp(-DecayRate * i / samples.Length);
            }

            float phase = Fraction(cycles);
            float bend = overtone == 0f ? 0f : overtone * MathF.Sin(MathF.Tau * Fraction(cycles * tone.OvertoneRatio));
            samples[i] = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase + bend),
                Wave.Triangle => 4f * Math.Abs(Fraction(cycles + 0.75) - 0.5f) - 1f,
                Wave.Saw => Ramp(phase, step),
                Wave.Square => Ramp(phase, step) - Ramp(Fraction(cycles + 0.5), step),
                _ => 2f * noise.NextSingle() - 1f,
            };
            cycles += step;
        }
    }

    static float PitchAt(Tone tone, float time)
    {
        float arch = tone.Arch * MathF.Sin(MathF.PI * time / tone.Seconds);
        // Past GlideSeconds the pitch stays at its target. Halfway from 440 to 880 it is 622, not
        // 660, because Sweep works in ratios.
        return tone.Pitch.At(Math.Min(1f, time / tone.GlideSeconds)) * (1f + arch + tone.PitchWobble.At(time));
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, which keeps high notes free of aliasing.</summary>
    static float Ramp(float phase, float step)
    {
        // Both distances are in samples and reach zero one sample from the edge. At phase 0 the
        // sum is -1 + 1 = 0, the middle of the jump.
        float sinceEdge = Math.Max(0f, 1f - phase / step);
        float untilEdge = Math.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + sinceEdge * sinceEdge - untilEdge * untilEdge;
    }

    static void Speak(Vowel from, Vowel to, float[] samples)
    {
        // Copied before the first sweep overwrites the samples, since both resonances must filter
        // the same source.
        float[] upper = [.. samples];
        Sweep(FilterKind.Band, new(from.Low, to.Low), MouthResonance, samples);
        Sweep(FilterKind.Band, new(from.High, to.High), MouthResonance, upper);
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= upper[i];
    }

    static void Sweep(FilterKind kind, Sweep cutoff, float resonance, float[] samples)
    {
        var filter = new Filter(kind);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                filter.Tune(cutoff.At((float)i / samples.Length), resonance);

            samples[i] = filter.Next(samples[i]);
        }
    }

    static void Shape(Tone tone, float[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * SampleSeconds;
            // With a distortion of 3, a sample at half level comes out at tanh(1.5) = 0.91, close
            // to the peak's 0.995.
            float sample = tone.Distortion == 0f ? samples[i] : MathF.Tanh(samples[i] * tone.Distortion);
            samples[i] = sample * EnvelopeAt(tone, time) * (1f + tone.LevelWobble.At(time));
        }
    }

    static float EnvelopeAt(Tone tone, float time)
    {
        float rise = Math.Min(1f, time / tone.Attack);
        // A held tone: with a release of 0.05, it is at half level 0.025 seconds before its end.
        if (tone.Release > 0f)
            return rise * Math.Min(1f, (tone.Seconds - time) / tone.Release);

        float fallen = Math.Max(0f, time - tone.Attack) / (tone.Seconds - tone.Attack);
        // The exponential alone would stop at 3% and click; the linear factor takes it to zero.
        // Halfway through the fall the level is 0.5 * e^-1.75 = 0.09.
        return rise * (1f - fallen) * MathF.Exp(-DecayRate * fallen);
    }

    static float Fraction(double value) => (float)(value - Math.Floor(value));
}
