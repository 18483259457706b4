/*
 * Steers a missile through three kinds of movement, chosen anew by Move in each frame. Without an
 * active target it searches again and flies straight on; with one it first climbs for 0.3 seconds
 * and then seeks. FindTarget prefers zombies beside the hero and turns to the whole enemyList only
 * when nobody stands there. The explosion, the fuse and the limits are those of DaoDan, whose
 * OnFrame calls Move.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A partner's missile that picks a zombie, climbs, and then seeks it.</summary>
public sealed class XuanFengDaoDanEffect : DaoDan
{
    const float ClimbTime = 0.3f;
    const float StareDistance = 3;

    static readonly Vector3 ClimbVelocity = new Vector3(1, 2.5f, 2) * 2;
    static readonly Vector3 SearchHalfSize = new(5.5f, 10, 1);

    public float acceleration = 1;
    public float seekPrecision = 1.3f;
    public string enemyTag = Tags.Enemy;

    readonly Collider?[] colliders = new Collider?[10];
    CapsuleCollider? targetCollider;
    Vector3 dir;
    float currentSpeed;

    /// <summary>Seconds since the climb began.</summary>
    float uptime;

    public SceneObject? targetObject { get; private set; }

    public void SetTarget(SceneObject? target) => (targetObject, targetCollider) = (target, target?.Get<CapsuleCollider>());

    /// <summary>Takes the first living zombie beside the hero. True if anybody stands there, living or not.</summary>
    public bool FindNearTarget()
    {
        var count = PhysicsWorld.OverlapBox(Player.Instance.Position, SearchHalfSize, colliders, Layers.EnemyMask);
        // The buffer is reused, so only its first count entries belong to this search, ten at
        // most.
        foreach (var collider in colliders.AsSpan(0, count))
        {
            if (HitRule.IsAlive(HitRule.EnemyOf(collider!, enemyTag)))
            {
                SetTarget(collider!.Object);
                break;
            }
        }

        return count > 0;
    }

    public void FindTarget()
    {
        if (FindNearTarget())
            return;

        var enemies = EnemyManager.Instance.enemyList;
        if (enemies.Count == 0)
            SetTarget(null);
        else if (enemies.Find(HitRule.IsAlive) is { } enemy)
            SetTarget(enemy.Object);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        FindTarget();
        currentSpeed = uptime = 0;
    }

    protected override void Move()
    {
        if (targetObject is not { IsActiveInScene: true })
        {
            FindTarget();
            uptime = 0;
            base.Move();
        }
        else if ((uptime += GameTime.Delta) < ClimbTime)
        {
            // The climb bypasses Advance, so it adds nothing to lifeDistance and cannot arm the
            // fuse, though lifeTime runs on.
            Position += ClimbVelocity * GameTime.Delta;
        }
        else
        {
            Seek(targetObject);
        }
    }

    void Seek(SceneObject target)
    {
        var targetPos = targetCollider?.WorldCenter ?? target.Position;
        var targetDir = (targetPos - Position).Normalized;
        // A missile that faces away turns at half the rate. Otherwise a frame of 0.02 seconds
        // turns it by 2 * 0.02 * 1.3, about 5% of the angle left.
        var agility = Object.Forward.AngleTo(targetDir) > 90 ? 1 : 2;

        // A first flight has no direction yet, and none can be turned out of nothing.
        dir = (dir == Vector3.Zero ? targetDir : dir).SlerpedTo(targetDir, agility * GameTime.Delta * seekPrecision);
        Object.Forward = Vector3.Distance(Position, targetPos) < StareDistance ? target.Position - Position : dir;
        // Each frame closes part of the gap to full speed: from 0 towards 8, a frame of 0.02
        // seconds gains 0.16. The clamp keeps a long frame from overshooting.
        currentSpeed = float.Lerp(currentSpeed, speed, Geometry.Clamp01(GameTime.Delta * acceleration));
        Advance(dir, currentSpeed);
    }
}
