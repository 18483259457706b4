/*
 * Describes each gun and groups the guns by the pathway through which they are obtained.
 * BuildIndexes fills the groups from the rows, while lookups by id go straight to the rows. The
 * trial draw leaves the choice of id to CustomsPassDataTable and records it in WeaponInfo.
 */
namespace Holdout.Game.Core;

/// <summary>The guns: names, how each is obtained and how it fires.</summary>
public sealed class GunWeaponBaseInfoDataTable()
    : DataTable<GunWeaponBaseInfoDataTable, GunWeaponBaseInfoDataTableItem>("枪械基本信息表")
{
    /// <summary>
    /// A pathway that no gun uses has no entry, so look it up with TryGetValue or similar.
    /// </summary>
    public Dictionary<WeaponPathwayType, List<GunWeaponBaseInfoDataTableItem>> pathwayDic = [];

    /// <summary>
    /// Throws for an unknown id instead of returning null, so callers need no null check but must
    /// pass an id from the table.
    /// </summary>
    public GunWeaponBaseInfoDataTableItem GetInfoById(int id) =>
        dic.GetValueOrDefault(id) ?? throw new KeyNotFoundException("获取枪械基本信息表失败！");

    /// <summary>Draws a trial gun and notes it in the profile.</summary>
    public GunWeaponBaseInfoDataTableItem GetRandomTryWeapon()
    {
        // The id comes from another table, so each id it can draw needs a row here, or the indexer
        // below throws. TryGunId is set before that lookup.
        var id = CustomsPassDataTable.Instance.getRandomTryGunId();
        WeaponInfo.Instance.TryGunId = id;
        return dic[id];
    }

    protected override void BuildIndexes() => pathwayDic = GroupBy(gun => (WeaponPathwayType)gun.pathway);
}

public sealed class GunWeaponBaseInfoDataTableItem : CSVDataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string name2 { get; set; } = "";
    public string name3 { get; set; } = "";

    /// <summary>Player level that the gun needs.</summary>
    public int equipLimit { get; set; }

    /// <summary>
    /// Cast to WeaponPathwayType when the groups are built. The cast accepts numbers that the enum
    /// does not name, and they form groups of their own.
    /// </summary>
    public int pathway { get; set; }
    public int debris { get; set; }
    public string modelPath { get; set; } = "";
    public string showModelPath { get; set; } = "";
    public string showICON_on { get; set; } = "";
    public string showICON_off { get; set; } = "";

    /// <summary>1 held as a pistol; otherwise as a rifle.</summary>
    public int animateType { get; set; }

    public string bulletRes { get; set; } = "";
    public int shootType { get; set; }
    public int quality { get; set; }
    public float bulletSpeed { get; set; }
    public string getDes { get; set; } = "";
    public string getDes2 { get; set; } = "";
    public string getDes3 { get; set; } = "";
    public int desertId { get; set; }
    public string desertIdIcon { get; set; } = "";
    public string desc { get; set; } = "";
    public string desc2 { get; set; } = "";
    public string desc3 { get; set; } = "";
}
