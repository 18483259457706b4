using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Keeps a battle's zombies for reuse, by model, under one holder that goes when the battle ends.</summary>
public sealed class EnemyPool : SingletonMono<EnemyPool>
{
    readonly Dictionary<int, Queue<SceneObject>> poolDic = [];
    SceneObject? enemyPoolNode;

    public SceneObject GetGameobjectPoolNode() => enemyPoolNode ??= SceneObject.Create("enemyPoolNode", Object);

    public void PushEnemy(int enemyId, SceneObject enemy)
    {
        enemy.IsActive = false;
        if (!poolDic.TryGetValue(enemyId, out var queue))
            poolDic[enemyId] = queue = [];
        queue.Enqueue(enemy);
    }

    public SceneObject? GetEnemy(int enemyId)
    {
        // A zombie may be pushed in the very frame that its holder is released.
        while (poolDic.TryGetValue(enemyId, out var queue) && queue.TryDequeue(out var enemy))
        {
            if (enemy.Exists())
                return enemy;
        }

        return null;
    }

    public int GetEnemyCount(int enemyId) => poolDic.GetValueOrDefault(enemyId)?.Count ?? 0;

    /// <summary>An inactive zombie of that model, ready to be set up.</summary>
    public Enemy TakeOrClone(string model) => (GetEnemy(Pool.KeyOf(model)) ?? Clone(model)).Require<Enemy>();

    /// <summary>A new zombie of that model that has been created, and is inactive again.</summary>
    public SceneObject Clone(string model)
    {
        var enemy = Assets.Load<SceneObject>(ResPath.zombiePrefabPath + model).Clone(GetGameobjectPoolNode());
        enemy.IsActive = false;
        return enemy;
    }

    public void ReleasePool()
    {
        if (enemyPoolNode is not { Children.Count: > 0 })
            return;

        enemyPoolNode.Destroy();
        enemyPoolNode = null;
        poolDic.Clear();
    }
}
