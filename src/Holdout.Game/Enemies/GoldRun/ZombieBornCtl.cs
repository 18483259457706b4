using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A spawn point of the truck. Its zombies walk off the way it faces.</summary>
public sealed class ZombieBornCtl : Component
{
    const float Interval = 0.2f;

    /// <summary>With more zombies about than this, the next one waits.</summary>
    const int Crowd = 30;

    /// <summary>The zombies of this entry that are out.</summary>
    int bornNum;
    float oldTime;

    public ZombieInfo zombieInfo { get; private set; } = null!;

    public bool isStartBorn { get; private set; }

    /// <summary>Takes on an entry of a plan. Its first zombie comes at once.</summary>
    public void startBorn(ZombieInfo zombieInfo)
    {
        oldTime = (float)GameTime.RealNow;
        isStartBorn = true;
        this.zombieInfo = zombieInfo;
    }

    protected override void OnFrame()
    {
        if (!GoldSceneGameManager.IsUnderWay || !isStartBorn)
            return;

        oldTime += GameTime.Delta;
        if (oldTime <= Interval || EnemyManager.Instance.CurrentExistSceneEnemy > Crowd)
            return;

        oldTime = 0;
        bornEnemy();
        if (++bornNum < zombieInfo.bornNum)
            return;

        (bornNum, isStartBorn) = (0, false);
        ZombieCar.Instance.bornNum++;
    }

    void bornEnemy()
    {
        var row = ZombieDataTable.Instance.GetZombieInfoById(zombieInfo.zombieId)!;
        var enemy = EnemyPool.Instance.TakeOrClone(row.model);
        enemy.Object.LocalScale = new Vector3(row.Size);
        enemy.Position = Position;
        enemy.Object.Forward = Object.Forward;
        EnemyManager.Instance.AddOneEnemy(enemy);
        enemy.goldSceneInit(zombieInfo.zombieId);
        enemy.Object.IsActive = true;
    }
}
