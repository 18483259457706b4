using System.Numerics;
using System.Runtime.InteropServices;

namespace Holdout.Playtest;

/// <summary>
/// A connection of our own to the X display, which fakes a player's mouse and keys with the server's test input, and asks the
/// window manager for what a player asks it: to minimize, to switch windows, to close.
/// </summary>
sealed class XDisplay : IDisposable
{
    public const uint LeftButton = 1;
    public const uint WheelUp = 4;
    public const uint WheelDown = 5;

    const string Xlib = "libX11.so.6";
    const string XTest = "libXtst.so.6";

    const int ClientMessageType = 33;
    const long SubstructureNotifyMask = 1 << 19;
    const long SubstructureRedirectMask = 1 << 20;

    /// <summary>As the window manager counts who asks: a pager, which is what a taskbar or Alt+Tab is.</summary>
    const long FromPager = 2;

    static readonly ErrorHandler OnError = Forgive;
    static nint previousHandler;
    static nint ours;

    readonly nint display;
    readonly ulong root;
    readonly int screen;
    ulong elsewhere;

    XDisplay(nint display)
    {
        this.display = display;
        root = XDefaultRootWindow(display);
        screen = XDefaultScreen(display);
    }

    delegate int ErrorHandler(nint display, nint error);

    public (int Width, int Height) Size => (XDisplayWidth(display, screen), XDisplayHeight(display, screen));

    /// <summary>The display that DISPLAY names; it must offer test input.</summary>
    public static XDisplay Open()
    {
        var display = NativeLibrary.TryLoad(XTest, out _) ? XOpenDisplay(0) : 0;
        if (display == 0 || XTestQueryExtension(display, out _, out _, out _, out _) == 0)
            throw new PlaytestException("Playing in a window needs an X display with test input, and libXtst.");

        // A window gone between two requests must not end the process, as Xlib's own handler would; the game's library
        // keeps its handler for its own connection.
        ours = display;
        previousHandler = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(OnError));
        return new XDisplay(display);
    }

    /// <summary>A window's size as the server has it, which is what shows.</summary>
    public (int Width, int Height) SizeOf(ulong window)
    {
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
        return ((int)width, (int)height);
    }

    /// <summary>Moves the pointer to a point of a window, in its pixels.</summary>
    public void MovePointer(ulong window, Vector2 point)
    {
        XTranslateCoordinates(display, window, root, (int)MathF.Round(point.X), (int)MathF.Round(point.Y), out var x, out var y, out _);
        XTestFakeMotionEvent(display, screen, x, y, 0);
    }

    /// <summary>Whether the pointer is over a window and nothing covers it there, so that a press goes to that window.</summary>
    public bool IsPointerOver(ulong window)
    {
        var under = root;
        while (XQueryPointer(display, under, out _, out var child, out _, out _, out _, out _, out _) != 0 && child != 0)
            under = child;
        return under == window;
    }

    public void Button(uint button, bool isDown) => XTestFakeButtonEvent(display, button, isDown ? 1 : 0, 0);

    public void Key(ulong keySymbol, bool isDown) => XTestFakeKeyEvent(display, XKeysymToKeycode(display, keySymbol), isDown ? 1 : 0, 0);

    public void Resize(ulong window, int width, int height) => XResizeWindow(display, window, (uint)width, (uint)height);

    public void Minimize(ulong window) => XIconifyWindow(display, window, screen);

    /// <summary>Brings a window to the front with the focus, and out of its minimized state.</summary>
    public void Activate(ulong window) => AskWindowManager(window, "_NET_ACTIVE_WINDOW", FromPager);

    /// <summary>Gives the focus to another window, which it opens the first time.</summary>
    public void ActivateElsewhere()
    {
        if (elsewhere == 0)
        {
            elsewhere = XCreateSimpleWindow(display, root, 0, 0, 240, 160, 0, 0, 0);
            XStoreName(display, elsewhere, "Elsewhere");
            XMapWindow(display, elsewhere);
        }

        Activate(elsewhere);
    }

    /// <summary>What the window manager sends when the window's close button is pressed.</summary>
    public void Close(ulong window)
    {
        var message = new ClientMessage
        {
            Type = ClientMessageType,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = 32,
            Data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        XSendEvent(display, window, 0, 0, ref message);
    }

    /// <summary>Waits until the server has handled all that was asked, so that the game can see it in its next frame.</summary>
    public void Sync() => XSync(display, 0);

    public void Dispose()
    {
        if (elsewhere != 0)
            XDestroyWindow(display, elsewhere);
        XCloseDisplay(display);
        ours = 0;
    }

    static int Forgive(nint display, nint error) => display == ours
        ? 0
        : Marshal.GetDelegateForFunctionPointer<ErrorHandler>(previousHandler)(display, error);

    void AskWindowManager(ulong window, string request, long data0)
    {
        var message = new ClientMessage
        {
            Type = ClientMessageType,
            Window = window,
            MessageType = XInternAtom(display, request, 0),
            Format = 32,
            Data0 = data0,
        };
        XSendEvent(display, root, 0, SubstructureNotifyMask | SubstructureRedirectMask, ref message);
    }

    /// <summary>Xlib's XClientMessageEvent inside its XEvent, on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ClientMessage
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public long Data0;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport(Xlib)]
    static extern ulong XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern int XDefaultScreen(nint display);

    [DllImport(Xlib)]
    static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Xlib)]
    static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern int XTranslateCoordinates(
        nint display, ulong from, ulong to, int x, int y, out int toX, out int toY, out ulong child);

    [DllImport(Xlib)]
    static extern int XGetGeometry(
        nint display, ulong window, out ulong root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    [DllImport(Xlib)]
    static extern int XQueryPointer(
        nint display, ulong window, out ulong root, out ulong child, out int rootX, out int rootY, out int x, out int y,
        out uint buttons);

    [DllImport(Xlib)]
    static extern int XResizeWindow(nint display, ulong window, uint width, uint height);

    [DllImport(Xlib)]
    static extern int XIconifyWindow(nint display, ulong window, int screen);

    [DllImport(Xlib)]
    static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref ClientMessage message);

    [DllImport(Xlib)]
    static extern byte XKeysymToKeycode(nint display, ulong keySymbol);

    [DllImport(Xlib)]
    static extern ulong XCreateSimpleWindow(
        nint display, ulong parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);

    [DllImport(Xlib)]
    static extern int XStoreName(nint display, ulong window, string name);

    [DllImport(Xlib)]
    static extern int XMapWindow(nint display, ulong window);

    [DllImport(Xlib)]
    static extern int XDestroyWindow(nint display, ulong window);

    [DllImport(XTest)]
    static extern int XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport(XTest)]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport(XTest)]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);

    [DllImport(XTest)]
    static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);
}
