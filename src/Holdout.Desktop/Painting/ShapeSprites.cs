/*
 * Rasterises widget shapes and caches the result by shape, size and density. For builds the key
 * and asks the inherited Get, which calls Make only for a key that it does not hold yet. Make runs
 * Draw on a canvas measured in widget units, and Draw layers shadow, fill, outline and gloss in
 * that order. PathOf supplies the geometry for all of these layers.
 */
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>The plain drawn forms of widgets, with their gradient, gloss, outline and shadow.</summary>
sealed class ShapeSprites() : SpriteCache<ShapeSprites.Key>(megabytes: 12)
{
    /// <summary>
    /// The gap between the outline's inner edge and the gloss, in widget units.
    /// </summary>
    const float GlossMargin = 4f;
    /// <summary>
    /// The share of the box's height, from the top, that the gloss covers.
    /// </summary>
    const float GlossHeight = 0.46f;
    static readonly SKColor ShadowColor = new(0x901B1633);

    /// <summary>
    /// Rounding the size to whole pixels lets nearly equal sizes share a sprite: at density 2,
    /// widths of 10.3 and 10.4 both become 10.5.
    /// </summary>
    public Sprite? For(Widget widget, WidgetShape shape, float density) =>
        Get(new Key(shape, widget.Size.OnPixels(density), density));

    public static SKPath PathOf(WidgetShape shape, SKRect box)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Kind)
        {
            case ShapeKind.Ellipse:
                builder.AddOval(box);
                break;
            case ShapeKind.Polygon:
                // Polygon points are fractions of the box, so 0.5, 1 is the middle of its bottom
                // edge.
                builder.AddPoly([.. shape.Points.Select(at => box.Location + new SKSize(at.X * box.Width, at.Y * box.Height))]);
                break;
            default:
                builder.AddRoundRect(box, shape.Radius, shape.Radius);
                break;
        }

        return builder.Detach();
    }

    /// <summary>
    /// The area is taller than the box by the shadow's offset, or the shadow's lower edge would be
    /// cut off.
    /// </summary>
    protected override Sprite? Make(Key key) => Sprite.Rasterise(
        SKRect.Create(key.Box.Width, key.Box.Height + key.Shape.Shadow),
        key.Density,
        canvas => Draw(canvas, key.Shape, SKRect.Create(key.Box)));

    static void Draw(SKCanvas canvas, WidgetShape shape, SKRect box)
    {
        // One paint serves twice: it fills the shadow as set here, then is changed into the
        // outline's stroke below.
        using var paint = new SKPaint { IsAntialias = true, Color = ShadowColor, StrokeJoin = SKStrokeJoin.Round };
        if (shape.Shadow > 0f)
        {
            using var shadow = PathOf(shape, SKRect.Create(new SKPoint(0, shape.Shadow), box.Size));
            canvas.DrawPath(shadow, paint);
        }

        // A stroke straddles its path, so insetting by half its width keeps it inside the box: a
        // width of 4 puts the path at 2 and the stroke from 0 to 4.
        using var form = Inset(shape, box, shape.OutlineWidth / 2);
        DrawFill(canvas, shape, form);
        if (shape.OutlineWidth > 0f)
        {
            paint.Color = shape.Outline.ToSkia();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = shape.OutlineWidth;
            canvas.DrawPath(form, paint);
        }

        if (shape.Gloss > 0f)
        {
            using var face = Inset(shape, box, shape.OutlineWidth + GlossMargin);
            // The clips stay on the canvas, so the gloss has to come last; DrawColor then fills
            // just where the face and the top strip overlap.
            canvas.ClipPath(face, antialias: true);
            canvas.ClipRect(SKRect.Create(box.Width, box.Height * GlossHeight));
            canvas.DrawColor(SKColors.White.WithAlpha((byte)(shape.Gloss * byte.MaxValue)), SKBlendMode.SrcOver);
        }
    }

    static void DrawFill(SKCanvas canvas, WidgetShape shape, SKPath form)
    {
        SKColor[] colors = [shape.Top.ToSkia(), shape.Bottom.ToSkia()];
        var bottom = new SKPoint(0, form.Bounds.Bottom);
        using var gradient = SKShader.CreateLinearGradient(SKPoint.Empty, bottom, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
        canvas.DrawPath(form, paint);
    }

    /// <summary>
    /// The radius shrinks with the box so that inner and outer corners stay concentric: radius 10
    /// inset by 4 gives 6, and it stops at 0.
    /// </summary>
    static SKPath Inset(WidgetShape shape, SKRect box, float distance) =>
        PathOf(shape with { Radius = Math.Max(shape.Radius - distance, 0f) }, SKRect.Inflate(box, -distance, -distance));

    internal readonly record struct Key(WidgetShape Shape, SKSize Box, float Density);
}
