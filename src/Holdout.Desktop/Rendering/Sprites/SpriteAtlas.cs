/*
 * Paints the sprite texture on the CPU and tells where each picture lies in it. Paint fills the
 * pixels and touches no graphics state, so it can run on another thread; Upload then makes them a
 * texture with mipmaps. Region and Strip must follow the same layout as PaintSprite and
 * PaintStrip, or quads would show the wrong pixels.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>One texture with every sprite in a grid and, above them, every beam pattern as a strip of its whole width.</summary>
static class SpriteAtlas
{
    const int Width = 512;
    const int Height = 2048;
    const int Cell = 128;
    const int Columns = Width / Cell;
    const int StripHeight = 64;
    /// <summary>
    /// Below this row there is room for 8 rows of 4 sprites, above it for 16 strips.
    /// </summary>
    const int FirstStripRow = 1024;

    /// <summary>Clear texels round each picture keep its neighbours out of the smaller mipmaps.</summary>
    const int Margin = 4;

    /// <summary>
    /// At level 3 one texel spans 8, just the two margins between neighbouring pictures.
    /// </summary>
    const int SmallestMipmap = 3;

    public static TextureRegion Region(Sprite sprite)
    {
        // Sprite 6 sits in column 2 of row 1, so its corner is (256, 128).
        var corner = new Vector2((int)sprite % Columns, (int)sprite / Columns) * Cell;
        var size = new Vector2(Width, Height);
        return new((corner + new Vector2(Margin)) / size, (corner + new Vector2(Cell - Margin)) / size);
    }

    /// <summary>The v coordinates of the two sides of a pattern; u runs along it and repeats.</summary>
    public static (float Low, float High) Strip(BeamPattern pattern)
    {
        float row = FirstStripRow + (int)pattern * StripHeight;
        return ((row + Margin) / Height, (row + StripHeight - Margin) / Height);
    }

    /// <summary>
    /// The loops run in parallel without locks because each picture writes only to its own cell or
    /// strip.
    /// </summary>
    public static uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        Parallel.ForEach(Enum.GetValues<Sprite>(), sprite => PaintSprite(pixels, sprite));
        Parallel.ForEach(Enum.GetValues<BeamPattern>(), pattern => PaintStrip(pixels, pattern));
        return pixels;
    }

    public static uint Upload(GraphicsDevice device, uint[] pixels)
    {
        var texture = device.CreateTexture(Width, Height, pixels);
        device.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        device.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        // Set before GenerateMipmap, which stops at this level.
        device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipmap);
        device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    static void PaintSprite(uint[] pixels, Sprite sprite)
    {
        var corner = (int)sprite / Columns * Cell * Width + (int)sprite % Columns * Cell;
        for (var y = Margin; y < Cell - Margin; y++)
        {
            for (var x = Margin; x < Cell - Margin; x++)
                pixels[corner + y * Width + x] = SpriteShapes.At(sprite, new(Centered(x, Cell), Centered(y, Cell))).Packed;
        }
    }

    static void PaintStrip(uint[] pixels, BeamPattern pattern)
    {
        var corner = (FirstStripRow + (int)pattern * StripHeight) * Width;
        // Only the two sides have a margin; along x the strip fills the width, so that it can
        // wrap.
        for (var y = Margin; y < StripHeight - Margin; y++)
        {
            for (var x = 0; x < Width; x++)
                pixels[corner + y * Width + x] = BeamShapes.At(pattern, (x + 0.5f) / Width, Centered(y, StripHeight)).Packed;
        }
    }

    /// <summary>From -1 to 1 between the margins.</summary>
    static float Centered(int texel, int size) => (texel + 0.5f - size / 2f) / (size / 2f - Margin);
}
