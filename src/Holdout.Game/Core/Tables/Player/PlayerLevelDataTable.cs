namespace Holdout.Game.Core;

/// <summary>The experience that each player level takes.</summary>
public sealed class PlayerLevelDataTable() : DataTable<PlayerLevelDataTable, PlayerLevelDataTableItem>("玩家等级表")
{
    public PlayerLevelDataTableItem GetInfoById(int id) =>
        dic.GetValueOrDefault(Math.Min(id, dic.Count - 1)) ?? throw new KeyNotFoundException("获取玩家等级表失败！");
}

public sealed class PlayerLevelDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>Experience to reach it from the level before.</summary>
    public int exp { get; set; }
}
