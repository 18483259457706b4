using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Holdout.Engine.Physics;

/// <summary>
/// A box in the world with a rounded skin. It stands for every collider: a sphere is a skin round a point, a capsule a skin round
/// an upright line, and a box has no skin.
/// </summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    const float Tiny = 1e-3f;
    const int MostAdvances = 16;

    /// <summary>Half the size of the box along the world's axes that holds the shape.</summary>
    public Vector3 Reach => new Vector3(Radius) + (IsSphere ? Vector3.Zero : CoreReach);

    /// <summary>The distance from the centre to the nearest point of the surface.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z));

    bool IsSphere => HalfCore == Vector3.Zero;

    Shape Core => this with { Radius = 0 };

    Vector3 CoreReach
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            return Vector3.Abs(axes.X.AsVector3()) * HalfCore.X
                + Vector3.Abs(axes.Y.AsVector3()) * HalfCore.Y
                + Vector3.Abs(axes.Z.AsVector3()) * HalfCore.Z;
        }
    }

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The point of the shape nearest to another; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestOnCore(point).MovedTowards(point, Radius);

    public bool Overlaps(in Shape other)
    {
        if (IsSphere)
            return other.IsWithin(Radius, Center);
        if (other.IsSphere)
            return IsWithin(other.Radius, other.Center);

        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);
    }

    /// <summary>
    /// The gap to another shape, negative when they overlap, with the other's nearest point and its normal there.
    /// </summary>
    public float GapTo(in Shape other, out Vector3 point, out Vector3 normal)
    {
        var coresAreApart = NarrowPhase.Distance(
            other.Core, Core, other.Rotation, Rotation, other.Center, Center, out var onOther, out _, out var away, out var gap);
        if (coresAreApart && gap > Tiny)
        {
            normal = away;
            point = (Vector3)onOther + normal * other.Radius;
            return gap - Radius - other.Radius;
        }

        NarrowPhase.MprEpa(
            other, this, other.Rotation, Rotation, other.Center, Center, out onOther, out _, out away, out var depth);
        (point, normal) = (onOther, away);
        return -depth;
    }

    /// <summary>
    /// Whether the shape touches another along a move, and after which share of it: 0 if it does from the start.
    /// </summary>
    public bool Sweeps(Vector3 move, in Shape other, out float share)
    {
        if (IsSphere)
            return SweepsAsSphere(move, other, out share);

        var meets = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Center, other.Center, move, JVector.Zero, out _, out _, out _, out share);
        return meets && share <= 1;
    }

    /// <summary>Whether a ray enters the shape. One that starts inside does not.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, Rotation, Center, origin, direction, out distance, out var outward);
        normal = outward;
        return isHit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfCore, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Most bullets are spheres, and have a quicker way: go on until the other's nearest point, and look again.
    /// </summary>
    bool SweepsAsSphere(Vector3 move, in Shape other, out float share)
    {
        share = 0;
        for (var i = 0; i < MostAdvances && share <= 1; i++)
        {
            var center = Center + move * share;
            var toOther = other.ClosestOnCore(center) - center;
            var gap = toOther.Length() - Radius - other.Radius;
            if (gap <= Tiny)
                return true;

            var closingSpeed = Vector3.Dot(move, toOther) / toOther.Length();
            if (!(closingSpeed > 0))
                return false;

            share += gap / closingSpeed;
        }

        return false;
    }

    bool IsWithin(float distance, Vector3 point) => Vector3.Distance(ClosestOnCore(point), point) <= distance + Radius;

    Vector3 ClosestOnCore(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Center), -HalfCore, HalfCore));
}
