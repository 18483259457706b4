using Holdout.Engine.Input;
using SDL;
using static SDL.SDL_Scancode;

namespace Holdout.Desktop.Hosting;

/// <summary>Passes keys on to the game. They go by their place on the keyboard, so WASD is a cross in every layout.</summary>
public sealed class Keyboard(bool hasDevelopmentKeys)
{
    readonly Dictionary<SDL_Scancode, Key> held = [];

    public void Press(SDL_Scancode code, bool withControl)
    {
        var meant = withControl && hasDevelopmentKeys ? DevelopmentKey(code) : PlayerKey(code);
        if (meant is { } key && held.TryAdd(code, key))
            Keys.Push(key, isDown: true);
    }

    public void Release(SDL_Scancode code)
    {
        // Two keys can hold one direction.
        if (held.Remove(code, out var key) && !held.ContainsValue(key))
            Keys.Push(key, isDown: false);
    }

    public void ReleaseAll() => held.Keys.ToList().ForEach(Release);

    /// <summary>F11, or Alt+Enter as on other desktops: the window's own business, which the game never sees.</summary>
    public static bool TogglesFullScreen(SDL_Scancode code, SDL_Keymod modifiers) =>
        code == SDL_SCANCODE_F11 || code is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER && (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0;

    static Key? PlayerKey(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LEFT or SDL_SCANCODE_A => Key.Left,
        SDL_SCANCODE_RIGHT or SDL_SCANCODE_D => Key.Right,
        SDL_SCANCODE_UP or SDL_SCANCODE_W => Key.Up,
        SDL_SCANCODE_DOWN or SDL_SCANCODE_S => Key.Down,
        _ => null,
    };

    static Key? DevelopmentKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };
}
