/*
 * Paints a widget tree in two walks. OrderPictures first orders the pictures that are on screen,
 * and MakeOrdered makes them; the recursive Paint then draws each widget and, over it, its
 * children. PaintOwn gets an image from the sprite caches and Stamp draws it, while counters and
 * hosted graphs have paths of their own. Matrices are set outright from each Placement, not built
 * up on the canvas, whereas clips do accumulate and are undone by restoring. The walks rely on
 * screenDensity, which the public Paint sets first.
 */
using System.Numerics;
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>
/// Draws the widget tree. Every picture, text and shape is rasterised once at its real pixel size, so a frame is only a row
/// of textured rectangles.
/// </summary>
public sealed class WidgetPainter : IDisposable
{
    /// <summary>A widget enlarged beyond this is rasterised twice as finely, unless it is a large one.</summary>
    const float FineZoom = 1.3f;

    /// <summary>
    /// In the widget's own units, before any enlargement.
    /// </summary>
    const float LargeSide = 480f;
    const float Invisible = 0.002f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly IModelViews? models;
    readonly FontBook fonts;
    readonly PictureSprites pictures;
    readonly TextSprites texts;
    readonly ShapeSprites shapes = new();
    readonly Clipper clipper = new();
    readonly Brush brush = new();
    float screenDensity;

    public WidgetPainter(string contentFolder, IModelViews? models = null)
    {
        this.models = models;
        fonts = new FontBook(Path.Combine(contentFolder, "fonts"));
        pictures = new PictureSprites(new PictureLibrary(Path.Combine(contentFolder, "pictures"), fonts, models));
        texts = new TextSprites(fonts, pictures);
    }

    /// <summary>While this is off, whatever needs the 3D renderer is left out.</summary>
    public bool ShowsModels { get; set; } = true;

    /// <summary>Paints onto a canvas whose matrix maps design units to pixels.</summary>
    public void Paint(SKCanvas canvas, Widget root)
    {
        // Only ScaleX is read, and it serves both axes, so the canvas must come with an even scale
        // and no rotation.
        var view = canvas.TotalMatrix;
        screenDensity = view.ScaleX;
        var depth = canvas.Save();
        try
        {
            var place = new Placement(new Matrix3x2(view.ScaleX, 0, 0, view.ScaleX, view.TransX, view.TransY)).Of(root);
            OrderPictures(root, place, canvas.DeviceClipBounds);
            pictures.MakeOrdered();
            Paint(canvas, root, place);
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }

        // Comes after the last sprite is drawn, and is skipped if painting throws.
        pictures.EndFrame();
        texts.EndFrame();
        shapes.EndFrame();
    }

    /// <summary>
    /// The models came from the caller and are not disposed here. The fonts go last, as the
    /// pictures and texts were built on them.
    /// </summary>
    public void Dispose()
    {
        pictures.Dispose();
        texts.Dispose();
        shapes.Dispose();
        clipper.Dispose();
        brush.Dispose();
        fonts.Dispose();
    }

    /// <summary>A screen that opens brings many new pictures, which are drawn sooner side by side than one by one.</summary>
    void OrderPictures(Widget widget, Placement place, SKRect screen)
    {
        if (widget is PictureWidget picture
            && place.Matrix.ToSkia().MapRect(SKRect.Create(widget.Size.ToSkia())).IntersectsWithInclusive(screen))
        {
            // The density must be worked out as in PaintOwn, or the picture made now would not be
            // the one looked up there.
            pictures.Order(picture, DensityFor(widget, place));
        }
        else if (widget is Container container)
        {
            foreach (var child in container.DrawOrder)
            {
                if (child.IsShown)
                {
                    OrderPictures(child, place.Of(child), screen);
                }
            }
        }
    }

    float DensityFor(Widget widget, Placement place)
    {
        // With two densities to choose from, a widget that grows smoothly is not rasterised anew
        // at each step. On a screen of density 2, a small widget at 2.8 is above 2.6 and gets 4;
        // at 2.5 it gets 2.
        var isEnlarged = place.Density > screenDensity * FineZoom && Math.Max(widget.Width, widget.Height) < LargeSide;
        return isEnlarged ? screenDensity * 2 : screenDensity;
    }

    void Paint(SKCanvas canvas, Widget widget, Placement place)
    {
        // Returning here leaves out the children too.
        if (place.Alpha < Invisible || place.Density < Invisible)
        {
            return;
        }

        // Both the fill clip and QuickReject below take coordinates of the widget, so its matrix
        // must be set before them.
        canvas.SetMatrix(place.Matrix.ToSkia());
        if (widget is PictureWidget { FillMethod: not FillMethod.None, FillAmount: < 1f } filled)
        {
            canvas.Save();
            clipper.ToFill(canvas, filled);
            PaintOwn(canvas, widget, place);
            canvas.Restore();
        }
        else if (widget.Size == Vector2.Zero || !canvas.QuickReject(SKRect.Create(widget.Size.ToSkia())))
        {
            PaintOwn(canvas, widget, place);
        }

        // Children are visited even if the widget itself was rejected, since they may reach
        // outside it.
        if (widget is Container container)
        {
            PaintChildren(canvas, container, place);
        }
    }

