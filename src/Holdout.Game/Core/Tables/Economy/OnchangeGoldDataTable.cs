/*
 * Reads the same resource as GoldExchangeDataTable, but into rows with more columns, and picks one
 * row by the level passed in rather than the player's own.
 */
namespace Holdout.Game.Core;

/// <summary>What diamonds and videos buy in gold, in bands by player level.</summary>
public sealed class OnchangeGoldDataTable() : DataTable<OnchangeGoldDataTable, OnchangeGoldDataTableItem>("金币兑换表")
{
    public OnchangeGoldDataTableItem? getItemDataByLv(int needLv) => dic.Values.BandOf(needLv, row => row.level);
}

/// <summary>
/// CSVHelper fills these properties by column name, so one renamed without its column stays 0 and
/// raises no error.
/// </summary>
public sealed class OnchangeGoldDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public int level { get; set; }
    public int Diamonds { get; set; }
    public int coin { get; set; }
    public int maxDiamondTimes { get; set; }
    public int diamond1 { get; set; }
    public int diamond1Gold { get; set; }
    public int diamond2 { get; set; }
    public int diamond2Gold { get; set; }
    public int diamond3 { get; set; }
    public int diamond3Gold { get; set; }
    public int videoTimes { get; set; }
    public int videoGold { get; set; }
}
