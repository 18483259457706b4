using System.Numerics;
using System.Runtime.InteropServices;

namespace Holdout.Desktop.Rendering;

readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, SpriteTint Tint);

/// <summary>A rectangle of a texture.</summary>
readonly record struct TextureRegion(Vector2 BottomLeft, Vector2 TopRight)
{
    public Vector2 Middle => (BottomLeft + TopRight) * 0.5f;
}

/// <summary>Textured four-cornered patches that are drawn together, in the order in which they were added.</summary>
sealed class QuadList
{
    readonly List<SpriteVertex> vertices = new(capacity: 8192);

    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Turns a pair of axes clockwise in their plane.</summary>
    public static void Turn(ref Vector3 right, ref Vector3 up, float degrees)
    {
        if (degrees == 0f)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        (right, up) = (right * cos - up * sin, up * cos + right * sin);
    }

    public void Clear() => vertices.Clear();

    /// <summary>Adds a rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, in TextureRegion region, SpriteTint tint)
    {
        var (low, high) = region;
        Add(
            new(center - right - up, low, tint),
            new(center + right - up, new(high.X, low.Y), tint),
            new(center - right + up, new(low.X, high.Y), tint),
            new(center + right + up, high, tint));
    }

    /// <summary>Adds the patch between the edge a-b and the edge c-d.</summary>
    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }
}
