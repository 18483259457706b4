namespace Holdout.Engine.Rendering;

/// <summary>
/// Coloured triangles that never change, so one mesh serves every object and every run; all renderers of one mesh are
/// drawn in one call. A triangle a, b, c is seen from the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1)))
            throw new ArgumentException("The indices must name three of the vertices for each triangle.", nameof(indices));

        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
        Bounds = vertices.IsEmpty ? default : this.vertices.Aggregate(MeshBounds.Empty, (box, v) => box.Including(v.Position));
    }

    /// <summary>A mesh in which every three vertices are a triangle.</summary>
    public Mesh(ReadOnlySpan<Vertex> triangles)
        : this(triangles, Enumerable.Range(0, triangles.Length).ToArray())
    {
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public MeshBounds Bounds { get; }
    public int TriangleCount => indices.Length / 3;

    /// <summary>The mesh with fewer triangles, for where it is small on screen; it lives as long as the mesh does.</summary>
    public PlainVersion Plain { get; } = new();
}
