using System.Diagnostics;
using System.Numerics;
using Holdout.Desktop.Hosting;
using Holdout.Engine;
using Holdout.Engine.Input;
using Holdout.Engine.Widgets;
using static SDL.SDL3;

namespace Holdout.Playtest;

/// <summary>
/// The desktop game as a player starts it, in its window on the X display that it is given, played in real time at the pace
/// of its own frames. Its hands are the X server's test input, so that every event takes the way of a player's: through the
/// server, the window manager and the window's library into the game.
/// </summary>
public sealed class WindowedGame : PlayedGame, IGameWindow
{
    /// <summary>For the window manager to pass the focus, and the game to hear of it.</summary>
    const float FocusPatience = 10;

    const float ClosingPatience = 30;

    /// <summary>
    /// No finger presses again sooner after it lifts: a press that comes within milliseconds of the release before it can be
    /// lost on its way through the window manager, the more so on a busy machine. A press and its release may come in one
    /// instant, as the server's test input sends a click.
    /// </summary>
    static readonly TimeSpan QuickestPressAgain = TimeSpan.FromMilliseconds(30);

    /// <summary>X's symbols for the keys.</summary>
    const ulong F11 = 0xffc8;

    static readonly Dictionary<Key, ulong> KeySymbols = new()
    {
        [Key.Escape] = 0xff1b,
        [Key.Left] = 0xff51,
        [Key.Up] = 0xff52,
        [Key.Right] = 0xff53,
        [Key.Down] = 0xff54,
    };

    readonly XDisplay display = XDisplay.Open();
    readonly Stopwatch clock = Stopwatch.StartNew();
    IEnumerator<GlWindow>? loop;
    bool isPressing;
    double releasedAt;

    /// <summary>
    /// The window's library still holds down a button let go while the window was hidden, and takes the next press for no
    /// change: one press that the game is not handed.
    /// </summary>
    bool missesNextPress;
    int timesAway;
    bool isAway;

    /// <summary>When the game last lost its focus without the hand looking away, if it has not got it back since.</summary>
    double? unfocusedSince;

    WindowedGame()
    {
    }

    public override IGameWindow Window => this;

    public int PressesSent { get; private set; }

    GlWindow GameWindow => loop?.Current ?? throw new PlaytestException("The game has quit.");

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Starts the game and plays its first frames.</summary>
    public static WindowedGame Start()
    {
        var game = new WindowedGame();
        try
        {
            game.Launch();
            return game;
        }
        catch
        {
            game.ToleratesExceptions = true;
            game.Dispose();
            throw;
        }
    }

    /// <summary>Where a point of the widgets, 720 by 1280 and y down, lies in a window of that many pixels, y down.</summary>
    public static Vector2 PixelOf(Vector2 point, (int Width, int Height) window)
    {
        var area = Letterbox.In(window);
        return new Vector2(area.Left, area.Top) + point * new Vector2(area.Width, area.Height) / UiRoot.DesignSize;
    }

