using System.Numerics;

namespace Holdout.Engine.Animation;

/// <summary>A clip, and the values of a state's selecting parameters for which it plays.</summary>
public readonly record struct ClipVariant(AnimationClip Clip, float X = 0f, float Y = 0f);

/// <summary>A way out of a state, taken when all its conditions hold.</summary>
public sealed record StateTransition(string To, params Condition[] When);

/// <summary>A named state of a layer. Without a clip it leaves the bones at rest.</summary>
public sealed record AnimatorState(string Name, params ClipVariant[] Variants)
{
    public AnimatorState(string name, AnimationClip clip)
        : this(name, new ClipVariant(clip))
    {
    }

    /// <summary>The parameter whose value picks the nearest variant when the state is entered.</summary>
    public string? SelectX { get; init; }

    public string? SelectY { get; init; }

    /// <summary>Keeps picking while the state plays, and blends over to the new variant in step.</summary>
    public bool Blends { get; init; }

    /// <summary>Seconds that the cross-fade into this state takes.</summary>
    public float FadeIn { get; init; } = 0.12f;

    /// <summary>Tried in this order.</summary>
    public StateTransition[] Transitions { get; init; } = [];

    internal AnimationClip? Nearest(Vector2 point)
    {
        AnimationClip? nearest = null;
        float least = float.MaxValue;
        foreach (var variant in Variants)
        {
            float distance = Vector2.DistanceSquared(point, new(variant.X, variant.Y));
            if (distance < least)
            {
                (nearest, least) = (variant.Clip, distance);
            }
        }

        return nearest;
    }
}
