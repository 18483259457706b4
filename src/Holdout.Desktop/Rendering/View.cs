using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>Where a picture is seen from, and what of the world falls inside it.</summary>
sealed class View
{
    readonly Plane[] sides = new Plane[4];
    bool hasPerspective;

    public Matrix4x4 WorldToClip { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>A lens without perspective that shows a rectangle, and <paramref name="depth"/> before and behind it.</summary>
    public static Matrix4x4 FlatLens(Vector2 min, Vector2 max, float depth) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, -depth, depth);

    /// <param name="eye">The eye's place in the world.</param>
    /// <param name="lens">A left-handed projection.</param>
    public void Set(in Matrix4x4 eye, in Matrix4x4 lens)
    {
        Matrix4x4.Invert(eye, out var worldToEye);
        WorldToClip = worldToEye * lens;
        Position = eye.Translation;
        Right = Vector3.Normalize(eye.X.AsVector3());
        Up = Vector3.Normalize(eye.Y.AsVector3());
        Forward = Vector3.Normalize(eye.Z.AsVector3());
        hasPerspective = lens.M44 == 0f;

        var columns = Matrix4x4.Transpose(WorldToClip);
        sides[0] = new Plane(columns.W + columns.X);
        sides[1] = new Plane(columns.W - columns.X);
        sides[2] = new Plane(columns.W + columns.Y);
        sides[3] = new Plane(columns.W - columns.Y);
    }

    public bool Sees(in MeshBounds box) => Sees(box.Center, box.Size * 0.5f);

    public bool Sees(Vector3 center, Vector3 reach)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), reach) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>Where a point is seen, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2f;
    }

    /// <summary>How far in front of the eye a point lies, as the lens divides by it.</summary>
    public float DepthOf(Vector3 point) => Vector4.Transform(point, WorldToClip).W;

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 SightTo(Vector3 point) => hasPerspective ? Vector3.Normalize(point - Position) : Forward;

    /// <summary>
    /// Brings a point nearer along the line of sight, and tells how to scale a thing there so that it looks the same.
    /// </summary>
    public float Approach(ref Vector3 point, float distance)
    {
        if (!hasPerspective)
        {
            point -= Forward * distance;
            return 1f;
        }

        var scale = Math.Max(0.5f, 1f - distance / Vector3.Distance(point, Position));
        point = Vector3.Lerp(Position, point, scale);
        return scale;
    }
}
