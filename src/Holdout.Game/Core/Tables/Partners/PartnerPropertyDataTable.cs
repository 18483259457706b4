/*
 * Finds a partner's row either by its own id or by partner and level. BuildIndexes makes the
 * nested lookup, with the partner id outside and the level inside, and the level queries read it.
 */
namespace Holdout.Game.Core;

/// <summary>Each partner's attack at each level, and what the next level takes.</summary>
public sealed class PartnerPropertyDataTable()
    : DataTable<PartnerPropertyDataTable, PartnerPropertyDataTableItem>("副武器基础属性")
{
    public Dictionary<int, Dictionary<int, PartnerPropertyDataTableItem>> weaponPropDic = [];

    /// <summary>
    /// This is the table's own dictionary and not a copy, so callers should only read it.
    /// </summary>
    public Dictionary<int, PartnerPropertyDataTableItem> allPropDic => dic;

    /// <summary>
    /// Gives null for an unknown partner or a level without a row, such as the one past the last.
    /// </summary>
    public PartnerPropertyDataTableItem? GetInfoByLevel(int partnerId, int level) =>
        weaponPropDic.GetValueOrDefault(partnerId)?.GetValueOrDefault(level);

    public PartnerPropertyDataTableItem GetInfoById(int id) =>
        dic.GetValueOrDefault(id) ?? throw new KeyNotFoundException("获取副武器基础属性失败！");

    /// <summary>
    /// Counts the level rows, which equals the highest level only while levels run from 1 without
    /// gaps: rows 1 to 30 give 30. An unknown partner gives -1.
    /// </summary>
    public int GetMaxLv(int type) => weaponPropDic.GetValueOrDefault(type)?.Count ?? -1;

    protected override void BuildIndexes() => weaponPropDic = IndexLatest(row => row.type, row => row.lv);
}

public sealed class PartnerPropertyDataTableItem : CSVDataBase
{
    public int id { get; set; }
    public int lv { get; set; }

    /// <summary>Partner id.</summary>
    public int type { get; set; }

    public string name { get; set; } = "";
    public int attack { get; set; }

    /// <summary>Shards for the next level.</summary>
    public int Shards { get; set; }

    public int playerLv { get; set; }
    public int starLv { get; set; }
}
