using System.Numerics;
using Jitter2.LinearMath;

namespace Holdout.Engine.Physics;

/// <summary>Finds colliders by place and layer, roughly. Each search reuses the list that the last one returned.</summary>
sealed class ColliderIndex
{
    readonly ColliderLayer?[] layers = new ColliderLayer?[PhysicsWorld.LayerCount];
    readonly List<ColliderEntry> found = [];
    int usedLayers;

    public void File(ColliderEntry entry)
    {
        var layer = entry.Collider.Object.Layer;
        if (layer != entry.Layer)
            Remove(entry);

        entry.Layer = layer;
        usedLayers |= 1 << layer;
        (layers[layer] ??= new ColliderLayer()).MarkChanged(entry);
    }

    public void Remove(ColliderEntry entry) => layers[entry.Layer]?.Remove(entry);

    /// <summary>The colliders that a shape may touch, where it is or along a move.</summary>
    public List<ColliderEntry> Near(in Shape shape, int mask, Vector3 move = default)
    {
        var reach = shape.Reach;
        var box = new JBoundingBox(
            Vector3.Min(shape.Center, shape.Center + move) - reach, Vector3.Max(shape.Center, shape.Center + move) + reach);

        found.Clear();
        for (mask &= usedLayers; mask != 0; mask &= mask - 1)
            LowestOf(mask).Collect(box, found);
        return found;
    }

    public List<ColliderEntry> Along(Vector3 origin, Vector3 direction, int mask)
    {
        found.Clear();
        for (mask &= usedLayers; mask != 0; mask &= mask - 1)
            LowestOf(mask).Collect(origin, direction, found);
        return found;
    }

    ColliderLayer LowestOf(int mask) => layers[BitOperations.TrailingZeroCount(mask)]!;
}
