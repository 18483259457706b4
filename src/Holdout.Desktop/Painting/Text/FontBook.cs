using System.Text;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>The game's two typefaces. The body face stands in for every glyph that the display face lacks.</summary>
public sealed class FontBook(string folder) : IDisposable
{
    /// <summary>The size at which text is measured; every other size is a scale of it.</summary>
    public const float Em = 64f;

    public const string DisplayResource = "Fonts/Ennis-Bold";
    public const string BodyResource = "Fonts/NotoSansSC-Bold";

    public SKFont Display { get; } = Load(Path.Combine(folder, "LilitaOne-Regular.ttf"));
    public SKFont Body { get; } = Load(Path.Combine(folder, "NotoSansSC-Bold.ttf"));

    public SKFont FontFor(Rune character, bool prefersBody = false) =>
        !prefersBody && Display.ContainsGlyph(character.Value) ? Display : Body;

    public bool HasGlyph(Rune character) => FontFor(character).ContainsGlyph(character.Value);

    /// <summary>The outline of one line of text that starts at the origin, on its baseline.</summary>
    public SKPath Outline(string text, float size)
    {
        using var builder = new SKPathBuilder();
        float x = 0;
        foreach (var character in text.EnumerateRunes())
        {
            var font = FontFor(character);
            using var glyph = font.GetTextPath(character.ToString(), new SKPoint(x, 0));
            builder.AddPath(glyph, SKMatrix.CreateScale(size / Em, size / Em));
            x += font.MeasureText(character.ToString());
        }

        return builder.Detach();
    }

    public void Dispose()
    {
        Display.Dispose();
        Body.Dispose();
    }

    static SKFont Load(string path)
    {
        using var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Cannot read the font {path}.");
        return new SKFont(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }
}
