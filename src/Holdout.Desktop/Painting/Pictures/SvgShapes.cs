/*
 * Builds Skia paths from SVG elements and can stretch a finished path around a seam. PathOf
 * chooses by element kind: point lists and lines are rewritten as path data for Parse, while
 * rectangles, ovals and text have builders of their own. PullApart walks an existing path segment
 * by segment, shifts the points and replays each segment through Append. The methods return new
 * paths that the caller must dispose.
 */
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Turns SVG shapes into paths.</summary>
static class SvgShapes
{
    /// <summary>
    /// Polygons and polylines need only a leading M, because path data reads further pairs after a
    /// move as lines: "0,0 9,0 9,9" becomes "M0,0 9,0 9,9Z". A kind that is not listed throws.
    /// </summary>
    public static SKPath PathOf(SvgNode node, FontBook fonts) => node.Kind switch
    {
        "path" => Parse(node["d"]),
        "polygon" => Parse($"M{node["points"]}Z"),
        "polyline" => Parse($"M{node["points"]}"),
        "line" => Parse($"M{node["x1"] ?? "0"} {node["y1"] ?? "0"}L{node["x2"] ?? "0"} {node["y2"] ?? "0"}"),
        "rect" => Rectangle(node),
        "circle" => Oval(node, node.Number("r"), node.Number("r")),
        "ellipse" => Oval(node, node.Number("rx"), node.Number("ry")),
        "text" => Lettering(node, fonts),
        _ => throw new FormatException($"Cannot draw <{node.Kind}>."),
    };

    public static SKRect BoxOf(SvgNode node) =>
        SKRect.Create(node.Number("x"), node.Number("y"), node.Number("width"), node.Number("height"));

    /// <summary>Pulls a path apart at a point: what lies beyond it moves by the gap, so corners keep their shape.</summary>
    public static SKPath PullApart(SKPath path, SKPoint seam, SKSize gap)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        using var segments = path.CreateRawIterator();
        // Four points are enough for the largest segment, a cubic with its start, two controls and
        // end.
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            // Shifting all four is harmless for shorter segments, since Append reads only the
            // points that its verb uses.
            for (var i = 0; i < points.Length; i++)
            {
                points[i].Offset(Share(points[i].X, seam.X) * gap.Width, Share(points[i].Y, seam.Y) * gap.Height);
            }

            Append(builder, verb, points, segments);
        }

        return builder.Detach();

        // Gives 0 before the seam, a half on it and 1 beyond it. With the seam at 10 and a gap of
        // 6, 4 stays, 10 moves to 13 and 15 to 21.
        static float Share(float position, float seam) => (MathF.Sign(position - seam) + 1) / 2f;
    }

    /// <summary>
    /// Except after a move, points[0] repeats where the previous segment ended, which the builder
    /// already knows. The conic weight comes from the iterator, so this must run before the
    /// iterator advances.
    /// </summary>
    static void Append(SKPathBuilder builder, SKPathVerb verb, SKPoint[] points, SKPath.RawIterator segments)
    {
        switch (verb)
        {
            case SKPathVerb.Move:
                builder.MoveTo(points[0]);
                break;
            case SKPathVerb.Line:
                builder.LineTo(points[1]);
                break;
            case SKPathVerb.Quad:
                builder.QuadTo(points[1], points[2]);
                break;
            case SKPathVerb.Conic:
                builder.ConicTo(points[1], points[2], segments.ConicWeight());
                break;
            case SKPathVerb.Cubic:
                builder.CubicTo(points[1], points[2], points[3]);
                break;
            case SKPathVerb.Close:
                builder.Close();
                break;
        }
    }

    static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"Cannot read the path \"{data}\".");

    static SKPath Rectangle(SvgNode node)
    {
        using var builder = new SKPathBuilder();
        // A missing ry follows rx, and a missing rx is 0, which leaves square corners.
        builder.AddRoundRect(BoxOf(node), node.Number("rx"), node.Number("ry", node.Number("rx")));
        return builder.Detach();
    }

    static SKPath Oval(SvgNode node, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(node.Number("cx") - radiusX, node.Number("cy") - radiusY, radiusX * 2, radiusY * 2));
        return builder.Detach();
    }

    static SKPath Lettering(SvgNode node, FontBook fonts)
    {
        var path = fonts.Outline(node.Text, node.InheritedNumber("font-size", 16));
        // The shift is measured on the drawn outline, not on the advance widths. For an outline
        // from 2 to 42 and x at 100, "middle" shifts by 22, so the text spans 80 to 120.
        var shift = node.Inherited("text-anchor") switch
        {
            "middle" => path.TightBounds.MidX,
            "end" => path.TightBounds.Right,
            _ => 0,
        };
        path.Transform(SKMatrix.CreateTranslation(node.Number("x") - shift, node.Number("y")));
        return path;
    }
}
