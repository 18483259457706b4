using Holdout.Engine.Audio;

namespace Holdout.Content.Sounds;

/// <summary>A stereo recording that tones are laid onto, and then finished into a clip's samples.</summary>
sealed class Tape(float seconds)
{
    const int Channels = AudioClip.Channels;
    const float RumbleCutoff = 28f;
    const int FadeFrames = AudioClip.SampleRate / 100;

    // Music repeats its notes, and each is only made once.
    readonly Dictionary<Tone, float[]> rendered = [];
    readonly float[] samples = new float[Frames(seconds) * Channels];

    public void Add(Tone tone)
    {
        var bare = tone with { Start = 0f, Level = 1f, Balance = 0f };
        if (!rendered.TryGetValue(bare, out float[]? mono))
            rendered[bare] = mono = Synthesiser.Render(bare);

        var (right, left) = MathF.SinCos((tone.Balance + 1f) * MathF.PI / 4f);
        var target = samples.AsSpan(Frames(tone.Start) * Channels);
        for (int i = 0; i < Math.Min(mono.Length, target.Length / Channels); i++)
        {
            target[i * Channels] += mono[i] * left * tone.Level;
            target[i * Channels + 1] += mono[i] * right * tone.Level;
        }
    }

    public void AddRoom(float amount) => Reverb.Apply(samples, amount);

    /// <summary>Finishes a sound that plays once and ends in silence.</summary>
    public short[] ToOneShot(float peak, float squeeze)
    {
        RemoveRumble();
        for (int i = 0; i < FadeFrames * Channels; i++)
            samples[^(i + 1)] *= (float)(i / Channels) / FadeFrames;

        return Master(samples, peak, squeeze);
    }

    /// <summary>Finishes a loop: whatever rings on past its end is heard at its start, so that there is no seam.</summary>
    public short[] ToLoop(float loopSeconds, float peak, float squeeze)
    {
        RemoveRumble();
        var loop = samples.AsSpan(0, Frames(loopSeconds) * Channels);
        for (int i = loop.Length; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];

        return Master(loop, peak, squeeze);
    }

    static int Frames(float time) => (int)MathF.Round(time * AudioClip.SampleRate);

    /// <summary>Rounds the peaks off, the more the higher the squeeze, which makes the rest louder.</summary>
    static short[] Master(Span<float> mix, float peak, float squeeze)
    {
        Synthesiser.Normalise(mix, squeeze);
        float scale = peak * short.MaxValue / MathF.Tanh(squeeze);
        var mastered = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            mastered[i] = (short)(MathF.Tanh(mix[i]) * scale);

        return mastered;
    }

    void RemoveRumble()
    {
        for (int channel = 0; channel < Channels; channel++)
        {
            var filter = new Filter(FilterKind.High);
            filter.Tune(RumbleCutoff, resonance: 0.7f);
            for (int i = channel; i < samples.Length; i += Channels)
                samples[i] = filter.Next(samples[i]);
        }
    }
}
