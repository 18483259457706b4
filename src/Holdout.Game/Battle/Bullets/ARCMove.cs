/*
 * A shell whose first quarter second is steered by two tweens, one for speed and one for heading.
 * GuidedShot's physics step turns both into motion, flying along the current facing at the current
 * Velocity. Once the tweens end, the heading stays fixed and the shell flies straight on until it
 * hits something or FlightTime runs out. Whoever launches it must have set Velocity and the aim
 * before activation.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A mortar shell: it climbs while it gathers speed, tips over, and dives at its point.</summary>
public sealed class ARCMove : GuidedShot
{
    const float ClimbTime = 0.25f;

    public WeaponSkillType skillType;

    GunWeaponOrderDataTableItem gunWeaponOrderDataTableItem = null!;
    Quaternion launchRotation;
    Tween rotateTween;
    Tween speedTween;

    protected override void OnActivated()
    {
        base.OnActivated();
        gunWeaponOrderDataTableItem = WeaponInfo.Instance.usedGunOrderItem;
        launchRotation = Object.Rotation;

        // A tween left from an earlier flight would go on writing to this shell.
        speedTween.Kill();
        rotateTween.Kill();
        speedTween =
            Tween.Value(this, 0, Velocity, ClimbTime, static (shell, speed) => shell.Velocity = speed).Eased(Ease.Linear);
        rotateTween = Tween.Value(this, 0, 1, ClimbTime, static (shell, share) => shell.TipOver(share)).Eased(Ease.InCubic);
        // Must follow the speed tween, which takes the cruising speed from Velocity as its end
        // value.
        Velocity = 0;
        Schedule(DestroyWeaponCall, FlightTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit)
            return;

        // Anything but a zombie sets it off harmlessly; a dead zombie does not stop it.
        if (EnemyOf(other) is not { } enemy)
            Burst();
        else if (enemy.enemyEntity.Hp > 0)
            BurstOn(enemy);
    }

    protected override void StrikeForHero(Enemy enemy)
    {
        // With a skiRate of 30, the draws 0 to 29 pass, which is 30 in 100.
        if (skillType == WeaponSkillType.ShanDian && HitRule.Roll() < gunWeaponOrderDataTableItem.skiRate)
            HitRule.LeaveEffect(enemy, skillType, Object.Forward);
        base.StrikeForHero(enemy);
    }

    protected override void StrikeForPartner(Enemy enemy) => HitRule.ByPartner(enemy, shooterType, partnerId, isSkill: false);

    /// <summary>
    /// The aim is worked out anew on each call, so a moving target is followed during the climb.
    /// Eased by a cube, the turn is only an eighth done at half time.
    /// </summary>
    void TipOver(float share) => Object.Rotation = launchRotation.SlerpedTo(TowardsAim, share);
}
