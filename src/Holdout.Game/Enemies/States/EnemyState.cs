using Holdout.Engine.Animation;

namespace Holdout.Game.Enemies;

public abstract class EnemyState(StateMachine stateMachine, Enemy enemy) : State(stateMachine)
{
    protected Enemy enemy { get; } = enemy;

    protected Animator Animator => enemy.animator;

    /// <summary>A dead zombie enters no state but death.</summary>
    protected bool DeathPrevails()
    {
        if (enemy.isDeath)
            StateMachine.ChangeState<EnemyDeadState>();
        return enemy.isDeath || (Animator.IsIn("Death") && !Animator.IsInTransition());
    }

    protected void ResetPath() => enemy.nav?.ResetPath();

    /// <summary>Starts the attack clip of that number, or ends the attack with 0.</summary>
    protected void SetAttack(int attackType)
    {
        Animator.SetInteger("attack", attackType == 0 ? 0 : 1);
        Animator.SetFloat("attackType", attackType);
    }

    protected void StopWalking()
    {
        Animator.SetFloat("moveType", 0);
        Animator.SetBool("move", false);
    }
}
