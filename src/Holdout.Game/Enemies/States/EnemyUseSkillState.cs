/*
 * Plays the healing clip for a Doctor; for other kinds the state becomes current but entering it
 * starts nothing.
 */
namespace Holdout.Game.Enemies;

public sealed class EnemyUseSkillState(StateMachine stateMachine, Enemy enemy) : EnemyState(stateMachine, enemy)
{
    /// <summary>
    /// The same number as the Doctor's clip in EnemyAtackState.
    /// </summary>
    const int HealClip = 14;

    public override void EnterState(object? args)
    {
        if (DeathPrevails() || enemy.normalZombieType != Enemy.NormalZombieType.Doctor)
            return;

        ResetPath();
        SetAttack(HealClip);
    }

    public override void ExitState() => SetAttack(0);
}
