/*
 * The hero's percentage buffs, each pairing a column of the buff row with the value it raises.
 * StatBuff adds Gain to its total and hands Apply that total as a share, 0.3 for 30%. Apply
 * therefore sets the value outright from its initial one instead of adding to the current one, so
 * repeats do not compound. On a stop the total is cleared and Restore runs, which is Apply(0)
 * unless overridden.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

[CustomBuff(BuffType.Attack)]
public sealed class AddAtackBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.Attack)
{
    protected override int Gain => buffData.attackBuff;

    protected override void Apply(float share) => entity.AtackBuffShare = share;
}

[CustomBuff(BuffType.AtackSpeedUp)]
public sealed class AddAtackSpeedBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.FireRate)
{
    protected override int Gain => buffData.actSpeedBuff;

    /// <summary>
    /// The share is subtracted as it stands, not as a part of the initial value: 20% turns 0.5 into
    /// 0.3.
    /// </summary>
    protected override void Apply(float share) => entity.Atackspeed = entity.InitAtackSpeed - share;
}

[CustomBuff(BuffType.CritAdd)]
public sealed class AddCritBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.Crit)
{
    protected override int Gain => buffData.critRate;

    /// <summary>
    /// The bonus is a share of the initial chance, cut to a whole number: 10% on a chance of 15
    /// adds 1, giving 16.
    /// </summary>
    protected override void Apply(float share) =>
        entity.CritProbability = entity.InitCritProbability + (int)(share * entity.InitCritProbability);
}

[CustomBuff(BuffType.CritHurtAdd)]
public sealed class AddCritHurtBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.CritDamage)
{
    protected override int Gain => buffData.critHurt;

    protected override void Apply(float share) => entity.CritHurt = entity.InitCritHurt * (1 + share);
}

[CustomBuff(BuffType.SpeedUp)]
public sealed class AddRunSpeedBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.Speed)
{
    protected override int Gain => buffData.runSpeedBuff;

    protected override void Apply(float share) => entity.RunSpeed = entity.InitRunSpeed + share * entity.InitRunSpeed;
}

[CustomBuff(BuffType.AddBullet)]
public sealed class AddFireBulletBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.Bullets)
{
    protected override int Gain => buffData.bullet;

    /// <summary>
    /// The total is a multiple here, cut to a whole number: 200% gives 2, 150% gives 1.
    /// </summary>
    protected override void Apply(float share) => entity.gunBulletMultiple = (int)share;

    /// <summary>
    /// Apply(0) would leave a multiple of 0 rather than the plain single one.
    /// </summary>
    protected override void Restore() => entity.gunBulletMultiple = 1;
}

[CustomBuff(BuffType.GoldAdd)]
public sealed class AddGoldBuff(Entity entity, int buffId, bool isTry) : StatBuff(entity, buffId, isTry, TipText.Gold)
{
    protected override int Gain => buffData.coinBuff;

    /// <summary>
    /// Takes the whole percentage, not the share. StatBuff clears percent before Restore, so a stop
    /// writes 0 to this singleton, which outlives the buff.
    /// </summary>
    protected override void Apply(float share) => DataManager.dataManagerSingleton.addGoldRate = percent;
}
