using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Knows the current stage and the roots of its scene.</summary>
public sealed partial class MySceneMgr : SingletonMono<MySceneMgr>
{
    const float NearSpawnFrom = 9;
    const float NearSpawnTo = 15;

    /// <summary>The root of the battle scene, which the lobby hides.</summary>
    public SceneObject? scene;

    public CustomsPassDataTableItem? customsPassDataTableItem;

    /// <summary>The children of these two are the spawn points.</summary>
    public SceneObject? ZombieSpownTrans, PlayerBornTrans;

    /// <summary>Loads the current stage's scene and runs <paramref name="action"/> when it is ready.</summary>
    public void GenerateScene(Action? action)
    {
        customsPassDataTableItem = PlayerInfo.Instance.GetCurrentCustomsInfo();
        if (customsPassDataTableItem is null)
            return;

        LoadingSceneCtrl.Instance.StartLoadScene(customsPassDataTableItem.sceneId, action);
        GenerateRandSkillInfo();
    }

    public void HideScene() => scene.OrNull()?.IsActive = false;

    public void ShowScene() => scene.OrNull()?.IsActive = true;

    /// <summary>Looks for the spawn roots. True when the scene is ready for a battle.</summary>
    public bool GetNomalScene()
    {
        ZombieSpownTrans = World.FindWithTag(Tags.ZombieSpawn) ?? ZombieSpownTrans.OrNull();
        PlayerBornTrans = World.FindWithTag(Tags.PlayerSpawn) ?? PlayerBornTrans.OrNull();
        scene = PlayerBornTrans?.Parent ?? scene;
        return ZombieSpownTrans?.Children.Count > 0 && PlayerBornTrans?.Children.Count > 0;
    }

    public SceneObject? GetPlayerBornRandom()
    {
        ShowScene();
        if (!PlayerBornTrans.Exists() && ZombieSpownTrans.Exists())
            GetNomalScene();

        var root = PlayerBornTrans.OrNull();
        return root?.Children.Count > 0 ? Rng.Game.Pick(root.Children) : root;
    }

    /// <summary>One of the scene's zombie spawn points, at middle distance from the hero if there is such a one.</summary>
    public Vector3 GetZombieSpownPoint()
    {
        ShowScene();
        if (!ZombieSpownTrans.Exists() || !PlayerBornTrans.Exists())
            GetNomalScene();
        if (!ZombieSpownTrans.Exists())
            return Vector3.One;

        var hero = Player.Instance.Position;
        var points = ZombieSpownTrans.Children.Select(child => child.Position).ToList();
        var dis_5_10 = points.FindAll(point => Vector3.Distance(point, hero) is >= NearSpawnFrom and <= NearSpawnTo);
        var dis_10 = points.FindAll(point => Vector3.Distance(point, hero) > NearSpawnTo);
        return Rng.Game.Pick(dis_5_10.Count > 0 ? dis_5_10 : dis_10.Count > 0 ? dis_10 : points);
    }
}
