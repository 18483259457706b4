namespace Holdout.Game.Core;

/// <summary>Range, rate of fire and effect of every gun at every star.</summary>
public sealed class GunWeaponOrderDataTable()
    : DataTable<GunWeaponOrderDataTable, GunWeaponOrderDataTableItem>("枪械升星表")
{
    public Dictionary<int, Dictionary<int, GunWeaponOrderDataTableItem>> gunStarDic = [];

    public GunWeaponOrderDataTableItem? GetGunStarInfoByStarLv(int gunId, int starlevel) =>
        gunStarDic.GetValueOrDefault(gunId)?.GetValueOrDefault(starlevel);

    /// <summary>The number of the gun's star rows, or -1 when it has none.</summary>
    public int GetGunMaxOrderLv(int gunId) => gunStarDic.GetValueOrDefault(gunId)?.Count ?? -1;

    protected override void BuildIndexes() =>
        gunStarDic = IndexUnique(row => row.equipType, row => row.starLv, nameof(GunWeaponOrderDataTableItem.starLv));
}

public sealed class GunWeaponOrderDataTableItem : CSVDataBase
{
    public int id { get; set; }

    /// <summary>Gun id.</summary>
    public int equipType { get; set; }

    public int starLv { get; set; }
    public int diamonds { get; set; }

    /// <summary>Gun level that this star reaches up to.</summary>
    public int equiprLv { get; set; }

    public float distance { get; set; }

    /// <summary>Firing interval in ms.</summary>
    public float attSpe { get; set; }

    public int bulletCount { get; set; }
    public float crit { get; set; }
    public float critDmg { get; set; }
    public int attPer { get; set; }

    /// <summary>Buff that a hit may leave.</summary>
    public int skiBuff { get; set; }

    public int skiCd { get; set; }

    /// <summary>Bounces or chain length.</summary>
    public int skiTargetNum { get; set; }

    public float skiTargetRate { get; set; }
    public int skiTargetNumEspecially { get; set; }

    /// <summary>Bullet size factor or chain range.</summary>
    public float skillRange { get; set; }

    /// <summary>Star gains in English; desc3 and desc5 are the two Chinese ones.</summary>
    public string desc { get; set; } = "";

    public string desc3 { get; set; } = "";
    public string desc5 { get; set; } = "";

    /// <summary>Star description in English; desc4 and desc6 are the two Chinese ones.</summary>
    public string desc2 { get; set; } = "";

    public string desc4 { get; set; } = "";
    public string desc6 { get; set; } = "";
    public string param1 { get; set; } = "";

    /// <summary>Percent chance that a hit leaves the buff.</summary>
    public int skiRate { get; set; }
}
