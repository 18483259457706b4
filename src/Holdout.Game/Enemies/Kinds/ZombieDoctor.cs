/*
 * Gathers game time in myUpdate and, once CastInterval is reached, has useSkill change state,
 * spawn the wave and call addBlood on the zombies that EnemyFinder returns around the doctor.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Heals the zombies around it, itself included.</summary>
public sealed class ZombieDoctor : Enemy
{
    public const string WavePath = "Prefabs/ZombieSkill/HealWave";
    public const float HealRadius = 5;

    const float CastInterval = 5;

    readonly EnemyFinder finder = new();

    /// <summary>The time since its last cast. A new doctor casts at once.</summary>
    float preTime = CastInterval;

    public void useSkill()
    {
        isUseSkill = true;
        enemyStateMachine.ChangeState<EnemyUseSkillState>();
        Pool.Spawn(WavePath, Position);
        foreach (var patient in finder.Around(Position, HealRadius))
        {
            // The search can also return zombies with no Hp left, and those must not get blood.
            if (patient.enemyEntity.Hp > 0)
                patient.addBlood(this);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Doctor;
    }

    protected override void myUpdate()
    {
        preTime += GameTime.Delta;
        if (preTime < CastInterval)
            return;

        // Time beyond the interval is dropped, so one long frame brings one cast and not several.
        preTime = 0;
        useSkill();
    }
}
