namespace Holdout.Game.Core;

/// <summary>The plain exchange rate: the first four columns of the gold offers.</summary>
public sealed class GoldExchangeDataTable() : DataTable<GoldExchangeDataTable, GoldExchangeDataTableItem>("金币兑换表")
{
    public GoldExchangeDataTableItem? GetCurrentLevelGoldRate() =>
        dic.Values.FirstOrDefault(row => row.level <= PlayerInfo.Instance.level);
}

public sealed class GoldExchangeDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public int level { get; set; }
    public int Diamonds { get; set; }
    public int coin { get; set; }
}
