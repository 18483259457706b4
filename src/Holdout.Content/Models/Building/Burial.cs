using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

/// <summary>
/// Finds the triangles that a shape buries in itself: an arm's top inside the shoulder, a neck inside the head. No one sees
/// them, yet a software driver sorts every one of them to the screen.
/// </summary>
static class Burial
{
    /// <summary>How deep inside a part a corner must lie, so that nothing on the part's surface counts as buried.</summary>
    const float Depth = 1e-3f;

    /// <summary>The indices of the triangles that do not lie inside any other closed and opaque part of the shape.</summary>
    public static int[] Unburied(Vertex[] vertices, int[] indices)
    {
        var parts = Part.Split(vertices, indices);
        var hiders = parts.FindAll(part => part.Hides);
        if (hiders.Count == 0)
            return indices;

        List<int> kept = new(indices.Length);
        foreach (var part in parts)
        {
            foreach (var triangle in part.Triangles)
            {
                var (a, b, c) = (vertices[indices[triangle]].Position, vertices[indices[triangle + 1]].Position,
                    vertices[indices[triangle + 2]].Position);
                if (!IsBuried(a, b, c, part, hiders))
                    kept.AddRange(indices.AsSpan(triangle, 3));
            }
        }

        return kept.Count == indices.Length ? indices : [.. kept];
    }

    static bool IsBuried(Vector3 a, Vector3 b, Vector3 c, Part part, List<Part> hiders)
    {
        foreach (var hider in hiders)
        {
            if (hider != part && hider.Holds(a) && hider.Holds(b) && hider.Holds(c))
                return true;
        }

        return false;
    }

    /// <summary>Triangles that meet at their corners: one of the pieces the shape was merged from.</summary>
    sealed class Part
    {
        readonly List<Plane> faces = [];
        MeshBounds bounds = MeshBounds.Empty;

        /// <summary>Where each of the part's triangles starts among the indices.</summary>
        public List<int> Triangles { get; } = [];

        /// <summary>Whether the part is a closed solid that nothing shows through.</summary>
        public bool Hides { get; private set; }

        /// <summary>
        /// Whether a point lies behind every face. Those points are inside even if the part is not convex, and so is a
        /// triangle between three of them.
        /// </summary>
        public bool Holds(Vector3 point)
        {
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) != point)
                return false;

            foreach (var face in faces)
            {
                if (Plane.DotCoordinate(face, point) >= -Depth)
                    return false;
            }

            return true;
        }

        public static List<Part> Split(Vertex[] vertices, int[] indices)
        {
            // Corners in one place belong together, whatever their normals: a sharp box has a set of corners for each face.
            var corners = new Corners(vertices.Length);
            Dictionary<Vector3, int> firstAt = [];
            for (var i = 0; i < vertices.Length; i++)
                corners.Join(i, firstAt.TryAdd(vertices[i].Position, i) ? i : firstAt[vertices[i].Position]);
            for (var i = 0; i < indices.Length; i += 3)
            {
                corners.Join(indices[i], indices[i + 1]);
                corners.Join(indices[i], indices[i + 2]);
            }

            Dictionary<int, Part> parts = [];
            for (var i = 0; i < indices.Length; i += 3)
            {
                var root = corners.RootOf(indices[i]);
                if (!parts.TryGetValue(root, out var part))
                    parts[root] = part = new Part();
                part.Triangles.Add(i);
            }

            foreach (var part in parts.Values)
                part.Judge(vertices, indices);
            return [.. parts.Values];
        }

        void Judge(Vertex[] vertices, int[] indices)
        {
            HashSet<int> used = [];
            Dictionary<(Vector3, Vector3), int> edges = [];
            Span<Vector3> points = stackalloc Vector3[3];
            foreach (var triangle in Triangles)
            {
                for (var k = 0; k < 3; k++)
                {
                    var index = indices[triangle + k];
                    used.Add(index);
                    points[k] = vertices[index].Position;
                    bounds = bounds.Including(points[k]);
                }

                faces.Add(Plane.CreateFromVertices(points[0], points[1], points[2]));
                for (var k = 0; k < 3; k++)
                {
                    var (from, to) = (points[k], points[(k + 1) % 3]);
                    var edge = Order(from, to);
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }

            // Closed: every edge is shared by two triangles. Opaque: no corner lets anything show through.
            Hides = edges.Values.All(count => count == 2) && used.All(index => vertices[index].Color.A >= 1f);
        }

        static (Vector3, Vector3) Order(Vector3 a, Vector3 b) =>
            (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);
    }

    /// <summary>Which corners are joined by triangles, found by merging sets.</summary>
    sealed class Corners(int count)
    {
        readonly int[] parent = [.. Enumerable.Range(0, count)];

        public int RootOf(int corner)
        {
            while (parent[corner] != corner)
                corner = parent[corner] = parent[parent[corner]];
            return corner;
        }

        public void Join(int a, int b) => parent[RootOf(a)] = RootOf(b);
    }
}
