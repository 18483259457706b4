/*
 * Mixes one clip into a bus, adding to what is already there. Start sets the clip and its place,
 * and each AddTo carries Position and gain on from the last. A set Clip marks the voice as taken;
 * AddTo clears it when an unlooped clip ends or a requested stop has faded out.
 */
namespace Holdout.Engine.Audio;

/// <summary>How a clip is to sound.</summary>
public readonly record struct Playback(float Volume, float Pitch = 1f, bool Loop = false);

/// <summary>One playing of a clip in the mixer.</summary>
sealed class Voice
{
    /// <summary>Changes of volume, stops included, are spread over this time so that they do not click.</summary>
    const float FadeSeconds = 0.008f;
    const float FadeStep = 1f / (FadeSeconds * AudioClip.SampleRate);

    float gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    public long Id { get; private set; }

    public Playback Playback { get; set; }

    /// <summary>In sample frames.</summary>
    public double Position { get; private set; }

    public bool IsStopping { get; set; }

    public bool IsSounding => Clip != null && !IsStopping;

    public void Start(long id, AudioClip clip, Playback playback, float fromSeconds)
    {
        Id = id;
        Clip = clip;
        Playback = playback;
        Position = (double)fromSeconds * AudioClip.SampleRate;
        IsStopping = false;
        // Starting mid-clip may land on a loud sample, so the voice then fades in from silence.
        gain = fromSeconds > 0f ? 0f : playback.Volume;
    }

    public void AddTo(Span<float> bus)
    {
        if (Clip is not { } clip || !clip.Prepare())
        {
            // With no samples to fade, a stopping voice is freed at once; any other keeps its
            // place and waits.
            Clip = IsStopping ? null : Clip;
            return;
        }

        short[] samples = clip.Samples;
        int frames = samples.Length / AudioClip.Channels;
        float target = IsStopping ? 0f : Playback.Volume;
        for (int i = 0; i < bus.Length; i += AudioClip.Channels)
        {
            if ((Position >= frames && !Playback.Loop) || (IsStopping && gain <= 0f))
            {
                Clip = null;
                return;
            }

            Position %= frames;
            gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
            int frame = (int)Position;
            int here = frame * AudioClip.Channels;
            // Position 10.25 takes three quarters of frame 10 and one quarter of frame 11; the
            // last frame blends with frame 0.
            int next = (frame + 1) % frames * AudioClip.Channels;
            float between = (float)(Position - frame);
            bus[i] += float.Lerp(samples[here], samples[next], between) * gain / short.MaxValue;
            bus[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain / short.MaxValue;
            Position += Playback.Pitch;
        }
    }
}
