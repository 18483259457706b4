using System.Numerics;

namespace Holdout.Engine.Physics;

/// <summary>Takes bodies through a physics step, and keeps the solid ones out of other solids.</summary>
sealed class BodyMover(ColliderIndex index, ContactBook contacts)
{
    const int MostStrides = 32;
    const int SettlingPasses = 4;

    /// <summary>Solids this close count as touching, so that a resting contact does not flicker.</summary>
    const float TouchingGap = 0.01f;
    const float AllowedDepth = 0.001f;

    /// <summary>A surface that hardly faces any way the body can move, like the floor under a walker, does not push it.</summary>
    const float LeastLeverage = 0.1f;

    readonly List<Ranked> solids = [];

    public void Step(Body body)
    {
        var move = body.BeginStep();
        if (!body.IsKinematic && SolidOf(body) is { } solid)
            Slide(body, solid, move);
        else if (move != Vector3.Zero)
            body.Position += move;
        body.EndStep();
    }

    static Collider? SolidOf(Body body)
    {
        foreach (var component in body.Object.Components)
        {
            if (component is Collider { IsTrigger: false, IsRunning: true } solid)
                return solid;
        }

        return null;
    }

    void Slide(Body body, Collider solid, Vector3 move)
    {
        var start = solid.Shape;
        FindSolids(solid, move);

        // No stride is long enough to carry the body's middle through a wall, however thin.
        var longestStride = MathF.Max(start.InnerRadius / 2, TouchingGap);
        var strides = (int)Math.Clamp(MathF.Ceiling(move.Length() / longestStride), 1, MostStrides);
        var shape = start;
        for (var i = 0; i < strides; i++)
        {
            var next = Settle(body, solid, shape.Moved(move / strides));
            var isWedged = DepthOf(next) > TouchingGap && DepthOf(next) > DepthOf(shape) + AllowedDepth;
            shape = isWedged ? Settle(body, solid, shape) : next;
        }

        if (shape.Center != start.Center)
            body.Position += shape.Center - start.Center;
    }

    /// <summary>The largest come last and have the last word: a crowd cannot press the body into a wall.</summary>
    void FindSolids(Collider solid, Vector3 move)
    {
        var surroundings = solid.Shape with { Radius = solid.Shape.Radius + solid.Shape.InnerRadius };
        solids.Clear();
        foreach (var entry in index.Near(surroundings, PhysicsWorld.LayersMeeting(solid.Object.Layer), move))
        {
            if (!entry.Collider.IsTrigger && entry.Collider.Object != solid.Object)
                solids.Add(new Ranked(entry.Collider.Shape.Reach.LengthSquared(), entry));
        }

        solids.Sort();
    }

    Shape Settle(Body body, Collider solid, Shape shape)
    {
        for (var pass = 0; pass < SettlingPasses; pass++)
        {
            var before = shape.Center;
            foreach (var (_, other) in solids)
                shape = shape.Moved(PushOut(body, solid, shape, other));
            if (shape.Center == before)
                break;
        }

        return shape;
    }

    /// <summary>How deep the shape sticks in the solids around it, added up.</summary>
    float DepthOf(in Shape shape)
    {
        var depth = 0f;
        foreach (var (_, other) in solids)
            depth += MathF.Max(-shape.GapTo(other.Collider.Shape, out _, out _), 0);
        return depth;
    }

    Vector3 PushOut(Body body, Collider solid, in Shape shape, ColliderEntry other)
    {
        var gap = shape.GapTo(other.Collider.Shape, out var point, out var normal);
        if (gap > TouchingGap)
            return Vector3.Zero;

        contacts.NoteCollision(solid.Entry, other, point, normal);
        var way = normal * body.FreeAxes;
        if (gap > -AllowedDepth || way.Length() < LeastLeverage)
            return Vector3.Zero;

        var away = way.Normalized;
        body.Velocity -= away * MathF.Min(Vector3.Dot(body.Velocity, away), 0);

        // Short pushes keep the body's middle on its own side of whatever stands behind it.
        return away * MathF.Min(-gap / way.Length(), shape.InnerRadius / 2);
    }
}
