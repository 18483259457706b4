using Holdout.Content;
using Holdout.Desktop.Painting;
using Holdout.Desktop.Rendering;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holdout.Desktop.Hosting;

/// <summary>Draws a frame of the running game into a window: the 3D scene, then the widgets, letterboxed.</summary>
public sealed class FrameComposer : IDisposable
{
    const uint WindowFramebuffer = 0;

    static readonly Color Border = Color.Hex(0x1B1633);

    readonly GlWindow window;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly SceneRenderer scene;
    readonly ModelViews models;
    readonly WidgetPainter painter;
    readonly Leftovers leftovers;
    SKSurface? surface;
    (int Width, int Height) surfaceSize;
    bool hasFailed;

    /// <param name="waitsForPlainMeshes">
    /// Makes the plainer mesh of a figure that is small on screen at once, so that pictures of the same moment come out the
    /// same. A game draws the figure in full until the plainer mesh, made on another core, is ready.
    /// </param>
    public FrameComposer(GlWindow window, bool waitsForPlainMeshes = false)
    {
        this.window = window;
        functions = GRGlInterface.Create(GlWindow.ProcAddress);
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("This graphics driver cannot draw the game's menus.");
        scene = new SceneRenderer(window.Gl, GameContent.Folder, waitsForPlainMeshes);
        models = new ModelViews(scene.Models, skia);
        painter = new WidgetPainter(GameContent.Folder, models);
        leftovers = new Leftovers(skia);
    }

    /// <summary>Of the 3D scene, in the frame drawn last.</summary>
    public int DrawCalls => scene.DrawCalls;

    /// <summary>What the menus' textures take, by the count of Skia's cache.</summary>
    public long MenuCacheBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>What the menus' textures may take before the least recently drawn are let go.</summary>
    public long MenuCacheLimit => skia.GetResourceCacheLimit();

    /// <summary>Frames of the game, drawn or not, from one sweep of the caches to the next at least.</summary>
    public static int FramesBetweenSweeps => Sweeper.FramesBetweenSweeps;

    /// <summary>How many times the caches have been swept of what has not been drawn for a while.</summary>
    public int Sweeps => leftovers.Sweeps;

    /// <summary>How many times the C heap has been asked to give its free pages back to the system.</summary>
    public int HeapTrims => leftovers.Trims;

    /// <summary>
    /// The first frame of a run: the loading screen without its figures. They join it in the next one, since a driver can take
    /// a second to compile their shaders, and the window should not stay blank for that long.
    /// </summary>
    public void DrawFirst()
    {
        painter.ShowsModels = false;
        Draw();
        painter.ShowsModels = true;
    }

    /// <summary>
    /// A shader that the driver refuses ends the run, as content that does not load does, for it would be refused at every
    /// frame. Nothing is drawn after it.
    /// </summary>
    public void Draw()
    {
        if (hasFailed)
            return;

        try
        {
            DrawFrame();
        }
        catch (ShaderException failure)
        {
            hasFailed = true;
            Log.Exception(failure);
            App.Fail($"This graphics driver cannot draw the game. {failure.Message}");
        }
    }

    public void Dispose()
    {
        skia.ResetContext();
        painter.Dispose();
        models.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        scene.Dispose();
    }

    void DrawFrame()
    {
        // A minimised window has no pixels, and it has lost the focus all the same.
        var size = window.PixelSize;
        if (size.Width > 0 && size.Height > 0)
            DrawIn(size);
        leftovers.AfterFrame();
    }

    void DrawIn((int Width, int Height) size)
    {
        // The scene covers its area, so a window that it fills needs no clearing, unless there is no scene.
        var area = Letterbox.In(size);
        var fillsWindow = (area.Width, area.Height) == size;
        if (!fillsWindow)
            Clear();
        if (!scene.Draw(WindowFramebuffer, area.Left, area.Bottom, area.Width, area.Height) && fillsWindow)
            Clear();
        skia.ResetContext();
        leftovers.BeforeWidgets(area);
        PaintWidgets(CanvasOf(size), area);
    }

    void Clear()
    {
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(Border.R, Border.G, Border.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void PaintWidgets(SKCanvas canvas, Letterbox area)
    {
        canvas.Save();
        try
        {
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            canvas.Translate(area.Left, area.Top);
            canvas.Scale((float)area.Width / Screen.DesignWidth);
            painter.Paint(canvas, UiRoot.Current);
        }
        finally
        {
            canvas.Restore();
            skia.Flush();
        }
    }

    SKCanvas CanvasOf((int Width, int Height) size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, (uint)GLEnum.Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, GlWindow.StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }
}
