/*
 * Works out a prop's ground rectangle once, on construction, for the overlap tests that decide
 * where props fit.
 */
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;

namespace Holdout.Content.Scenes;

/// <summary>A prop in its place.</summary>
public sealed record Placement(Prop Prop, Vector3 Position, float Yaw, float Scale)
{
    /// <summary>The ground that it covers.</summary>
    public Plot Plot { get; } = Under(Prop, Position, Yaw, Scale);

    static Plot Under(Prop prop, Vector3 position, float yaw, float scale)
    {
        var turn = Matrix4x4.CreateRotationY(yaw * Geometry.DegreesToRadians);
        // Turning widens the upright rectangle: a 2 by 2 prop at 45 degrees covers about 2.83 by
        // 2.83.
        var (min, max) = prop.Bounds.Transformed(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
        return new Plot(min.X, min.Z, max.X, max.Z);
    }
}
