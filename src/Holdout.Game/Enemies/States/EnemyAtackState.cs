/*
 * Stops the zombie's path and starts an attack clip chosen by its kind, then clears the attack on
 * leaving.
 */
using Holdout.Engine;
using static Holdout.Game.Enemies.Enemy.NormalZombieType;

namespace Holdout.Game.Enemies;

public sealed class EnemyAtackState(StateMachine stateMachine, Enemy enemy) : EnemyState(stateMachine, enemy)
{
    public override void EnterState(object? args)
    {
        // For a dead zombie this call has already switched the machine to death, so nothing below
        // may run.
        if (DeathPrevails())
            return;

        ResetPath();
        // Kinds without a row here draw anew at each entry.
        SetAttack(enemy.normalZombieType switch
        {
            TouQiu => 12,
            Jump => 13,
            Doctor => 14,
            Police => 15,
            Army => 16,
            Bear => 17,
            Crocodile => 18,
            Dogs => 19,
            Gorilla => 20,
            Snake => 21,
            Spider => 22,
            Wolf => 23,
            _ => Rng.Game.Range(1, 13),
        });
    }

    public override void ExitState() => SetAttack(0);
}
