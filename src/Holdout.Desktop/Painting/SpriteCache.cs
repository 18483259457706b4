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
