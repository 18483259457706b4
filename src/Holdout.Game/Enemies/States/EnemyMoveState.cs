/*
 * Starts the walk with a gait chosen by the zombie's kind, and drops the move flag on leaving.
 */
using static Holdout.Game.Enemies.Enemy.NormalZombieType;

namespace Holdout.Game.Enemies;

public sealed class EnemyMoveState(StateMachine stateMachine, Enemy enemy) : EnemyState(stateMachine, enemy)
{
    public override void EnterState(object? args)
    {
        if (DeathPrevails())
            return;

        // The damage state has no exit step, so its flag is lowered here.
        Animator.SetBool("beDamage", false);
        Animator.SetInteger("attack", 0);
        // Kinds without a row, Doctor and Police among them, walk by their own moveActionID.
        Animator.SetFloat("moveType", enemy.normalZombieType switch
        {
            Army => 9,
            Bear => 10,
            Crocodile => 11,
            Dogs => 12,
            Gorilla => 13,
            Snake => 14,
            Spider => 15,
            Wolf => 16,
            _ => enemy.moveActionID,
        });
        Animator.SetBool("move", true);
    }

    public override void ExitState() => Animator.SetBool("move", false);
}
