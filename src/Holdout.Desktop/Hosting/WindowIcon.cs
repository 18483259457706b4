/*
 * Paints the window's icon from a picture file, once. The first to ask for the lazy bitmap paints
 * it, and anyone who asks meanwhile waits for that same painting.
 */
using Holdout.Content;
using Holdout.Desktop.Painting;
using SkiaSharp;

namespace Holdout.Desktop.Hosting;

static class WindowIcon
{
    const string Picture = "zombie";
    const int Side = 128;

    static readonly Lazy<SKBitmap> Icon = new(Paint);

    /// <summary>This also loads all that the painter of the widgets will need.</summary>
    public static void PaintInBackground() => Task.Run(() => Icon.Value);

    public static void PutOn(GlWindow window) => window.SetIcon(Icon.Value.GetPixels(), Side);

    static SKBitmap Paint()
    {
        using var fonts = new FontBook(Path.Combine(GameContent.Folder, "fonts"));
        var pictures = new PictureLibrary(Path.Combine(GameContent.Folder, "pictures"), fonts);
        // PutOn hands over bare pixels and the side alone, so the receiver cannot notice a change
        // of format here.
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (pictures.Find(Picture) is { } picture)
            pictures.Draw(canvas, picture, SKRect.Create(Side, Side));
        return icon;
    }
}
