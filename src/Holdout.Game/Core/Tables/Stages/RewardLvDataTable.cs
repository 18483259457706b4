namespace Holdout.Game.Core;

/// <summary>The shards and skill points that each stage gives and drops.</summary>
public sealed class RewardLvDataTable() : DataTable<RewardLvDataTable, RewardLvDataTableItem>("rewardLv")
{
    public Dictionary<int, RewardLvDataTableItem> cstomsPassDic => dic;

    public RewardLvDataTableItem getCurLvRewardLvDataTableItem() => dic[PlayerInfo.Instance.customsPass];
}

public sealed class RewardLvDataTableItem : CSVDataBase
{
    public int Lv { get; set; }

    /// <summary>Skill points at the end of a battle.</summary>
    public int skiPointRew { get; set; }

    /// <summary>Percent chance of bonus skill points.</summary>
    public int skiPointRate { get; set; }

    /// <summary>The bonus.</summary>
    public int skiPointRateRew { get; set; }

    /// <summary>Percent chance that a general zombie drops skill points.</summary>
    public int skiPointRateZom1 { get; set; }

    public int skiPointRateRewZom1 { get; set; }

    /// <summary>The same for an elite.</summary>
    public int skiPointRateZom2 { get; set; }

    public int skiPointRateRewZom2 { get; set; }
    public int skiPointRateBoss { get; set; }
    public int skiPointRateRewBoss { get; set; }

    /// <summary>Shards at the end of a battle.</summary>
    public int debrisRew { get; set; }

    public int debrisRate { get; set; }
    public int debrisRateRew { get; set; }
    public int debrisRateZom1 { get; set; }
    public int debrisRateRewZom1 { get; set; }
    public int debrisRateZom2 { get; set; }
    public int debrisRateRewZom2 { get; set; }
    public int debrisRateBoss { get; set; }
    public int debrisRateRewBoss { get; set; }
}
