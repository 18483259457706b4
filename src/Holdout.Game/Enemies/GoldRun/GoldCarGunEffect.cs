/*
 * Fires the turret's volleys on a timer that runs only during an unpaused run. OnFrame decides
 * when, FirePingXing picks how many muzzles fire, and Fire sets off the flash and launches one
 * pooled bullet. The muzzle index outlives each volley, so the next one starts where the last
 * stopped.
 */
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The car's gun: it fires volleys without rest, from one muzzle after another.</summary>
public sealed class GoldCarGunEffect : Component
{
    const int SmallestVolley = 2;
    const float Volume = 0.4f;

    public SceneObject bullet = null!;
    public SceneObject fireEffectObj = null!;
    public AudioClip[] fireClips = [];
    public float IntervalTime = 0.1f;
    public float bulletSpeed = 22;

    /// <summary>Its children are the muzzles.</summary>
    SceneObject firePont = null!;
    float fireTime;

    /// <summary>The muzzle that fires next.</summary>
    int index;

    public void FirePingXing()
    {
        Projectile.PlayOneOf(fireClips, Volume);
        var muzzles = firePont.Children;
        // The upper bound is exclusive: five muzzles give two to four shots. With index at 3,
        // three shots leave muzzles 3, 4 and 0, and the next volley begins at 1.
        for (var left = Rng.Game.Range(SmallestVolley, muzzles.Count); left > 0; left--)
        {
            Fire(muzzles[index]);
            index = (index + 1) % muzzles.Count;
        }
    }

    protected override void OnCreated() => firePont = Object.Child("Gun/firePoint");

    protected override void OnFrame()
    {
        if (!GoldSceneGameManager.IsUnderWay || MyGameManager.instance.settingPauseGame)
            return;

        // Zero means ready. With frames of 0.04 s and an interval of 0.1, the timer reaches 0.12
        // on the third frame and returns to zero, so the fourth fires again. The surplus 0.02 is
        // dropped.
        if (fireTime == 0)
            FirePingXing();
        fireTime += GameTime.Delta;
        if (fireTime >= IntervalTime)
            fireTime = 0;
    }

    void Fire(SceneObject muzzle)
    {
        Pool.Spawn(fireEffectObj, muzzle.Position, muzzle.Rotation);
        var shot = Pool.Take(bullet);
        (shot.Position, shot.Rotation) = (muzzle.Position, muzzle.Rotation);
        var mover = shot.Require<ProjectileMover>();
        (mover.shooterType, mover.isGoldModel, mover.speed) = (ShooterType.Player, true, bulletSpeed);
        // Activated last, when the place, rotation and mover settings of this shot have replaced
        // whatever a reused bullet held.
        shot.IsActive = true;
    }
}
