namespace Holdout.Game.Core;

/// <summary>The gold that trickles in online and offline, by the highest stage reached.</summary>
public sealed class OnlineAwardDataTable() : DataTable<OnlineAwardDataTable, OnlineAwardDataTableItem>("在线收益")
{
    public OnlineAwardDataTableItem GetAwardData(int id) =>
        dic.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"获取id={id}的数据为空");
}

public sealed class OnlineAwardDataTableItem : CSVDataBase
{
    /// <summary>Highest stage reached.</summary>
    public int ID { get; set; }

    public int onlineReward { get; set; }
    public int offlineReward { get; set; }
}
