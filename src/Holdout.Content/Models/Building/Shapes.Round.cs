using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;

namespace Holdout.Content.Models;

// The round pieces. "sides" is the number of corners round the axis: fewer for small things.
public static partial class Shapes
{
    /// <summary>Two stretches of a profile that meet at a sharper angle than this (about 62 degrees) form an edge.</summary>
    const float SmoothCosine = 0.47f;

    /// <summary>A profile spun round the y axis. List it from the bottom up; radius 0 closes an end.</summary>
    public static Shape Lathe(int sides, Paint paint, params (double Radius, double Y)[] profile)
    {
        var points = Array.ConvertAll(profile, point => new Vector2((float)point.Radius, (float)point.Y));
        var normals = points.Zip(points[1..], (from, to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X))).ToArray();
        var builder = new ShapeBuilder();

        bool IsSmooth(int point) =>
            point > 0 && point < normals.Length && Vector2.Dot(normals[point - 1], normals[point]) > SmoothCosine;

        int[] Ring(int point, int stretch)
        {
            var normal = IsSmooth(point) ? Vector2.Normalize(normals[point - 1] + normals[point]) : normals[stretch];
            if (points[point].X == 0f && Math.Abs(normal.Y) > 0.8f)
            {
                int pole = builder.Add(paint.At(Vector3.Up * points[point].Y, Vector3.Up * Math.Sign(normal.Y)));
                return [.. Enumerable.Repeat(pole, sides)];
            }

            return [.. Circle(sides).Select(spoke => builder.Add(paint.At(Spun(points[point], spoke), Spun(normal, spoke))))];
        }

        int[] upper = [];
        for (int stretch = 0; stretch < normals.Length; stretch++)
        {
            int[] lower = IsSmooth(stretch) ? upper : Ring(stretch, stretch);
            upper = Ring(stretch + 1, stretch);
            builder.JoinRings(lower, upper);
        }

