using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The ram of the hero's car: the equipped gun's bare attack, with no bonus and no luck.</summary>
public sealed class TankCollision : Component
{
    public string enemyTag = Tags.Enemy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, enemyTag) is { enemyEntity.Hp: > 0 } enemy)
            enemy.enemyEntity.Hp -= WeaponInfo.Instance.GetDamage();
    }
}
