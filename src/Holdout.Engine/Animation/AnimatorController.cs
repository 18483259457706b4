namespace Holdout.Engine.Animation;

/// <summary>The states of one layer; it starts in the first.</summary>
public sealed record AnimatorLayer(params AnimatorState[] States)
{
    internal AnimatorState this[string name]
    {
        get
        {
            foreach (var state in States)
            {
                if (state.Name == name)
                {
                    return state;
                }
            }

            throw new ArgumentException($"The layer has no state \"{name}\".", nameof(name));
        }
    }
}

/// <summary>
/// The layers that an <see cref="Animator"/> plays; each adds its movement to those before it. It never changes, so all
/// figures of a kind share one.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<AnimationClip, int[]> trackBones = new(ReferenceEqualityComparer.Instance);

    public AnimatorController(params AnimatorLayer[] layers)
    {
        Layers = layers;
        var states = layers.SelectMany(layer => layer.States).ToArray();
        var clips = states.SelectMany(state => state.Variants).Select(variant => variant.Clip).ToArray();
        Bones = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()];
        foreach (var clip in clips)
        {
            trackBones[clip] = Array.ConvertAll(clip.Tracks, track => Array.IndexOf(Bones, track.Bone));
        }

        var tested = states.SelectMany(state => state.Transitions).SelectMany(way => way.When).Select(test => test.Parameter);
        var selecting = states.SelectMany(state => (string?[])[state.SelectX, state.SelectY]).OfType<string>();
        Parameters = [.. tested.Concat(selecting).Where(name => name.Length > 0).Distinct()];
    }

    /// <summary>A controller that only ever plays one clip.</summary>
    public AnimatorController(AnimationClip clip)
        : this(new AnimatorLayer(new AnimatorState("Idle", clip)))
    {
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    /// <summary>The names of all the bones that some clip moves.</summary>
    internal string[] Bones { get; }

    internal string[] Parameters { get; }

    /// <summary>For each track of the clip, its place in <see cref="Bones"/>.</summary>
    internal int[] BonesOf(AnimationClip clip) => trackBones[clip];
}
