using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>
/// Weakens its carrier: once started, it shows an effect and ticks every second for its duration. The partners only register
/// theirs on a zombie; what is seen on one are the zombie's own statuses.
/// </summary>
public abstract class Debuff(Entity entity, int buffId, bool isTry) : Buff(entity, buffId, isTry)
{
    SceneObject? effect;
    Routine? routine;

    /// <summary>The seconds counted so far.</summary>
    protected int buffElapseTime { get; set; }

    /// <summary>Null on the hero.</summary>
    protected Enemy? enemy => entity.gameObject.Get<Enemy>();

    protected bool IsFromPartner => buffData.campType == BuffCampType.Parnter2Zombie;

    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        Halt();
        Begin();
        routine = EnemyManager.Instance.StartRoutine(Run());
    }

    public override void StopBuffEffect()
    {
        base.StopBuffEffect();
        Halt();
    }

    protected abstract void Begin();

    protected abstract void Tick();

    /// <summary>The last second has passed. The buff stays registered.</summary>
    protected virtual void RunOut() => HideEffect();

    protected void ShowEffect(string name, SceneObject parent, float height = 0)
    {
        effect = Pool.Take($"{ObjectPoolManager.effect}/{name}");
        effect.SetParent(parent);
        (effect.LocalPosition, effect.LocalScale) = (Vector3.UnitY * height, Vector3.One);
        effect.IsActive = true;
    }

    protected void HurtAsPartner(int partnerId) => entity.Hp -= CalcDamage.PartnerSkillBuff2EnemyDamage(partnerId);

    IEnumerable<Wait> Run()
    {
        for (buffElapseTime = 0; buffElapseTime < effctTime; buffElapseTime++)
        {
            Tick();

            // A tick that kills ends every buff of its carrier.
            if (isStoped)
                yield break;
            yield return Wait.Seconds(1);
        }

        RunOut();
    }

    void Halt()
    {
        routine?.Stop();
        HideEffect();
    }

    void HideEffect()
    {
        if (effect.Exists())
            Pool.Return(effect);
        effect = null;
    }
}
