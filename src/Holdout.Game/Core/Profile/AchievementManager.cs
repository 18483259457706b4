namespace Holdout.Game.Core;

/// <summary>The rules of the achievement chains.</summary>
public sealed class AchievementManager : SingletonMono<AchievementManager>
{
    /// <summary>The gun that is earned by claiming other achievements.</summary>
    const int AwardGunId = 12;

    static AchievementInfo State => AchievementInfo.Instance;
    static AchievementDataTable Table => AchievementDataTable.Instance;

    /// <param name="param">The zombie, gun or partner, for the types that have a chain for each; otherwise 0.</param>
    public void AchievementComplete(AchievementType achievementType, int number, int param = 0)
    {
        int chain = achievementType switch
        {
            AchievementType.KillZombie => Table.GetShowOrderByZombieId(param),
            AchievementType.UpgradeGun => Table.GetShowOrderByGunId(param),
            AchievementType.UpgradeParter => Table.GetShowOrderByPartnerId(param),
            AchievementType.AwardGun => Table.GetShowOrderByAchieveAwardGun(param),
            _ => Table.GetShowOrderByTaskType((int)achievementType),
        };
        if (chain > 0)
            CheckAchievementProgress(achievementType, chain, number);
    }

    /// <summary>Adds progress to a chain, which moves on by one stage at most.</summary>
    public void CheckAchievementProgress(AchievementType achievementType, int showOrder, int number, Action? action = null)
    {
        if (!State.achievementStatesDic.TryGetValue(showOrder, out int index))
            return;

        int progress = State.achievementProgressDic[showOrder] += number;
        bool isLastStage = index >= Table.GetCountByShowOrder(showOrder) - 1;
        if (isLastStage || progress < Table.GetAchievementInfoByIndex(showOrder, index)?.number)
            return;

        State.achievementStatesDic[showOrder]++;
        action?.Invoke();
        State.Save();
    }

    /// <summary>Pays a stage's reward. The page sees to it that the stage is reached and unclaimed.</summary>
    public void GetAchvAward(int id, Action? callback = null)
    {
        if (Table.GetAchievementInfoById(id) is not { } stage)
            return;

        if (stage.tasktype != (int)AchievementType.AwardGun)
            AchievementComplete(AchievementType.AwardGun, 1, AwardGunId);
        CoreLinks.Analytics?.achv_time(id);
        State.isReceiveDic[stage.showOrder][State.GetShowIndex(stage.showOrder)] = 1;

        PlayerInfo.Instance.PayReward(stage.rewardCoin, stage.rewarDiamonds, stage.rewardFragment, stage.rewardStrength);
        if (stage.rewardGun > 0)
            WeaponInfo.Instance.UnLockWeapon(stage.rewardGun);
        callback?.Invoke();
        State.Save();
    }
}
