namespace Holdout.Game.Enemies;

/// <summary>A set of states that are asked for by their class.</summary>
public class StateMachine(MasterStateMachine? masterStateMachine)
{
    public State? CurrentState { get; private set; }

    public State? PreviousState { get; private set; }

    protected List<State> states { get; } = [];

    /// <summary>False if that state is current already or unknown. The new state is current while it is entered.</summary>
    public virtual bool ChangeState(Type stateType, object? args = null)
    {
        if (CurrentState?.GetType() == stateType || Find(stateType) is not { } next)
            return false;

        PreviousState = CurrentState;
        PreviousState?.ExitState();
        CurrentState = next;
        next.EnterState(args);
        return true;
    }

    public bool ChangeState<T>()
        where T : State => ChangeState(typeof(T));

    public void ChangeStateMachine(Type stateMachineType, Type stateType, object? args = null) =>
        masterStateMachine?.ChangeStateMachine(stateMachineType, stateType, args);

    public virtual void Exit() => CurrentState?.ExitState();

    public void Tick() => CurrentState?.Tick();

    public void FixedTick() => CurrentState?.FixedTick();

    public void LateTick() => CurrentState?.LateTick();

    State? Find(Type stateType)
    {
        foreach (var state in states)
        {
            if (state.GetType() == stateType)
                return state;
        }

        return null;
    }
}
