namespace Holdout.Game.Enemies;

/// <summary>The five states of a zombie. They only set its animation; the zombie decides when to switch.</summary>
public sealed class EnemyStateMachine : StateMachine
{
    public EnemyStateMachine(MasterStateMachine? masterStateMachine, Enemy enemy)
        : base(masterStateMachine)
    {
        states.Add(new EnemyDeadState(this, enemy));
        states.Add(new EnemyAtackState(this, enemy));
        states.Add(new EnemyMoveState(this, enemy));
        states.Add(new EnemyDamageState(this, enemy));
        states.Add(new EnemyUseSkillState(this, enemy));
    }
}
