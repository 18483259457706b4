namespace Holdout.Engine.Widgets;

/// <summary>A moment of a time line at which something is called.</summary>
sealed class Cue(float time, string? label)
{
    public float Time => time;
    public string? Label => label;
    public Action? Action { get; set; }
}

/// <summary>What a transition does and when. It can be shown at any time, in any order.</summary>
sealed class Timeline
{
    readonly List<Channel> channels = [];
    readonly List<Cue> cues = [];

    public float Length { get; private set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<Cue> Cues => cues;

    public IEnumerable<Keyframe> Keyframes =>
        channels.SelectMany(channel => channel.Segments).SelectMany(segment => new[] { segment.From, segment.To });

    public Channel ChannelOf(Widget target, MotionProperty property)
    {
        var channel = channels.Find(channel => channel.Target == target && ReferenceEquals(channel.Property, property));
        if (channel is null)
        {
            channel = new(target, property);
            channels.Add(channel);
        }

        return channel;
    }

    public void Add(Cue cue)
    {
        cues.Insert(cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        Reach(cue.Time);
    }

    /// <summary>Makes the time line last at least until then.</summary>
    public void Reach(float time) => Length = Math.Max(Length, time);

    public void Show(float time)
    {
        foreach (var channel in channels)
            channel.Apply(time);
    }
}
