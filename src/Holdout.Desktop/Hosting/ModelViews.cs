/*
 * Turns what the 3D renderer draws into Skia images. A picture is copied out, and the caller owns
 * the copy; a hosted object comes back as a cached wrapper around the renderer's own texture,
 * which stays owned here. Both ways render first, then reset Skia's record of the GL state, and
 * only then wrap the texture.
 */
using System.Numerics;
using Holdout.Desktop.Painting;
using Holdout.Desktop.Rendering;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace Holdout.Desktop.Hosting;

/// <summary>
/// Lends the 3D renderer's textures to the painter. The two share a context, so Skia is told after every use, failed or not.
/// </summary>
sealed class ModelViews(ModelRenderer renderer, GRContext skia) : IModelViews, IDisposable
{
    const int MostWrappers = 64;

    readonly Dictionary<ModelTexture, SKImage> wrappers = [];

    public SKImage? Picture(string name, SKSizeI pixels)
    {
        if (Assets.Find<ModelPicture>(name) is not { } picture)
            return null;

        ModelTexture texture;
        try
        {
            texture = renderer.Picture(picture, Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        }
        finally
        {
            // Even one that fails halfway has changed what Skia believes of the context.
            skia.ResetContext();
        }

        using var wrapper = Wrap(texture);
        // The copy has pixels of its own, so the wrapper can go at once and the texture may be
        // drawn over.
        return wrapper.ToRasterImage(ensurePixelData: true);
    }

    public (SKImage Image, SKRectI Used)? Hosted(SceneObject root, SKRect area, SKSizeI pixels)
    {
        // The area is y down and the renderer's y up, so top and bottom swap as they are negated:
        // 10 to 30 becomes -30 to -10.
        var (min, max) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        (ModelTexture Texture, Rectangle Used)? rendered;
        try
        {
            rendered = renderer.Render(root, min, max, Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        }
        finally
        {
            skia.ResetContext();
        }

        // The used rows count from the bottom, the image's from the top: in a texture 100 high,
        // rows 20 to 50 become 50 to 80.
        return rendered is var (texture, used)
            ? (WrapperOf(texture), SKRectI.Create(used.X, texture.Height - used.Bottom, used.Width, used.Height))
            : null;
    }

    public void Dispose() => DropWrappers();

    SKImage WrapperOf(ModelTexture texture)
    {
        if (wrappers.TryGetValue(texture, out var wrapper))
            return wrapper;

        // Bounds the cache; a dropped wrapper is made anew when its texture is next shown.
        if (wrappers.Count == MostWrappers)
            DropWrappers();
        return wrappers[texture] = Wrap(texture);
    }

    SKImage Wrap(ModelTexture texture)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture.Handle, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(texture.Width, texture.Height, mipmapped: false, info);
        return SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    void DropWrappers()
    {
        foreach (var wrapper in wrappers.Values)
            wrapper.Dispose();
        wrappers.Clear();
    }
}
