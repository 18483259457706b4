/*
 * Draws scene objects into textures along two paths that share one pipeline. Render redraws a live
 * object at each call into a target kept for that object, while Picture builds and paints a model
 * when its picture and size are first asked for and then hands out the kept target. Both aim the
 * view, fill the draw list, have the pipeline draw it and let the finisher copy the result into
 * their own target. The view, list and shadows are shared, so one drawing must be complete before
 * the next begins.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Rectangle = System.Drawing.Rectangle;

namespace Holdout.Desktop.Rendering;

/// <summary>A GL texture with premultiplied alpha, bottom row first. It is good for this frame: ask again in the next.</summary>
public readonly record struct ModelTexture(uint Handle, int Width, int Height);

/// <summary>Draws models into textures for the widgets, without perspective.</summary>
public sealed class ModelRenderer : IDisposable
{
    /// <summary>How far before and behind its holder a hosted model may reach, in the holder's units.</summary>
    const float HostedDepth = 4000f;

    const float LandscapeShadowWidth = 48f;
    const float OutlineShare = 0.016f;
    const float ThickestOutline = 5f;

    /// <summary>How many pixels a smoothed edge can spread.</summary>
    const int EdgeMargin = 2;

    const int ShadowTexelsPerPixel = 2;
    const int CoarsestShadows = 256;

    readonly GraphicsDevice device;
    readonly Pipeline pipeline;
    readonly Sweeper sweeper;
    /// <summary>
    /// Keyed by the object alone, so rendering the same root again, even at another size, draws
    /// over its earlier texture.
    /// </summary>
    readonly GpuCache<SceneObject, RenderTarget> hosted;
    readonly GpuCache<(ModelPicture Picture, int Width, int Height), RenderTarget> pictures;

    internal ModelRenderer(GraphicsDevice device, Pipeline pipeline, Sweeper sweeper)
    {
        (this.device, this.pipeline, this.sweeper) = (device, pipeline, sweeper);
        hosted = new(_ => new RenderTarget(device));
        pictures = new(key => Paint(key.Picture, key.Width, key.Height));
    }

    /// <summary>Draws a live object as it is now, seen along z, between two corners in its parent's space.</summary>
    /// <returns>Null if nothing shows; else the texture, good only in the used pixels, counted from its bottom.</returns>
    public (ModelTexture Texture, Rectangle Used)? Render(SceneObject root, Vector2 min, Vector2 max, int width, int height)
    {
        // Sweeping comes before the target is fetched, so that it cannot release the one this call
        // hands out.
        sweeper.SweepIfDue();
        device.Reset();
        pipeline.View.Set(root.Parent?.WorldMatrix ?? Matrix4x4.Identity, View.FlatLens(min, max, HostedDepth));
        pipeline.List.Begin(Shadowing.None);
        pipeline.List.AddIfShown(root);
        if (pipeline.List.IsEmpty)
            return null;

        // Edges are smoothed once: by multisampling on a hardware device, or by the finisher on a
        // software one. A list without figures or scenery gets neither.
        var hasEdges = !pipeline.List.Figures.IsEmpty || !pipeline.List.Scenery.IsEmpty;
        var drawn = pipeline.Draw(Lighting.Studio, Color.Clear, Color.Clear, width, height, hasEdges && !device.IsSoftware);
        var target = hosted.Get(root);
        target.Bind(width, height);
        var used = UsedPixels(new Vector2(width, height));
        device.Confine(Rectangle.Inflate(used, EdgeMargin, EdgeMargin));
        pipeline.Finisher.Show(drawn, smoothEdges: hasEdges && device.IsSoftware);
        pipeline.DrawOverlay();
        // Left in place, the limit would clip whatever is drawn next.
        device.Confine(null);
        return (new(target.Texture, width, height), used);
    }

    /// <summary>The picture at that size, drawn when it is first asked for.</summary>
    public ModelTexture Picture(ModelPicture picture, int width, int height)
    {
        sweeper.SweepIfDue();
        return new(pictures.Get((picture, width, height)).Texture, width, height);
    }

    public void Dispose()
    {
        hosted.Dispose();
        pictures.Dispose();
    }

    internal void Sweep()
    {
        hosted.Sweep();
        pictures.Sweep();
    }

    /// <summary>The box round the meshes that show, in the given space.</summary>
    static MeshBounds Measure(SceneObject top, in Matrix4x4 space, MeshBounds box)
    {
        foreach (var renderer in top.Components.OfType<MeshRenderer>().Where(each => each is { IsEnabled: true, Mesh: not null }))
        {
            // Vectors are rows here, so the left matrix acts first: from the mesh to the world,
            // then to the given space.
            var toSpace = top.WorldMatrix * space;
            foreach (var vertex in renderer.Mesh!.Vertices)
                box = box.Including(Vector3.Transform(vertex.Position, toSpace));
        }

        // An inactive child is left out with all below it, but the top object's own flag is not
        // looked at. If nothing shows, the box comes back as it was given.
        foreach (var child in top.Children.Where(each => each.IsActive))
            box = Measure(child, space, box);

        return box;
    }

    /// <summary>A holder leaves its model room to move, most of which is empty.</summary>
    Rectangle UsedPixels(Vector2 size)
    {
        // Without perspective, clip space needs no division by w. On a width of 100, clip -0.5 to
        // 0.5 becomes 25 to 75, and 23 to 77 with the margin, which also makes up for the
        // fractions cut off below.
        var seen = pipeline.List.Bounds.Transformed(pipeline.View.WorldToClip);
        Vector2 OnPixels(Vector3 clip, float margin) =>
            Vector2.Clamp((clip.AsVector2() + Vector2.One) / 2f * size + new Vector2(margin), Vector2.Zero, size);

        var (low, high) = (OnPixels(seen.Min, -EdgeMargin), OnPixels(seen.Max, EdgeMargin));
        return Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    RenderTarget Paint(ModelPicture picture, int width, int height)
    {
        device.Reset();
        var model = picture.Build();
        // A 50 by 50 picture would get 0.8 and is raised to 1; 200 by 200 gets 3.2; 400 by 400
        // would get 6.4 and is held at 5.
        var thickness = Math.Clamp(MathF.Sqrt(width * height) * OutlineShare, 1f, ThickestOutline);
        // The eye goes round the model in place of the model turning. The sun takes the same yaw,
        // so the light keeps its side in the picture whatever the yaw.
        var turn = Quaternion.Euler(0f, -picture.Yaw, 0f);
        var lighting = picture.Lighting with { SunDirection = turn.Rotate(picture.Lighting.SunDirection), Vignette = 0f };
        var sun = SunProjection.Of(lighting);
        var resolution = ShadowResolution(Math.Max(width, height));
        var eye = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(picture.Pitch, -picture.Yaw, -picture.Roll));
        if (picture.Viewpoint is { } viewpoint)
        {
            eye.Translation = viewpoint;
            // The shadowed square is centred half its width ahead of the eye, so that little of it
            // is spent on ground behind the viewer.
            var middle = viewpoint + eye.Z.AsVector3() * LandscapeShadowWidth / 2f;
            pipeline.View.Set(eye, new Camera().Lens(width / (float)height));
            pipeline.StillShadows.Begin(new(sun, new Vector2(middle.X, middle.Z), LandscapeShadowWidth, resolution));
        }
        else
        {
            Aim(model, picture, eye, new Vector2(width, height), margin: thickness + 1f);
            var box = Measure(model, Matrix4x4.Identity, MeshBounds.Empty);
            // The second term makes room for the long shadows of tall things: a box with a
            // diagonal of 5 and its top at 4 gets 16, not 10.
            var shadowedWidth = Math.Max(box.Size.Length() * 2f, box.Max.Y * 4f);
            pipeline.StillShadows.Begin(new(sun, sun.OnGround(box.Center), shadowedWidth, resolution));
        }

        // Still shadowing also keeps the pipeline on its exact shaders with a software driver, and
        // leaves out soft shadows.
        pipeline.List.Begin(Shadowing.Still);
        pipeline.List.AddTree(model);

        var drawn = pipeline.Draw(lighting, Color.Clear, lighting.Fog, width, height, multisampled: true);
        // Stills share the pipeline's targets, so the next one would overwrite what was drawn; the
        // copy belongs to the cache of pictures.
        var target = new RenderTarget(device);
        target.Bind(width, height);
        pipeline.Finisher.ShowFramed(drawn, picture, thickness);
        return target;
    }

    /// <summary>
    /// A side of 300 asks for 600 texels and gets 1024; a side of 100 asks for 200 and gets 256.
    /// The device's finest must be at least the coarsest, or the clamp throws.
    /// </summary>
    int ShadowResolution(int side) => Math.Clamp(
        (int)BitOperations.RoundUpToPowerOf2((uint)(side * ShadowTexelsPerPixel)), CoarsestShadows, device.FinestShadows);

    void Aim(SceneObject model, ModelPicture picture, in Matrix4x4 eye, Vector2 pixels, float margin)
    {
        // The eye is a pure rotation here, so its transpose is its inverse and the box is measured
        // as the eye sees it.
        var box = Measure(model, Matrix4x4.Transpose(eye), MeshBounds.Empty);
        var size = box.Size.AsVector2();
        // The axis needing more units per pixel sets the scale, so the whole box fits at zoom 1. A
        // box of 4 by 2 on 104 by 104 pixels with a margin of 2 needs 0.04 and 0.02; 0.04 wins,
        // and the view reaches 2.08 each way. The lower bound of one pixel keeps a tiny picture
        // from dividing by zero or less.
        var unitsPerPixel = size / Vector2.Max(Vector2.One, pixels - new Vector2(2f * margin));
        var reach = pixels / 2f * Math.Max(unitsPerPixel.X, unitsPerPixel.Y) / picture.Zoom;
        var middle = box.Min.AsVector2() + size * picture.Focus;
        pipeline.View.Set(eye, View.FlatLens(middle - reach, middle + reach, MathF.Abs(box.Center.Z) + 2f * box.Size.Length()));
    }
}
