namespace Holdout.Game.Core;

/// <summary>How many partners may fight at once, by player level.</summary>
public sealed class SystemOpenDataTabelManager()
    : DataTable<SystemOpenDataTabelManager, SystemOpenDataTabelItem>("systemopen")
{
    public Dictionary<int, SystemOpenDataTabelItem> partnerDic = [];

    public SystemOpenDataTabelItem getItemDataByPlayerLv() =>
        partnerDic.Values.FirstOrDefault(band => band.lv >= PlayerInfo.Instance.level) ?? partnerDic[partnerDic.Count - 1];

    protected override void BuildIndexes() => partnerDic = new() { [0] = Require(13), [1] = Require(14), [2] = Require(15) };
}

public sealed class SystemOpenDataTabelItem : CSVDataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>Highest player level of the band.</summary>
    public int lv { get; set; }

    /// <summary>Partners that may fight at once.</summary>
    public int parameter { get; set; }
}
