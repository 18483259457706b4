using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

/// <summary>Collects faces in any order of corners: each is turned to the side its normals point to.</summary>
public sealed class ShapeBuilder
{
    const float SmallestArea = 1e-7f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>Adds a convex face with corners of its own.</summary>
    public void AddFace(params ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }
    }

    /// <summary>Adds a corner that several faces can share, and gives its number.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    public void Join(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.Length() > SmallestArea)
        {
            bool isOutward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
            indices.AddRange(isOutward ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>Covers the gap between two closed rings of as many corners each.</summary>
    public void JoinRings(int[] first, int[] second)
    {
        for (int i = 0; i < first.Length; i++)
        {
            int next = (i + 1) % first.Length;
            Join(first[i], first[next], second[next], second[i]);
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
