/*
 * Takes a zombie from its last hit point back to the pool. Die runs once per life, since the hit
 * point handler sets isDeath before calling it and ignores later changes. It pays the gold, then
 * calls dead, which shows the death and, outside the gold run, reports the kill and rolls the
 * drops. The return itself is made by onDeathAni, at once or after the fall.
 */
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

// From the killing hit back to the pool.
public partial class Enemy
{
    /// <summary>The gold run's instant kill.</summary>
    public virtual void setGoldModelDead()
    {
        // The kill goes through the hit points, so that OnHpValueChange leads to Die and the coins
        // are paid.
        enemyEntity.Hp = 0;
        if (isGoldModel)
            body.IsActive = false;
    }

    protected virtual void dead(int damage)
    {
        Bleed();
        // OnActivated shows the shadow again for the next life.
        shandow.IsActive = false;
        ResetBloodBar();
        if (isGoldModel)
            ShowerCoins();
        else
            ReportKill();

        // These two are too small to be seen falling.
        if (normalZombieType is NormalZombieType.Snake or NormalZombieType.Dogs)
            onDeathAni();
        else
            enemyStateMachine.ChangeState<EnemyDeadState>();
        initBornClone();
    }

    /// <summary>The animation event at the end of the fall.</summary>
    protected virtual void onDeathAni() => EnemyManager.Instance.SubOneEnemy(this);

    void Die(int damage)
    {
        enemyEntity.RemoveAllBuff();
        if (isGoldModel)
            PayIntoGoldRun();
        else
            DataManager.dataManagerSingleton.UpdateEnemyDeadGold(coin);
        dead(damage);
    }

    void ReportKill()
    {
        BattleLinks.Hud?.startFlyGold(Object);
        DataManager.dataManagerSingleton.updateData(DataEventType.enemyDead, 1);

        var rates = RewardLvDataTable.Instance.getCurLvRewardLvDataTableItem();
        switch (zombieType)
        {
            case ZombieType.General:
                Progress.Report(MissionType.KillGeneralZombie, 1);
                RollDrops(rates.skiPointRateZom1, rates.skiPointRateRewZom1, rates.debrisRateZom1, rates.debrisRateRewZom1);
                break;
            case ZombieType.Elite:
                Progress.Report(MissionType.KillEliteZombie, 1);
                RollDrops(rates.skiPointRateZom2, rates.skiPointRateRewZom2, rates.debrisRateZom2, rates.debrisRateRewZom2);
                break;
            case ZombieType.Boss:
                Progress.Report(MissionType.KillBossZombie, 1);
                RollDrops(rates.skiPointRateBoss, rates.skiPointRateRewBoss, rates.debrisRateBoss, rates.debrisRateRewBoss);
                break;
        }

        // Stands after the switch, so it counts a kill of any tier.
        Progress.Report(AchievementType.KillZombie, 1, enemyId);
    }

    void RollDrops(int skillPointRate, int skillPoints, int debrisRate, int debris)
    {
        RollDrop(EnemyManager.Instance.skillPointPrefab, skillPointRate, skillPoints);
        RollDrop(EnemyManager.Instance.debrisPrefab, debrisRate, debris);
    }

    void RollDrop(SceneObject template, int rate, int amount)
    {
        // Nothing drops when the roll is above the rate: at a rate of 30, a roll of 31 leaves
        // nothing and a roll of 30 still drops.
        if (rate < Rng.Game.Range(0, 100))
            return;

        // DropItemType is not set here, so the template has to carry the right kind; only the
        // amount comes from the rates row.
        var drop = template.Clone(Position, template.LocalRotation);
        drop.Require<DropRewardItemCtl>().dropNum = amount;
        EnemyManager.Instance.dropItemList.Add(drop);
    }
}
