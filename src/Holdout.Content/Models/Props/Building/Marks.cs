using System.Numerics;
using Holdout.Engine;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>Flat shapes that lie on the ground. The same seed gives the same mark.</summary>
public static class Marks
{
    const double LayerStep = 0.0006;

    /// <summary>Up to three marks, each on top of the one before.</summary>
    public static Shape Layered(params Shape[] marks) => Repeat(marks.Length, i => marks[i].At(0, i * LayerStep, 0));

    /// <summary>A few of a kind, made from their seeds.</summary>
    public static Shape[] Varied(Func<int, Shape> make) => [.. Enumerable.Range(1, 4).Select(make)];

    /// <summary>A rounded, uneven patch.</summary>
    public static Shape Blot(double radius, Paint paint, int seed = 1)
    {
        var corners = radius < 0.5 ? 7 : radius < 1.5 ? 14 : 22;
        var builder = new ShapeBuilder();
        var middle = builder.Add(paint.At(Vector3.Zero, Vector3.Up));
        var rim = new int[corners];
        for (var i = 0; i < corners; i++)
        {
            var angle = Math.Tau * i / corners;
            var reach = radius * (1 + 0.16 * Math.Sin(2 * angle + seed) + 0.11 * Math.Sin(3 * angle + 2.3 * seed)
                + 0.06 * Math.Sin(5 * angle + 4.1 * seed));
            rim[i] = builder.Add(paint.At(Xyz.Of(reach * Math.Sin(angle), 0, reach * Math.Cos(angle)), Vector3.Up));
        }

        builder.JoinRings(rim, [.. rim.Select(_ => middle)]);
        return builder.ToShape();
    }

    /// <summary>A band of even width along a path.</summary>
    public static Shape Line(double width, Paint paint, params (double X, double Z)[] path) => Band(_ => width, paint, path);

    /// <summary>A band that begins and ends in a point.</summary>
    public static Shape Streak(double width, Paint paint, params (double X, double Z)[] path) =>
        Band(share => width * Math.Sqrt(Math.Abs(double.SinPi(share))), paint, path);

    /// <summary>A smooth path from the first point to the last that bends towards the others.</summary>
    public static (double X, double Z)[] Curve(params (double X, double Z)[] points)
    {
        const int Roundings = 3;
        for (var i = 0; i < Roundings; i++)
        {
            var cut = points.Zip(points[1..]).SelectMany(leg => new[] { Between(leg, 0.25), Between(leg, 0.75) });
            points = [points[0], .. cut.Skip(1).SkipLast(1), points[^1]];
        }

        return points;
    }

    /// <summary>The two ruts that a vehicle leaves along a path.</summary>
    public static Shape Tracks(double width, Paint paint, params (double X, double Z)[] path) =>
        Streak(width, paint, Beside(path, 0.8)) + Streak(width, paint, Beside(path, -0.8));

    /// <summary>Copies of a mark along a path, turned the way it goes and mirrored in turn, like footprints.</summary>
    public static Shape Trail(Shape mark, double step, params (double X, double Z)[] path)
    {
        List<Shape> marks = [];
        var ahead = 0.0;
        foreach (var leg in path.Zip(path[1..]))
        {
            var way = Xyz.Of(leg.Second.X - leg.First.X, 0, leg.Second.Z - leg.First.Z);
            for (; ahead < way.Length(); ahead += step)
            {
                var (x, z) = Between(leg, ahead / way.Length());
                marks.Add((marks.Count % 2 == 0 ? mark : mark.Flipped()).Turned(y: way.Yaw).At(x, 0, z));
            }

            ahead -= way.Length();
        }

        return Group(marks);
    }

    public static Shape Footprints(Paint paint, params (double X, double Z)[] path) =>
        Trail(Disc(0.13, paint, 6).Scaled(1, 1, 1.8).At(0.2, 0, 0), 0.65, path);

    public static Shape Ring(double radius, double width, Paint paint, int sides = 24) =>
        Lathe(sides, paint, (radius + width / 2, 0), (radius - width / 2, 0));

