/*
 * Walks a vector picture's nodes and draws them on a Skia canvas. The public Draw fits the picture
 * into a box and passes its root to the private one, which applies transform, clip and opacity
 * before DrawContent goes on to children, used pictures, models or shapes. Gap and Silhouette are
 * set on copies of this record, so they reach what is drawn below a node and need no resetting.
 * Canvas state is undone by the saves and restores around each step.
 */
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Draws a picture file: plain SVG and the house's additions, which content/pictures/README.md describes.</summary>
sealed record SvgArtist(SKCanvas Canvas, PictureLibrary Library, FontBook Fonts)
{
    static readonly SKColor Ink = new(0xFF1B1633);
    static readonly SKColor Highlight = new(0x8CFFFFFF);
    static readonly SKColor Deepening = new(0x5A000000);
    static readonly SKColor CoolShade = new(0x386A58B8);

    /// <summary>How much a stretching picture is pulled apart at its middle.</summary>
    SKSize Gap { get; init; }

    /// <summary>Above zero while the ink silhouette behind an outlined group is drawn: how many pixels it stands out.</summary>
    float Silhouette { get; init; }

    /// <summary>
    /// The root of the area's scale gives one number for uneven scaling too: 2 across and 8 down
    /// make 4. Turning does not change it, nor does mirroring.
    /// </summary>
    float PixelsPerUnit => MathF.Sqrt(MathF.Abs(Determinant(Canvas.TotalMatrix)));

    public void Draw(SvgDocument picture, SKRect box, SvgNode? user = null)
    {
        var root = new SvgNode(picture.Root, picture, user);
        var size = picture.Size;
        var scale = new SKPoint(box.Width / size.Width, box.Height / size.Height);
        if (root["preserveAspectRatio"] != "none")
        {
            var fitting = Math.Min(scale.X, scale.Y);
            // With "corners" a picture may shrink but not grow: one of 40 by 40 in a box of 200 by
            // 80 would fit at 2, but stays at 1.
            scale.X = scale.Y = root["stretch"] == "corners" ? Math.Min(fitting, 1) : fitting;
        }

        // The room left over, in the picture's units: 160 by 40 in that case. A stretching picture
        // takes it as its gap, and any other is centred in it.
        var spare = new SKSize(box.Width / scale.X - size.Width, box.Height / scale.Y - size.Height);
        var stretches = root["stretch"] is not null;
        Canvas.Save();
        Canvas.Translate(box.Location);
        Canvas.Scale(scale);
        if (!stretches)
        {
            Canvas.Translate(spare.Width / 2, spare.Height / 2);
        }

        (this with { Gap = stretches ? spare : SKSize.Empty }).Draw(root);
        Canvas.Restore();
    }

