using System.Numerics;

namespace Holdout.Engine.Physics;

// Asking what is where. Queries see solids and triggers where they stand at this moment, and allocate nothing.
public sealed partial class PhysicsWorld
{
    readonly List<Ranked> ranked = [];
    readonly List<Hit> rayHits = [];

    /// <summary>
    /// Fills the buffer with the colliders in a sphere, those whose objects are nearest first; returns how many.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider?[] buffer, int mask = AllLayers) =>
        Current.Overlap(Shape.Sphere(center, radius), buffer, mask);

    /// <summary>Replaces the list's contents with every collider in a sphere, nearest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers)
    {
        var sphere = Shape.Sphere(center, radius);
        found.Clear();
        foreach (var (_, entry) in Current.NearestFirst(sphere, mask))
        {
            if (sphere.Overlaps(entry.Collider.Shape))
                found.Add(entry.Collider);
        }
    }

    /// <summary>Fills the buffer with the colliders in a box along the world's axes, nearest first; returns how many.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfSize, Collider?[] buffer, int mask = AllLayers) =>
        Current.Overlap(new Shape(center, Quaternion.Identity, halfSize, 0), buffer, mask);

    /// <summary>The first collider that a ray enters. It does not see a collider that it starts in.</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, float length, out Hit hit, int mask = AllLayers)
    {
        var hits = Current.rayHits;
        RayCastAll(origin, direction, length, hits, mask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Replaces the list's contents with every collider that a ray enters, nearest first.</summary>
    public static void RayCastAll(Vector3 origin, Vector3 direction, float length, List<Hit> hits, int mask = AllLayers)
    {
        hits.Clear();
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return;

        foreach (var entry in Current.index.Along(origin, direction, mask))
        {
            if (entry.Collider.Shape.IsHitBy(origin, direction, out var distance, out var normal) && distance <= length)
                hits.Add(new Hit(entry.Collider, origin + direction * distance, normal, distance));
        }

        hits.Sort((a, b) => new Ranked(a.Distance, a.Collider.Entry).CompareTo(new Ranked(b.Distance, b.Collider.Entry)));
    }

    /// <summary>
    /// The first collider that a ball, such as a particle, touches on a short move; also one that it starts in.
    /// </summary>
    public static bool SweepSphere(Vector3 from, Vector3 to, float radius, out Hit hit, int mask = AllLayers)
    {
        var ball = Shape.Sphere(from, radius);
        var move = to - from;
        Ranked? first = null;
        foreach (var entry in Current.index.Near(ball, mask, move))
        {
            if (ball.Sweeps(move, entry.Collider.Shape, out var share) && !(first?.CompareTo(new Ranked(share, entry)) < 0))
                first = new Ranked(share, entry);
        }

        hit = first is var (at, touched) ? HitOn(touched.Collider, from + move * at, move, move.Length() * at) : default;
        return first is not null;
    }

    static Hit HitOn(Collider collider, Vector3 center, Vector3 move, float distance)
    {
        var point = collider.ClosestPoint(center);
        var normal = (center - point).Normalized;
        return new Hit(collider, point, normal == Vector3.Zero ? -move.Normalized : normal, distance);
    }

    int Overlap(in Shape shape, Collider?[] buffer, int mask)
    {
        var count = 0;
        foreach (var (_, entry) in NearestFirst(shape, mask))
        {
            if (count < buffer.Length && shape.Overlaps(entry.Collider.Shape))
                buffer[count++] = entry.Collider;
        }

        buffer.AsSpan(count).Clear();
        return count;
    }

    List<Ranked> NearestFirst(in Shape shape, int mask)
    {
        ranked.Clear();
        foreach (var entry in index.Near(shape, mask))
            ranked.Add(new Ranked(Vector3.DistanceSquared(entry.Collider.Position, shape.Center), entry));
        ranked.Sort();
        return ranked;
    }
}