    /// <summary>The outline of a rectangle.</summary>
    public static Shape Frame(double width, double depth, double line, Paint paint) =>
        Tile(width + line, line, paint).Row(2, (0, 0, depth)) + Tile(line, depth, paint).Row(2, (width, 0, 0));

    /// <summary>Three zigzags that thin out from a point.</summary>
    public static Shape Crack(double reach, Paint paint, int seed)
    {
        var dice = new Dice(seed);
        (double, double)[] Zigzag(double length) =>
            [.. Enumerable.Range(0, 5).Select(i => (i == 0 ? 0 : dice.Range(-0.16f, 0.16f) * reach, length * i / 4))];

        return Repeat(3, arm => Band(share => 0.11 * (1.1 - share), paint, Zigzag(reach * (1 - arm * 0.22)))
            .Turned(y: arm * 125 + dice.Range(0, 40)));
    }

    /// <summary>The curved ridges that wind leaves in sand and snow.</summary>
    public static Shape Ripples(Paint paint, int seed) => Repeat(2 + seed % 2, i =>
        Streak(0.13, paint, (-1.2, -0.1), (-0.7, 0.1), (-0.2, 0.1), (0.3, -0.06), (0.8, -0.08), (1.2, 0.08))
            .Scaled(1 - i * 0.2).At(i * 0.3 * Math.Sin(seed * 2), 0, i * 0.42));

    /// <summary>A handful of specks.</summary>
    public static Shape Specks(Paint paint, int seed)
    {
        var dice = new Dice(seed);
        return Repeat(4, _ => Disc(dice.Range(0.05f, 0.13f), paint, 5).At(dice.Range(-0.6f, 0.6f), 0, dice.Range(-0.6f, 0.6f)));
    }

    public static Shape Puddle(double radius, Paint bank, Paint water, int seed) => Layered(
        Blot(radius + 0.16, bank, seed),
        Blot(radius, water, seed),
        Streak(radius * 0.1, water.Lighter(0.35), (-radius * 0.4, 0), (0, radius * 0.1), (radius * 0.4, radius * 0.2))
            .Row(2, (radius * 0.15, 0, -radius * 0.3)));

    public static Shape Manhole(Paint iron) => Layered(
        Disc(0.72, iron.Darker(0.3), 14),
        Disc(0.6, iron, 14),
        Tile(0.7, 0.08, iron.Darker(0.3)).Row(4, (0, 0, 0.2)));

    /// <summary>Points to +z.</summary>
    public static Shape Arrow(Paint paint) =>
        Tile(0.3, 1.4, paint).At(0, 0, -0.5) + Band(share => 1 - share, paint, (0, 0.2), (0, 1.2));

    /// <summary>A word that the battle camera reads.</summary>
    public static Shape Word(string text, double height, Paint paint) =>
        Lettering.Text(text, height, paint).FaceUp().Turned(y: 180);

    static (double X, double Z) Between(((double X, double Z) From, (double X, double Z) To) leg, double share) =>
        (double.Lerp(leg.From.X, leg.To.X, share), double.Lerp(leg.From.Z, leg.To.Z, share));

    static (double X, double Z)[] Beside((double X, double Z)[] path, double offset) =>
        [.. path.Select((point, i) => (point.X + RightOf(path, i).X * offset, point.Z + RightOf(path, i).Z * offset))];

    static Vector3 RightOf((double X, double Z)[] path, int index)
    {
        var (before, after) = (path[Math.Max(index - 1, 0)], path[Math.Min(index + 1, path.Length - 1)]);
        return Xyz.Of(after.Z - before.Z, 0, before.X - after.X).Normalized;
    }

    static Shape Band(Func<double, double> widthAtShare, Paint paint, params (double X, double Z)[] path)
    {
        var builder = new ShapeBuilder();
        for (var i = 0; i < path.Length; i++)
        {
            var point = Xyz.Of(path[i].X, 0, path[i].Z);
            var half = RightOf(path, i) * (float)widthAtShare(i / (path.Length - 1.0)) / 2;
            var left = builder.Add(paint.At(point - half, Vector3.Up));
            var right = builder.Add(paint.At(point + half, Vector3.Up));
            if (i > 0)
                builder.Join(left - 2, right - 2, right, left);
        }

        return builder.ToShape();
    }
}
