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
    readonly ShaderProgram exactShader;
    readonly ShaderProgram quickShader;
    readonly ShaderProgram exactHolesShader;
    readonly ShaderProgram quickHolesShader;
    readonly SpritePass sprites;
    readonly GlyphAtlas glyphs;
    readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> targets;
    Vector2 pixelSize;

    /// <param name="waitsForPlainMeshes">Makes each plainer mesh at once when it is first asked for, so that pictures come out the same.</param>
    public Pipeline(GraphicsDevice device, string contentFolder, bool waitsForPlainMeshes, PlainMeshMaker plainer)
    {
        this.device = device;
        device.Reset();
        meshes = new(device, waitsForPlainMeshes, plainer);
        exactShader = new(device.Gl, "exact mesh", MeshShaders.Vertex, MeshShaders.Fragment);
        quickShader = new(device.Gl, "quick mesh", MeshShaders.QuickVertex, MeshShaders.QuickFragment);
        exactHolesShader = new(device.Gl, "exact mesh with holes", MeshShaders.HolesVertex, MeshShaders.HolesFragment);
        quickHolesShader = new(device.Gl, "quick mesh with holes", MeshShaders.QuickHolesVertex, MeshShaders.QuickHolesFragment);
        sprites = new(device);
        glyphs = new(device, contentFolder);
        targets = new(key => new RenderTarget(device, hasDepth: true, key.Samples));
        SceneShadows = new(device, new ShadowBaker(device, meshes, hasGrain: true));
        StillShadows = new(device, new ShadowBaker(device, meshes, hasGrain: false));
        SoftShadows = new(device);
        Finisher = new(device);
        List = new(View, glyphs, SceneShadows, StillShadows, SoftShadows);
    }

    public View View { get; } = new();
    public DrawList List { get; }
    public BakedShadows SceneShadows { get; }
    public BakedShadows StillShadows { get; }
    public SoftShadows SoftShadows { get; }
    public Finisher Finisher { get; }

    /// <summary>How many characters of the texts in the world have been painted, again or for the first time.</summary>
    public int LettersPainted => glyphs.Paints;

    /// <summary>Draws the list's meshes and effects into a target of its own, which is good until the next picture.</summary>
    public RenderTarget Draw(Lighting lighting, Color background, Color fog, int width, int height, bool multisampled)
    {
        List.BakedShadows?.Bake(mayLag: List.Shadowing == Shadowing.Scene);
        if (List.Shadowing == Shadowing.Scene)
            SoftShadows.Upload();

        var target = TargetFor(width, height, multisampled ? device.Samples : 0);
        target.Bind(width, height);
        device.Clear(background);
        pixelSize = Vector2.One / new Vector2(width, height);
        DrawPasses(lighting, fog);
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
            sprites.Draw(List.Text, View, (glyphs.Texture, glyphs.Size));
    }

    /// <summary>Releases the meshes and targets that have gone out of use.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        IDisposable[] all =
        [
            exactShader, quickShader, exactHolesShader, quickHolesShader, meshes, sprites, glyphs, targets, SceneShadows,
            StillShadows, SoftShadows, Finisher,
        ];
        foreach (var owned in all)
            owned.Dispose();
    }

    /// <summary>Stills come in every size and are drawn once, so they share their targets whatever their size.</summary>
    RenderTarget TargetFor(int width, int height, int samples) =>
        targets.Get(List.Shadowing == Shadowing.Still ? (0, 0, samples) : (width, height, samples));

    void DrawPasses(Lighting lighting, Color fog)
    {
        var isQuick = device.IsSoftware && List.Shadowing != Shadowing.Still;
        var figureShader = isQuick ? quickShader : exactShader;
        var holesShader = isQuick ? quickHolesShader : exactHolesShader;
        var figureLight = List.Shadowing == Shadowing.Scene ? lighting.FigureLight : 0f;
        List.Scenery.SortHighestFirst();
        List.Figures.SortHighestFirst();

        device.SetState(Blending.Replace, Depth.Write);
        DrawMeshes(List.Scenery, exactShader, lighting, fog);
        device.SetState(Blending.Premultiplied, Depth.Test);
        sprites.Draw(List.Decals, View);
        device.StartDrawing();

        device.SetState(Blending.Replace, Depth.Write);
        DrawMeshes(List.Figures, figureShader, lighting, fog, figureLight);
        DrawMeshes(List.Cutouts, holesShader, lighting, fog, figureLight);
        device.StartDrawing();

        device.SetState(Blending.Premultiplied, Depth.Test);
        DrawMeshes(List.Blended, figureShader, lighting, fog, figureLight);
        device.SetState(Blending.ByAlpha, Depth.Test);
        DrawMeshes(List.Fading, holesShader, lighting, fog, figureLight);
        device.SetState(Blending.Premultiplied, Depth.Test);
        sprites.Draw(List.Effects, View);
        sprites.Draw(List.Warnings, View);

        // Depth alone first, so that the insides of a faded thing stay hidden.
        device.SetState(Blending.Premultiplied, Depth.Write);
        device.Gl.ColorMask(false, false, false, false);
        DrawMeshes(List.Faded, exactShader, lighting, fog);
        device.Gl.ColorMask(true, true, true, true);
        DrawMeshes(List.Faded, exactShader, lighting, fog);
    }

    /// <param name="daylight">The share of the light that is taken from a clear day instead.</param>
    void DrawMeshes(MeshQueue queue, ShaderProgram shader, Lighting lighting, Color fog, float daylight = 0f)
    {
        if (queue.IsEmpty)
            return;

        SetUp(shader, lighting);
        shader.SetTexture("bakedShadows", 0, List.BakedShadows?.Texture ?? 0);
        shader.SetTexture("softShadows", 1, List.Shadowing == Shadowing.Scene ? SoftShadows.Texture : 0);
        shader.Set("sun", Color.Lerp(lighting.Sun, Lighting.Daylight.Sun, daylight));
        shader.Set("sky", Color.Lerp(lighting.Sky, Lighting.Daylight.Sky, daylight));
        shader.Set("bounce", Color.Lerp(lighting.Bounce, Lighting.Daylight.Bounce, daylight));
        shader.Set("fog", fog.WithAlpha(fog.A * (1f - daylight)));
        device.Gl.Enable(EnableCap.CullFace);
        queue.Draw(device, meshes);
    }

    void SetUp(ShaderProgram shader, Lighting lighting)
    {
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sideAwayFromSun = Vector3.Dot(toSun, View.Right) > 0f ? -View.Right : View.Right;
        var shadowed = List.BakedShadows?.Square;
        shader.Use();
        shader.Set("worldToClip", View.WorldToClip);
        shader.Set("worldToShadow", shadowed?.WorldToMap ?? default);
        shader.Set("shadowOffset", shadowed?.Width * ShadowOffset ?? 0f);
        shader.Set("grounded", List.Shadowing == Shadowing.Scene ? 1f : 0f);
        shader.Set("pixelSize", pixelSize);
        shader.Set("toSun", toSun);
        shader.Set("toEye", -View.Forward);
        shader.Set("toRim", Vector3.Normalize(View.Up + sideAwayFromSun * 0.8f));
        shader.Set("rim", lighting.Rim);
        shader.Set("fogRange", new Vector2(lighting.FogStart, 1f / Math.Max(0.01f, lighting.FogEnd - lighting.FogStart)));
        shader.Set("grain", lighting.GroundGrain);
        shader.Set("vignette", lighting.Vignette);
    }
}
