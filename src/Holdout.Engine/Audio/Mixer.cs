namespace Holdout.Engine.Audio;

/// <summary>Sums the playing clips into one stereo signal. The game starts and stops them; a device's thread calls Mix.</summary>
public sealed class Mixer
{
    public const int NoVoice = 0;

    const int VoiceCount = 48;
    const int VoicesPerClip = 4;
    const float EffectsCeiling = 0.45f;
    const float OutputCeiling = 0.98f;

    /// <summary>Copies of a clip that start closer together than this are heard as one louder copy, so one is enough.</summary>
    const int RepeatGapFrames = AudioClip.SampleRate / 40;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Limiter effectsLimiter = new(EffectsCeiling);
    readonly Limiter outputLimiter = new(OutputCeiling);
    long lastId;

    /// <summary>Every clip that the game asks to be played, whether or not it gets a voice.</summary>
    public event Action<AudioClip>? Requested;

    public static Mixer Current => PerRun<Mixer>.Value;

    /// <summary>Returns the id of the new voice, or <see cref="NoVoice"/> if the clip would add nothing to be heard.</summary>
    public long Play(AudioClip clip, Playback playback, float fromSeconds = 0f)
    {
        Requested?.Invoke(clip);
        lock (gate)
        {
            if (!MakeRoomForCopy(clip, playback) || FreeOrOldestVoice() is not { } voice)
                return NoVoice;

            voice.Start(++lastId, clip, playback, fromSeconds);
            return lastId;
        }
    }

    public void Change(long id, Playback playback)
    {
        lock (gate)
        {
            Find(id)?.Playback = playback;
        }
    }

    public void Stop(long id)
    {
        lock (gate)
        {
            Find(id)?.IsStopping = true;
        }
    }

    /// <summary>Fills the buffer with the next left and right samples, all within -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            AddVoices(output, music: false);
            effectsLimiter.Apply(output);
            AddVoices(output, music: true);
            outputLimiter.Apply(output);
        }
    }

    void AddVoices(Span<float> bus, bool music)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip?.IsMusic == music)
                voice.AddTo(bus);
        }
    }

    bool MakeRoomForCopy(AudioClip clip, Playback playback)
    {
        int copies = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || !voice.IsSounding)
                continue;

            if (voice.Position < RepeatGapFrames && !playback.Loop)
                return false;

            copies++;
            oldest = oldest == null || voice.Id < oldest.Id ? voice : oldest;
        }

        if (copies >= VoicesPerClip)
            oldest!.IsStopping = true;

        return true;
    }

    Voice? FreeOrOldestVoice()
    {
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Clip == null)
                return voice;

            bool mustGoOn = voice.IsSounding && (voice.Clip.IsMusic || voice.Playback.Loop);
            if (!mustGoOn && (oldest == null || voice.Id < oldest.Id))
                oldest = voice;
        }

        return oldest;
    }

    Voice? Find(long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && voice.Clip != null)
                return voice;
        }

        return null;
    }
}
