/*
 * Debuffs that hold a zombie back, told apart by playback speed and a few overridable rules. Begin
 * shows the effect and lowers run speed and playback, Tick may add a partner's damage, and
 * StopBuffEffect undoes the slowing. Running out leads to that same StopBuffEffect, so both
 * endings leave the carrier in the same state.
 */
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Slows a zombie's run and its playback, and gives both back when it runs out.</summary>
public abstract class HinderingDebuff(Entity entity, int buffId, bool isTry, float playbackSpeed) : Debuff(entity, buffId, isTry)
{
    /// <summary>
    /// An actSpeedBuff of 30 gives 0.7, so the zombie keeps 70% of its speed.
    /// </summary>
    protected virtual float RunSpeedFactor => 1 - buffData.actSpeedBuff / 100f;

    protected virtual bool RepeatStartsOver => true;

    protected virtual bool Hurts => IsFromPartner;

    public override void RepeatAddBuff(int newBuffId, bool isTrybuff)
    {
        base.RepeatAddBuff(newBuffId, isTrybuff);
        if (RepeatStartsOver)
            buffElapseTime = 0;
    }

    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        // Written from the initial speed, because a factor of 0 could not be divided out again.
        entity.RunSpeed = entity.InitRunSpeed;
        enemy?.SetAnimatorSpeed(1);
    }

    protected override void Begin()
    {
        Show();
        // Multiplies the current speed, so it belongs in Begin, which a repeat does not call;
        // otherwise each repeat would slow the zombie further.
        entity.RunSpeed *= RunSpeedFactor;
        if (entity.Hp > 0)
            enemy?.SetAnimatorSpeed(playbackSpeed);
    }

    protected override void Tick()
    {
        if (Hurts)
            HurtAsPartner(PartnerId.Lightning);
    }

    /// <summary>
    /// The base version would only hide the effect and leave the zombie slow.
    /// </summary>
    protected override void RunOut() => StopBuffEffect();

    protected virtual void Show() => ShowEffect("eff_bing_buff", entity.gameObject);
}

[CustomBuff(BuffType.Freeze)]
public sealed class FreezeBuff(Entity entity, int buffId, bool isTry)
    : HinderingDebuff(entity, buffId, isTry, playbackSpeed: 0.1f);

[CustomBuff(BuffType.Enwind)]
public sealed class EnwindBuff(Entity entity, int buffId, bool isTry) : HinderingDebuff(entity, buffId, isTry, playbackSpeed: 1);

/// <summary>
/// Brings the zombie to a standstill: both its run speed and its playback drop to 0.
/// </summary>
[CustomBuff(BuffType.XuanYun)]
public sealed class XuanYunBuff(Entity entity, int buffId, bool isTry) : HinderingDebuff(entity, buffId, isTry, playbackSpeed: 0)
{
    protected override float RunSpeedFactor => 0;
}

[CustomBuff(BuffType.Slowdown)]
public sealed class SlowdownBuff(Entity entity, int buffId, bool isTry)
    : HinderingDebuff(entity, buffId, isTry, playbackSpeed: 0.3f)
{
    /// <summary>
    /// A repeat leaves the seconds already counted, so it does not start the slowdown over.
    /// </summary>
    protected override bool RepeatStartsOver => false;

    protected override bool Hurts => false;

    protected override void Show() => ShowEffect("FreezeEffect", entity.gameObject, height: 0.8f);
}
