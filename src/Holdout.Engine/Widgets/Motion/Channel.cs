using System.Numerics;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Widgets;

/// <summary>A value on a time line. A label lets code replace it.</summary>
sealed class Keyframe(float time, Vector4 value, string? label = null)
{
    public float Time => time;
    public string? Label => label;
    public Vector4 Value { get; set; } = value;
}

/// <summary>The way from one keyframe to the next. An arc bends a movement sideways by that many units.</summary>
sealed record Segment(Keyframe From, Keyframe To, Ease Ease, float Arc)
{
    public Vector4 ValueAt(float time)
    {
        if (time >= To.Time || time <= From.Time)
            return time >= To.Time ? To.Value : From.Value;

        var progress = Ease.Apply((time - From.Time) / (To.Time - From.Time));
        var way = To.Value - From.Value;
        var value = From.Value + way * progress;
        return Arc == 0f || way == Vector4.Zero
            ? value
            : value + new Vector4(way.Y, -way.X, 0f, 0f) / way.Length() * Arc * MathF.Sin(progress * MathF.PI);
    }
}

/// <summary>Everything a transition does to one property of one widget.</summary>
sealed class Channel(Widget target, MotionProperty property)
{
    readonly List<Segment> segments = [];

    public Widget Target => target;
    public MotionProperty Property => property;
    public IReadOnlyList<Segment> Segments => segments;

    /// <summary>Where a segment starts that names no start of its own.</summary>
    public Vector4 LastValue => segments.Count > 0 ? segments[^1].To.Value : property.Get(target);

    public void Add(Segment segment) =>
        segments.Insert(segments.FindLastIndex(other => other.From.Time <= segment.From.Time) + 1, segment);

    /// <summary>Before its first segment a channel holds that segment's start, so nothing shows before its entrance.</summary>
    public void Apply(float time)
    {
        var index = segments.Count - 1;
        while (index > 0 && segments[index].From.Time > time)
            index--;

        property.Set(target, segments[index].ValueAt(time));
    }
}
