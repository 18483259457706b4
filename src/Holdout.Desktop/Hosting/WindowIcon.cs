using Holdout.Content;
using Holdout.Desktop.Painting;
using SkiaSharp;

namespace Holdout.Desktop.Hosting;

static class WindowIcon
{
    const string Picture = "zombie";
    const int Side = 128;

    public static void PutOn(GlWindow window)
    {
        using var fonts = new FontBook(Path.Combine(GameContent.Folder, "fonts"));
        var pictures = new PictureLibrary(Path.Combine(GameContent.Folder, "pictures"), fonts);
        if (pictures.Find(Picture) is not { } picture)
            return;

        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        pictures.Draw(canvas, picture, SKRect.Create(Side, Side));
        window.SetIcon(icon.GetPixels(), Side);
    }
}
