/*
 * Halts the path and the walk and raises beDamage, which stays set on exit until EnemyMoveState
 * clears it.
 */
namespace Holdout.Game.Enemies;

public sealed class EnemyDamageState(StateMachine stateMachine, Enemy enemy) : EnemyState(stateMachine, enemy)
{
    public override void EnterState(object? args)
    {
        if (DeathPrevails())
            return;

        ResetPath();
        StopWalking();
        Animator.SetBool("beDamage", true);
    }
}
