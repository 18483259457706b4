/*
 * Supplies what the droid base class asks for: its rows, its skill period, a plain shot and a
 * skill that runs as a routine over several frames. Both kinds of shot go through Release, which
 * sets up the bullet and then activates it.
 */
using Holdout.Engine.Navigation;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A plain shooting droid with one kind of bullet. It fights only while the ice partner is on trial.</summary>
public sealed class ShootPartnerAI() : DroidPartnerAI<ShootPartnerAI>(PartnerId.Ice)
{
    /// <summary>
    /// Off trial this gives an empty value in place of the base rows.
    /// </summary>
    protected override PartnerRows Rows => PartnerRows.IsOnTrial(partnerId) ? base.Rows : default;

    /// <summary>It reads the column as milliseconds, and counts whole seconds.</summary>
    protected override float SkillPeriod => starDataTableItem.skiCd / 1000;

    protected override bool IsSingle => false;

    protected override void FireBullet()
    {
        fireEffectPs.Play();
        Motor.FacingDirection = firePoint.Forward;
        // The plain shot takes its shooter type from the skill row, which must be present; the
        // barrage uses a fixed one.
        var shooter = PartnerRows.ShooterOf(partnerSKillDataTableItem!.typeId);
        Release(Load(bulletPrefab, firePoint.Position, Object.Rotation), shooter);
    }

    protected override void Cast() => StartRoutine(Barrage());

    static void Release(SceneObject bullet, ShooterType shooter)
    {
        var mover = bullet.Require<ProjectileMover>();
        (mover.shooterType, mover.speed) = (shooter, ShotSpeed);
        // Activated last, so the mover has its shooter and speed before it runs.
        bullet.IsActive = true;
    }

    IEnumerable<Wait> Barrage()
    {
        var end = GameTime.Now + starDataTableItem.timeskill;
        while (true)
        {
            // The wait comes before the time check: with a pause of 1 s and a timeskill of 3,
            // volleys leave at about 1 and 2 s, and the wake at 3 s ends the routine.
            yield return Wait.Seconds(starDataTableItem.skiAttSpe / 1000);
            if (GameTime.Now >= end)
                yield break;

            for (var i = 0; i < starDataTableItem.skiBulletCount; i++)
                Release(LoadScattered(bulletPrefab), ShooterType.Partner);
        }
    }
}
