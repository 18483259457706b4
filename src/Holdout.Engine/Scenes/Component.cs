using System.Numerics;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public fields and public auto-properties are its settings: a clone
/// takes them over, along with fields marked <see cref="CopiedAttribute"/>. Everything else in a clone starts fresh.
/// </summary>
public abstract partial class Component
{
    bool isEnabled = true;
    bool isCreated;
    bool hasRoutines;
    bool hasScheduledCalls;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component is deactivated, but its routines go on.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnActivated"/> to <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsStarted { get; set; }

    /// <summary>One bit for each of the world's hook lists that holds this component.</summary>
    internal int Listed { get; set; }

    /// <summary>Another component of the same object, if it has one.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Another component that the same object must have.</summary>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Current.Doom(this);

    /// <summary>Runs the first step at once. The routine ends with the object's deactivation, and needs it active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        hasRoutines = true;
        return Routines.Current.Start(this, steps, name);
    }

    /// <summary>Stops this component's routines of that name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        if (hasRoutines)
            Routines.Current.Stop(this, name);
        hasRoutines &= name is not null;
    }

    /// <summary>Calls back after scaled time, and again at every <paramref name="interval"/>, also while deactivated.</summary>
    public void Schedule(Action call, float delay, float interval = 0)
    {
        if (IsDestroyed)
            return;

        hasScheduledCalls = true;
        ScheduledCalls.Current.Add(this, call, delay, interval);
    }

    public bool IsScheduled(Action? call = null) => hasScheduledCalls && ScheduledCalls.Current.Contains(this, call);

    /// <summary>Cancels this component's scheduled calls of that method, or all of them.</summary>
    public void CancelScheduled(Action? call = null)
    {
        if (hasScheduledCalls)
            ScheduledCalls.Current.Cancel(this, call);
        hasScheduledCalls &= call is not null;
    }

    /// <summary>Once, when the object is first active in the scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the hooks that bring the component in line with its object. A hook may change the object again.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || Object is null)
            return;

        if (Object.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            Run(Hook.Created);
        }

        SetRunning(Object.IsActiveInScene && isEnabled && !IsDestroyed);
        if (!Object.IsActiveInScene)
            StopRoutines();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (isCreated)
            Run(Hook.Destroyed);
        IsDestroyed = true;
        StopRoutines();
        CancelScheduled();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Current.Enlist(this);
        Run(running ? Hook.Activated : Hook.Deactivated);
    }
}
