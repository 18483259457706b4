using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>The passes that turn a draw list into a picture. The scene and the models in widgets take turns with it.</summary>
sealed class Pipeline : IDisposable
{
    readonly GraphicsDevice device;
    readonly MeshPass meshes;
    readonly FigurePainter? figurePainter;
    readonly SpritePass sprites;
    readonly GlyphAtlas glyphs;
    readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> targets;

    /// <param name="figureContext">A context for drawing a share of the figures beside the rest, if the driver would gain by it.</param>
    public Pipeline(GraphicsDevice device, string contentFolder, ISharedContext? figureContext = null)
    {
        this.device = device;
        device.Reset();
        meshes = new(device);
        figurePainter = figureContext is null ? null : new(device, figureContext);
        sprites = new(device);
        glyphs = new(device, contentFolder);
        targets = new(key => new RenderTarget(device, hasDepth: true, key.Samples));
        SceneShadows = new(device, new ShadowBaker(device, meshes.Meshes, hasGrain: true));
        StillShadows = new(device, new ShadowBaker(device, meshes.Meshes, hasGrain: false));
        SoftShadows = new(device);
        Finisher = new(device);
        List = new(View, glyphs, SceneShadows, StillShadows, SoftShadows);
    }

    public bool PaintsFiguresApart => figurePainter is { Works: true };

    public View View { get; } = new();
    public DrawList List { get; }
    public BakedShadows SceneShadows { get; }
    public BakedShadows StillShadows { get; }
    public SoftShadows SoftShadows { get; }
    public Finisher Finisher { get; }

    /// <summary>Draws the list's meshes and effects into a target of its own, which is good until the next picture.</summary>
    public RenderTarget Draw(Lighting lighting, Color background, Color fog, int width, int height, bool multisampled)
    {
        List.BakedShadows?.Bake(mayLag: List.Shadowing == Shadowing.Scene);
        if (List.Shadowing == Shadowing.Scene)
            SoftShadows.Upload();

        var light = LightFor(lighting, fog, width, height);
        var paintsFigures = PaintsFiguresApart && List.Shadowing == Shadowing.Scene;
        List.Figures.SortHighestFirst();
        if (paintsFigures)
        {
            sprites.UploadAtlas();
            figurePainter!.Begin(
                List, light, FigureDaylight(lighting), width, height, List.BakedShadows?.IsNew ?? false);
        }

        var target = TargetFor(width, height, multisampled ? device.Samples : 0);
        target.Bind(width, height);
        device.Clear(background);
        DrawPasses(light, lighting, paintsFigures);
        if (!multisampled)
            return target;

        var resolved = TargetFor(width, height, samples: 0);
        target.ResolveInto(resolved);
        return resolved;
    }

    /// <summary>Draws bars and texts into the bound viewport. They come after the smoothing, which would blur them.</summary>
    public void DrawOverlay()
    {
        device.SetState(Blending.Premultiplied, Depth.Ignore);
        sprites.Draw(List.Overlay, View);
        if (!List.Text.Vertices.IsEmpty)
            sprites.Draw(List.Text, View, glyphs.Texture);
    }

    /// <summary>Releases the meshes and targets that have gone out of use.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        figurePainter?.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        figurePainter?.Dispose();
        IDisposable[] all = [meshes, sprites, glyphs, targets, SceneShadows, StillShadows, SoftShadows, Finisher];
        foreach (var owned in all)
            owned.Dispose();
    }

    /// <summary>Stills come in every size and are drawn once, so they share their targets whatever their size.</summary>
    RenderTarget TargetFor(int width, int height, int samples) =>
        targets.Get(List.Shadowing == Shadowing.Still ? (0, 0, samples) : (width, height, samples));

    /// <summary>
    /// Draws this thread's share of the figures, then lays the others over them; false if that has failed.
    /// </summary>
    bool LayOverPaintedFigures(in MeshLight light, MeshShading shading, float daylight)
    {
        meshes.Draw(List.Figures, shading, light, daylight, MeshQueue.Part.Kept);
        figurePainter!.LayOver();
        return figurePainter.Works;
    }

    MeshLight LightFor(Lighting lighting, Color fog, int width, int height) => new(
        lighting,
        fog,
        View.WorldToClip,
        View.Right,
        View.Up,
        View.Forward,
        List.BakedShadows?.Square,
        IsGrounded: List.Shadowing == Shadowing.Scene,
        Vector2.One / new Vector2(width, height),
        List.BakedShadows?.Texture ?? 0,
        List.Shadowing == Shadowing.Scene ? SoftShadows.Texture : 0);

    /// <summary>The share of the figures' light that is taken from a clear day, so that they stand out at night.</summary>
    float FigureDaylight(Lighting lighting) => List.Shadowing == Shadowing.Scene ? lighting.FigureLight : 0f;

    void DrawPasses(in MeshLight light, Lighting lighting, bool paintsFigures)
    {
        var isQuick = device.IsSoftware && List.Shadowing != Shadowing.Still;
        var figureShading = isQuick ? MeshShading.Quick : MeshShading.Exact;
        var holesShading = isQuick ? MeshShading.QuickHoles : MeshShading.ExactHoles;
        var figureLight = FigureDaylight(lighting);
        List.Scenery.SortHighestFirst();

        device.SetState(Blending.Replace, Depth.Write);
        meshes.Draw(List.Scenery, MeshShading.Exact, light);
        device.SetState(Blending.Premultiplied, Depth.Test);
        sprites.Draw(List.Decals, View);
        device.StartDrawing();

        device.SetState(Blending.Replace, Depth.Write);
        if (!(paintsFigures && LayOverPaintedFigures(light, figureShading, figureLight)))
        {
            meshes.Draw(List.Figures, figureShading, light, figureLight);
            meshes.Draw(List.Cutouts, holesShading, light, figureLight);
        }

        device.StartDrawing();

        device.SetState(Blending.Premultiplied, Depth.Test);
        meshes.Draw(List.Blended, figureShading, light, figureLight);
        device.SetState(Blending.ByAlpha, Depth.Test);
        meshes.Draw(List.Fading, holesShading, light, figureLight);
        device.SetState(Blending.Premultiplied, Depth.Test);
        sprites.Draw(List.Effects, View);
        sprites.Draw(List.Warnings, View);

        // Depth alone first, so that the insides of a faded thing stay hidden.
        device.SetState(Blending.Premultiplied, Depth.Write);
        device.Gl.ColorMask(false, false, false, false);
        meshes.Draw(List.Faded, MeshShading.Exact, light);
        device.Gl.ColorMask(true, true, true, true);
        meshes.Draw(List.Faded, MeshShading.Exact, light);
    }
}
