/*
 * Buffs that hold a state on the hero while they last. Start and repeat both call SwitchOn, and a
 * stop calls SwitchOff, in each case after the base bookkeeping.
 */
namespace Holdout.Game.Battle;

/// <summary>A buff that is either on or off; a repeat only makes it last longer.</summary>
public abstract class SwitchBuff(Entity entity, int buffId, bool isTry) : Buff(entity, buffId, isTry)
{
    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        SwitchOn();
    }

    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        SwitchOn();
    }

    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        SwitchOff();
    }

    /// <summary>
    /// Runs again on every repeat without a SwitchOff in between, so a second call must do no harm.
    /// </summary>
    protected abstract void SwitchOn();

    protected abstract void SwitchOff();
}

[CustomBuff(BuffType.Invincible)]
public sealed class InvincibleBuff(Entity entity, int buffId, bool isTry) : SwitchBuff(entity, buffId, isTry)
{
    /// <summary>The row that follows a revive and the tank form.</summary>
    public const int Grace = 81012;

    /// <summary>
    /// Completion clears the flag here directly, without relying on StopBuffEffect being called.
    /// </summary>
    public override void BuffComplete()
    {
        base.BuffComplete();
        entity.Invencible = false;
    }

    /// <summary>
    /// A plain flag, not a count: one SwitchOff ends it however many times it was switched on.
    /// </summary>
    protected override void SwitchOn() => entity.Invencible = true;

    protected override void SwitchOff() => entity.Invencible = false;
}

[CustomBuff(BuffType.Shield)]
public sealed class ShieldBuff(Entity entity, int buffId, bool isTry) : SwitchBuff(entity, buffId, isTry)
{
    protected override void SwitchOn() => entity.IsShield = true;

    protected override void SwitchOff() => entity.IsShield = false;
}
