/*
 * Runs two independent timers. Each frame advances the volley timer, which fires by itself for as
 * long as the component gets frames. Trigger contacts lead to a crush instead: at once on entry,
 * then at intervals while an enemy stays in touch. The shells come from a pool and get their
 * damage role and speed here, while crush damage is taken straight off the zombie's hit points.
 */
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The tank's arms: it sprays shells straight ahead without aiming, and crushes the zombies it touches.</summary>
public sealed class CarGunEffect : Component
{
    const float CrushInterval = 0.1f;
    const int Dip = 15;
    const int Scatter = 10;

    public SceneObject bullet = null!;
    public float IntervalTime = 0.1f;
    public float bulletSpeed = 15;
    public string enemyTag = Tags.Enemy;
    public AudioClip[] fireClips = [];

    SceneObject firePont = null!;
    SceneObject fireEffect = null!;
    /// <summary>
    /// Zero means that a volley is due.
    /// </summary>
    float fireTime;

    /// <summary>One timer for all the zombies it touches.</summary>
    float triggerTime = CrushInterval;

    /// <summary>
    /// Worked out afresh for each hit; the cast drops the fraction, so 7.9 costs 7 hit points.
    /// </summary>
    static int CrushDamage =>
        (int)(GlobalDataManager.Instance.carHuntFactor * CustomsPassDataTable.Instance.getHurtGrenadeByPassLv());

    /// <summary>One volley of two or three shells.</summary>
    public void FireShanDan()
    {
        var shells = Rng.Game.Range(2, 4);
        Projectile.PlayOneOf(fireClips, volume: 0.4f);
        fireEffect.IsActive = true;
        for (var i = 0; i < shells; i++)
        {
            var shell = Pool.Take(bullet);
            shell.Position = firePont.Position;
            shell.Rotation = Player.Instance.Object.Rotation;
            // The dip grows with the index, so the shells of a volley pitch by 15, 16 and 17
            // degrees.
            shell.Turn(Dip + i, Rng.Game.Range(-Scatter, Scatter), Rng.Game.Range(-Scatter, Scatter));

            var mover = shell.Require<ProjectileMover>();
            (mover.shooterType, mover.isGoldModel, mover.speed) = (ShooterType.Player, false, bulletSpeed);
            // Switched on last, when place, angles and speed are set.
            shell.IsActive = true;
        }
    }

    protected override void OnCreated()
    {
        firePont = Object.Child("Gun/firePoint");
        fireEffect = firePont.Children[0];
    }

    protected override void OnFrame()
    {
        // While time stands, the interval would never begin, and every frame would fire.
        if (GameTime.Delta == 0)
            return;

        if (fireTime == 0)
            FireShanDan();
        // With the default 0.1 and frames of 0.04 seconds, the sum goes 0.04, 0.08, 0.12: the
        // third frame ends the flash and the fourth fires.
        fireTime += GameTime.Delta;
        if (fireTime < IntervalTime)
            return;

        fireEffect.IsActive = false;
        fireTime = 0;
    }

    protected override void OnTriggerEnter(Collider other) => Crush(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != enemyTag)
            return;

        triggerTime += GameTime.Delta;
        if (triggerTime <= CrushInterval)
            return;

        triggerTime = 0;
        Crush(other);
    }

    /// <summary>
    /// Leaves the timer full, so the next stay with an enemy crushes without a wait.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => triggerTime = CrushInterval;

    void Crush(Collider other)
    {
        // A zombie at zero hit points or below takes no more damage.
        if (HitRule.EnemyOf(other, enemyTag) is not { enemyEntity.Hp: > 0 } enemy)
            return;

        enemy.enemyEntity.Hp -= CrushDamage;
        enemy.beDamagedEffect.IsActive = true;
    }
}
