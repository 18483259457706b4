using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop.Rendering;

/// <summary>A character's two pictures, and how far the pen moves after it, in ems.</summary>
readonly record struct Glyph(TextureRegion Outline, TextureRegion Face, float Advance);

/// <summary>
/// The characters of the texts in the world, each painted into one texture when it is first needed. A picture's texts point
/// into it until they are drawn, so it starts again only between pictures, and grows when one picture needs more characters
/// than it holds. The regions are in texels, which stay where they are as it grows.
/// </summary>
sealed class GlyphAtlas : IDisposable
{
    /// <summary>The side of a glyph's square picture, in ems. The glyph is in the middle of it.</summary>
    public const float CellInEms = Cell / Em;

    const int Width = 1024;
    const int Cell = 64;
    const int Columns = Width / Cell;
    const int FirstRows = Columns;

    /// <summary>Once this many characters are painted, the next picture starts with none, so that it seldom has to grow.</summary>
    const int MostKept = Columns * FirstRows / 2 * 3 / 4;
    const float Em = 44f;
    const float Baseline = 47f;
    const float OutlineWidth = 9f;
    const float OutlineDrop = 1.5f;

    static readonly string[] FontFiles = ["LilitaOne-Regular.ttf", "NotoSansSC-Bold.ttf"];

    readonly GraphicsDevice device;
    readonly Lazy<SKFont>[] fonts;
    readonly Dictionary<char, Glyph> glyphs = [];

    /// <summary>The painted characters, each at the pair of cells of its number.</summary>
    readonly List<char> painted = [];
    readonly SKBitmap bitmap = new(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul);

    // The sprite shader takes red as "this much of the tint".
    readonly SKPaint paint =
        new() { Color = SKColors.Red, IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };

    uint texture;
    int rows = FirstRows;

    public GlyphAtlas(GraphicsDevice device, string contentFolder)
    {
        this.device = device;
        fonts = [.. FontFiles.Select(file => new Lazy<SKFont>(() => LoadFont(Path.Combine(contentFolder, "fonts", file))))];
    }

    public uint Texture => texture != 0 ? texture : texture = Blank(rows);

    /// <summary>The texture's size in texels, which the regions are measured in.</summary>
    public Vector2 Size => new(Width, rows * Cell);

    /// <summary>Starts a picture. Nothing drawn points into the texture any more, so a full one can start again.</summary>
    public void Begin()
    {
        if (painted.Count < MostKept)
            return;

        glyphs.Clear();
        painted.Clear();
        if (rows == FirstRows)
            return;

        DeleteTexture();
        rows = FirstRows;
    }

    public Glyph Get(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            if (painted.Count == Columns * rows / 2)
                Grow();
            glyph = Paint(painted.Count, character);
            glyphs[character] = glyph;
            painted.Add(character);
        }

        return glyph;
    }

    public void Dispose()
    {
        DeleteTexture();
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

    /// <summary>A clear texture, as smooth filtering reads a little past a cell. It is cleared a row of cells at a time.</summary>
    uint Blank(int rowsOfCells)
    {
        var made = device.CreateTexture(Width, rowsOfCells * Cell);
        var clear = new uint[Width * Cell];
        for (var row = 0; row < rowsOfCells; row++)
        {
            device.Gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, 0, 0, row * Cell, Width, Cell, PixelFormat.Rgba, PixelType.UnsignedByte, clear);
        }

        return made;
    }

    /// <summary>Twice as many rows, with every glyph painted again where it was.</summary>
    void Grow()
    {
        DeleteTexture();
        rows *= 2;
        for (var number = 0; number < painted.Count; number++)
            Paint(number, painted[number]);
    }

    void DeleteTexture()
    {
        if (texture != 0)
            device.Gl.DeleteTexture(texture);
        texture = 0;
    }

    Glyph Paint(int number, char character)
    {
        var font = (fonts.FirstOrDefault(font => font.Value.ContainsGlyph(character)) ?? fonts[0]).Value;
        var text = character.ToString();
        var cell = number * 2;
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
        return new(new Vector2(x, y + Cell), new Vector2(x + Cell, y));
    }
}
