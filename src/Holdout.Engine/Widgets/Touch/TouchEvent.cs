namespace Holdout.Engine.Widgets;

/// <summary>The handlers of one kind of touch on one widget. A handler added twice is there once.</summary>
public sealed class TouchEvent
{
    // Replaced and never changed, so that a dispatch under way keeps the handlers it began with.
    Delegate[] handlers = [];

    public bool HasHandlers => handlers.Length > 0;

    public void Add(Action handler) => Include(handler);

    public void Add(Action<Touch> handler) => Include(handler);

    /// <summary>Makes this the only handler.</summary>
    public void Set(Action handler) => handlers = [handler];

    /// <inheritdoc cref="Set(Action)"/>
    public void Set(Action<Touch> handler) => handlers = [handler];

    public void Remove(Action handler) => handlers = Array.FindAll(handlers, other => !other.Equals(handler));

    public void Clear() => handlers = [];

    internal void Raise(Touch touch)
    {
        foreach (var handler in handlers)
        {
            (handler as Action)?.Invoke();
            (handler as Action<Touch>)?.Invoke(touch);
        }
    }

    void Include(Delegate handler) => handlers = handlers.Contains(handler) ? handlers : [.. handlers, handler];
}