    public override void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The loop waits for the rest of the frame by itself.
            if (frameSeconds > FrameSeconds)
                Thread.Sleep(TimeSpan.FromSeconds(frameSeconds - FrameSeconds));
            if (!NextFrame())
                throw new PlaytestException("The game has ended by itself.");
            ReportExceptions();
            ExpectFocus();
        }
    }

    /// <summary>Nothing but the hand's looking away takes the focus for long, or its clicks would go nowhere.</summary>
    void ExpectFocus()
    {
        if (isAway || Runtime.Current.HasFocus)
        {
            unfocusedSince = null;
            return;
        }

        unfocusedSince ??= Now;
        if (Now - unfocusedSince > FocusPatience)
            throw new StuckException($"The window lost its focus unasked, and has not got it back in {FocusPatience} s.");
    }

    public override void RunFor(float realSeconds)
    {
        for (var end = Now + realSeconds; Now < end;)
            Step();
    }

    /// <summary>By turns minimizes the window and switches to another; a button held meanwhile is let go elsewhere.</summary>
    public override void LookAway(TimeSpan away)
    {
        isAway = true;
        var isMinimizing = timesAway++ % 2 == 0;
        if (isMinimizing)
            display.Minimize(GameWindow.X11Number);
        else
            display.ActivateElsewhere();
        display.Sync();
        AwaitFocus(false);
        if (isPressing)
        {
            Button(XDisplay.LeftButton, isDown: false);
            missesNextPress = isMinimizing;
        }

        RunFor((float)away.TotalSeconds);
        display.Activate(GameWindow.X11Number);
        display.Sync();
        AwaitFocus(true);
        isAway = false;
        Step();
    }

    public override void PassMidnight() => throw new PlaytestException("The desktop game keeps the machine's time.");

    /// <summary>Closes the window and, after the time away, starts the game again.</summary>
    public override void Restart(TimeSpan away = default)
    {
        Quit();
        Thread.Sleep(away);
        Launch();
    }

    public void Resize((float Width, float Height) share, int steps)
    {
        var screen = display.Size;
        var shown = display.SizeOf(GameWindow.X11Number);
        var from = new Vector2(shown.Width, shown.Height);
        var to = new Vector2(share.Width * screen.Width, share.Height * screen.Height);
        for (var step = 1; step <= steps; step++)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Lerp(from, to, (float)step / steps));
            display.Resize(GameWindow.X11Number, (int)size.X, (int)size.Y);
            display.Sync();
            Step();
        }
    }

    public void SwitchFullScreen()
    {
        display.Key(F11, isDown: true);
        display.Key(F11, isDown: false);
        display.Sync();
        Step();
    }

    public override void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            display.Dispose();
        }
    }

    protected override void Queue(PointerAction action, Vector2 point, float scroll = 0f)
    {
        // The hand aims at the window as it shows, whatever the game makes of it.
        var window = GameWindow.X11Number;
        display.MovePointer(window, PixelOf(point, display.SizeOf(window)));
        switch (action)
        {
            case PointerAction.Press or PointerAction.Release:
                Button(XDisplay.LeftButton, action == PointerAction.Press);
                break;
            case PointerAction.Scroll:
                // A wheel turns by whole notches.
                for (var notch = 0; notch < MathF.Round(MathF.Abs(scroll)); notch++)
                {
                    display.Button(scroll > 0 ? XDisplay.WheelUp : XDisplay.WheelDown, isDown: true);
                    display.Button(scroll > 0 ? XDisplay.WheelUp : XDisplay.WheelDown, isDown: false);
                }

                break;
        }

        display.Sync();
    }

    protected override void PushKey(Key key, bool isDown)
    {
        display.Key(KeySymbols[key], isDown);
        display.Sync();
    }

    void Launch()
    {
        // The server's test input reaches the game only by way of X.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        missesNextPress = false;
        Log.Written += Record;
        loop = GameLoop.Frames().GetEnumerator();
        Step();
    }

    void Quit()
    {
        if (loop is null)
            return;

        try
        {
            display.Close(GameWindow.X11Number);
            display.Sync();
            for (var end = Now + ClosingPatience; NextFrame();)
            {
                if (Now > end)
                    throw new StuckException($"The window was asked to close, and is still open {ClosingPatience} s later.");
            }
        }
        finally
        {
            End();
        }

        ReportExceptions();
    }

    /// <summary>Once the game has ended, by itself or by a failure, its window is gone.</summary>
    bool NextFrame()
    {
        try
        {
            if (loop?.MoveNext() == true)
                return true;
        }
        catch
        {
            End();
            throw;
        }

        End();
        return false;
    }

    /// <summary>Saves and lets go of everything, if the game has not done so itself.</summary>
    void End()
    {
        loop?.Dispose();
        loop = null;
    }

    void Button(uint button, bool isDown)
    {
        if (isDown && display.IsPointerOver(GameWindow.X11Number))
        {
            if (!missesNextPress)
                PressesSent++;
            missesNextPress = false;
        }

        if (isDown && TimeSpan.FromSeconds(Now - releasedAt) is var since && since < QuickestPressAgain)
            Thread.Sleep(QuickestPressAgain - since);

        display.Button(button, isDown);
        display.Sync();
        isPressing = isDown && button == XDisplay.LeftButton;
        if (!isDown)
            releasedAt = Now;
    }

    void AwaitFocus(bool isFocused)
    {
        for (var end = Now + FocusPatience; Runtime.Current.HasFocus != isFocused; Step())
        {
            if (Now < end)
                continue;
            if (isFocused)
                throw new StuckException($"The window did not get its focus back in {FocusPatience} s.");
            throw new PlaytestException("The window kept its focus: is a window manager running?");
        }
    }
}