    void Draw(SvgNode node)
    {
        if (node.Kind is "defs" or "style" or "title" or "clipPath" or "linearGradient" or "radialGradient")
        {
            return;
        }

        var opacity = node.Number("opacity", 1);
        // See-through and blurred parts would otherwise get a solid edge of ink.
        if (Silhouette > 0 && (opacity < 1 || node.Number("blur") > 0))
        {
            return;
        }

        // Restoring to this depth also closes the layer that a fading node opens below.
        var depth = Canvas.Save();
        Canvas.Concat(SvgValues.Transform(node["transform"]));
        if (node["clip-path"] is { } clip)
        {
            Clip(node.Follow(clip));
        }

        if (opacity < 1)
        {
            // The node is drawn as a whole and then faded, so that its overlapping shapes do not
            // show through each other.
            using var fade = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(opacity * 255)) };
            Canvas.SaveLayer(fade);
        }

        // Inside a silhouette no further outline is started, or the ink would get ink of its own.
        if (Silhouette == 0 && node.Number("outline") is > 0 and var outline)
        {
            DrawOutline(node, outline);
        }

        DrawContent(node);
        Canvas.RestoreToCount(depth);
    }

    /// <summary>The silhouette twice, the second a little lower, so that the thing seems to stand on the screen.</summary>
    void DrawOutline(SvgNode node, float width)
    {
        // Kept in pixels, so that transforms further down do not change the outline's width. A
        // width of 2 at 3 pixels per unit is 6 pixels, and the second silhouette lies 7.2 lower.
        var inker = this with { Silhouette = width * PixelsPerUnit };
        inker.DrawContent(node);
        Canvas.Save();
        // Added after the whole matrix, the shift goes straight down the canvas even when the node
        // is turned.
        Canvas.SetMatrix(Canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(0, inker.Silhouette * 1.2f)));
        inker.DrawContent(node);
        Canvas.Restore();
    }

    void DrawContent(SvgNode node)
    {
        if (node.Kind is "svg" or "g")
        {
            foreach (var child in node.Children)
            {
                Draw(child);
            }
        }
        else if (node.Kind == "use")
        {
            DrawUse(node, node["href"] ?? throw new FormatException("A <use> needs an href."));
        }
        else if (node.Kind == "image")
        {
            DrawModel(node, node["href"] ?? throw new FormatException("An <image> needs an href."));
        }
        else
        {
            DrawShape(node);
        }
    }

    void DrawUse(SvgNode node, string reference)
    {
        Canvas.Save();
        Canvas.Translate(node.Number("x"), node.Number("y"));
        // A reference with # names a node of the same document; any other is looked up in the
        // library by its bare file name.
        if (reference.StartsWith('#'))
        {
            Draw(node.Follow(reference));
        }
        else
        {
            var picture = Library.Find(Path.GetFileNameWithoutExtension(reference))
                ?? throw new FormatException($"There is no picture {reference}.");
            // A height that is not given follows the width: a picture of 100 by 50 used at width
            // 40 is 20 high. The position is already in the translation above.
            var width = node.Number("width", picture.Size.Width);
            Draw(picture, SKRect.Create(width, node.Number("height", width * picture.Size.Height / picture.Size.Width)), node);
        }

        Canvas.Restore();
    }

    void DrawModel(SvgNode node, string name)
    {
        // A model has no path to ink, so it adds nothing to a silhouette.
        if (Silhouette == 0)
        {
            Library.DrawModel(Canvas, name, SvgShapes.BoxOf(node));
        }
    }

    void DrawShape(SvgNode node)
    {
        using var path = PathOf(node);
        using var fill = SvgBrushes.Fill(node, path.TightBounds);
        using var stroke = SvgBrushes.Stroke(node, path.TightBounds);
        if (Silhouette > 0)
        {
            DrawSilhouette(path, fill is not null, stroke?.StrokeWidth ?? 0);
            return;
        }

        // A stroke drawn first has its inner half covered by the fill.
        var strokeFirst = node.Inherited("paint-order") == "stroke";
        if (stroke is not null && strokeFirst)
        {
            Canvas.DrawPath(path, stroke);
        }

        if (fill is not null)
        {
            Canvas.DrawPath(path, fill);
        }

        if (fill is not null && node.InheritedNumber("bevel") is > 0 and var bevel)
        {
            // A stroke drawn later hides half its width of the fill's edge, so the bevel is
            // widened by that much to show inside it. A stroke of 4 adds 2; one that lies beneath
            // adds nothing.
            DrawBevel(path, bevel, stroke is null || strokeFirst ? 0 : stroke.StrokeWidth / 2);
        }

        if (stroke is not null && !strokeFirst)
        {
            Canvas.DrawPath(path, stroke);
        }
    }

    void DrawSilhouette(SKPath path, bool isFilled, float strokeWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink, StrokeCap = SKStrokeCap.Round };
        // A shape with only a stroke stays open in its middle.
        if (isFilled)
        {
            Canvas.DrawPath(path, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // Half of a stroke falls inside the path, hence the doubling. At 3 pixels per unit, a
        // silhouette of 6 pixels and a stroke of 1 make a width of 5, which reaches 2 units beyond
        // the shape's own stroke.
        paint.StrokeWidth = strokeWidth + 2 * Silhouette / PixelsPerUnit;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A lit rim at the top left and a shaded one at the bottom right, however the shape is turned.</summary>
    void DrawBevel(SKPath path, float depth, float border)
    {
        // A positive depth lights the top left and a negative one shades the bottom right, where
        // two blends are laid over each other.
        DrawRim(path, border + depth * 0.55f, Highlight, SKBlendMode.SrcOver);
        DrawRim(path, -border - depth, Deepening, SKBlendMode.Overlay);
        DrawRim(path, -border - depth, CoolShade, SKBlendMode.Multiply);
    }

    void DrawRim(SKPath path, float depth, SKColor color, SKBlendMode blend)
    {
        var pixels = depth * PixelsPerUnit;
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        // What is left is the shape less a copy of itself moved in pixels: moved 10 down and 4.5
        // right, it bares the top and left edges. The first clip stays where it was, because a
        // clip is fixed by the matrix at the time it is set.
        Canvas.SetMatrix(Canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(pixels * 0.45f, pixels)));
        Canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        Canvas.DrawColor(color, blend);
        Canvas.Restore();
    }

    void Clip(SvgNode clip)
    {
        using var builder = new SKPathBuilder();
        // The shapes are gathered into one path because clips set one after another would leave
        // only what they share. A node that is no clipPath serves as the shape itself.
        foreach (var shape in clip.Kind == "clipPath" ? clip.Children : [clip])
        {
            using var path = PathOf(shape);
            builder.FillType = path.FillType;
            builder.AddPath(path, SvgValues.Transform(shape["transform"]));
        }

        using var area = builder.Detach();
        Canvas.ClipPath(area, antialias: true);
    }

    SKPath PathOf(SvgNode node)
    {
        var path = SvgShapes.PathOf(node, Fonts);
        if (node.Inherited("fill-rule") == "evenodd")
        {
            path.FillType = SKPathFillType.EvenOdd;
        }

        if (Gap.IsEmpty)
        {
            return path;
        }

        using (path)
        {
            // The split is at the middle of the document, not of the shape, so that all shapes
            // part along the same lines. The caller owns the path returned, and the source is
            // disposed here.
            return SvgShapes.PullApart(path, new SKPoint(node.Document.Size.Width / 2, node.Document.Size.Height / 2), Gap);
        }
    }

    static float Determinant(SKMatrix matrix) => matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY;
}
