using Holdout.Engine.Rendering;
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
        var enemy = Template(model).Clone(GetGameobjectPoolNode());
        enemy.IsActive = false;
        return enemy;
    }

    /// <summary>
    /// A skin belongs to a model, not to one zombie: every zombie of the model, and every one made from it later, shows the
    /// skin put on last.
    /// </summary>
    public void Dress(string model, Skin? skin)
    {
        var template = Template(model);
        if (template.Children[0].GetInTree<MeshRenderer>() is not { } part || part.Material.Skin == skin)
            return;

        foreach (var each in template.Children[0].AllInTree<MeshRenderer>())
            each.Material.Skin = skin;
        foreach (var zombie in GetGameobjectPoolNode().Children)
        {
            if (zombie.Name == model)
                zombie.Require<Enemy>().Wear(skin);
        }
    }

    static SceneObject Template(string model) => Assets.Load<SceneObject>(ResPath.zombiePrefabPath + model);

    public void ReleasePool()
    {
        if (enemyPoolNode is not { Children.Count: > 0 })
            return;

        enemyPoolNode.Destroy();
        enemyPoolNode = null;
        poolDic.Clear();
    }
}
