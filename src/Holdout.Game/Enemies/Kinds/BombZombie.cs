/*
 * Extends the common death of an enemy with a bomb, cloned where the zombie fell and registered in
 * the enemy manager's needRecylePrefabList; zombies of the gold run drop none.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

/// <summary>The bomber leaves his bomb behind when he falls.</summary>
public sealed class BombZombie : Enemy
{
    public const string BombPath = "Prefabs/ZombieSkill/Bomb";

    protected override void OnCreated()
    {
        base.OnCreated();
        normalZombieType = NormalZombieType.Bomb;
    }

    protected override void dead(int damage)
    {
        base.dead(damage);
        if (isGoldModel)
            return;

        var template = Assets.Load<SceneObject>(BombPath);
        var bomb = template.Clone(Position, template.LocalRotation);
        // The bomb takes its damage from this zombie's own attack value.
        bomb.Require<ZombieBombSKill>().damageValue = enemyEntity.Atack;
        EnemyManager.Instance.needRecylePrefabList.Add(bomb);
    }
}
