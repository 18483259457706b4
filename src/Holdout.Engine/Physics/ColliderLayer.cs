using System.Numerics;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Holdout.Engine.Physics;

/// <summary>
/// The colliders of one layer in a tree of boxes. The tree catches up only when it is searched, so a layer that nobody searches
/// (hundreds of bullets) costs nothing.
/// </summary>
sealed class ColliderLayer
{
    /// <summary>Boxes are this much too large, so that a walker needs a new one only now and then.</summary>
    const float Slack = 0.3f;

    readonly DynamicTree tree = new((_, _) => false);
    readonly HashSet<ColliderEntry> unfiled = [];

    public void MarkChanged(ColliderEntry entry)
    {
        if (!entry.AwaitsFiling)
            unfiled.Add(entry);
        entry.AwaitsFiling = true;
    }

    public void Remove(ColliderEntry entry)
    {
        unfiled.Remove(entry);
        if (entry.IsInTree)
            tree.RemoveProxy(entry);
        entry.IsInTree = entry.AwaitsFiling = false;
    }

    /// <summary>Adds the colliders that may reach into a box.</summary>
    public void Collect(in JBoundingBox box, List<ColliderEntry> found)
    {
        var sink = Prepare(found);
        tree.Query(ref sink, box);
    }

    /// <summary>Adds the colliders that may lie on a ray.</summary>
    public void Collect(Vector3 origin, Vector3 direction, List<ColliderEntry> found)
    {
        var sink = Prepare(found);
        tree.Query(ref sink, origin, direction);
    }

    Sink Prepare(List<ColliderEntry> found)
    {
        if (unfiled.Count > 0)
        {
            foreach (var entry in unfiled)
                File(entry);
            unfiled.Clear();
        }

        return new Sink(found);
    }

    void File(ColliderEntry entry)
    {
        entry.AwaitsFiling = false;
        var center = entry.Collider.Shape.Center;
        var reach = entry.Collider.Shape.Reach;
        var fits = Vector3.GreaterThanOrEqualAll(center - reach, entry.WorldBoundingBox.Min)
            && Vector3.LessThanOrEqualAll(center + reach, entry.WorldBoundingBox.Max);
        if ((entry.IsInTree && fits) || !float.IsFinite(Vector3.Sum(center + reach)))
            return;

        reach += new Vector3(Slack);
        entry.WorldBoundingBox = new JBoundingBox(center - reach, center + reach);
        if (entry.IsInTree)
            tree.Update(entry);
        else
            tree.AddProxy(entry, active: false);
        entry.IsInTree = true;
    }

    readonly struct Sink(List<ColliderEntry> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderEntry)item);
    }
}
