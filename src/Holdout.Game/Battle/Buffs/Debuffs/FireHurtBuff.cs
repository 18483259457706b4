/*
 * Burning for a zombie, with the flame hung on its beDamagedEffect and the damage dealt by Tick; a
 * repeat prolongs the routine that Debuff already runs.
 */
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Sets a zombie alight. Only a partner's fire hurts.</summary>
[CustomBuff(BuffType.FireDamage)]
public sealed class FireHurtBuff(Entity entity, int buffId, bool isTry) : Debuff(entity, buffId, isTry)
{
    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        // The loop in Debuff reads both values afresh each second. Reset during a wait, the
        // counter next becomes 1, so a row of 5000 ms gives four more ticks.
        buffElapseTime = 0;
        effctTime = buffData.prescriptionTime / 1000;
    }

    protected override void Begin()
    {
        if (enemy is { } burning)
            ShowEffect("huoban1_BUF", burning.beDamagedEffect);
    }

    protected override void Tick()
    {
        if (enemy is not null && IsFromPartner)
            HurtAsPartner(PartnerId.Saucer);
    }
}
