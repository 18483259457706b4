using System.Numerics;
using Holdout.Engine.Particles;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A partner that keeps near the hero and shoots at the nearest zombie. Its agent moves it.</summary>
public abstract class ShootingPartnerAI<T>(int id) : PartnerAI<T>(id) where T : ShootingPartnerAI<T>
{
    protected const float ShotSpeed = 15;

    const float TurnTime = 0.1f;

    /// <summary>The muzzle. Its first child is the flash.</summary>
    public SceneObject firePoint = null!;

    public SceneObject bulletPrefab = null!;

    /// <summary>The skill's bullet or zone.</summary>
    public SceneObject skillPrefab = null!;

    /// <summary>The gap between the bullets of one shot.</summary>
    public float bulletDis = 1;

    float fireTime;
    Tween turnTween;

    public Enemy? targetEnemy { get; protected set; }

    protected ParticleSystem fireEffectPs => field ??= firePoint.Children[0].Require<ParticleSystem>();

    protected virtual float SearchRadius => starDataTableItem.Distance;

    protected virtual bool CanShoot => true;

    protected virtual bool ReloadsOnActivation => true;

    float fireInterval => starDataTableItem.attSpe / 1000;

    protected override void OnActivated()
    {
        if (ReloadsOnActivation)
            fireTime = 0;
        base.OnActivated();
    }

    protected override void Think()
    {
        if (!Follow())
            Fight();
    }

    /// <summary>Heads for the hero when he is too far away, and says whether it does.</summary>
    protected virtual bool Follow()
    {
        // Two hands on the wheel would spoil the aim.
        Agent.TurnsObject = !turnTween.IsRunning;
        var follows = IsFarFromHero && Agent.IsOnGrid;
        if (follows)
            HeadFor(Player.Instance.Position);
        else
            Agent.ResetPath();
        return follows;
    }

    /// <summary>Turns to the nearest zombie and shoots when it is time. False when there is none about, alive or not.</summary>
    protected virtual bool Fight()
    {
        var isAnyAbout = !Finder.Around(Position, SearchRadius).IsEmpty;
        if (isAnyAbout)
        {
            turnTween.Kill();
            targetEnemy = Finder.Nearest(Position, SearchRadius);
        }

        if (isAnyAbout && targetEnemy is not null)
            Engage(targetEnemy);
        else
            fireTime = fireInterval;
        return isAnyAbout;
    }

    protected void HeadFor(Vector3 place)
    {
        Agent.IsStopped = false;
        Agent.SetDestination(place);
    }

    /// <summary>Bullets side by side along the world's x: in the middle, right, left, farther right and so on.</summary>
    protected virtual void FireBullet()
    {
        fireEffectPs.Play();
        var nextBulletPos = firePoint.Position;
        for (var i = 0; i < starDataTableItem.bulletCount; i++)
        {
            nextBulletPos.X += bulletDis * (i % 2 == 1 ? i : -i);
            Launch(Load(bulletPrefab, nextBulletPos, firePoint.Rotation), ShotSpeed, isSkill: false);
        }
    }

    protected static SceneObject Load(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var bullet = Pool.Take(template);
        bullet.Position = position;
        bullet.Rotation = rotation;
        return bullet;
    }

    protected void Launch(SceneObject bullet, float speed, bool isSkill)
    {
        var mover = bullet.Require<StraightShot>();
        mover.SetPartnerBulletProperty(PartnerRows.ShooterOf(partnerId), partnerId, isSkill);
        mover.speed = speed;
        bullet.IsActive = true;
    }

    void Engage(Enemy target)
    {
        HeadFor(target.Position);
        turnTween = Object.TweenLookAt(target.Position with { Y = Position.Y }, TurnTime);
        if (!CanShoot)
            return;

        if (fireTime >= fireInterval)
        {
            FireBullet();
            fireTime = 0;
        }

        fireTime += GameTime.Delta;
    }
}
