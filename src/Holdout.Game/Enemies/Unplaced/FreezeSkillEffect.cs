/*
 * Moves a shot forward on game time until it is too old, too far from the partner or touches a
 * zombie. Each of these goes through End, which gives the object to the pool. Since the same
 * object can fly again, the start time and range are set on every activation.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A shot that flies straight from a partner, hurts the first zombie it touches and marks it as slowed.</summary>
public sealed class FreezeSkillEffect : Component
{
    const int PoolKey = 6;
    const int SlowBuff = 81006;

    public float speed = 10;
    public float lifeTime = 10;
    public string enemyTag = Tags.Enemy;
    public SceneObject? particleEffect;

    /// <summary>How far from the partner it ends.</summary>
    float dist;
    double spawnTime;

    protected override void OnActivated()
    {
        spawnTime = GameTime.Now;
        dist = PartnerInfo.Instance.usedPartnerStarItem[PartnerId.Lightning]!.skillDistance;
        particleEffect?.IsActive = true;
    }

    protected override void OnFrame()
    {
        Position += Object.Forward * speed * GameTime.Delta;
        // Measured to where the partner stands now, not to where the shot began, so the allowed
        // range moves with the partner.
        var lifeDistance = Vector3.Distance(PartnerManager.Instance.Partner!.Position, Position);
        if (GameTime.Now > spawnTime + lifeTime || lifeDistance > dist)
            End();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRunning || HitRule.EnemyOf(other, enemyTag) is not { } enemy)
            return;

        // A zombie that is no longer alive takes no damage or buff, but it still ends the shot.
        if (HitRule.IsAlive(enemy))
        {
            enemy.enemyEntity.Hp -= CalcDamage.PartnerSkill2EnemyDamage(PartnerId.Lightning);
            enemy.enemyEntity.AddBuff(SlowBuff);
        }

        End();
    }

    void End() => ObjectPoolManager.Instance.AddGameObjcet(PoolKey, Object);
}
