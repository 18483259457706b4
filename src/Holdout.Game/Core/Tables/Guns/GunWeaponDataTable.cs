namespace Holdout.Game.Core;

/// <summary>Attack and price of every gun at every level. A "power" is a star band of levels.</summary>
public sealed class GunWeaponDataTable() : DataTable<GunWeaponDataTable, GunWeaponDataTableItem>("枪械数据配置表")
{
    public Dictionary<int, List<GunWeaponDataTableItem>> weaponDic = [];
    public Dictionary<int, Dictionary<int, List<GunWeaponDataTableItem>>> powerDic = [];
    public GunData? data;

    public Dictionary<int, GunWeaponDataTableItem> tableWeaponDic => dic;

    static string DumpPath => Path.Combine(AppContext.BaseDirectory, "Resources", "Config", "gundata");

    /// <summary>The gun's row at a position counted from 1.</summary>
    public GunWeaponDataTableItem? GetWeaponLevelInfo(int gunType, int level) =>
        weaponDic.GetValueOrDefault(gunType)?.ElementAtOrDefault(level - 1);

    public int GetGunWeaponTypeMaxLv(int type) => weaponDic.GetValueOrDefault(type)?.Count ?? -1;

    public GunWeaponDataTableItem? GetGunWeaponByConfigID(int configID) => dic.GetValueOrDefault(configID);

    /// <summary>The row after the given one, or none past the last.</summary>
    public GunWeaponDataTableItem? GetLastWeaponInfoById(int id) => dic.GetValueOrDefault(id + 1);

    public int GetMiniPowerConfigId(int gunId, int power) => Band(gunId, power)?[0].id ?? 0;

    public int GetPowerMaxLevelConfigId(int gunId, int power) => Band(gunId, power)?[^1].id ?? 0;

    public int GetMaxPower(int gunId) => powerDic.GetValueOrDefault(gunId)?.Count ?? 0;

    public GunWeaponDataTableItem? GetNextPowerInfo(int gunid, int power) =>
        powerDic.TryGetValue(gunid, out var bands) && power < bands.Count ? bands[power + 1][0] : null;

    /// <summary>A development aid: dumps the two indexes beside the program.</summary>
    public void SaveBinaryData() => DataSecurityUtils.Save2Binary(new GunData(weaponDic, powerDic), DumpPath);

    public void ReadBinaryData() => data = DataSecurityUtils.LoadByBinary<GunData>(DumpPath);

    protected override void BuildIndexes()
    {
        weaponDic = GroupBy(row => row.gunTypeId);
        powerDic = weaponDic.ToDictionary(gun => gun.Key, gun => gun.Value.ToLists(row => row.order));
    }

    List<GunWeaponDataTableItem>? Band(int gunId, int power) => powerDic.GetValueOrDefault(gunId)?.GetValueOrDefault(power);
}

public sealed class GunWeaponDataTableItem : CSVDataBase
{
    public int id { get; set; }
    public int gunTypeId { get; set; }
    public int level { get; set; }
    public int atack { get; set; }

    /// <summary>Player level needed to leave this level.</summary>
    public int limitRoleLevel { get; set; }

    public int upgradeGold { get; set; }

    /// <summary>Star band of the level.</summary>
    public int order { get; set; }

    /// <summary>Damage of each tick of the status effect.</summary>
    public int buffHurt { get; set; }
}
