/*
 * A shot that flies straight until a hit, then turns towards another zombie within the gun's
 * skillRange. isHit is the latch between the two phases: a hit sets it, which halts the flight and
 * ignores further triggers, and BounceOff releases it once a new heading is found. collisionEnemy
 * and btime carry the history of one flight and are wiped on deactivation.
 */
using Holdout.Engine.Physics;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A shot that bounces from one zombie to the next, and never back to one it has touched.</summary>
public sealed class BouncinessBulletMove : ForwardShot
{
    /// <summary>Bounces allowed.</summary>
    public int bounceTime = 1;

    /// <summary>The <c>bornId</c> of every zombie touched.</summary>
    readonly List<int> collisionEnemy = [];

    readonly List<Collider> nearby = [];
    GunWeaponOrderDataTableItem orderData = null!;

    /// <summary>Bounces made.</summary>
    public int btime { get; private set; }

    protected override void OnActivated()
    {
        base.OnActivated();
        rb.Constraints = Constraints.FreezeRotation;
        gunWeaponData = WeaponInfo.Instance.GetChangeGunBuff(gunId);
        orderData = WeaponInfo.Instance.GetChangeGunBuffOrder(gunId);
        Schedule(DestroyWeaponCall, lifeTime);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        collisionEnemy.Clear();
        // The allowance goes to 0 as well, so it has to be set anew for each flight; the initial 1
        // serves only a fresh object.
        bounceTime = btime = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!isHit)
            rb.MoveTo(Position + Object.Forward * (speed * GameTime.Delta));
    }

    protected override void OnCollisionExit(Collider other) => isHit = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit)
            return;

        isHit = true;
        // Whatever is not a zombie ends the flight, even with bounces left.
        if (EnemyOf(other) is not { } enemy)
        {
            PlayImpact();
            ShowEffect(hit, Position, Object.Rotation);
            DestroyWeapon();
            return;
        }

        // Noted before the check for life, so a dead zombie takes no damage but still counts as
        // touched and uses up a bounce.
        collisionEnemy.Add(enemy.bornId);
        if (enemy.enemyEntity.Hp > 0)
        {
            PlayImpact();
            ShowEffectOn(enemy, hit);
            Strike(enemy);
        }

        // With bounceTime 2, the first and second zombies send it on and the third ends it: three
        // touched, two bounces.
        if (btime < bounceTime)
            BounceOff(enemy);
        else
            DestroyWeapon();
    }

    /// <summary>Among zombies that it has all touched, it stays where it is until its time is up.</summary>
    void BounceOff(Enemy touched)
    {
        PhysicsWorld.OverlapSphere(Position, orderData.skillRange, nearby, Layers.EnemyMask);
        // An empty list also skips the loop below, so nothing happens after the shot is destroyed.
        if (nearby.Count == 0)
            DestroyWeapon();

        foreach (var collider in nearby)
        {
            // The zombie just hit is usually in the list too; its bornId, already noted, rules it
            // out.
            if (collider.Get<Enemy>() is not { } next || collisionEnemy.Contains(next.bornId))
                continue;

            // The heading runs from zombie to zombie, not from the shot's own position.
            Object.Forward = next.Position - touched.Position;
            isHit = false;
            btime++;
            return;
        }
    }
}
