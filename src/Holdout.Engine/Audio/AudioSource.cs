using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Audio;

/// <summary>
/// Plays one clip at a time, flat and on real time, while its object is active. It keeps its own place in the clip, so the
/// game behaves the same with and without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    [Copied] AudioClip? clip;
    [Copied] Playback playback = new(Volume: 1f);
    long voice;
    float position;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    public float Volume
    {
        get => playback.Volume;
        set => Change(playback with { Volume = Math.Clamp(value, 0f, 1f) });
    }

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get => playback.Pitch;
        set => Change(playback with { Pitch = Math.Max(value, 0f) });
    }

    /// <summary>Turned off while playing, it lets the clip run to its end.</summary>
    public bool Loop
    {
        get => playback.Loop;
        set => Change(playback with { Loop = value });
    }

    public bool IsPlaying { get; private set; }

    bool CanPlay => IsEnabled && Object is { IsActiveInScene: true };

    /// <summary>Plays from the start, or from where it was paused.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (clip is null || !CanPlay)
            return;

        IsPlaying = true;
        voice = Mixer.Current.Play(clip, playback, position);
    }

    public void Pause()
    {
        if (IsPlaying)
            Mixer.Current.Stop(voice);
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        position = 0f;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        position += GameTime.RealDelta * Pitch;
        if (position < clip!.Length)
            return;

        // The device runs a little behind, so the voice is left to end by itself.
        IsPlaying = Loop;
        position = Loop ? position % clip.Length : 0f;
    }

    protected override void OnDeactivated() => Stop();

    void Change(Playback changed)
    {
        playback = changed;
        if (IsPlaying)
            Mixer.Current.Change(voice, playback);
    }
}
