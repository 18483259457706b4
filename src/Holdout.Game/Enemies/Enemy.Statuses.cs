using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

// Ice, vines, fire, lightning, poison and the knock-back. A zombie carries one of them at a time.
public partial class Enemy
{
    const float ChilledSpeed = 0.5f;
    const float KnockBackTime = 0.5f;

    static readonly Vector3 Feet = Vector3.Zero;
    static readonly Vector3 Chest = Vector3.UnitY;
    static readonly Vector3 BeforeChest = new(0, 1, 0.58f);

    SceneObject? statusEffect, ignition;
    Tween knockBack;

    /// <summary>A status is on, and no second one starts.</summary>
    public bool isPlayBeDamageEffect { get; private set; }

    public void enabledGunTengManEffect(SceneObject? effect)
    {
        if (!BeginStatus(effect, StatusSource.Gun, Feet))
            return;

        Entangle();
        HurtOverTime(StatusSource.Gun);
    }

    public void enabledGunFireEffect(SceneObject? effect) => BeginStatus(effect, StatusSource.Gun, Feet);

    public void enabledGunIceEffect(SceneObject? effect)
    {
        if (BeginStatus(effect, StatusSource.Gun, Feet))
            animator.Speed = ChilledSpeed;
    }

    public void enabledGunShanDianEffect(SceneObject? effect)
    {
        if (BeginStatus(effect, StatusSource.Gun, Chest))
            HurtOverTime(StatusSource.Gun);
    }

    public void enabledTengManEffect(SceneObject? effect)
    {
        if (!BeginStatus(effect, StatusSource.Partner(PartnerId.Vine), Feet))
            return;

        Entangle();
        HurtBySkill(PartnerId.Vine);
    }

    public void enabledDuEffect(SceneObject? effect)
    {
        if (BeginStatus(effect, StatusSource.Partner(PartnerId.Poison), Feet))
            HurtBySkill(PartnerId.Poison);
    }

    public void enabledShanDianEffect(SceneObject? effect)
    {
        if (BeginStatus(effect, StatusSource.Partner(PartnerId.Lightning), Chest))
            HurtBySkill(PartnerId.Lightning);
    }

    public void enabledIceEffect(SceneObject? effect)
    {
        if (!BeginStatus(effect, StatusSource.Partner(PartnerId.Ice), Feet))
            return;

        nav?.IsEnabled = false;
        animator.Speed = ChilledSpeed;
    }

    /// <summary>The saucer's whirlwind sets it alight. The hit effect goes with the zombie, and puts itself away when it is done.</summary>
    public void enabledFireBuff(SceneObject? hitEffect, SceneObject? fireEffect)
    {
        var source = StatusSource.Partner(PartnerId.Saucer);
        if (hitEffect is null || !BeginStatus(fireEffect, source, Chest))
            return;

        ignition = Pool.Take(hitEffect);
        ignition.SetParent(Object, keepWorldPlace: false);
        (ignition.Position, ignition.Rotation, ignition.LocalScale) = (Position + BeforeChest, Quaternion.Identity, hitEffect.LocalScale);
        ignition.IsActive = true;
        HurtOverTime(source);
    }

    /// <summary>
    /// Throws the zombie back in a straight line, walls or no walls: its agent puts it back on the walkable ground when it lands.
    /// The dead are thrown too, and held still while they fly.
    /// </summary>
    public void enabledBackEffect(Vector3 offset)
    {
        if (!Object.IsActive || (isPlayBeDamageEffect && !isDeath))
            return;

        isPlayBeDamageEffect = true;
        animator.Speed = 0;
        nav?.IsEnabled = false;
        knockBack.Kill();
        knockBack = Object.TweenPosition(Position + offset, KnockBackTime)
            .Eased(Ease.Linear)
            .OnComplete(this, static enemy => enemy.EndKnockBack());
    }

    /// <summary>Paints a colour over the model by its alpha.</summary>
    public void Tint(Color color)
    {
        foreach (var part in skinned)
            part.Material.Flash = color;
    }

    /// <summary>Takes the status off and gives back what it held, to the fallen too.</summary>
    internal void EndStatus()
    {
        isPlayBeDamageEffect = false;
        animator.Speed = 1;
        nav?.IsEnabled = true;
        collider.IsEnabled = true;
    }

    /// <summary>Back in the pool, it goes no further along a throw, a leap or a turn that its last life began.</summary>
    void StopMoving()
    {
        if (knockBack.IsRunning)
            EndKnockBack();
        Tween.KillAll(Object);
    }

    /// <summary>Back in the pool, it sheds its status with the life it was put on, or its next life would rise under it.</summary>
    void ShedStatus()
    {
        if (statusEffect.OrNull() is { } effect)
        {
            // Destroyed only at the end of the frame: a zombie handed out again before then must not wear it.
            effect.IsActive = false;
            effect.Destroy();
        }

        if (ignition.OrNull() is { } burst && burst.Parent == Object)
            Pool.Return(burst);
        (statusEffect, ignition) = (null, null);
        if (isPlayBeDamageEffect)
            EndStatus();
    }

    void EndKnockBack()
    {
        animator.Speed = 1;
        nav?.IsEnabled = true;
        isPlayBeDamageEffect = false;
    }

    /// <summary>Shows the effect for as long as the source's buff row says. False if the zombie cannot take it.</summary>
    bool BeginStatus(SceneObject? template, StatusSource source, Vector3 offset)
    {
        // One in the pool would carry it into its next life.
        if (template is null || source.Row is null || isPlayBeDamageEffect || !Object.IsActive)
            return false;

        isPlayBeDamageEffect = true;
        statusEffect = template.Clone(Position + offset, Quaternion.Identity, Object);
        statusEffect.GetOrAdd<EnemyEffectLifeCtl>().init(this, source.Row.prescriptionTime / 1000);
        return true;
    }

    void Entangle()
    {
        nav?.IsEnabled = false;
        animator.Speed = 0;
        collider.IsEnabled = false;
    }

    // The first tick may kill, which ends the status: it has to come after everything else.
    void HurtOverTime(StatusSource source) =>
        statusEffect!.GetOrAdd<NonStopReduceBlood>().init(source.DamagePerTick, source.Row!.hpTime, this);

    void HurtBySkill(int partnerId)
    {
        HurtOverTime(StatusSource.Partner(partnerId));
        enemyEntity.Hp -= CalcDamage.PartnerSkill2EnemyDamage(partnerId);
    }
}
