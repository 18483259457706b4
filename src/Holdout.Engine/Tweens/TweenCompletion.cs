namespace Holdout.Engine.Tweens;

/// <summary>A callback with its argument, kept without a closure.</summary>
readonly struct TweenCompletion(object state, Delegate call, Action<Delegate, object> invoke)
{
    public static TweenCompletion Of<T>(T state, Action<T> call)
        where T : class => new(state, call, static (call, state) => ((Action<T>)call)((T)state));

    public void Run() => invoke?.Invoke(call, state);
}
