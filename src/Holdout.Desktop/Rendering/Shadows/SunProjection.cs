using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>Follows the sunlight from a point down to the ground, the plane y = 0.</summary>
readonly record struct SunProjection(Vector2 Slant)
{
    const float LowestSun = 0.2f;

    public static SunProjection Of(Lighting lighting)
    {
        var direction = Vector3.Normalize(lighting.SunDirection);
        return new(new Vector2(direction.X, direction.Z) / Math.Max(LowestSun, -direction.Y));
    }

    /// <summary>The x and z at which the point's shadow lies.</summary>
    public Vector2 OnGround(Vector3 point) => new Vector2(point.X, point.Z) + Slant * point.Y;
}
