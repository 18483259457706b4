using System.Numerics;
using Holdout.Engine;

namespace Holdout.Game.Battle;

/// <summary>The guns that fire straight ahead: lanes, fans and scattered shot, and the beams and the flame.</summary>
public sealed partial class ParallelGunWeapon : VolleyGun
{
    const float Scatter = 10;

    /// <summary>Degrees between two bullets of a fan.</summary>
    public float averageAngle = 10;

    /// <summary>Mirrors the scatter.</summary>
    public bool isSpread;

    /// <summary>The angles of the last pellet.</summary>
    public Vector3 spreadVector { get; private set; }

    public void FirePingXing()
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            var bullet = Load<Projectile>(firePont.Rotation);
            bullet.Position += bullet.Object.Right * (OffCenter(i) * bulletInterval);
            (bullet as BouncinessBulletMove)?.bounceTime = gunWeaponOrderData.skiTargetNum;
            bullet.Object.IsActive = true;
        }
    }

    public void FireBounciness() => FirePingXing();

    public void FireLaser() => FirePingXing();

    /// <summary>A pattern that fires nothing.</summary>
    public void FireTransfer() { }

    public void FireShanXing()
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            var angle = OffCenter(i) * averageAngle;
            Shoot(Quaternion.Euler(0, angle, 0) * (angle > 0 ? Hero.body : firePont).Rotation);
        }
    }

    public void FireShanDan()
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            spreadVector = new Vector3(Stray(), isSpread ? -Stray() : Stray(), Stray());
            Shoot(firePont.Rotation * Quaternion.Euler(spreadVector));
        }

        static float Stray() => Rng.Game.Range(-Scatter, Scatter);
    }

    protected override void FireVolley()
    {
        switch (gunShootType)
        {
            case GunShootType.PingXing:
                FirePingXing();
                break;
            case GunShootType.ShanXing:
                FireShanXing();
                break;
            case GunShootType.ShanDan:
                FireShanDan();
                break;
            case GunShootType.JiGuang or GunShootType.PenHuo:
                FireJiGuang();
                break;
            case GunShootType.ShanDian:
                FireLighting();
                break;
            case GunShootType.Bounciness:
                FireBounciness();
                break;
        }
    }

    /// <summary>A bullet's place in a volley that is centred on the barrel: 0, ±1, ±2 or ±0.5, ±1.5.</summary>
    float OffCenter(int index) => index - (ShotsPerVolley - 1) / 2f;
}
