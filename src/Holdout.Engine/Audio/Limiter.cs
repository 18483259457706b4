namespace Holdout.Engine.Audio;

/// <summary>Keeps a stereo signal under a ceiling: it turns down at once and comes back up slowly.</summary>
sealed class Limiter(float ceiling)
{
    const float RecoverySeconds = 0.2f;
    const float Recovery = 1f / (RecoverySeconds * AudioClip.SampleRate);

    float gain = 1f;

    public void Apply(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            gain += (1f - gain) * Recovery;
            if (peak * gain > ceiling)
                gain = ceiling / peak;

            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}
