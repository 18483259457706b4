/*
 * Lends the model renderer's textures to Skia as images cached by GL handle. Picture copies the
 * image into memory for its caller, while Hosted returns the cached one, which stays owned here
 * until Dispose or until its texture changes size.
 */
using System.Numerics;
using Holdout.Desktop.Rendering;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Lends the model renderer's textures to Skia. Both work on one GL context, so Skia is told after each visit.</summary>
public sealed class ModelViews(GRContext skia, ModelRenderer renderer) : IModelViews, IDisposable
{
    readonly Dictionary<uint, SKImage> borrowed = [];

    public SKImage? Picture(string name, SKSizeI pixels) => Assets.Find<ModelPicture>(name) is { } picture
        ? Borrow(renderer.Picture(picture, pixels.Width, pixels.Height)).ToRasterImage()
        : null;

    public SKImage Hosted(SceneObject root, SKRect area, SKSizeI pixels) => Borrow(
        renderer.Render(root, new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top), pixels.Width, pixels.Height));

    public void Dispose()
    {
        foreach (var image in borrowed.Values)
        {
            image.Dispose();
        }
    }

    SKImage Borrow(ModelTexture texture)
    {
        // The texture was rendered before this call, behind Skia's back, so the reset is needed
        // even when the image is cached.
        skia.ResetContext();
        // A handle can come back with another size, and the old image would then describe the
        // wrong texture; it is disposed and replaced.
        if (borrowed.TryGetValue(texture.Handle, out var image) && image.Width == texture.Width && image.Height == texture.Height)
        {
            return image;
        }

        image?.Dispose();
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture.Handle, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(texture.Width, texture.Height, mipmapped: false, info);
        return borrowed[texture.Handle] = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
