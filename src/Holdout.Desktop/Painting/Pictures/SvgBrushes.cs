/*
 * Resolves fill and stroke attributes of an SvgNode into Skia paints. Fill and Stroke pick the
 * inherited value and its default, then Brush turns it into a flat colour or, for a url()
 * reference, a gradient shader, with opacity and blur added. A null result means there is nothing
 * to paint, and a returned paint is the caller's to dispose. The bounds matter for gradients
 * measured relative to the shape.
 */
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Makes the paints for a shape's fill and stroke; null where it has none.</summary>
static class SvgBrushes
{
    public static SKPaint? Fill(SvgNode node, SKRect bounds) => Brush(node, "fill", node.Inherited("fill") ?? "black", bounds);

    public static SKPaint? Stroke(SvgNode node, SKRect bounds)
    {
        if (Brush(node, "stroke", node.Inherited("stroke") ?? "none", bounds) is not { } paint)
        {
            return null;
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = node.InheritedNumber("stroke-width", 1);
        paint.StrokeCap = Enum.Parse<SKStrokeCap>(node.Inherited("stroke-linecap") ?? "round", ignoreCase: true);
        paint.StrokeJoin = Enum.Parse<SKStrokeJoin>(node.Inherited("stroke-linejoin") ?? "round", ignoreCase: true);
        if (node.Inherited("stroke-dasharray") is { } dashes)
        {
            // The paint keeps its own native reference to the effect, so this wrapper can be
            // disposed at once; the shader and blur in Brush rely on the same thing.
            using var effect = SKPathEffect.CreateDash(SvgValues.Numbers(dashes), 0);
            paint.PathEffect = effect;
        }

        return paint;
    }

    /// <summary>
    /// The property name is needed besides the value because it selects the matching opacity, such
    /// as "fill-opacity".
    /// </summary>
    static SKPaint? Brush(SvgNode node, string property, string value, SKRect bounds)
    {
        if (value == "none")
        {
            return null;
        }

        if (value == "currentColor")
        {
            value = node.Inherited("color") ?? "black";
        }

        var isGradient = value.StartsWith("url(", StringComparison.Ordinal);
        using var shader = isGradient ? Gradient(node.Follow(value), bounds) : null;
        var blur = node.InheritedNumber("blur");
        using var softener = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // With a shader, only the alpha of the paint's colour has an effect, so black merely
        // carries the opacity.
        var color = Faded(isGradient ? SKColors.Black : SvgValues.Color(value), node.InheritedNumber(property + "-opacity", 1));
        return new SKPaint { IsAntialias = true, IsDither = isGradient, Color = color, Shader = shader, MaskFilter = softener };
    }

    static SKShader Gradient(SvgNode gradient, SKRect bounds)
    {
        var stops = gradient.Children.ToArray();
        var colors = Array.ConvertAll(stops, StopColor);
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Unless the gradient uses user space, its 0 to 1 coordinates are stretched over the
        // bounds: with bounds at 10, 20 and size 100 by 50, the point 0.5, 0.5 lands on 60, 45.
        // The minimum of 1 keeps the matrix invertible for a flat shape such as a horizontal line.
        var space = gradient["gradientUnits"] == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.Left, bounds.Top);
        // PreConcat makes the gradient's own transform act first, in gradient coordinates, before
        // the stretch onto the shape.
        space = space.PreConcat(SvgValues.Transform(gradient["gradientTransform"]));

        if (gradient.Kind == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            var radius = gradient.Number("r", 0.5f);
            return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, space);
        }

        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, space);
    }

    static SKColor StopColor(SvgNode stop) =>
        Faded(SvgValues.Color(stop["stop-color"] ?? "black"), stop.Number("stop-opacity", 1));

    /// <summary>
    /// Multiplies the alpha that the colour already has and drops the fraction, so 255 at opacity
    /// 0.5 gives 127.
    /// </summary>
    static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));
}
