using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Animation;
using Holdout.Engine.Navigation;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A shooter on legs: its agent only plans, a motor walks, and it stands still to fight.</summary>
public abstract class DroidPartnerAI<T>(int id) : ShootingPartnerAI<T>(id) where T : DroidPartnerAI<T>
{
    const int Scatter = 10;
    const float SlowestWalk = 0.5f;

    protected Motor Motor => field ??= Require<Motor>();

    protected Animator? Gait => field ??= Get<Animator>();

    protected override void OnActivated()
    {
        Agent.MovesObject = Agent.TurnsObject = false;
        targetEnemy = null;
        base.OnActivated();
    }

    protected override void Think()
    {
        base.Think();
        Gait?.SetBool("Walk", Motor.Velocity.Length() > SlowestWalk);
    }

    protected override bool Follow()
    {
        // The motor holds a facing for good: kept, it would walk backwards and pull against the turn to the next target.
        Motor.FacingDirection = Motor.MoveTarget = Motor.MoveDirection = Vector3.Zero;
        Agent.IsStopped = true;
        if (!IsFarFromHero || !Agent.IsOnGrid)
            return false;

        HeadFor(Player.Instance.Position);
        targetEnemy = null;
        Motor.MoveDirection = (Agent.SteeringTarget - Position).Flat.Normalized;
        return true;
    }

    protected override void FireBullet()
    {
        Motor.FacingDirection = firePoint.Forward;
        base.FireBullet();
    }

    protected override void Cast() => FireSanDan();

    /// <summary>A bullet at the muzzle, turned a little off its line by chance.</summary>
    protected SceneObject LoadScattered(SceneObject template)
    {
        var bullet = Load(template, firePoint.Position, Quaternion.Facing(firePoint.Forward));
        bullet.Turn(0, Rng.Game.Range(-Scatter, Scatter), 0);
        bullet.Turn(0, 0, Rng.Game.Range(-Scatter, Scatter));
        return bullet;
    }

    protected virtual void Prime(ProjectileMoverSkill shot) =>
        (shot.sender, shot.skillDistance) = (Object, starDataTableItem.skillDistance);

    /// <summary>A volley of shots that each leave a zone where they land.</summary>
    void FireSanDan()
    {
        fireEffectPs.Play();
        for (var i = 0; i < starDataTableItem.skiBulletCount; i++)
        {
            var bullet = LoadScattered(skillPrefab);
            Prime(bullet.Require<ProjectileMoverSkill>());
            Launch(bullet, ShotSpeed, isSkill: true);
        }
    }
}
