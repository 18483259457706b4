/*
 * Clips a canvas to a mask's outline or to the share of a picture that its fill amount shows. A
 * clip can only be undone by restoring the canvas, so the caller saves it before and restores it
 * after. The rounded rectangle is set anew for each mask, while wedges are kept by step until
 * disposal.
 */
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Narrows a canvas to a mask or to the filled part of a picture, in the widget's own units.</summary>
sealed class Clipper : IDisposable
{
    const int WedgeSteps = 180;

    readonly SKRoundRect rounded = new();
    readonly SKPath?[] wedges = new SKPath?[WedgeSteps + 1];

    public void ToMask(SKCanvas canvas, Widget mask, bool isInverted)
    {
        var box = SKRect.Create(mask.Size.ToSkia());
        var operation = isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (mask.Shape is { Kind: ShapeKind.Polygon } polygon)
        {
            using var path = ShapeSprites.PathOf(polygon, box);
            canvas.ClipPath(path, operation, antialias: true);
            return;
        }

        // A mask without a shape has radius 0 and clips to its plain box; an ellipse is a box
        // whose radii are half its sides.
        var radius = mask.Shape?.Radius ?? 0f;
        var isEllipse = mask.Shape?.Kind == ShapeKind.Ellipse;
        rounded.SetRect(box, isEllipse ? box.MidX : radius, isEllipse ? box.MidY : radius);
        canvas.ClipRoundRect(rounded, operation, antialias: true);
    }

    /// <summary>Leaves the canvas with another matrix.</summary>
    public void ToFill(SKCanvas canvas, PictureWidget picture)
    {
        var box = SKRect.Create(picture.Size.ToSkia());
        var amount = picture.FillAmount;
        if (picture.FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            canvas.Translate(box.MidX, box.MidY);
            // The unit wedge gets the box's full width as its radius, so it reaches past the
            // corners, which lie at 0.71 of it. A negative width mirrors it to run anticlockwise.
            canvas.Scale(picture.FillMethod == FillMethod.Clockwise ? box.Width : -box.Width, box.Height);
            // The amount must lie between 0 and 1, as it picks one of the wedges: 0.25 is step 45.
            canvas.ClipPath(Wedge((int)MathF.Round(amount * WedgeSteps)), antialias: true);
            return;
        }

        canvas.ClipRect(picture.FillMethod switch
        {
            FillMethod.Right => box with { Right = box.Width * amount },
            FillMethod.Left => box with { Left = box.Width * (1 - amount) },
            FillMethod.Down => box with { Bottom = box.Height * amount },
            _ => box with { Top = box.Height * (1 - amount) },
        });
    }

    public void Dispose()
    {
        rounded.Dispose();
        Array.ForEach(wedges, wedge => wedge?.Dispose());
    }

    /// <summary>A slice of the unit circle, clockwise from the top.</summary>
    SKPath Wedge(int steps)
    {
        if (wedges[steps] is { } known)
        {
            return known;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        // Skia takes a sweep modulo 360, so a full turn would leave no arc; the last step stops
        // just short of it.
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90f, steps * 359.9f / WedgeSteps, forceMoveTo: false);
        builder.Close();
        return wedges[steps] = builder.Detach();
    }
}
