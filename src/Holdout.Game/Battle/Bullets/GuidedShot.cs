using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A projectile that is launched to one side and bends onto a point.</summary>
public abstract class GuidedShot : Projectile
{
    protected const float FlightTime = 3;

    /// <summary>Its cruising speed.</summary>
    public float Velocity;

    public Vector3 TargetPosition;

    /// <summary>Aims at <see cref="TargetTransform"/> instead of at the fixed point.</summary>
    public bool FollowTarget;

    public SceneObject? TargetTransform;

    /// <summary>The template of its hit effect.</summary>
    public SceneObject? explodePrefab;

    protected Vector3 AimPoint => FollowTarget ? TargetTransform.OrNull()?.Position ?? Position + Object.Forward : TargetPosition;

    protected Quaternion TowardsAim => Quaternion.Facing(AimPoint - Position);

    protected override void OnPhysicsStep()
    {
        if (!isHit)
            rb.Velocity = Object.Forward * Velocity;
    }

    /// <summary>Goes off where it is, and hurts nobody.</summary>
    protected void Burst()
    {
        Stop();
        ShowEffect(explodePrefab, Position, Object.Rotation);
        DestroyWeapon();
    }

    protected void BurstOn(Enemy enemy)
    {
        Stop();
        ShowEffectOn(enemy, explodePrefab);
        Strike(enemy);
        DestroyWeapon();
    }
}
