/*
 * Holds state machines looked up by their exact class and forwards the three ticks to the current
 * one; until a first change succeeds there is none, and ticks do nothing.
 */
namespace Holdout.Game.Enemies;

/// <summary>Switches between state machines, one of each class, and ticks the current one.</summary>
public class MasterStateMachine
{
    readonly List<StateMachine> stateMachines = [];

    public StateMachine? currentStateMachine { get; private set; }

    public StateMachine? previousStateMachine { get; private set; }

    /// <summary>
    /// A second machine of the same class is ignored silently.
    /// </summary>
    public void AddStateMachine(StateMachine stateMachine)
    {
        if (Find(stateMachine.GetType()) is null)
            stateMachines.Add(stateMachine);
    }

    /// <summary>
    /// Returns false and changes nothing if that machine is already current or was not added.
    /// </summary>
    public virtual bool ChangeStateMachine(Type stateMachineType, Type stateType, object? args = null)
    {
        if (currentStateMachine?.GetType() == stateMachineType || Find(stateMachineType) is not { } next)
            return false;

        previousStateMachine = currentStateMachine;
        previousStateMachine?.Exit();
        // Set before the state is entered, so its EnterState already sees the new machine as
        // current.
        currentStateMachine = next;
        next.ChangeState(stateType, args);
        return true;
    }

    public void Tick() => currentStateMachine?.Tick();

    public void FixedTick() => currentStateMachine?.FixedTick();

    public void LateTick() => currentStateMachine?.LateTick();

    StateMachine? Find(Type type) => stateMachines.Find(machine => machine.GetType() == type);
}
