/*
 * Advances the running tweens once per frame, in the Tweens phase, and pools ended nodes by their
 * concrete type. Start reuses or creates a node and appends it to playing. Killing a node only
 * marks it; Run later recycles it and drops its slot, along with the null slots left by nodes
 * handed to a sequence.
 */
using System.Runtime.InteropServices;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Tweens;

/// <summary>Plays the run's tweens in the order they began, and keeps finished ones for the next use.</summary>
sealed class TweenSystem : IEngineSystem
{
    readonly List<TweenNode?> playing = [];
    readonly Dictionary<Type, Stack<TweenNode>> spare = [];

    public static TweenSystem Current => PerRun<TweenSystem>.Value;

    public int Count => playing.Count(node => node is { IsOver: false });

    public T Start<T>(object target, float seconds)
        where T : TweenNode, new()
    {
        var node = Spare(typeof(T)).TryPop(out var used) ? (T)used : new T();
        node.Reset(target, seconds);
        playing.Add(node);
        return node;
    }

    /// <summary>From now on a sequence plays the node.</summary>
    public void HandOver(TweenNode node) => playing[playing.LastIndexOf(node)] = null;

    public void KillAll(object target)
    {
        foreach (var node in playing)
        {
            if (node?.Target == target)
                node.Kill();
        }
    }

    public void Recycle(TweenNode node)
    {
        node.Release();
        Spare(node.GetType()).Push(node);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Tweens)
            return;

        // The count is taken first, so a tween started by a callback waits for the next frame. A
        // foreach would throw on that append.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { } node)
                node.Advance(GameTime.Delta);
        }

        foreach (var node in playing)
        {
            if (node is { IsOver: true })
                Recycle(node);
        }

        // Release leaves IsOver set, so recycled nodes still match here.
        playing.RemoveAll(node => node is null or { IsOver: true });
    }

    Stack<TweenNode> Spare(Type type) => CollectionsMarshal.GetValueRefOrAddDefault(spare, type, out _) ??= [];
}
