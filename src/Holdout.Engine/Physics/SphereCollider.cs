/*
 * Measures a ball as a bare point with a rounded skin, sized by the scale's largest axis: 0.5 at
 * (1, 3, 2) gives 1.5.
 */
using System.Numerics;

namespace Holdout.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
