using System.Numerics;
using Holdout.Engine;

namespace Holdout.Desktop.Hosting;

/// <summary>The largest area of the game's shape in the middle of a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height, int WindowHeight)
{
    public int Top => WindowHeight - Bottom - Height;

    public static Letterbox In((int Width, int Height) window)
    {
        var scale = Math.Min((float)window.Width / Screen.DesignWidth, (float)window.Height / Screen.DesignHeight);
        var width = Math.Max(1, (int)MathF.Round(Screen.DesignWidth * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.DesignHeight * scale));
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height, window.Height);
    }

    /// <summary>From a pixel of the window, y down, to a screen point, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, WindowHeight - pixel.Y - Bottom);
}
