using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

/// <summary>
/// A piece of a model. It never changes: every operation gives a new shape. Start from <see cref="Shapes"/>, and keep a
/// finished shape in a static field, so that its mesh is made once and all its uses are drawn together.
/// </summary>
public sealed class Shape
{
    const float Nudge = 0.002f;

    readonly Vertex[] vertices;
    readonly int[] indices;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public Mesh Mesh => field ??= new Mesh(vertices, Burial.Unburied(vertices, indices));

    public MeshBounds Bounds => vertices.Aggregate(MeshBounds.Empty, (box, vertex) => box.Including(vertex.Position));

    public static Shape operator +(Shape a, Shape b) => Merge([a, b]);

    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Xyz offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees: x tips the top forwards, y turns right, z tips the top left.</summary>
    public Shape Turned(double x = 0, double y = 0, double z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(new Xyz(Xyz.Of(x, y, z)).AsRotation()));

    /// <summary>Laid down so that what pointed up points forwards: barrels, snouts.</summary>
    public Shape AlongZ() => Turned(x: 90);

    /// <summary>Laid down so that what pointed up points right: wheels, axles.</summary>
    public Shape AlongX() => Turned(z: -90);

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(Xyz.Of(x, y, z)));

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Merge(Enumerable.Range(0, count).Select(i => Turned(y: 360.0 * i / count)));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, Xyz step) =>
        Merge(Enumerable.Range(0, count).Select(i => At(step.Vector * (i - (count - 1) / 2f))));

    /// <summary>Narrowed (below 1) or widened towards its top.</summary>
    public Shape Tapered(double top) => Tapered(top, top);

    public Shape Tapered(double topWidth, double topDepth) => Narrowed(Vector3.UnitY, Xyz.Of(topWidth, 1, topDepth));

    /// <summary>Narrowed (below 1) or widened towards its front.</summary>
    public Shape Pointed(double frontWidth, double frontHeight) => Narrowed(Vector3.UnitZ, Xyz.Of(frontWidth, frontHeight, 1));

    /// <summary>Sheared: shifted by x and z for every unit of height.</summary>
    public Shape Leaned(double x = 0, double z = 0) => Warped(point => point + Xyz.Of(x, 0, z) * point.Y);

    public Shape Painted(Paint paint) => new([.. vertices.Select(vertex => paint.At(vertex.Position, vertex.Normal))], indices);

    /// <summary>With every triangle lit as a flat face: crystals, foliage.</summary>
    public Shape Faceted()
    {
        var builder = new ShapeBuilder();
        foreach (int[] corners in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            builder.AddFace(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }

        return builder.ToShape();
    }

    /// <summary>Faceted, with its corners pushed about by up to <paramref name="amount"/>: rocks, rubble, bushes.</summary>
    public Shape Rough(double amount, int seed = 0)
    {
        Vector3 Push(Vector3 point) =>
            Vector3.Sin(new Vector3(point.Y * 13 + point.Z * 7, point.Z * 17 + point.X * 11, point.X * 19 + point.Y * 5)
                + new Vector3(1.3f, 2.9f, 4.7f) * seed) * (float)amount;

        return new Shape([.. vertices.Select(v => v with { Position = v.Position + Push(v.Position) })], indices).Faceted();
    }

    /// <summary>Bent by any smooth function of position; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp)
    {
        Vertex Moved(Vertex vertex)
        {
            var position = warp(vertex.Position);
            Vector3 Axis(Vector3 unit) => (warp(vertex.Position + unit * Nudge) - position) / Nudge;
            var normal = Carried(vertex.Normal, Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));
            return vertex with { Position = position, Normal = normal };
        }

        return new([.. vertices.Select(Moved)], indices);
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        bool isMirror = matrix.GetDeterminant() < 0f;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var moved = new Vertex[vertices.Length];
        for (int i = 0; i < moved.Length; i++)
        {
            var normal = Carried(vertices[i].Normal, x, y, z);
            moved[i] = vertices[i] with
            {
                Position = Vector3.Transform(vertices[i].Position, matrix),
                Normal = isMirror ? -normal : normal,
            };
        }

        return new(moved, isMirror ? [.. indices.Reverse()] : indices);
    }

    internal static Shape Merge(IEnumerable<Shape> shapes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var shape in shapes)
        {
            foreach (int index in shape.indices)
            {
                indices.Add(vertices.Count + index);
            }

            vertices.AddRange(shape.vertices);
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>Where a normal points once the three axes have become x, y and z.</summary>
    static Vector3 Carried(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        var carried = normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        return carried.LengthSquared() > 1e-20f ? Vector3.Normalize(carried) : normal;
    }

    Shape Narrowed(Vector3 axis, Vector3 scaleAtEnd)
    {
        float start = vertices.Min(vertex => Vector3.Dot(vertex.Position, axis));
        float length = vertices.Max(vertex => Vector3.Dot(vertex.Position, axis)) - start;
        return Warped(point => point * Vector3.Lerp(Vector3.One, scaleAtEnd, (Vector3.Dot(point, axis) - start) / length));
    }
}
