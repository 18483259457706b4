/*
 * Places the lines of a finished TextLayout in a box and draws them with outline, shadow and
 * inline pictures. Bounds gives the area to rasterise and Draw fills it, both in the box's
 * coordinates. Draw runs through Letters twice, for outlines and then for fills, and Letters takes
 * its positions from Top and Left. Widths in ems become box units through layout.Size, which may
 * be below style.Size.
 */
using Holdout.Engine.Widgets;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>A laid-out text in its place in a box.</summary>
sealed class TextBlock(TextLayout layout, TextStyle style, SKSize box)
{
    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    const float Baseline = 0.36f;

    /// <summary>Room around the lines for accents, descenders and pictures, as a share of the widest letter.</summary>
    const float Overhang = 0.4f;

    public SKRect Bounds
    {
        get
        {
            // The appended 0.7 keeps Max from throwing on a text without letters and sets a least
            // margin: at size 20 with outline 2 and shadow 1, that is 2 + 1 + 0.7 * 0.4 * 20 = 8.6
            // a side.
            var widest = layout.Lines.SelectMany(line => line).Select(letter => letter.Width).Append(0.7f).Max();
            var margin = style.OutlineWidth + style.Shadow + widest * Overhang * layout.Size;
            return SKRect.Inflate(SKRect.Create(Left(layout.Width), Top, layout.Width, layout.Height), margin, margin);
        }
    }

    float Top => (box.Height - layout.Height) * style.VerticalAlign switch
    {
        TextVerticalAlign.Top => 0f,
        TextVerticalAlign.Middle => 0.5f,
        _ => 1f,
    };

    public void Draw(SKCanvas canvas, PictureSprites pictures)
    {
        // The outlines all come first, since one drawn later would cover the fill of the letter
        // before it.
        DrawOutline(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (letter, at) in Letters())
        {
            if (letter.Font is null)
            {
                var side = letter.Width * layout.Size;
                pictures.Draw(canvas, letter.Value, SKRect.Create(at.X, at.Y - side / 2, side, side), PictureFit.Contain);
            }
            else
            {
                paint.Color = (letter.Color ?? style.Color).ToSkia();
                DrawGlyph(canvas, letter, at, paint);
            }
        }
    }

    void DrawOutline(SKCanvas canvas)
    {
        // Half of a stroke lies inside the glyph, hence the 2. DrawGlyph scales the width by
        // layout.Size / FontBook.Em, so the outline shrinks with the text: 4 at style size 40
        // shows as 2 at layout size 20.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = style.Outline.ToSkia(),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * style.OutlineWidth * FontBook.Em / style.Size,
        };
        foreach (var (letter, at) in Letters().Where(entry => entry.Letter.Font is not null))
        {
            if (style.Shadow > 0f)
            {
                DrawGlyph(canvas, letter, at + new SKSize(0, style.Shadow * layout.Size / style.Size), paint);
            }

            if (style.OutlineWidth > 0f)
            {
                DrawGlyph(canvas, letter, at, paint);
            }
        }
    }

    void DrawGlyph(SKCanvas canvas, Letter letter, SKPoint at, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.Scale(layout.Size / FontBook.Em);
        canvas.DrawText(letter.Value, 0, Baseline * FontBook.Em, SKTextAlign.Left, letter.Font, paint);
        canvas.Restore();
    }

    /// <summary>Every letter with its left edge, at the middle of its line.</summary>
    IEnumerable<(Letter Letter, SKPoint At)> Letters()
    {
        // Agrees with TextLayout.Height: two lines at size 20 have their middles 10 and 34.4 below
        // Top and end at 44.4.
        var y = Top + layout.Size / 2;
        foreach (var line in layout.Lines)
        {
            var x = Left(layout.WidthOf(line));
            foreach (var letter in line)
            {
                yield return (letter, new SKPoint(x, y));
                x += letter.Width * layout.Size;
            }

            y += TextLayout.Leading * layout.Size;
        }
    }

    float Left(float width) => style.Align switch
    {
        TextAlign.Left => style.OutlineWidth,
        TextAlign.Center => (box.Width - width) / 2,
        _ => box.Width - width - style.OutlineWidth,
    };
}
