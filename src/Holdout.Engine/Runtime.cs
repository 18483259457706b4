using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine;

/// <summary>One run of the game, stepped frame by frame by its host. A process holds one run at a time.</summary>
public sealed class Runtime : IDisposable
{
    static readonly List<Action> StaticResets = [];
    static Runtime? current;

    readonly List<IEngineSystem> systems = [];
    readonly List<(object Owned, Action Forget)> adopted = [];
    bool isEnding;

    public Runtime(IHost host)
    {
        if (current is not null)
            throw new InvalidOperationException("Dispose the current run before starting another.");

        Host = host;
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run has been started.");

    public IHost Host { get; }

    public bool HasFocus { get; private set; } = true;

    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>The game has asked to end; the host answers by disposing the run.</summary>
    public bool WantsToEnd { get; internal set; }

    /// <summary>Why the game cannot go on, in words for the player, if that is why it wants to end.</summary>
    public string? Failure { get; internal set; }

    /// <summary>For a static constructor: has <paramref name="reset"/> run at the end of every run from now on.</summary>
    public static void ResetAfterEachRun(Action reset)
    {
        // Content is prepared on other threads during start-up, and a static constructor runs on whichever needs it first.
        lock (StaticResets)
            StaticResets.Add(reset);
    }

    /// <summary>Plays one frame that took <paramref name="realSeconds"/>. Time stands while the app has no focus.</summary>
    public void Step(float realSeconds)
    {
        if (!HasFocus)
            return;

        var world = World.Current;
        var routines = Routines.Current;

        GameTime.BeginFrame(realSeconds);
        SceneLoader.Advance();
        world.StartNewComponents();
        Run(FramePhase.Devices);
        Run(FramePhase.Input);
        GameTime.AdvanceScaledTime();

        Run(FramePhase.BeforePhysics);
        while (GameTime.BeginPhysicsStep())
        {
            world.Run(Hook.PhysicsStep);
            Run(FramePhase.Physics);
        }

        Run(FramePhase.AfterPhysics);

        world.Run(Hook.Frame);
        ScheduledCalls.Current.RunDue();
        routines.ResumeDue();
        Run(FramePhase.Navigation);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);

        world.Run(Hook.LateFrame);
        Run(FramePhase.Widgets);
        Run(FramePhase.Effects);
        Run(FramePhase.Audio);

        routines.ResumeAtEndOfFrame();
        world.DestroyDoomed();
    }

    /// <summary>Losing focus is the app's pause, and getting it back its resume.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        World.Current.Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
        World.Current.Broadcast(focused ? Hook.Resumed : Hook.Paused);
    }

    /// <summary>The app's quit: every component hears of it, everything is destroyed, and all statics are as before.</summary>
    public void Dispose()
    {
        if (isEnding)
            return;

        isEnding = true;
        try
        {
            World.Current.Broadcast(Hook.Quit);
            World.Current.DestroyEverything();
            for (var i = adopted.Count - 1; i >= 0; i--)
                (adopted[i].Owned as IDisposable)?.Dispose();
        }
        finally
        {
            StaticResets.ToList().ForEach(reset => reset());
            adopted.ForEach(entry => entry.Forget());
            GameTime.Reset();
            current = null;
        }
    }

    internal void Adopt(object owned, Action forget)
    {
        adopted.Add((owned, forget));
        if (owned is IEngineSystem system)
            systems.Add(system);
    }

    void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
