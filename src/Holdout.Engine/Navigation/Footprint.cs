using System.Numerics;
using Holdout.Engine.Physics;

namespace Holdout.Engine.Navigation;

/// <summary>An obstacle seen from above: a turned rectangle with rounded corners.</summary>
readonly record struct Footprint(Vector2 Center, Vector2 Along, Vector2 HalfSize, float Radius)
{
    Vector2 Across => Along.Sideways;

    /// <summary>The shape's shadow; that of a tilted box comes out a little too large.</summary>
    public static Footprint Of(Shape shape)
    {
        Vector2[] edges = [Edge(Vector3.UnitX), Edge(Vector3.UnitY), Edge(Vector3.UnitZ)];
        var longest = edges.MaxBy(edge => edge.Length());
        var along = longest.Length() > Plan.Tiny ? longest.Direction : Vector2.UnitX;
        return new Footprint(shape.Center.OnPlan, along, new Vector2(Extent(along), Extent(along.Sideways)), shape.Radius);

        Vector2 Edge(Vector3 axis) => shape.Rotation.Rotate(axis * shape.HalfCore).OnPlan;

        float Extent(Vector2 direction) => edges.Sum(edge => MathF.Abs(Vector2.Dot(edge, direction)));
    }

    /// <summary>How far a point is from the outline, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(ToLocal(point)) - HalfSize;
        var inside = float.MinNative(float.MaxNative(beyond.X, beyond.Y), 0);
        return Vector2.MaxNative(beyond, Vector2.Zero).Length() + inside - Radius;
    }

    /// <summary>The direction that leads out of the obstacle, or further from it.</summary>
    public Vector2 AwayAt(Vector2 point)
    {
        var local = ToLocal(point);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var distance = outside.Length();
        var way = distance > 0 ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;

        way = Vector2.CopySign(way, local);
        return Along * way.X + Across * way.Y;
    }

    Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Along), Vector2.Dot(point - Center, Across));
}
