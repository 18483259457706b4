using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>A shot that is given its velocity once, and may be limited to a range from whoever sent it.</summary>
public abstract class StraightShot : ForwardShot
{
    public WeaponSkillType skillType;

    /// <summary>What <see cref="skillDistance"/> is measured from. Without one there is no limit.</summary>
    public SceneObject? sender;

    public float skillDistance;

    // How a shot with a solid collider places its hit effect.
    public Vector3 rotationOffset;
    public bool UseFirePointRotation;
    public float hitOffset;

    /// <summary>Where the hit effect goes when the range runs out.</summary>
    protected virtual Vector3 LandingSpot => Position - Vector3.Up;

    protected override void OnActivated()
    {
        base.OnActivated();
        rb.AngularVelocity = Vector3.Zero;
        rb.Velocity = Object.Forward * speed;
    }

    protected override void OnFrame()
    {
        if (MyGameManager.instance.isGamePause || !sender.Exists() || Vector3.Distance(sender.Position, Position) < skillDistance)
            return;

        ShowEffect(hit, LandingSpot, AboutFace);
        DestroyWeapon();
    }

    protected override void OnCollisionEnter(Hit contact)
    {
        if (!isHit)
            Crash(contact);
        DestroyWeapon();
    }

    void Crash(Hit contact)
    {
        isHit = true;
        speed = 0;
        rb.Velocity = Vector3.Zero;
        rb.Constraints = Constraints.FreezeAll;

        if (ShowEffect(hit, contact.Point + contact.Normal * hitOffset, CrashRotation(contact.Normal)) is null
            || EnemyOf(contact.Collider) is not { enemyEntity.Hp: > 0 } enemy)
        {
            return;
        }

        if (shooterType == ShooterType.Partner)
            enemy.enemyEntity.Hp -= CalcDamage.Partner2EnemyGeneralDamage(partnerId);
        else if (shooterType == ShooterType.Player)
            HitRule.Wound(enemy, gunId);
    }

    Quaternion CrashRotation(Vector3 normal)
    {
        if (UseFirePointRotation)
            return Object.Rotation * AboutFace;
        return rotationOffset == Vector3.Zero ? Quaternion.Facing(normal) : Quaternion.Euler(rotationOffset);
    }
}
