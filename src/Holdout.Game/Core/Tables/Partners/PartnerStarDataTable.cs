namespace Holdout.Game.Core;

/// <summary>How each partner fights at each star, and what the next star takes.</summary>
public sealed class PartnerStarDataTable() : DataTable<PartnerStarDataTable, PartnerStarDataTableItem>("副武器升星表")
{
    public Dictionary<int, Dictionary<int, PartnerStarDataTableItem>> partnerStarDic = [];

    public PartnerStarDataTableItem? GetPartnerStarInfoByStarLv(int partnerId, int level) =>
        partnerStarDic.GetValueOrDefault(partnerId)?.GetValueOrDefault(level);

    protected override void BuildIndexes() =>
        partnerStarDic = IndexUnique(row => row.Partnertype, row => row.starLv, nameof(PartnerStarDataTableItem.starLv));
}

public sealed class PartnerStarDataTableItem : CSVDataBase
{
    public int id { get; set; }

    /// <summary>Partner id.</summary>
    public int Partnertype { get; set; }

    public int starLv { get; set; }
    public int Diamonds { get; set; }

    /// <summary>Partner level for the next star.</summary>
    public int PartnerLv { get; set; }

    public float Distance { get; set; }

    /// <summary>Ms between attacks.</summary>
    public float attSpe { get; set; }

    public int bulletCount { get; set; }
    public float crit { get; set; }
    public float critDmg { get; set; }
    public int AttPer { get; set; }
    public int BuffId { get; set; }
    public float skillDistance { get; set; }

    /// <summary>Interval of the skill's shots; every ski column belongs to the skill.</summary>
    public float skiAttSpe { get; set; }

    public int skiBulletCount { get; set; }
    public float skicrit { get; set; }
    public float skiCritDmg { get; set; }
    public int skiAttPer { get; set; }
    public int skiCd { get; set; }
    public int skiTargetNum { get; set; }

    /// <summary>Percent chance of extra targets.</summary>
    public float skiTargetRate { get; set; }

    /// <summary>The extra targets.</summary>
    public int skiTargetNumEspecially { get; set; }

    public float skillRange { get; set; }
    public string desc { get; set; } = "";
    public string desc2 { get; set; } = "";
    public string desc3 { get; set; } = "";
    public int skiBuffId { get; set; }
    public int timeskill { get; set; }
    public int skiDuration { get; set; }
}
