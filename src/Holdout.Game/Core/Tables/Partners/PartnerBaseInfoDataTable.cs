/*
 * Describes the partners and offers them by id, as a list and grouped by pathway. BuildIndexes
 * derives the list and the groups from the same rows, so the three views share their row objects,
 * and a change to a row shows in each.
 */
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The partners: names, templates and how each is obtained.</summary>
public sealed class PartnerBaseInfoDataTable()
    : DataTable<PartnerBaseInfoDataTable, PartnerBaseInfoDataTableItem>("副武器基本信息表")
{
    public List<PartnerBaseInfoDataTableItem> partnerList = [];
    public Dictionary<WeaponPathwayType, List<PartnerBaseInfoDataTableItem>> pathwayDic = [];

    /// <summary>
    /// An unknown id throws, unlike the trial draw below, which returns null when it has nothing to
    /// offer.
    /// </summary>
    public PartnerBaseInfoDataTableItem GetInfoById(int id) =>
        dic.GetValueOrDefault(id) ?? throw new KeyNotFoundException("获取副武器基本信息失败！");

    /// <summary>
    /// Draws only among partners whose pathway is Try, and gives null when there is no such group.
    /// The result is not recorded here, so the caller must keep it.
    /// </summary>
    public PartnerBaseInfoDataTableItem? GetRandomTryPartner() =>
        pathwayDic.TryGetValue(WeaponPathwayType.Try, out var partners) ? Rng.Game.Pick(partners) : null;

    protected override void BuildIndexes()
    {
        // The list is a separate collection: adding or removing entries in it leaves the table
        // itself alone.
        partnerList = [.. dic.Values];
        pathwayDic = GroupBy(partner => (WeaponPathwayType)partner.pathway);
    }
}

public sealed class PartnerBaseInfoDataTableItem : CSVDataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int pathway { get; set; }
    public string model { get; set; } = "";
    public string showModel { get; set; } = "";
    public string iconUrl { get; set; } = "";

    /// <summary>Player level from which it may fight.</summary>
    public int openLv { get; set; }

    public int debris { get; set; }
    public string skillDes { get; set; } = "";
    public string getDes { get; set; } = "";
    public string skillName { get; set; } = "";
    public string skillicon { get; set; } = "";
    public string name2 { get; set; } = "";
    public string skillName2 { get; set; } = "";
    public string getDes2 { get; set; } = "";
    public string name3 { get; set; } = "";
    public string skillName3 { get; set; } = "";
    public string getDes3 { get; set; } = "";
}
