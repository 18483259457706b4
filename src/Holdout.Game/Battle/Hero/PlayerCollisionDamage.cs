using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>A trigger on the hero that turns a zombie's touch into a hit.</summary>
public sealed class PlayerCollisionDamage : Component
{
    public string enmeyTag = Tags.Enemy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == enmeyTag && other.Get<Enemy>() is { enemyEntity.Hp: > 0 } enemy)
            Player.Instance.getDamage(enemy.enemyEntity.Atack);
    }
}
