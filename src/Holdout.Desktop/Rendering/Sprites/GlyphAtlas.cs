using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop.Rendering;

/// <summary>A character's two pictures, and how far the pen moves after it, in ems.</summary>
readonly record struct Glyph(TextureRegion Outline, TextureRegion Face, float Advance)
{
    /// <summary>A character that did not fit has none, and is left out.</summary>
    public bool IsPainted => Face != default;
}

/// <summary>
/// The characters of the texts in the world, each painted into one texture when it is first needed, and kept. It grows, as
/// far as the driver and the game allow, when it is full; after that the character that has gone longest unused makes room,
/// but never one used in this frame: a picture's texts point into it until they are drawn, and the frame's other pictures
/// are likely to ask for them again. The regions are in texels, which stay where they are as it grows.
/// </summary>
sealed class GlyphAtlas : IDisposable
{
    /// <summary>The side of a glyph's square picture, in ems. The glyph is in the middle of it.</summary>
    public const float CellInEms = Cell / Em;

    const int Width = 1024;
    const int Cell = 64;
    const int Columns = Width / Cell;
    const int FirstRows = Columns;

    /// <summary>The tallest texture the game makes, whatever the driver allows: 256 characters in 8 MB.</summary>
    const int GreatestHeight = 2048;
    const float Em = 44f;
    const float Baseline = 47f;
    const float OutlineWidth = 9f;
    const float OutlineDrop = 1.5f;

    static readonly string[] FontFiles = ["LilitaOne-Regular.ttf", "NotoSansSC-Bold.ttf"];

    readonly GraphicsDevice device;
    readonly Lazy<SKFont>[] fonts;
    readonly Dictionary<char, int> numbers = [];
    readonly int mostRows;

    /// <summary>The painted characters, each at the pair of cells of its number, and the frame it was last used in.</summary>
    readonly List<(char Character, Glyph Glyph, int LastUsed)> painted = [];
    readonly SKBitmap bitmap = new(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul);

    // The sprite shader takes red as "this much of the tint".
    readonly SKPaint paint =
        new() { Color = SKColors.Red, IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };

    uint texture;
    int rows = FirstRows;
    int frame;
    bool hasLeftOut;

    public GlyphAtlas(GraphicsDevice device, string contentFolder)
    {
        this.device = device;
        fonts = [.. FontFiles.Select(file => new Lazy<SKFont>(() => LoadFont(Path.Combine(contentFolder, "fonts", file))))];
        var tallest = Math.Min(GreatestHeight, device.Gl.GetInteger(GetPName.MaxTextureSize));
        mostRows = Math.Max(FirstRows, 1 << BitOperations.Log2((uint)(tallest / Cell)));
    }

    public uint Texture => texture != 0 ? texture : texture = Blank(rows);

    /// <summary>The texture's size in texels, which the regions are measured in.</summary>
    public Vector2 Size => new(Width, rows * Cell);

    /// <summary>How many characters have been painted, again or for the first time.</summary>
    public int Paints { get; private set; }

    int Room => Columns * rows / 2;

    /// <summary>Starts a picture, whose characters are in use in this frame.</summary>
    public void Begin() => frame = GameTime.Frame;

    /// <summary>A character that does not fit beside those in use has no picture and takes no room, and is logged once.</summary>
    public Glyph Get(char character)
    {
        if (numbers.TryGetValue(character, out var number))
        {
            var kept = painted[number];
            painted[number] = kept with { LastUsed = frame };
            return kept.Glyph;
        }

        if (FreeNumber() is not { } free)
        {
            LeaveOut();
            return default;
        }

        var glyph = Paint(free, character);
        numbers[character] = free;
        if (free == painted.Count)
            painted.Add((character, glyph, frame));
        else
            painted[free] = (character, glyph, frame);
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

    /// <summary>Room for one more: in a larger texture, or where a character that is out of use was.</summary>
    int? FreeNumber()
    {
        if (painted.Count < Room)
            return painted.Count;

        if (rows < mostRows)
        {
            Grow();
            return painted.Count;
        }

        var oldest = -1;
        for (var number = 0; number < painted.Count; number++)
        {
            var lastUsed = painted[number].LastUsed;
            if (lastUsed != frame && (oldest < 0 || lastUsed < painted[oldest].LastUsed))
                oldest = number;
        }

        if (oldest < 0)
            return null;

        numbers.Remove(painted[oldest].Character);
        return oldest;
    }

    /// <summary>Twice as many rows, with every glyph painted again where it was.</summary>
    void Grow()
    {
        DeleteTexture();
        rows *= 2;
        for (var number = 0; number < painted.Count; number++)
            Paint(number, painted[number].Character);
    }

    void LeaveOut()
    {
        if (!hasLeftOut)
            Log.Warning($"The texts in the world use more than {Room} different characters at once; the others are left out.");
        hasLeftOut = true;
    }

    void DeleteTexture()
    {
        if (texture != 0)
            device.Gl.DeleteTexture(texture);
        texture = 0;
    }

    Glyph Paint(int number, char character)
    {
        Paints++;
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
