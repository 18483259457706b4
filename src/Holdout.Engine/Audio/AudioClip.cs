namespace Holdout.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made when somebody first needs them.</summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lazy<short[]> samples = new(render);
    bool isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Music is mixed apart from the effects, so that no number of them can push it aside.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Left and right samples in turn. Blocks until they are made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Whether the samples exist, without asking for them.</summary>
    public bool IsMade => samples.IsValueCreated;

    /// <summary>True once the samples exist; until then they are being made on another thread.</summary>
    public bool Prepare()
    {
        if (!isRequested && !samples.IsValueCreated)
        {
            isRequested = true;
            Task.Run(() => samples.Value);
        }

        return samples.IsValueCreated;
    }
}
