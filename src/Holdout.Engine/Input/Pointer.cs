using System.Numerics;

namespace Holdout.Engine.Input;

public enum PointerAction
{
    Press,
    Move,
    Release,

    /// <summary>The press ends without a click, as when the window loses focus.</summary>
    Cancel,
    Scroll,
}

/// <summary>Something the pointer did, at a screen point (pixels, y up). A scroll counts wheel notches, up positive.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Scroll = 0);

/// <summary>The finger. Events queue up between frames, so that no click is lost, however short.</summary>
public sealed class Pointer : IEngineSystem
{
    readonly List<PointerEvent> queued = [];
    readonly List<PointerEvent> thisFrame = [];
    Vector2 position;

    /// <summary>What the pointer did since the last frame, in order.</summary>
    public static ListView<PointerEvent> Events => new(Current.thisFrame);

    public static Vector2 Position => Current.position;

    static Pointer Current => PerRun<Pointer>.Value;

    /// <summary>For the host: the game sees the event in the next frame.</summary>
    public static void Push(PointerEvent pointerEvent) => Current.queued.Add(pointerEvent);

    void IEngineSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Devices)
            return;

        thisFrame.Clear();
        thisFrame.AddRange(queued);
        queued.Clear();
        if (thisFrame.Count > 0)
            position = thisFrame[^1].Position;
    }
}
