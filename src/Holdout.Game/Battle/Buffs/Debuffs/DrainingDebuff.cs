/*
 * Bleeding and poison, kept as a running percentage of the carrier's full hit points. A start
 * reaches Stack through Begin and a repeat through RepeatAddBuff; both raise percent, and the Tick
 * of the subclass turns the current total into damage once a second. A repeat thus bites harder
 * from the next tick on, without a new routine.
 */
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Takes a share of the full hit points every second. The share adds up with every repeat.</summary>
public abstract class DrainingDebuff(Entity entity, int buffId, bool isTry) : Debuff(entity, buffId, isTry)
{
    int percent;

    /// <summary>
    /// Measured against InitHp, so it does not shrink as the carrier weakens. The cast drops the
    /// fraction: 5% of 30 is 1.5 and takes 1, while 2% of 30 comes to 0.
    /// </summary>
    protected int addBuffAddHp => (int)(percent / 100f * entity.InitHp);

    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        Stack();
    }

    protected override void Begin() => Stack();

    void Stack()
    {
        percent += buffData.hpBuff;
        if (entity.entityType == EntityType.PLAYER)
            ShowText($"{TipText.Get(TipText.HitPoints)}-{percent}%/s");
    }
}

[CustomBuff(BuffType.Bleeding)]
public sealed class BleedBuff(Entity entity, int buffId, bool isTry) : DrainingDebuff(entity, buffId, isTry)
{
    protected override void Tick() => entity.Hp -= addBuffAddHp;
}

/// <summary>Poison hurts zombies only, and leaves the hero at full hit points.</summary>
[CustomBuff(BuffType.Poisoning)]
public sealed class ToxicosisBuff(Entity entity, int buffId, bool isTry) : DrainingDebuff(entity, buffId, isTry)
{
    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        if (entity.entityType == EntityType.PLAYER)
            entity.Hp = entity.InitHp;
    }

    protected override void Tick()
    {
        if (entity.entityType != EntityType.ENEMY)
            return;

        // A partner's poison goes by the partner's damage and ignores percent. The hero's takes at
        // least 1, even where the share was cut to 0.
        if (IsFromPartner)
            HurtAsPartner(PartnerId.Saucer);
        else if (buffData.campType == BuffCampType.PLAYER)
            entity.Hp -= Math.Max(addBuffAddHp, 1);
    }
}
