using System.Globalization;
using Holdout.Engine.Navigation;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

// In the gold run a zombie only walks straight on, and pays its coins when it falls.
public partial class Enemy
{
    const float goldModelMoveSpeed = 5;
    const int CoinsShown = 3;

    /// <summary>Makes the steps of its walk look smooth from the moving car.</summary>
    Body? walker;

    /// <summary>Sets the zombie up for the gold run, before it is activated.</summary>
    public void goldSceneInit(int enemyId)
    {
        this.enemyId = enemyId;
        isGoldModel = true;
        nav = null;
        Require<NavAgent>().IsEnabled = false;
        walker ??= Object.Add(new Body { IsKinematic = true });
        var row = GoldSceneDataTable.Instance.dic[PlayerInfo.Instance.customsPass + 1];
        Embody(new Entity(GoldRunHitPoints(row), Object) { deadGoldNum = row.zombieCoin });
    }

    protected override void OnPhysicsStep()
    {
        if (isGoldModel && GoldSceneGameManager.IsUnderWay)
            walker!.MoveTo(Position + Object.Forward * (goldModelMoveSpeed * GameTime.PhysicsStep));
    }

    /// <summary>The gold run's own zombies have ids that begin with a 4; any other goes by its tier.</summary>
    int GoldRunHitPoints(GoldSceneDataTableItem row)
    {
        var tier = enemyId.ToString(CultureInfo.InvariantCulture).StartsWith('4')
            ? ZombieType.General
            : (ZombieType?)ZombieDataTable.Instance.GetZombieInfoById(enemyId)?.Type;
        return tier switch
        {
            ZombieType.Boss => row.hpBoss,
            ZombieType.Elite => row.hpElite,
            _ => row.hpBase,
        };
    }

    void LeaveOnceBehindCar()
    {
        if (GoldSceneGameManager.Instance.Exists() && Position.Z < GoldSceneGameManager.Instance.car.camera.Position.Z)
            EnemyManager.Instance.SubOneEnemy(this);
    }

    void PayIntoGoldRun()
    {
        DataManager.dataManagerSingleton.totalGoldNum += enemyEntity.deadGoldNum;
        DataManager.dataManagerSingleton.updateData(DataEventType.goldSceneEnemyDead);
    }

    void ShowerCoins()
    {
        for (var i = 0; i < CoinsShown; i++)
            BattleLinks.GoldRun?.startFlyGold(Object);
    }
}
