using Holdout.Desktop.Hosting;
using SkiaSharp;

namespace Holdout.Playtest;

/// <summary>Draws the running game as the window does, without a display. It can outlive a run.</summary>
public sealed class OffscreenView : IDisposable
{
    readonly GlWindow window;
    readonly FrameComposer composer;

    /// <param name="asInPlay">
    /// Draws as the game does, which is what a measurement wants; else a picture of a moment is always the same picture.
    /// </param>
    public OffscreenView((int Width, int Height) size, bool asInPlay = false)
    {
        window = GlWindow.Offscreen(size.Width, size.Height);
        composer = new FrameComposer(window, waitsForPlainMeshes: !asInPlay);
    }

    /// <summary>Of the 3D scene, in the frame drawn last.</summary>
    public int DrawCalls => composer.DrawCalls;

    /// <summary>What the menus' textures take now.</summary>
    public long MenuCacheBytes => composer.MenuCacheBytes;

    /// <summary>What they may take, by the size of the view.</summary>
    public long MenuCacheLimit => composer.MenuCacheLimit;

    public int Sweeps => composer.Sweeps;

    public int HeapTrims => composer.HeapTrims;

    /// <summary>Draws a frame and waits until GL has finished it.</summary>
    public void Draw()
    {
        composer.Draw();
        window.Gl.Finish();
    }

    /// <summary>Likewise, the frame with which the window opens.</summary>
    public void DrawFirst()
    {
        composer.DrawFirst();
        window.Gl.Finish();
    }

    public SKBitmap Take()
    {
        Draw();
        return Screenshot.Take(window);
    }

    public void Save(string path)
    {
        Draw();
        Screenshot.SavePng(window, path);
    }

    public void Dispose()
    {
        composer.Dispose();
        window.Dispose();
    }
}
