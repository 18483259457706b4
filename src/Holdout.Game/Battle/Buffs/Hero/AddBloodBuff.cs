using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Heals a share of the full hit points every second, and the rest at its end, even after a killing hit.</summary>
[CustomBuff(BuffType.AddHP)]
public sealed class AddBloodBuff(Entity entity, int buffId, bool isTry)
    : StatBuff(entity, buffId, isTry, TipText.HitPoints, "%/s")
{
    Routine? healing;

    protected override int Gain => buffData.hpBuff;

    protected override void Apply(float share)
    {
        healing?.Stop();
        if (!isStoped)
            healing = EnemyManager.Instance.StartRoutine(Heal(addBuffAddHp: Math.Max((int)(share * entity.InitHp), 1)));
        else if (entity.entityType == EntityType.PLAYER)
            entity.Hp = entity.InitHp;
    }

    IEnumerable<Wait> Heal(int addBuffAddHp)
    {
        while (!isStoped)
        {
            entity.Hp = Math.Min(entity.Hp + addBuffAddHp, entity.InitHp);
            yield return Wait.Seconds(1);
        }
    }
}
