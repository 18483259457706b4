namespace Holdout.Engine;

/// <summary>The turns that systems get within a frame, in order. Component hooks run between them.</summary>
public enum FramePhase
{
    /// <summary>The pointer and the keys take over what the host has queued.</summary>
    Devices,

    /// <summary>Widgets answer the pointer.</summary>
    Input,

    /// <summary>Before a frame's physics steps, also in a frame that has none.</summary>
    BeforePhysics,

    /// <summary>Once per physics step, after the components' <c>OnPhysicsStep</c>.</summary>
    Physics,

    /// <summary>After a frame's physics steps and before the components' <c>OnFrame</c>.</summary>
    AfterPhysics,

    /// <summary>After <c>OnFrame</c>, scheduled calls and routines.</summary>
    Navigation,
    Tweens,
    Animation,

    /// <summary>After the components' <c>OnLateFrame</c>.</summary>
    Widgets,
    Effects,
    Audio,
}

/// <summary>A part of the engine that works every frame. It joins the run when <see cref="PerRun{T}"/> first makes it.</summary>
public interface IEngineSystem
{
    void Run(FramePhase phase);
}