    void PaintOwn(SKCanvas canvas, Widget widget, Placement place)
    {
        var density = DensityFor(widget, place);
        // The shape goes beneath the picture or text, and is skipped when it has neither fill nor
        // outline.
        if (widget.Shape is { } shape && (shape.Top.A > 0f || shape.Bottom.A > 0f || shape.OutlineWidth > 0f))
        {
            Stamp(canvas, shapes.For(widget, shape, density), widget, place);
        }

        switch (widget)
        {
            case PictureWidget picture:
                var sprite = ShowsModels ? pictures.For(picture, density) : pictures.Ready(picture, density);
                Stamp(canvas, sprite, widget, place.Flipped(picture));
                break;
            case TextField { IsCounter: true } counter:
                PaintCounter(canvas, counter, place, density);
                break;
            case TextField text:
                Stamp(canvas, texts.For(text, density), widget, place);
                break;
            case Graph graph when ShowsModels:
                PaintHosted(canvas, graph, place);
                break;
        }
    }

    /// <summary>
    /// Draws each character as its own sprite, so a changing number reuses the characters it has
    /// shown before instead of rasterising a new text.
    /// </summary>
    void PaintCounter(SKCanvas canvas, TextField counter, Placement place, float density)
    {
        var width = counter.Style.OutlineWidth;
        foreach (var character in counter.Text)
        {
            width += texts.AdvanceOf(character, counter.Style);
        }

        // Shrinks an overlong counter towards the middle of its left edge. With a box 100 wide,
        // characters 120 wide are scaled by 0.83 and spare is 0; characters 60 wide keep their
        // size and leave 40, so centred text starts at 20.
        var fit = Matrix3x2.CreateScale(Math.Min(1f, counter.Width / width), new Vector2(0, counter.Height / 2));
        var spare = Math.Max(counter.Width - width, 0f);
        var x = counter.Style.Align switch
        {
            TextAlign.Left => 0f,
            TextAlign.Center => spare / 2,
            _ => spare,
        };
        foreach (var character in counter.Text)
        {
            // The shift comes before the fit, so the gaps between characters shrink along with
            // them.
            var matrix = Matrix3x2.CreateTranslation(x, 0) * fit * place.Matrix;
            Stamp(canvas, texts.For(character, counter, density), counter, place with { Matrix = matrix });
            x += texts.AdvanceOf(character, counter.Style);
        }
    }

    void PaintChildren(SKCanvas canvas, Container container, Placement place)
    {
        // The canvas keeps clips in pixels, so they hold while each child sets its own matrix. The
        // restore at the end lifts them before the next sibling is painted.
        var depth = canvas.Save();
        if (container.Clips)
        {
            canvas.SetMatrix(place.Matrix.ToSkia());
            canvas.ClipRect(SKRect.Create(container.Size.ToSkia()));
        }

        if (container.Mask is { } mask)
        {
            canvas.SetMatrix(place.Of(mask).Matrix.ToSkia());
            clipper.ToMask(canvas, mask, container.InvertsMask);
        }

        foreach (var child in container.DrawOrder)
        {
            if (child.IsShown)
            {
                Paint(canvas, child, place.Of(child));
            }
        }

        canvas.RestoreToCount(depth);
    }

    void PaintHosted(SKCanvas canvas, Graph graph, Placement place)
    {
        if (models is null || graph.Content is not { } content)
        {
            return;
        }

        var reach = SKRect.Inflate(SKRect.Create(graph.Size.ToSkia()), graph.Reach, graph.Reach);
        // The graph is rendered no coarser than the screen, even when it is scaled below 1.
        var (pixels, area) = Sprite.OnPixels(reach, screenDensity * Math.Max(1f, graph.Scale.X));
        if (pixels.Width > 0 && pixels.Height > 0 && models.Hosted(content, area, pixels.Size) is var (image, used))
        {
            // Turns the used part of the image from pixels back into widget units: for an area 50
            // wide on 100 pixels, a part starting at pixel 20 lands 10 right of area.Left.
            var scale = area.Width / pixels.Width;
            var shown = SKMatrix.CreateScaleTranslation(scale, scale, area.Left, area.Top).MapRect(used);
            canvas.SetMatrix(place.Snapped(screenDensity).ToSkia());
            canvas.DrawImage(image, used, shown, Smooth, brush.For(place, graph.Tint));
        }
    }

    void Stamp(SKCanvas canvas, Sprite? sprite, Widget widget, Placement place)
    {
        // The pattern fails on null, so a widget without a sprite, such as a text without runs,
        // draws nothing.
        if (sprite is var (image, area))
        {
            canvas.SetMatrix(place.Snapped(screenDensity).ToSkia());
            canvas.DrawImage(image, area, Smooth, brush.For(place, widget.Tint));
        }
    }
}
