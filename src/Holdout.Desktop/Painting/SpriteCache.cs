using System.Runtime.InteropServices;

namespace Holdout.Desktop.Painting;

/// <summary>Keeps sprites until they outgrow a budget, and then only those that are on the screen.</summary>
abstract class SpriteCache<TKey>(int megabytes) : IDisposable
    where TKey : struct, IEquatable<TKey>
{
    const int Megabyte = 1 << 20;

    readonly Dictionary<TKey, (Sprite? Sprite, long LastFrame)> entries = [];
    long frame;
    long bytes;

    public void EndFrame()
    {
        if (bytes > megabytes * Megabyte)
        {
            DropOlderThan(frame);
        }

        frame++;
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    protected Sprite? Get(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var isKnown);
        entry.LastFrame = frame;
        if (!isKnown)
        {
            entry.Sprite = Make(key);
            bytes += entry.Sprite?.Bytes ?? 0;
        }

        return entry.Sprite;
    }

    protected bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Makes sprites that are not held yet, on all cores at once.</summary>
    protected void MakeAll(TKey[] keys)
    {
        // As in Get, one that fails is not tried again.
        Array.ForEach(keys, key => entries[key] = (null, frame));
        var made = new Sprite?[keys.Length];
        try
        {
            Parallel.For(0, keys.Length, index => made[index] = Make(keys[index]));
        }
        finally
        {
            foreach (var (key, sprite) in keys.Zip(made))
            {
                entries[key] = (sprite, frame);
                bytes += sprite?.Bytes ?? 0;
            }
        }
    }

    protected abstract Sprite? Make(TKey key);

    void DropOlderThan(long limit)
    {
        foreach (var (key, (sprite, lastFrame)) in entries)
        {
            if (lastFrame < limit)
            {
                bytes -= sprite?.Bytes ?? 0;
                sprite?.Image.Dispose();
                entries.Remove(key);
            }
        }
    }
}
