/*
 * Keeps a list of master machines and passes each kind of tick to them in the order they were
 * added.
 */
namespace Holdout.Game.Enemies;

/// <summary>Ticks the master machines of all enemies.</summary>
public sealed class StateMachineController
{
    readonly List<MasterStateMachine> masterStateMachines = [];

    public int Count => masterStateMachines.Count;

    /// <summary>
    /// Duplicates are not checked: a master added twice ticks twice, and one Remove takes out one
    /// entry.
    /// </summary>
    public void AddMasterStateMachine(MasterStateMachine master) => masterStateMachines.Add(master);

    public void RemoveMasterStateMachine(MasterStateMachine master) => masterStateMachines.Remove(master);

    /// <summary>
    /// List.ForEach throws if the list changes during the pass, so add or remove masters outside a
    /// tick.
    /// </summary>
    public void Tick() => masterStateMachines.ForEach(master => master.Tick());

    public void FixedTick() => masterStateMachines.ForEach(master => master.FixedTick());

    public void LateTick() => masterStateMachines.ForEach(master => master.LateTick());
}
