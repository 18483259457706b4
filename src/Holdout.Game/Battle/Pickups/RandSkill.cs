/*
 * Holds one pooled pickup from its activation until the hero touches it or its time runs out. One
 * of the two init methods must supply the buff row before a touch can use it. A touch adds the
 * buff, returns the object to the pool and shows an effect on the hero.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A pickup: it gives its buff to the hero who touches it, or goes after half a minute.</summary>
public sealed class RandSkill : Component
{
    public const string eatEffect = "SoftBodySlam";

    const float Lifetime = 30;

    BuffDataTableItem buffdata = null!;

    public int RandSkillId { get; private set; }

    /// <summary>The gun of a gun pickup; 0 for any other.</summary>
    public int gunid { get; private set; }

    public void InitSkill(int randskillid, BuffDataTableItem buffDataTableItem) =>
        InitSkillGunBuff(randskillid, buffDataTableItem, gunId: 0);

    public void InitSkillGunBuff(int randskillid, BuffDataTableItem buffDataTableItem, int gunId) =>
        (RandSkillId, buffdata, gunid) = (randskillid, buffDataTableItem, gunId);

    protected override void OnActivated() => Schedule(() => Pool.Return(Object), Lifetime);

    protected override void OnDeactivated()
    {
        gunid = 0;
        // Without this, the timer of an earlier use could send a reused pickup back too soon.
        CancelScheduled();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The activity check keeps a pickup that has already gone back from giving its buff again
        // on another contact.
        if (other.Tag != Tags.Player || !Object.IsActive)
            return;

        // The gun id is read before the return to the pool, since deactivation sets it to 0.
        Player.Instance.playerEntity.AddBuff(buffdata.ID, isTry: false, gunid)?.StartBuffEffect();

        // A new gun announces itself.
        if (gunid == 0)
            Buff.PlayGainSound();
        Pool.Return(Object, RandSkillId);
        ShowCollectEffect();
    }

    static void ShowCollectEffect()
    {
        var effect = Pool.Take($"{ObjectPoolManager.effect}/{eatEffect}");
        effect.SetParent(Player.Instance.Object);
        effect.LocalPosition = Vector3.Zero;
        effect.IsActive = true;
        RandomSkillManager.Instance.collectEffects.Add(effect);
    }
}