        return builder.ToShape();
    }

    public static Shape Ball(double radius, Paint paint, int sides = 8) =>
        Lathe(sides, paint, [.. Arc(radius, 0, -90, 90, Math.Max(3, sides / 2 + 1))]);

    /// <summary>A ball stretched to the given size.</summary>
    public static Shape Egg(double width, double height, double depth, Paint paint, int sides = 8) =>
        Ball(0.5, paint, sides).Scaled(width, height, depth);

    /// <summary>A box with truly round edges, for what is seen large; about 190 triangles.</summary>
    public static Shape Cushion(double width, double height, double depth, Paint paint, double radius)
    {
        const int Steps = 3;
        var core = Xyz.Of(width, height, depth) / 2f - new Vector3((float)radius);
        var quarter = Arc(1, 0, 0, 90, Steps).Select(point => new Vector2((float)point.Radius, (float)point.Y)).ToArray();
        var builder = new ShapeBuilder();

        IEnumerable<Vertex> Ring(Vector2 latitude, int side) =>
            from quadrant in Quadrants
            let corner = new Vector3(quadrant.U, side, quadrant.V)
            from spoke in quadrant.U == quadrant.V ? quarter : quarter.Reverse()
            let normal = Spun(latitude, spoke) * corner
            select paint.At(corner * core + normal * (float)radius, normal);

        Vertex[][] rings =
            [.. quarter.Reverse().Select(at => Ring(at, -1).ToArray()), .. quarter.Select(at => Ring(at, 1).ToArray())];
        var numbers = Array.ConvertAll(rings, ring => Array.ConvertAll(ring, builder.Add));
        for (int i = 1; i < numbers.Length; i++)
        {
            builder.JoinRings(numbers[i - 1], numbers[i]);
        }

        builder.AddFace([.. rings[0].Distinct()]);
        builder.AddFace([.. rings[^1].Distinct()]);
        return builder.ToShape();
    }

    /// <summary>The upper half of a ball, standing on y = 0 and open below.</summary>
    public static Shape Dome(double radius, Paint paint, int sides = 10) =>
        Lathe(sides, paint, [.. Arc(radius, 0, 0, 90, Math.Max(2, (sides + 2) / 4))]);

    public static Shape Cylinder(double radius, double height, Paint paint, int sides = 10) =>
        Lathe(sides, paint, (0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2));

    /// <summary>A cylinder with bevelled rims: tyres, barrels, buttons.</summary>
    public static Shape Drum(double radius, double height, Paint paint, int sides = 12)
    {
        double bevel = Math.Min(radius, height) * UsualBevelShare;
        var (top, rim) = (height / 2, radius - bevel);
        return Lathe(sides, paint, (0, -top), (rim, -top), (radius, bevel - top), (radius, top - bevel), (rim, top), (0, top));
    }

    public static Shape Cone(double radius, double height, Paint paint, int sides = 8) =>
        Lathe(sides, paint, (0, -height / 2), (radius, -height / 2))
        + Spike((0, -height / 2, 0), (0, height / 2, 0), radius, paint, sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(double radius, double thickness, Paint paint, int sides = 12) =>
        Lathe(sides, paint, [.. Arc(thickness, 0, -180, 180, 6).Select(point => (point.Radius + radius, point.Y))]);

    /// <summary>A flat circle facing up.</summary>
    public static Shape Disc(double radius, Paint paint, int sides = 12) => Dot(radius, paint, sides).Turned(x: -90);

    /// <summary>A flat circle facing forwards: pupils, buttons, dials.</summary>
    public static Shape Dot(double radius, Paint paint, int sides = 8)
    {
        var builder = new ShapeBuilder();
        builder.AddFace([.. Circle(sides).Select(spoke => paint.At(new Vector3(spoke * (float)radius, 0f), Vector3.UnitZ))]);
        return builder.ToShape();
    }

    /// <summary>A limb with rounded ends between two points.</summary>
    public static Shape Limb(Xyz from, Xyz to, double fromRadius, double toRadius, Paint paint, int sides = 6) => Between(
        from, to, length => Lathe(sides, paint, [.. Arc(fromRadius, 0, -90, 0, 2), .. Arc(toRadius, length, 0, 90, 2)]));

    /// <summary>A cylinder between two points.</summary>
    public static Shape Rod(Xyz from, Xyz to, double radius, Paint paint, int sides = 6) =>
        Between(from, to, length => Cylinder(radius, length, paint, sides).At(0, length / 2, 0));

    /// <summary>A cone with an open foot, to be stuck into something: horns, teeth, claws.</summary>
    public static Shape Spike(Xyz foot, Xyz tip, double radius, Paint paint, int sides = 5) =>
        Between(foot, tip, length => Lathe(sides, paint, (radius, 0), (0, length)));

    /// <summary>
    /// A hose with open ends along a path, whose radius runs from the first to the second: tails, cables, vines.
    /// </summary>
    public static Shape Tube(double fromRadius, double toRadius, Paint paint, params Xyz[] path)
    {
        const int Sides = 6;
        var builder = new ShapeBuilder();
        var frame = Quaternion.Identity;
        int[]? previous = null;
        for (int i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)].Vector;
            frame = Quaternion.FromTo(frame.Rotate(Vector3.Up), heading) * frame;
            float radius = (float)double.Lerp(fromRadius, toRadius, i / (path.Length - 1.0));
            var normals = Circle(Sides).Select(spoke => Vector3.Transform(Spun(Vector2.UnitX, spoke), frame));
            int[] ring = [.. normals.Select(normal => builder.Add(paint.At(path[i].Vector + normal * radius, normal)))];
            if (previous is not null)
            {
                builder.JoinRings(previous, ring);
            }

            previous = ring;
        }

        return builder.ToShape();
    }

    /// <summary>Directions round a circle, placed so that a flat side, not a corner, faces forwards.</summary>
    static IEnumerable<Vector2> Circle(int sides) =>
        Enumerable.Range(0, sides).Select(i => MathF.Tau * (i + 0.5f) / sides)
            .Select(a => new Vector2(MathF.Sin(a), MathF.Cos(a)));

    static Vector3 Spun(Vector2 point, Vector2 spoke) => new(point.X * spoke.X, point.Y, point.X * spoke.Y);

    /// <summary>A stretch of a profile along a circle, between two angles in degrees from the horizontal.</summary>
    static IEnumerable<(double Radius, double Y)> Arc(double radius, double centreY, int from, int to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => double.Lerp(from, to, (double)i / steps) / 180)
            .Select(halfTurns => (radius * double.CosPi(halfTurns), centreY + radius * double.SinPi(halfTurns)));

    /// <summary>Lays a shape that rises from the origin by a given length along the line between two points.</summary>
    static Shape Between(Vector3 from, Vector3 to, Func<double, Shape> make) => make(Vector3.Distance(from, to)).Transformed(
        Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from));
}
