/*
 * Marks the zombie dead, which makes DeathPrevails turn the other states back here, then stops its
 * navigation and plays a death clip by kind.
 */
using Holdout.Engine;
using static Holdout.Game.Enemies.Enemy.NormalZombieType;

namespace Holdout.Game.Enemies;

public sealed class EnemyDeadState(StateMachine stateMachine, Enemy enemy) : EnemyState(stateMachine, enemy)
{
    public override void EnterState(object? args)
    {
        enemy.isDeath = true;
        ResetPath();
        enemy.nav?.IsEnabled = false;
        StopWalking();
        // Set before Play, so the clip starts with its variant already chosen.
        Animator.SetFloat("deathType", enemy.normalZombieType switch
        {
            Bear => 5,
            Crocodile => 6,
            Dogs => 7,
            Gorilla => 8,
            Snake => 9,
            Spider => 10,
            Wolf => 11,
            _ => Rng.Game.Range(1, 5),
        });
        Animator.Play("Death");
    }

    /// <summary>
    /// Only the animator values are reset; isDeath stays true and nav stays disabled.
    /// </summary>
    public override void ExitState()
    {
        Animator.SetInteger("death", 0);
        Animator.SetFloat("deathType", 0);
    }
}
