using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>The passes that turn a draw list into a picture. The scene and the models in widgets take turns with it.</summary>
sealed class Pipeline : IDisposable
{
    /// <summary>How far a surface looks up its shadow from outside itself, as a share of the shadowed ground's width.</summary>
    const float ShadowOffset = 0.003f;

    readonly GraphicsDevice device;
    readonly MeshStore meshes;
    readonly ShaderProgram meshShader;
    readonly SpritePass sprites;
    readonly GlyphAtlas glyphs;
    readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> targets;

    public Pipeline(GraphicsDevice device, string contentFolder)
    {
        this.device = device;
        device.Reset();
        meshes = new(device);
        meshShader = new(device.Gl, MeshShaders.Vertex, MeshShaders.Fragment);
        sprites = new(device);
        glyphs = new(device, contentFolder);
        targets = new(key => new RenderTarget(device, hasDepth: true, key.Samples));
        BakedShadows = new(device, meshes);
        SoftShadows = new(device, sprites);
        Finisher = new(device);
        List = new(View, glyphs, BakedShadows, SoftShadows);
    }

    public View View { get; } = new();
    public DrawList List { get; }
    public BakedShadows BakedShadows { get; }
    public SoftShadows SoftShadows { get; }
    public Finisher Finisher { get; }

    /// <summary>Draws the list's meshes and effects into a target of its own, which is good until the next picture.</summary>
    public RenderTarget Draw(Lighting lighting, Color background, Color fog, int width, int height, bool multisampled)
    {
        if (List.Shadowing != Shadowing.None)
            BakedShadows.Bake();
        if (List.Shadowing == Shadowing.Scene)
            SoftShadows.Draw(View, width, height);

        var target = targets.Get((width, height, multisampled ? device.Samples : 0));
        target.Bind(width, height);
        device.Clear(background);
        SetUp(lighting, new Vector2(width, height));
        DrawPasses(lighting, fog);
        if (!multisampled)
            return target;

        var resolved = targets.Get((width, height, 0));
        target.ResolveInto(resolved);
        return resolved;
    }

    /// <summary>Draws bars and texts into the bound viewport. They come after the smoothing, which would blur them.</summary>
    public void DrawOverlay()
    {
        device.SetState(Blending.Premultiplied, Depth.Ignore);
        sprites.Draw(List.Overlay, View);
        sprites.Draw(List.Text, View, glyphs.Texture);
    }

    /// <summary>Releases the meshes and targets that have gone out of use.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[meshes, meshShader, sprites, glyphs, targets, BakedShadows, SoftShadows, Finisher])
            owned.Dispose();
    }

    void DrawPasses(Lighting lighting, Color fog)
    {
        List.Scenery.SortHighestFirst();
        List.Figures.SortHighestFirst();
        device.SetState(Blending.Replace, Depth.Write);
        SetLight(lighting, fog, daylight: 0f);
        DrawMeshes(List.Scenery);

        // A software driver shades vertices on this thread and pixels on others; a flush lets those start meanwhile.
        device.Gl.Flush();
        SetLight(lighting, fog, List.Shadowing == Shadowing.Scene ? lighting.FigureLight : 0f);
        DrawMeshes(List.Figures);
        device.Gl.Flush();

        device.SetState(Blending.Premultiplied, Depth.Test);
        sprites.Draw(List.Decals, View);
        DrawMeshes(List.Blended);
        sprites.Draw(List.Effects, View);
        sprites.Draw(List.Warnings, View);

        // Depth alone first, so that the insides of a faded thing stay hidden.
        SetLight(lighting, fog, daylight: 0f);
        device.SetState(Blending.Premultiplied, Depth.Write);
        device.Gl.ColorMask(false, false, false, false);
        DrawMeshes(List.Faded);
        device.Gl.ColorMask(true, true, true, true);
        DrawMeshes(List.Faded);
    }

    void DrawMeshes(MeshQueue queue)
    {
        if (queue.IsEmpty)
            return;

        meshShader.Use();
        meshShader.SetTexture("bakedShadows", 0, List.Shadowing == Shadowing.None ? 0 : BakedShadows.Texture);
        meshShader.SetTexture("softShadows", 1, List.Shadowing == Shadowing.Scene ? SoftShadows.Texture : 0);
        device.Gl.Enable(EnableCap.CullFace);
        queue.Draw(device.Gl, meshes);
    }

    /// <param name="daylight">The share of the light that is taken from a clear day instead.</param>
    void SetLight(Lighting lighting, Color fog, float daylight)
    {
        meshShader.Use();
        meshShader.Set("sun", Color.Lerp(lighting.Sun, Lighting.Daylight.Sun, daylight));
        meshShader.Set("sky", Color.Lerp(lighting.Sky, Lighting.Daylight.Sky, daylight));
        meshShader.Set("bounce", Color.Lerp(lighting.Bounce, Lighting.Daylight.Bounce, daylight));
        meshShader.Set("fog", fog.WithAlpha(fog.A * (1f - daylight)));
    }

    void SetUp(Lighting lighting, Vector2 size)
    {
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sideAwayFromSun = Vector3.Dot(toSun, View.Right) > 0f ? -View.Right : View.Right;
        var hasShadows = List.Shadowing != Shadowing.None;
        meshShader.Use();
        meshShader.Set("worldToClip", View.WorldToClip);
        meshShader.Set("worldToShadow", hasShadows ? BakedShadows.WorldToMap : default);
        meshShader.Set("shadowOffset", BakedShadows.Width * ShadowOffset);
        meshShader.Set("grounded", List.Shadowing == Shadowing.Scene ? 1f : 0f);
        meshShader.Set("pixelSize", Vector2.One / size);
        meshShader.Set("toSun", toSun);
        meshShader.Set("toEye", -View.Forward);
        meshShader.Set("toRim", Vector3.Normalize(View.Up + sideAwayFromSun * 0.8f));
        meshShader.Set("rim", lighting.Rim);
        meshShader.Set("fogRange", new Vector2(lighting.FogStart, 1f / Math.Max(0.01f, lighting.FogEnd - lighting.FogStart)));
        meshShader.Set("grain", lighting.GroundGrain);
        meshShader.Set("vignette", lighting.Vignette);
    }
}
