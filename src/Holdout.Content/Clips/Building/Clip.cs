using Holdout.Engine.Animation;
using Holdout.Engine.Tweens;

namespace Holdout.Content.Clips;

/// <summary>Builds a clip as the sum of a stance that is held throughout, key poses, and waves.</summary>
public sealed class Clip
{
    const double SamplesPerSecond = 40;

    readonly double length;
    readonly bool isLooping;
    readonly Pose stance;
    readonly List<(double Time, Pose Pose, Ease Ease)> keys = [(0, Pose.Rest, Ease.Linear)];
    readonly List<(Pose Pose, Func<double, double> Share)> waves = [];
    readonly List<AnimationEvent> events = [];
    double travelSpeed;

    Clip(double length, bool isLooping, Pose? stance)
    {
        this.length = length;
        this.isLooping = isLooping;
        this.stance = stance ?? Pose.Rest;
    }

    public static Clip Once(double seconds, Pose? stance = null) => new(seconds, isLooping: false, stance);

    public static Clip Loop(double seconds, Pose? stance = null) => new(seconds, isLooping: true, stance);

    public static implicit operator AnimationClip(Clip clip) => clip.Build();

    /// <summary>Reaches the pose at that second, from the key before (or from rest). The last key is held.</summary>
    public Clip Key(double time, Pose pose, Ease ease = Ease.InOutSine)
    {
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>
    /// Swings to the pose and to its opposite, <paramref name="beats"/> times a clip, late by a share of a beat.
    /// </summary>
    public Clip Swing(Pose pose, int beats = 1, double lag = 0) => Wave(pose, t => double.SinPi(2 * (t * beats - lag)));

    /// <summary>Hops from rest to the pose and back, <paramref name="beats"/> times a clip.</summary>
    public Clip Bounce(Pose pose, int beats = 1, double lag = 0) => Wave(pose, t => Math.Abs(double.SinPi(t * beats - lag)));

    /// <summary>
    /// Goes to the pose and back in the first half of every beat, and rests in the second: a foot being lifted.
    /// </summary>
    public Clip Pulse(Pose pose, int beats = 1, double lag = 0) =>
        Wave(pose, t => Math.Max(0, double.SinPi(2 * (t * beats - lag))));

    /// <summary>Adds the pose at an even rate over the clip: a rotor's full turn.</summary>
    public Clip Spin(Pose pose) => Wave(pose, t => t);

    /// <summary>Shivers by the pose between two times.</summary>
    public Clip Tremble(Pose pose, double from, double to, double perSecond = 10) =>
        Wave(pose, t => t * length > from && t * length < to ? double.SinPi(2 * perSecond * (t * length - from)) : 0);

    public Clip Event(double time, string name)
    {
        events.Add(new((float)time, name));
        return this;
    }

    public Clip AtEnd(string eventName) => Event(length, eventName);

    /// <summary>The figure walks that many units a second while the clip plays.</summary>
    public Clip Travels(double speed)
    {
        travelSpeed = speed;
        return this;
    }

    public AnimationClip Build()
    {
        var poses = keys.Select(key => key.Pose).Concat(waves.Select(wave => wave.Pose)).Append(stance);
        var bones = poses.SelectMany(pose => pose.Bones).Distinct().Order(StringComparer.Ordinal);
        return new AnimationClip((float)length, [.. bones.Select(Bake)])
        {
            IsLooping = isLooping,
            Events = [.. events.OrderBy(call => call.Time)],
            TravelSpeed = (float)travelSpeed,
        };
    }

    Clip Wave(Pose pose, Func<double, double> shareAtProgress)
    {
        waves.Add((pose, shareAtProgress));
        return this;
    }

    BoneTrack Bake(string bone)
    {
        var samples = new BonePose[(int)Math.Ceiling(length * SamplesPerSecond) + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = i / (samples.Length - 1.0);
            var change = stance[bone] + Keyed(bone, progress * length);
            foreach (var (pose, share) in waves)
            {
                change += pose[bone] * (float)share(progress);
            }

            samples[i] = change.ToBonePose();
        }

        return new(bone, samples);
    }

    Pose.Change Keyed(string bone, double time)
    {
        int next = keys.FindIndex(key => key.Time > time);
        if (next < 0)
        {
            return keys[^1].Pose[bone];
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float share = to.Ease.Apply((float)((time - from.Time) / (to.Time - from.Time)));
        return from.Pose[bone] * (1f - share) + to.Pose[bone] * share;
    }
}
