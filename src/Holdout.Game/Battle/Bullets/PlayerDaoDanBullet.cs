/*
 * Weaves a rocket forward until it meets anything but a dead zombie, then stops it and deals the
 * damage. Activation sets the first velocity, books the return to the pool and fetches the star
 * row, whose skillRange sizes both the blast and the fireball, so it must run before a hit. Each
 * physics step rebuilds the velocity, and the trigger ends the flight and pools the rocket.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A rocket: it weaves as it flies, and its blast hurts every zombie around the impact.</summary>
public sealed class PlayerDaoDanBullet : ForwardShot
{
    public float turnInterval = 0.15f;

    /// <summary>Its speed to the right; the sign flips at every interval.</summary>
    public float turnSpeed = 3;

    public bool isLookTarget;

    GunWeaponOrderDataTableItem _orderDataTableItem = null!;
    float turnTime;

    protected override float Volume => 0.4f;

    public void BaoZhaDamage()
    {
        foreach (var enemy in Blast.Victims(Position, _orderDataTableItem.skillRange))
            HitRule.Wound(enemy, gunId);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Schedule(DestroyWeaponCall, lifeTime);
        rb.Velocity = Object.Forward * speed;
        _orderDataTableItem = WeaponInfo.Instance.GetChangeGunBuffOrder(gunId);
    }

    protected override void OnPhysicsStep()
    {
        // With the defaults it drifts 3 units a second to one side for 0.15 s, about 0.45 units,
        // and then back.
        turnTime += GameTime.Delta;
        if (turnTime >= turnInterval)
            (turnTime, turnSpeed) = (0, -turnSpeed);

        rb.Velocity = Object.Forward * speed + Object.Right * turnSpeed;
        if (isLookTarget)
            Object.Rotation = Quaternion.Euler(0, turnSpeed, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A dead zombie does not stop it; scenery, for which enemy is null, does.
        var enemy = EnemyOf(other);
        if (isHit || enemy is { enemyEntity.Hp: <= 0 })
            return;

        speed = 0;
        Stop();
        if (enemy is null)
            ShowEffect(hit, Position, Object.Rotation);
        else if (ShowEffect(hit, enemy.beDamagedEffect.Position - Object.Up, AboutFace) is { } fireball)
            HitDirectly(enemy, fireball);
        else
            return;

        BaoZhaDamage();
        DestroyWeapon();
    }

    /// <summary>After a direct hit the fireball itself hurts whoever is in it or walks into it.</summary>
    void HitDirectly(Enemy enemy, SceneObject fireball)
    {
        if (shooterType != ShooterType.Player)
            return;

        if (isGoldModel)
        {
            Strike(enemy);
            return;
        }

        Haptics.Haptic(HapticTypes.LightImpact);
        // The fireball is pooled and may still carry the component, so that one is reused and
        // given this gun's range and id.
        fireball.GetOrAdd<RangExplosionCtl>().init(_orderDataTableItem.skillRange, gunId);
    }
}
