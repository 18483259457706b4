using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The soldier keeps his distance, shows a red line for a second, and shoots along it.</summary>
public sealed class ArmyZombie : Enemy
{
    public const string LinePath = "Prefabs/ZombieSkill/redLine";
    public const string SmokePath = "Prefabs/ZombieSkill/redLineSmokes";
    public const string BulletPath = "Prefabs/Gun/Bullet/Projectile 19_Enemy";

    const float AimTime = 1;
    const float AimLength = 9;
    const float LineWidth = 0.05f;
    const float TurnTime = 0.5f;

    /// <summary>A roll of this or more lets his next turn pass without a shot.</summary>
    const int HoldsFireFrom = 80;

    public SceneObject muzzle = null!;
    public SceneObject gunTrans = null!;
    public ParticleSystem bulletFire = null!;

    float fireInterval = 3;
    float fireCD;
    float preTime;
    bool intoFireState;
    int rand;
    Tween turn;

    /// <summary>The first idle ones of the enemy manager: soldiers who are not aiming may hold the same.</summary>
    SceneObject? line, redLineSmoke;

    /// <summary>The line is shown by his aim, not another's: only his own aim keeps it, and only his own hit hides it.</summary>
    bool showsAim;

    static EnemyManager Manager => EnemyManager.Instance;

    /// <summary>His turn has come round: he aims, or lets it pass, and is not done until the aim clip ends.</summary>
    public bool isCd { get; private set; }

    public override void setGoldModelDead()
    {
        gunTrans.IsActive = !isGoldModel;
        base.setGoldModelDead();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Army;
        disAttack = 8;
        if (GoldSceneGameManager.Instance.Exists())
            return;

        if (Manager.getRedLineFromPool() is { } idle)
            (line, redLineSmoke) = (idle, Manager.getRedLineSmokeFromPool());
        else
            (line, redLineSmoke) = (CloneInto(LinePath, Manager.armyRedLinePool), CloneInto(SmokePath, Manager.armyRedLineSmokePool));
        Thin(line);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // One killed while he aimed would aim again as he rose, and fire along his walk.
        (fireCD, preTime, isCd, intoFireState, showsAim) = (0, 0, false, false, false);
        gunTrans.IsActive = true;
        if (!isGoldModel)
            Thin(line = TakeLine());
    }

    protected override void myUpdate()
    {
        if (DistanceToHero < disAttack)
        {
            enemyStateMachine.ChangeState<EnemyAtackState>();
            fireCD += GameTime.Delta;
            if (fireCD >= fireInterval)
            {
                isCd = true;
                intoFireState |= rand < HoldsFireFrom;
                if (!intoFireState)
                    BeginTurn();
            }
        }

        if (intoFireState)
        {
            Fire();
            return;
        }

        turn.Kill();
        turn = Object.TweenLookAt(moveDesPos with { Y = Position.Y }, TurnTime);
    }

    /// <summary>He has no blow: a strike would reach as far as his gun.</summary>
    protected override void onAttackAni() { }

    protected override void StartBeDamaged(int damage)
    {
        base.StartBeDamaged(damage);
        HideAim();
    }

    protected override void dead(int damage)
    {
        base.dead(damage);
        isCd = false;
    }

    protected override void initBornClone() => HideAim();

    static SceneObject CloneInto(string path, List<SceneObject> pool)
    {
        var clone = Pool.CloneInactive(Assets.Load<SceneObject>(path));
        pool.Add(clone);
        return clone;
    }

    static SceneObject TakeLine() => Manager.getRedLineFromPool() ?? CloneInto(LinePath, Manager.armyRedLinePool);

    static void Thin(SceneObject line)
    {
        line.Require<LineRenderer>().Width = LineWidth;
        line.IsActive = false;
    }

    void Fire()
    {
        preTime += GameTime.Delta;
        if (preTime < AimTime)
        {
            PreShoot();
            return;
        }

        BeginTurn();
        Shoot();
    }

    void BeginTurn()
    {
        (fireCD, preTime, intoFireState) = (0, 0, false);
        fireInterval = Rng.Game.Range(3, 9);
        rand = Rng.Game.Range(1, 101);
    }

    /// <summary>The line stays as it was first drawn, so that the hero can step off it.</summary>
    void PreShoot()
    {
        if (showsAim && line.OrNull() is { IsActive: true })
            return;

        // Another soldier's aim may show the line he holds; the end of the battle clears the lines away while he is about.
        if (line.OrNull() is not { IsActive: false } free)
        {
            free = TakeLine();
            redLineSmoke = isGoldModel ? null : Manager.getRedLineSmokeFromPool() ?? CloneInto(SmokePath, Manager.armyRedLineSmokePool);
        }

        line = free;

        turn.Kill();
        Object.LookAt(moveDesPos with { Y = Position.Y });
        var hitsHero = PhysicsWorld.RayCast(muzzle.Position, Object.Forward, AimLength, out var hit, Layers.PlayerMask);
        line.Require<LineRenderer>().SetEnds(muzzle.Position, hitsHero ? hit.Point : muzzle.Position + Object.Forward * AimLength);
        if (redLineSmoke.OrNull() is { } smoke)
            (smoke.Position, smoke.IsActive) = (hitsHero ? hit.Point : smoke.Position, hitsHero);
        line.IsActive = showsAim = true;
    }

    void Shoot()
    {
        HideAim();
        var bullet = Manager.getBulletFromPool() ?? CloneInto(BulletPath, Manager.armyBulletPool);
        bullet.Position = muzzle.Position;
        bullet.Forward = Object.Forward;
        bullet.Require<ArmyBullet>().damageValue = enemyEntity.Atack;
        bullet.IsActive = true;
        bulletFire.Play();
        animator.Play("Flinch", layer: 1);
    }

    void HideAim()
    {
        if (!showsAim)
            return;

        showsAim = false;
        line.OrNull()?.IsActive = false;
        redLineSmoke.OrNull()?.IsActive = false;
    }

    // An animation event.
    void onAniAttackOver()
    {
        enemyStateMachine.ChangeState(intoFireState ? typeof(EnemyAtackState) : typeof(EnemyMoveState));
        isCd = false;
    }
}
