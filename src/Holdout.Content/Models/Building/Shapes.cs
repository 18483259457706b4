using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

/// <summary>
/// The pieces that models are made of; import them with <c>using static</c>. Each is centred on the origin unless it says
/// otherwise. A model faces +z. This file has the angular pieces.
/// </summary>
public static partial class Shapes
{
    const double UsualBevelShare = 0.2;
    const double LargestUsualBevel = 0.12;

    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly (int U, int V)[] Quadrants = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>The component that shows a shape.</summary>
    public static MeshRenderer Solid(Shape shape, ShadowKind shadow = ShadowKind.Soft) =>
        new() { Mesh = shape.Mesh, Shadow = shadow };

    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Merge(shapes);

    /// <summary>A group of shapes made from their numbers, counted from 0.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Shape.Merge(Enumerable.Range(0, count).Select(make));

    /// <summary>A box with softly bevelled edges; 44 triangles.</summary>
    public static Shape Box(double width, double height, double depth, Paint paint, double? bevel = null)
    {
        double thinnest = Math.Min(width, Math.Min(height, depth));
        float inset = (float)Math.Min(bevel ?? Math.Min(thinnest * UsualBevelShare, LargestUsualBevel), thinnest / 2);
        var core = Xyz.Of(width, height, depth) / 2f - new Vector3(inset);
        var builder = new ShapeBuilder();
        Dictionary<(Vector3 Corner, int Axis), int> numbers = [];

        // Each corner of the box is three vertices, one on each face that meets there.
        int Vertex(Vector3 corner, int axis)
        {
            if (!numbers.TryGetValue((corner, axis), out int number))
            {
                var normal = corner * Axes[axis];
                number = numbers[(corner, axis)] = builder.Add(paint.At(corner * core + normal * inset, normal));
            }

            return number;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            var (across, along) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int side in (int[])[-1, 1])
            {
                var middle = Axes[axis] * side;
                var face = Array.ConvertAll(Quadrants, q => Vertex(middle + Axes[across] * q.U + Axes[along] * q.V, axis));
                builder.Join(face[0], face[1], face[2], face[3]);
            }

            foreach (var (u, v) in Quadrants)
            {
                var edge = Axes[across] * u + Axes[along] * v;
                var (start, end) = (edge - Axes[axis], edge + Axes[axis]);
                builder.Join(Vertex(start, across), Vertex(end, across), Vertex(end, along), Vertex(start, along));
            }
        }

        foreach (var corner in numbers.Keys.Select(key => key.Corner).Distinct())
        {
            builder.Join(Vertex(corner, 0), Vertex(corner, 1), Vertex(corner, 2));
        }

        return builder.ToShape();
    }

    /// <summary>A box with sharp edges, for small details; 12 triangles.</summary>
    public static Shape Block(double width, double height, double depth, Paint paint) => Box(width, height, depth, paint, 0);

    /// <summary>A ramp that is full height at the back and falls to nothing at the front.</summary>
    public static Shape Wedge(double width, double height, double depth, Paint paint) =>
        Slab(width, paint, (-depth / 2, -height / 2), (depth / 2, -height / 2), (-depth / 2, height / 2));

    /// <summary>A gable roof whose ridge runs along z.</summary>
    public static Shape Roof(double width, double height, double depth, Paint paint) =>
        Extrude(depth, paint, (-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2));

    /// <summary>A flat rectangle facing forwards; 2 triangles.</summary>
    public static Shape Patch(double width, double height, Paint paint) =>
        Decal(paint, [.. Quadrants.Select(q => (q.U * width / 2, q.V * height / 2))]);

    /// <summary>A flat rectangle facing up; 2 triangles.</summary>
    public static Shape Tile(double width, double depth, Paint paint) => Patch(width, depth, paint).Turned(x: -90);

    /// <summary>A flat outline facing forwards. It may be concave, but must not cross itself.</summary>
    public static Shape Decal(Paint paint, params (double X, double Y)[] outline)
    {
        var corners = Outline.Of(outline);
        var builder = new ShapeBuilder();
        foreach (var corner in corners)
        {
            builder.Add(paint.At(new Vector3(corner, 0f), Vector3.UnitZ));
        }

        foreach (var (a, b, c) in Outline.Triangles(corners))
        {
            builder.Join(a, b, c);
        }

        return builder.ToShape();
    }

    /// <summary>An outline seen from the front, given a thickness along z.</summary>
    public static Shape Extrude(double depth, Paint paint, params (double X, double Y)[] outline)
    {
        var corners = Outline.Of(outline);
        var half = Xyz.Of(0, 0, depth / 2);
        var walls = new ShapeBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (new Vector3(corners[i], 0f), new Vector3(corners[(i + 1) % corners.Length], 0f));
            var normal = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ));
            Vector3[] wall = [from - half, to - half, to + half, from + half];
            walls.AddFace(Array.ConvertAll(wall, corner => paint.At(corner, normal)));
        }

        var front = Decal(paint, outline).At(half);
        return Group(walls.ToShape(), front, front.Scaled(1, 1, -1));
    }

    /// <summary>An outline seen from the side, given a thickness along x: gun stocks, car bodies, fins.</summary>
    public static Shape Slab(double width, Paint paint, params (double Z, double Y)[] outline) =>
        Extrude(width, paint, outline).Turned(y: -90);

    /// <summary>The outline of a star with one point up; with many shallow points, of a gear or a saw.</summary>
    public static (double X, double Y)[] Star(int points, double outerRadius, double innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => (Radius: i % 2 == 0 ? outerRadius : innerRadius, Angle: Math.PI * i / points))
            .Select(corner => (corner.Radius * Math.Sin(corner.Angle), corner.Radius * Math.Cos(corner.Angle))),
    ];
}
