using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>Draws the running scene, and models for the widgets. It leaves the context's state as it pleases.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// The baked shadows cover a square this wide, whose middle stays within the slack of what the camera looks at.
    /// </summary>
    const float ShadowedWidth = 64f;
    const float ShadowSlack = 14f;

    /// <summary>
    /// A software driver draws the scene at no more than this and stretches it; the widgets over it keep every pixel.
    /// </summary>
    static readonly Vector2 LargestSoftwarePicture = new(540, 960);

    readonly GraphicsDevice device;
    readonly Pipeline pipeline;
    readonly Sweeper sweeper;
    bool hasRehearsed;

    /// <param name="waitsForPlainMeshes">
    /// Makes each plainer mesh, for figures that are small on screen, at once when it is first asked for, so that pictures
    /// come out the same; a running game draws the mesh as it is until the plainer one is ready.
    /// </param>
    /// <param name="plainer">What makes the plainer meshes; the game's own unless another is given.</param>
    public SceneRenderer(GL gl, string contentFolder, bool waitsForPlainMeshes = false, PlainMeshMaker? plainer = null)
    {
        device = new(gl);
        pipeline = new(device, contentFolder, waitsForPlainMeshes, plainer ?? PlainMeshMaker.Game);
        sweeper = new(Sweep);
        Models = new(device, pipeline, sweeper);
    }

    public ModelRenderer Models { get; }

    /// <summary>How many draws the last picture of the scene took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many characters of the texts in the world have been painted; a frame of painted ones adds none.</summary>
    public int LettersPainted => pipeline.LettersPainted;

    /// <summary>
    /// Fills a rectangle of a framebuffer with what the main camera sees. Without a camera it draws nothing and returns false.
    /// </summary>
    public bool Draw(uint framebuffer, int x, int y, int width, int height)
    {
        DrawCalls = device.DrawCalls = 0;
        if (Camera.Main is not { } camera || width <= 0 || height <= 0)
            return false;

        sweeper.SweepIfDue();
        device.Reset();
        var lighting = SceneLighting.Current?.Lighting ?? Lighting.Daylight;
        var (drawnWidth, drawnHeight) = device.IsSoftware ? SoftwareSize(width, height) : (width, height);
        Collect(camera, lighting, width / (float)height, drawnHeight);
        if (pipeline.List.IsEmpty)
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            device.Confine(new(x, y, width, height));
            device.Clear(lighting.Background);
            device.Confine(null);
            return true;
        }

        if (!hasRehearsed)
            pipeline.List.Rehearse();
        hasRehearsed = true;

        var fog = SceneLighting.Current is { ShowsFog: true } ? lighting.Fog : Color.Clear;
        var picture = pipeline.Draw(lighting, lighting.Background, fog, drawnWidth, drawnHeight, multisampled: !device.IsSoftware);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.Gl.Viewport(x, y, (uint)width, (uint)height);
        pipeline.Finisher.Show(picture, smoothEdges: device.IsSoftware);
        pipeline.DrawOverlay();
        device.StartDrawing();
        DrawCalls = device.DrawCalls;
        return true;
    }

    public void Dispose()
    {
        Models.Dispose();
        pipeline.Dispose();
        device.Dispose();
    }

    static (int Width, int Height) SoftwareSize(int width, int height)
    {
        var scale = MathF.Min(1f, MathF.Min(LargestSoftwarePicture.X / width, LargestSoftwarePicture.Y / height));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    /// <summary>A software driver sets up every triangle on one thread, so there what is small on screen is drawn plainer.</summary>
    void Collect(Camera camera, Lighting lighting, float aspect, int drawnHeight)
    {
        var sun = SunProjection.Of(lighting);
        var focus = camera.Position + camera.Object.Forward.Flat.Normalized * lighting.ShadowsAhead;
        var lens = camera.Lens(aspect);
        pipeline.View.Set(camera.Eye, lens);
        pipeline.SceneShadows.Begin(new(sun, new Vector2(focus.X, focus.Z), ShadowedWidth, device.FinestShadows), ShadowSlack);
        pipeline.SoftShadows.Begin(sun);
        pipeline.List.Begin(Shadowing.Scene, pixelsAtUnitDepth: device.IsSoftware ? lens.M22 * drawnHeight / 2f : 0f);
        foreach (var root in World.Roots)
            pipeline.List.AddIfShown(root);
    }

    void Sweep()
    {
        pipeline.Sweep();
        Models.Sweep();
    }
}
