using System.Numerics;
using Holdout.Engine;

namespace Holdout.Content.Models;

/// <summary>A point or three angles, written in art code as a plain tuple: <c>(0, 0.4, -1)</c>.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new(Of(tuple.X, tuple.Y, tuple.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz point) => point.Vector;

    public static Vector3 Of(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>The rotation by these angles in degrees: x tips the top forwards, y turns right, z tips the top left.</summary>
    public Quaternion AsRotation() => Quaternion.Euler(Vector);
}
