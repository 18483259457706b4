namespace Holdout.Desktop.Rendering;

/// <summary>Things on the graphics card, made when first asked for and released once nobody has asked for a while.</summary>
class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    Dictionary<TKey, TValue> recent = [];
    Dictionary<TKey, TValue> idle = [];

    public TValue Get(TKey key)
    {
        if (!recent.TryGetValue(key, out var value))
            recent[key] = value = idle.Remove(key, out var kept) ? kept : create(key);

        return value;
    }

    /// <summary>Releases what has not been asked for since the sweep before this one.</summary>
    public void Sweep()
    {
        foreach (var value in idle.Values)
            value.Dispose();

        idle.Clear();
        (recent, idle) = (idle, recent);
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }
}
