using System.Numerics;

namespace Holdout.Engine.Physics;

/// <summary>A capsule along the object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>A capsule with its lower tip at the object's feet.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new() { Radius = radius, Height = height, Center = Vector3.Up * (height / 2) };

    protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
