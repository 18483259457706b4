namespace Holdout.Engine;

/// <summary>The letterboxed game area, in pixels. Screen points count from its bottom left corner, y up.</summary>
public static class Screen
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    static Screen() => Runtime.ResetAfterEachRun(() => Resize(DesignWidth, DesignHeight));

    public static int Width { get; private set; } = DesignWidth;

    public static int Height { get; private set; } = DesignHeight;

    /// <summary>Pixels per design unit.</summary>
    public static float Scale => Width / (float)DesignWidth;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
