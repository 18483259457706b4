using System.Numerics;

namespace Holdout.Engine.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Escape,

    // The four directions that stand in for a second finger. The host maps the arrow keys and WASD to them.
    Left, Right, Up, Down,
}

/// <summary>The keyboard. All but Escape and the four directions are development keys, which only a Debug build passes on.</summary>
public sealed class Keys : IEngineSystem
{
    readonly List<(Key Key, bool IsDown)> queued = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<Key> released = [];

    /// <summary>Where the direction keys point, y up; zero when none is held.</summary>
    public static Vector2 Direction => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    static Keys Current => PerRun<Keys>.Value;

    public static bool IsHeld(Key key) => Current.held.Contains(key) || WasPressed(key);

    public static bool WasPressed(Key key) => Current.pressed.Contains(key);

    public static bool WasReleased(Key key) => Current.released.Contains(key);

    /// <summary>For the host: the game sees the change in the next frame.</summary>
    public static void Push(Key key, bool isDown) => Current.queued.Add((key, isDown));

    void IEngineSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Devices)
            return;

        pressed.Clear();
        released.Clear();
        foreach (var (key, isDown) in queued)
        {
            if (isDown ? held.Add(key) : held.Remove(key))
                (isDown ? pressed : released).Add(key);
        }

        queued.Clear();
    }

    static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
