namespace Holdout.Game.Core;

/// <summary>The three chests that claimed missions open, in bands by player level.</summary>
public sealed class EverydayRewardOfMissionDataTable()
    : DataTable<EverydayRewardOfMissionDataTable, EverydayRewardOfMissionDataTableItem>("任务每日目标奖励")
{
    public List<EverydayRewardOfMissionDataTableItem> getDataDicByPlayerLv()
    {
        var band = dic.Values.BandOf(PlayerInfo.Instance.level, chest => chest.taskLv)?.taskLv;
        return [.. dic.Values.Where(chest => chest.taskLv == band)];
    }
}

public sealed class EverydayRewardOfMissionDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>Player level from which the band applies.</summary>
    public int taskLv { get; set; }

    public int type { get; set; }
    public int rewardCoin { get; set; }
    public int rewarDiamonds { get; set; }
    public int rewardFragment { get; set; }
    public int rewardStrength { get; set; }
    public int rewardSkillPoint { get; set; }
}
