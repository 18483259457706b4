using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Finished pixels, and the area that they cover in their widget's units.</summary>
readonly record struct Sprite(SKImage Image, SKRect Area)
{
    const int LargestSide = 4096;

    public int Bytes => Image.Width * Image.Height * 4;

    /// <summary>Draws once on the processor, on whole pixels of the given density (pixels per unit).</summary>
    public static Sprite? Rasterise(SKRect area, float density, Action<SKCanvas> draw)
    {
        density = Math.Min(density, LargestSide / Math.Max(area.Width, area.Height));
        (var pixels, area) = OnPixels(area, density);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        draw(surface.Canvas);
        return new Sprite(surface.Snapshot(), area);
    }

    /// <summary>The whole pixels nearest to an area, and the area that they cover.</summary>
    public static (SKRectI Pixels, SKRect Area) OnPixels(SKRect area, float density)
    {
        var pixels = SKRectI.Round(SKMatrix.CreateScale(density, density).MapRect(area));
        return (pixels, SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels));
    }
}
