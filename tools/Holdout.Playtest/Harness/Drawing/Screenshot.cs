/*
 * Reads a window's default framebuffer back from GL into an opaque bitmap, and can write that out
 * as a PNG.
 */
using Holdout.Desktop.Hosting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Playtest;

public static class Screenshot
{
    /// <summary>What has been drawn into the window, top row first.</summary>
    public static SKBitmap Take(GlWindow window)
    {
        var (width, height) = window.PixelSize;
        var rows = new byte[width * height * 4];
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        // Zero makes rows as long as the width read; a leftover value would break the stride used
        // below.
        window.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        window.Gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        // Drawing may leave any alpha behind, but the bitmap is declared opaque.
        for (int alpha = 3; alpha < rows.Length; alpha += 4)
        {
            rows[alpha] = byte.MaxValue;
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        int stride = width * 4;
        for (int y = 0; y < height; y++)
        {
            // GL returns the bottom row first: with height 3, y = 0 takes row 2.
            rows.AsSpan((height - 1 - y) * stride, stride).CopyTo(pixels[(y * stride)..]);
        }

        return bitmap;
    }

    /// <summary>
    /// Replaces an existing file; the folder must exist.
    /// </summary>
    public static void SavePng(GlWindow window, string path)
    {
        using var bitmap = Take(window);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
