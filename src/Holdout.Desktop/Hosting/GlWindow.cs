using Holdout.Desktop.Rendering;
using Holdout.Engine;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

/// <summary>A window with a current OpenGL 3.3 core context. Its framebuffer has depth and stencil.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    const SDL_WindowFlags ShownFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    const float ShareOfDisplay = 0.9f;
    const int SmallestShare = 4;

    /// <summary>The library's name for its use of X's second input extension, which this binding does not spell out.</summary>
    const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly ThreadBoundGl gl;

    GlWindow(string title, int width, int height, SDL_WindowFlags flags, Func<string, nint>? standIns = null)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "";
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"The game needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        gl = new(GL.GetApi(name => standIns?.Invoke(name) is > 0 and var standIn ? standIn : ProcAddress(name)));
    }

    /// <summary>For the thread that opened the window, on which its context is current.</summary>
    public GL Gl => gl.Gl;

    /// <summary>The size of the framebuffer, which on a high-DPI display is more than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    /// <summary>The window's number on an X display, for a tool that plays the game there; 0 on any other.</summary>
    public ulong X11Number =>
        (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    public bool HasInputFocus => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsFullScreen => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    /// <summary>Opens a window of the given shape, made smaller if the display cannot hold it.</summary>
    public static GlWindow Open(string title, int width, int height)
    {
        // A click that brings the focus back must reach the game as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through that extension the library hands over a press shorter than about 30 ms, a tap or a click of the server's test
        // input, twice: once from the device and once from the pointer that it drives. The game needs none of what it adds: no
        // touch, no pen, no relative mouse. Other video drivers do not read the hint.
        SDL_SetHint(X11InputExtensionHint, "0");
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("The game needs a display, and none was found.");
        }

        float scale = ScaleToFitDisplay(width, height);
        var opened = new GlWindow(title, (int)(width * scale), (int)(height * scale), ShownFlags);
        SDL_SetWindowMinimumSize(opened.window, width / SmallestShare, height / SmallestShare);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>A context that needs no display, for pictures and measurements.</summary>
    /// <param name="standIns">
    /// Gives GL functions of its own in place of the driver's, by name, or 0 to leave one be: a way to meet a failing driver.
    /// The menus' painter keeps the driver's.
    /// </param>
    public static GlWindow Offscreen(int width, int height, Func<string, nint>? standIns = null)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN, standIns);
    }

    /// <summary>The address of a GL function. EGL's own are withheld: Skia would call them without an EGL display.</summary>
    public static nint ProcAddress(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Takes a square of RGBA pixels.</summary>
    public void SetIcon(nint pixels, int side)
    {
        var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, pixels, side * sizeof(uint));
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Asks for a borderless full screen on the window's own display, or for the window back. The window manager may refuse,
    /// and the window then stays as it was.
    /// </summary>
    public void SetFullScreen(bool isFullScreen)
    {
        int x;
        int y;
        SDL_GetWindowPosition(window, &x, &y);

        // No mode of its own: the display keeps its resolution, and the game is letterboxed in it as in a window.
        if (!SDL_SetWindowFullscreenMode(window, null) || !SDL_SetWindowFullscreen(window, isFullScreen))
        {
            Log.Warning($"The window could not switch its full screen: {SDL_GetError()}");
            return;
        }

        // Without a window manager that grants it, the request still moves the window to the display's corner.
        SDL_SyncWindow(window);
        if (IsFullScreen != isFullScreen)
            SDL_SetWindowPosition(window, x, y);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SoftwareDriverThreads.ChooseUnlessSet();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"The game needs a display, and none was found ({SDL_GetError()}).");
    }

    static float ScaleToFitDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return 1f;

        float largest = ShareOfDisplay * Math.Min((float)usable.w / width, (float)usable.h / height);
        return Math.Min(largest, Math.Max(1f, SDL_GetDisplayContentScale(display)));
    }
}
