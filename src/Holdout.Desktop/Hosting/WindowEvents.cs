using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

/// <summary>Hands what happens to the window to the run: pointer, keys, size and focus.</summary>
public sealed unsafe class WindowEvents(GlWindow window, Runtime runtime, PressLog presses)
{
#if DEBUG
    const bool HasDevelopmentKeys = true;
#else
    const bool HasDevelopmentKeys = false;
#endif

    readonly Keyboard keyboard = new(HasDevelopmentKeys);
    readonly FullScreenSwitch fullScreen = new(window);
    Letterbox area;

    public bool WasClosed { get; private set; }

    /// <summary>Puts the window as the player left it at the last run.</summary>
    public void RestoreFullScreen() => fullScreen.Restore();

    /// <summary>Handles everything that has happened, and tells whether anything had.</summary>
    public bool Pump()
    {
        area = Letterbox.In(window.PixelSize);
        Screen.Resize(area.Width, area.Height);

        var any = false;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
            any = true;
        }

        return any;
    }

    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                LoseFocus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EVENT_WINDOW_RESTORED when window.HasInputFocus:
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                presses.Write(new Vector2(happened.button.x, happened.button.y));
                runtime.SetFocus(true);
                Point(PointerAction.Press, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(PointerAction.Release, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Point(PointerAction.Scroll, happened.wheel.mouse_x, happened.wheel.mouse_y, happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                fullScreen.Keep(happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.TogglesFullScreen(happened.key.scancode, happened.key.mod):
                if (!happened.key.repeat)
                    fullScreen.Toggle();
                break;
            case SDL_EVENT_KEY_DOWN:
                keyboard.Press(happened.key.scancode, withControl: (happened.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);
                break;
            case SDL_EVENT_KEY_UP:
                keyboard.Release(happened.key.scancode);
                break;
        }
    }

    void LoseFocus()
    {
        Pointer.Push(new PointerEvent(PointerAction.Cancel, Pointer.Position));
        keyboard.ReleaseAll();
        runtime.SetFocus(false);
    }

    void Point(PointerAction action, float x, float y, float scroll = 0f)
    {
        if (runtime.HasFocus)
            Pointer.Push(new PointerEvent(action, area.ToScreen(new Vector2(x, y) * window.PixelsPerPoint), scroll));
    }
}
