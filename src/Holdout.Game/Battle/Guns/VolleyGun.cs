using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A gun that fires a volley at every interval. The first one comes at once.</summary>
public abstract class VolleyGun : TableGun
{
    const int ShortestInterval = 100;

    /// <summary>Milliseconds between two volleys.</summary>
    public int IntervalTime = 50;

    public float bulletSpeed = 15;

    /// <summary>
    /// For tuning: the template's own numbers hold instead of the tables', and the hero keeps the range he had.
    /// </summary>
    public bool isEditorData;

    float attackScope;

    /// <summary>Milliseconds since the last volley.</summary>
    float fireTime;

    protected int ShotsPerVolley => bulletCount * Hero.playerEntity.gunBulletMultiple;

    protected abstract void FireVolley();

    /// <summary>In every frame in which the gun is not firing.</summary>
    protected virtual void Rest() => fireTime = IntervalTime;

    protected override void OnStarted()
    {
        base.OnStarted();
        attackScope = Hero.playerEntity.AtackScope;
    }

    protected override void OnFrame()
    {
        // A development key.
        if (Keys.IsHeld(Key.Space) || Keys.WasReleased(Key.Space))
            isFire = Keys.IsHeld(Key.Space);
        if (MyGameManager.instance.isGamePause)
            return;

        RefreshNumbers();
        if (!isFire)
        {
            Rest();
            return;
        }

        if (fireTime >= IntervalTime && Hero.CanFire())
        {
            Hero.PlayFireAni();
            FireVolley();
            fireTime = 0;
        }

        fireTime += GameTime.Delta * 1000;
    }

    protected void Flash()
    {
        var flash = Pool.Take(fireEffect);
        flash.Position = fireEffect.Position;
        flash.Scale = fireEffect.Scale;
        flash.Forward = fireEffect.Forward;
        flash.IsActive = true;
    }

    /// <summary>One of the hero's bullets at the fire point, to be filled in further and then activated.</summary>
    protected T Load<T>(Quaternion heading)
        where T : Projectile
    {
        var bullet = Pool.Take(bulletPrefab!);
        bullet.Position = firePont.Position;
        bullet.Rotation = heading;

        var mover = bullet.Require<T>();
        mover.shooterType = ShooterType.Player;
        mover.gunId = gunId;
        (mover as ForwardShot)?.speed = bulletSpeed;
        (mover as GuidedShot)?.Velocity = bulletSpeed;
        return mover;
    }

    protected void Shoot(Quaternion heading) => Load<Projectile>(heading).Object.IsActive = true;

    void RefreshNumbers()
    {
        if (isEditorData)
        {
            Hero.playerEntity.AtackScope = attackScope;
            return;
        }

        var interval = (gunWeaponOrderData.attSpe + GlobalDataManager.Instance.baseAtkSpeed) * Hero.playerEntity.Atackspeed;
        IntervalTime = Math.Max((int)interval, ShortestInterval);
        bulletCount = gunWeaponOrderData.bulletCount;
        bulletSpeed = gunWeaponBaseInfoDataTableItem.bulletSpeed;
    }
}
