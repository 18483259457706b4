namespace Holdout.Engine.Animation;

/// <summary>The poses of one bone at even steps from the start of a clip to its end; at least two.</summary>
public sealed record BoneTrack(string Bone, BonePose[] Poses)
{
    public BonePose Sample(float progress)
    {
        float position = progress * (Poses.Length - 1);
        int index = Math.Min((int)position, Poses.Length - 2);
        return BonePose.Lerp(Poses[index], Poses[index + 1], position - index);
    }
}

/// <summary>
/// Calls the method of that name on the animator's neighbouring components, <paramref name="Time"/> into a clip.
/// </summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>A movement of rigid parts. It never changes, so all animators share it.</summary>
/// <param name="Length">Seconds; more than 0.</param>
public sealed record AnimationClip(float Length, params BoneTrack[] Tracks)
{
    public bool IsLooping { get; init; }

    /// <summary>In the order of their times.</summary>
    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>Units a second that the figure walks while the clip plays.</summary>
    public float TravelSpeed { get; init; }
}
