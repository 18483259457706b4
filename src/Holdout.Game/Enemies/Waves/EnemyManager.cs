using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Navigation;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Enemies;

/// <summary>Starts and ends a battle's waves, and keeps the list of the zombies that are about.</summary>
public sealed class EnemyManager : SingletonMono<EnemyManager>
{
    /// <summary>Stands for "no place to spawn": real spawn points lie on the ground.</summary>
    public static readonly Vector3 NoPoint = -Vector3.UnitY;

    public readonly List<Enemy> enemyList = [];
    public readonly List<SceneObject> dropItemList = [];

    /// <summary>The soldiers' shots, aim lines and aim smokes.</summary>
    public readonly List<SceneObject> armyBulletPool = [], armyRedLinePool = [], armyRedLineSmokePool = [];

    /// <summary>Whatever else must not outlast the battle.</summary>
    public readonly List<SceneObject> needRecylePrefabList = [];

    /// <summary>Where the last zombie left the field; pickups appear there.</summary>
    public Vector3 buffGeneratePos = Vector3.One;

    public UI_ReadyStart? readyStart;

    public int EnemyCount { get; private set; }

    /// <summary>The zombies that have gone back to the pool. One that is still falling is not among them.</summary>
    public int EnemyDeadCount { get; private set; }

    public int CurrentExistSceneEnemy => EnemyCount - EnemyDeadCount;

    public CustomsPassDataTableItem? customsPassInfo { get; private set; }

    /// <summary>The wave that was built last.</summary>
    public GenerateEnemyEvent? generateEnemyEvent { get; private set; }

    public SceneObject gennerateEnemyTrans => EnemyPool.Instance.GetGameobjectPoolNode();

    public SceneObject skillPointPrefab => Assets.Load<SceneObject>("Prefabs/虚拟道具/jiNengDian");

    public SceneObject debrisPrefab => Assets.Load<SceneObject>("Prefabs/虚拟道具/suiPian");

    /// <summary>Plays the ready-go banner and then starts the waves.</summary>
    public void ShowReadyGo()
    {
        if (readyStart is null)
        {
            readyStart = UI_ReadyStart.CreateInstance();
            UiRoot.Current.AddChild(readyStart);
        }

        var banner = readyStart;
        banner.Visible = true;
        GameLanguage.Pick(banner.m_t0, banner.m_t1, banner.m_t2).Play(() =>
        {
            StartGenerateEnemy();
            banner.Visible = false;
        });
    }

    public void StartGenerateEnemy()
    {
        BattleLinks.Hud?.creatJoystick();
        EnemyCount = 0;
        customsPassInfo = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        foreach (var enemyEvent in WaveRuleFormat.Events(customsPassInfo))
        {
            generateEnemyEvent = enemyEvent as GenerateEnemyEvent ?? generateEnemyEvent;
            EnemyEventManager.Instance.PushEvent(enemyEvent);
        }
    }

    /// <summary>Ends the waves. The zombies themselves stay until the enemy pool is released.</summary>
    public void GameOver()
    {
        EnemyEventManager.Instance.ClearEvent();
        if (readyStart is not null)
        {
            readyStart.Visible = false;
            readyStart.m_t0.Stop();
            readyStart.m_t1.Stop();
            readyStart.m_t2.Stop();
        }

        enemyList.Clear();
        EnemyCount = EnemyDeadCount = 0;
        DataManager.dataManagerSingleton.needEnemyNum = 0;
        DestroyAll(armyBulletPool, armyRedLinePool, armyRedLineSmokePool, needRecylePrefabList);
    }

    public void AddOneEnemy(Enemy enemy)
    {
        enemyList.Add(enemy);
        EnemyCount++;
    }

    /// <summary>Takes a zombie off the field and back to the pool.</summary>
    public void SubOneEnemy(Enemy enemy)
    {
        if (!enemy.Object.IsActive)
            return;

        buffGeneratePos = enemy.Position;
        EnemyPool.Instance.PushEnemy(Pool.KeyOf(enemy.Object.Name), enemy.Object);

        // One that finishes falling after the waves have ended must not count towards the next battle.
        if (enemyList.Remove(enemy))
            EnemyDeadCount++;
    }

    /// <summary>The next point of the spawn ring on walkable ground, or <see cref="NoPoint"/>.</summary>
    public Vector3 GetEnemyBornPos() =>
        WalkableArea.TryFindNearest(EnemyBornPosManager.Instance.GetBornPos(), 1, out var point) ? point.Flat : NoPoint;

    public SceneObject? getBulletFromPool() => FirstIdle(armyBulletPool);

    public SceneObject? getRedLineFromPool() => FirstIdle(armyRedLinePool);

    public SceneObject? getRedLineSmokeFromPool() => FirstIdle(armyRedLineSmokePool);

    protected override void OnStarted() => DataManager.dataEvent += getDataEventMessage;

    protected override void OnDestroyed() => DataManager.dataEvent -= getDataEventMessage;

    static SceneObject? FirstIdle(List<SceneObject> pool) => pool.Find(each => each.Exists() && !each.IsActive);

    static void DestroyAll(params ReadOnlySpan<List<SceneObject>> lists)
    {
        foreach (var list in lists)
        {
            list.ForEach(each => each.Destroy());
            list.Clear();
        }
    }

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        if (eventType is DataEventType.backLobby or DataEventType.showResultPanel)
            DestroyAll(dropItemList);
    }
}
