using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop.Rendering;

/// <summary>A character's two pictures, and how far the pen moves after it, in ems.</summary>
readonly record struct Glyph(TextureRegion Outline, TextureRegion Face, float Advance);

/// <summary>The characters of the texts in the world, each painted into one texture when it is first needed.</summary>
sealed class GlyphAtlas : IDisposable
{
    /// <summary>The side of a glyph's square picture, in ems. The glyph is in the middle of it.</summary>
    public const float CellInEms = Cell / Em;

    const int Size = 1024;
    const int Cell = 64;
    const int Columns = Size / Cell;
    const int Capacity = Columns * Columns / 2;
    const float Em = 44f;
    const float Baseline = 47f;
    const float OutlineWidth = 9f;
    const float OutlineDrop = 1.5f;

    static readonly string[] FontFiles = ["LilitaOne-Regular.ttf", "NotoSansSC-Bold.ttf"];

    readonly GraphicsDevice device;
    readonly Lazy<uint> texture;
    readonly Lazy<SKFont>[] fonts;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly SKBitmap bitmap = new(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul);

    // The sprite shader takes red as "this much of the tint".
    readonly SKPaint paint =
        new() { Color = SKColors.Red, IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };

    public GlyphAtlas(GraphicsDevice device, string contentFolder)
    {
        this.device = device;
        fonts = [.. FontFiles.Select(file => new Lazy<SKFont>(() => LoadFont(Path.Combine(contentFolder, "fonts", file))))];
        texture = new(() => device.CreateTexture(Size, Size, new uint[Size * Size]));
    }

    public uint Texture => texture.Value;

    public Glyph Get(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyph = Paint(character);
            glyphs[character] = glyph;
        }

        return glyph;
    }

    public void Dispose()
    {
        if (texture.IsValueCreated)
            device.Gl.DeleteTexture(Texture);
        bitmap.Dispose();
        paint.Dispose();
        foreach (var font in fonts.Where(font => font.IsValueCreated))
            font.Value.Dispose();
    }

    static SKFont LoadFont(string path)
    {
        using var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        return new SKFont(typeface, Em) { Subpixel = true, Hinting = SKFontHinting.None };
    }

    Glyph Paint(char character)
    {
        if (glyphs.Count == Capacity)
            glyphs.Clear();

        var font = (fonts.FirstOrDefault(font => font.Value.ContainsGlyph(character)) ?? fonts[0]).Value;
        var text = character.ToString();
        var cell = glyphs.Count * 2;
        return new(
            PaintCell(cell, text, font, SKPaintStyle.StrokeAndFill, Baseline + OutlineDrop),
            PaintCell(cell + 1, text, font, SKPaintStyle.Fill, Baseline),
            font.MeasureText(text) / Em);
    }

    TextureRegion PaintCell(int cell, string text, SKFont font, SKPaintStyle style, float baseline)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint.Style = style;
        canvas.DrawText(text, Cell / 2f, baseline, SKTextAlign.Center, font, paint);

        var x = cell % Columns * Cell;
        var y = cell / Columns * Cell;
        device.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        device.Gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, Cell, Cell, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return new(new Vector2(x, y + Cell) / Size, new Vector2(x + Cell, y) / Size);
    }
}
