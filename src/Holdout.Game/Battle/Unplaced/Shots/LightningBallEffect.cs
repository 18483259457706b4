using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A slow ball that stops at the first zombie it touches, and hands it a debuff.</summary>
public sealed class LightningBallEffect : Component
{
    const float Speed = 2;
    const int BuffId = 3;
    const int PoolKey = 2;

    /// <summary>Counted from the creation of the object.</summary>
    public float lifeTime = 3;

    public string enemyTag = Tags.Enemy;

    double spawnTime;
    bool collided;

    public void SetTarget(SceneObject target)
    {
        Object.LookAt(target.Position);
        collided = false;
    }

    protected override void OnCreated() => spawnTime = GameTime.Now;

    protected override void OnFrame()
    {
        if (!collided)
            Position += Object.Forward * (Speed * GameTime.Delta);
        if (GameTime.Now > spawnTime + lifeTime)
            ObjectPoolManager.Instance.AddGameObjcet(PoolKey, Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, enemyTag) is not { } enemy)
            return;

        collided = true;
        enemy.enemyEntity.AddBuff(BuffId);
    }
}
