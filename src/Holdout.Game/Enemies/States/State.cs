/*
 * Defines the hooks of a state: StateMachine calls EnterState after making it current and
 * ExitState while it still is.
 */
namespace Holdout.Game.Enemies;

public abstract class State(StateMachine stateMachine)
{
    public StateMachine StateMachine { get; } = stateMachine;

    public abstract void EnterState(object? args);

    public virtual void ExitState() { }

    public virtual void Tick() { }

    public virtual void FixedTick() { }

    public virtual void LateTick() { }
}
