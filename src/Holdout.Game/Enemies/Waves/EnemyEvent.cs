using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

public interface IEvent
{
    void Excute();

    void Stop();
}

/// <summary>One step of a stage's wave script: a wave, or the gate that holds back the next.</summary>
public abstract class EnemyEvent : IEvent
{
    Routine? routine;

    public bool isDone { get; private set; }

    public virtual void Excute()
    {
        isDone = false;
        Begin();
    }

    public virtual void Stop()
    {
        isDone = true;
        routine?.Stop();
    }

    /// <summary>The event's work. It is done when these steps end.</summary>
    protected abstract IEnumerable<Wait> Steps();

    protected virtual void Begin() => routine = EnemyEventManager.Instance.StartRoutine(Run());

    IEnumerable<Wait> Run()
    {
        foreach (var wait in Steps())
            yield return wait;
        isDone = true;
    }
}
