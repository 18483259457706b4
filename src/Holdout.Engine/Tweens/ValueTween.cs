namespace Holdout.Engine.Tweens;

/// <summary>Takes one value of a target from a start to an end.</summary>
sealed class ValueTween<TTarget, TValue> : TweenNode
    where TTarget : class
    where TValue : struct
{
    TValue from;
    TValue to;
    Func<TTarget, TValue>? read;
    Action<TTarget, TValue>? write;
    Blend? blend;

    public delegate TValue Blend(TValue from, TValue to, float progress);

    /// <summary>With <paramref name="read"/>, the start is whatever the target holds when the tween begins.</summary>
    public static Tween Start(
        TTarget target, TValue from, TValue to, float seconds, Action<TTarget, TValue> write, Blend blend,
        Func<TTarget, TValue>? read = null)
    {
        var tween = TweenSystem.Current.Start<ValueTween<TTarget, TValue>>(target, seconds);
        (tween.from, tween.to) = (from, to);
        (tween.read, tween.write, tween.blend) = (read, write, blend);
        return new Tween(tween);
    }

    public override void Release()
    {
        base.Release();
        write = null;
    }

    protected override void Begin() => from = read?.Invoke((TTarget)Target!) ?? from;

    protected override void Show(float progress) => write!((TTarget)Target!, progress == 0 ? from : blend!(from, to, progress));
}
