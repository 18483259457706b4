using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A gun that fans out the equipped gun's bullets, as their template has them.</summary>
public sealed class SectorGunWeapon : GunWeapon
{
    public int fireCount = 5;

    /// <summary>Degrees between the pairs of the fan.</summary>
    public float scope = 5;

    SceneObject prefab = null!;
    SceneObject firePont = null!;
    bool isFire;
    float fireTime;

    public override void SetFireState(bool state) => isFire = state;

    public void Fire()
    {
        for (var pair = 0; pair < fireCount / 2; pair++)
        {
            var angle = pair == 0 ? scope / 2 : scope * (pair + 1);
            Shoot(-angle);
            Shoot(angle);
        }

        if (fireCount % 2 == 1)
            Shoot(0);
    }

    protected override void OnCreated()
    {
        prefab = Assets.Load<SceneObject>(BulletFolder + WeaponInfo.Instance.gunWeaponBaseInfoItem.bulletRes);
        firePont = Object.Child("firePoint");
        isFire = true;
    }

    protected override void OnFrame()
    {
        if (isFire && fireTime == 0 && GameTime.Delta > 0)
            Fire();

        fireTime += GameTime.Delta;
        if (!isFire || fireTime >= Player.Instance.playerEntity.Atackspeed)
            fireTime = 0;
    }

    void Shoot(float angle)
    {
        var bullet = Pool.Take(prefab);
        bullet.Position = firePont.Position;
        bullet.Rotation = Quaternion.Euler(0, angle, 0) * Player.Instance.body.Rotation;

        // A bullet that comes back from a hit has lost its speed.
        bullet.Get<ForwardShot>()?.speed = prefab.Require<ForwardShot>().speed;
        bullet.IsActive = true;
    }
}
