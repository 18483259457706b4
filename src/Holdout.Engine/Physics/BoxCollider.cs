/*
 * Supplies the box measurements from which Collider builds and caches its world shape.
 */
using System.Numerics;

namespace Holdout.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        // Change drops the cached shape and refiles a running collider; plain assignment would
        // leave both stale.
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A box with its bottom at the object's feet.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Size = new Vector3(width, height, depth), Center = Vector3.Up * (height / 2) };

    /// <summary>
    /// Size (2, 4, 6) at scale (1, 2, 1) gives the half core (1, 4, 3), with no skin.
    /// </summary>
    protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
