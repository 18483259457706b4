using System.Numerics;

namespace Holdout.Engine.Tweens;

/// <summary>
/// A handle to a change over time. The change starts by itself, eases out, runs on scaled time and ends with its target. A handle
/// is always safe to use: the default one, and one whose tween is over, do nothing. Pass static lambdas to allocate nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenNode? node;
    readonly int generation;

    internal Tween(TweenNode node) => (this.node, generation) = (node, node.Generation);

    public static int Count => TweenSystem.Current.Count;

    public bool IsRunning => Node is not null;

    TweenNode? Node => node is { IsOver: false } && node.Generation == generation ? node : null;

    public static Tween Value<T>(T target, float from, float to, float seconds, Action<T, float> write)
        where T : class => ValueTween<T, float>.Start(target, from, to, seconds, write, float.Lerp);

    public static Tween Value<T>(T target, Vector2 from, Vector2 to, float seconds, Action<T, Vector2> write)
        where T : class => ValueTween<T, Vector2>.Start(target, from, to, seconds, write, Vector2.Lerp);

    public static Tween Value<T>(T target, Vector3 from, Vector3 to, float seconds, Action<T, Vector3> write)
        where T : class => ValueTween<T, Vector3>.Start(target, from, to, seconds, write, Vector3.Lerp);

    /// <summary>
    /// An empty time line, to be filled with <see cref="Then"/>, <see cref="With"/> and <see cref="ThenWait"/>.
    /// </summary>
    public static Tween Sequence(object target) =>
        new Tween(TweenSystem.Current.Start<TweenSequence>(target, 0)).Eased(Ease.Linear);

    /// <summary>Kills every tween and sequence of that target.</summary>
    public static void KillAll(object target) => TweenSystem.Current.KillAll(target);

    public Tween Eased(Ease ease)
    {
        Node?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Node?.Delay = seconds;
        return this;
    }

    /// <summary>Plays that many times in all, or for ever when negative; every second time backwards, if asked.</summary>
    public Tween Looped(int times = -1, bool backAndForth = false)
    {
        Node?.Loop(times, backAndForth);
        return this;
    }

    /// <summary>Calls back at the end, but not when the tween is killed or its target goes first.</summary>
    public Tween OnComplete(Action call) => OnComplete(call, static action => action());

    public Tween OnComplete<T>(T state, Action<T> call)
        where T : class
    {
        Node?.Completion = TweenCompletion.Of(state, call);
        return this;
    }

    /// <summary>Adds a tween to the end of this sequence. It must have its delay and loops already.</summary>
    public Tween Then(Tween next) => Add(next, alongsideLast: false);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Tween With(Tween other) => Add(other, alongsideLast: true);

    public Tween ThenWait(float seconds)
    {
        ((TweenSequence?)Node)?.AddPause(seconds);
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => Node?.Kill();

    /// <summary>Goes back to the start and stops there.</summary>
    public void Rewind() => Node?.Rewind();

    Tween Add(Tween part, bool alongsideLast)
    {
        if (part.Node is { } added)
            ((TweenSequence?)Node)?.Add(added, alongsideLast);
        return this;
    }
}
