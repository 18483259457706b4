/*
 * Checks the SVG picture library by drawing into small bitmaps and reading their pixels back. The
 * shipped pictures must each leave some paint and have distinct file names, and an inline SVG
 * shows how a picture fits a box of other proportions.
 */
using System.Xml.Linq;
using Holdout.Desktop.Painting;
using SkiaSharp;

namespace Holdout.Desktop.Tests.Painting;

public sealed class PictureTests : IDisposable
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "pictures");

    readonly FontBook fonts = new(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));
    readonly PictureLibrary library;

    public PictureTests() => library = new PictureLibrary(Folder, fonts);

    public void Dispose() => fonts.Dispose();

    [Fact]
    public void Every_picture_draws_something() =>
        Assert.All(library.Names, name => Assert.Contains(Draw(library.Find(name)!, 32, 32), pixel => pixel.Alpha > 0));

    [Fact]
    public void Names_are_unique_and_survive_a_file_system_that_ignores_case()
    {
        var files = Directory.GetFiles(Folder, "*.svg", SearchOption.AllDirectories);

        // File names must differ across all subfolders, and whole paths must differ even when case
        // is ignored.
        Assert.Distinct(files.Select(Path.GetFileName));
        Assert.Distinct(files, StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("", "...##...")]
    [InlineData("preserveAspectRatio='none'", "..####..")]
    [InlineData("stretch='corners'", ".######.")]
    public void A_picture_meets_a_wider_box_as_its_root_says(string attribute, string expected)
    {
        // The 4x1 picture goes into 8x1 pixels. By default it keeps its scale and is centred, so
        // the bar from 1 to 3 lands on 3 to 5. With 'none' it doubles to 2 to 6, and with
        // 'corners' the margins stay 1 wide while the middle stretches.
        var svg = XElement.Parse($"<svg viewBox='0 0 4 1' {attribute}><rect x='1' width='2' height='1'/></svg>");

        var pixels = Draw(new SvgDocument(svg, house: null), 8, 1);

        Assert.Equal(expected, string.Concat(pixels.Select(pixel => pixel.Alpha > 127 ? '#' : '.')));
    }

    SKColor[] Draw(SvgDocument picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        library.Draw(canvas, picture, SKRect.Create(width, height));
        return bitmap.Pixels;
    }
}
