using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>The pool of daily missions in bands by player level, and the five drawn for today.</summary>
public sealed class MissionEverydayDataTable()
    : DataTable<MissionEverydayDataTable, MissionEverydayDataTableItem>("任务每日")
{
    public const int MissionsPerDay = 5;

    public Dictionary<int, List<MissionEverydayDataTableItem>> levelMissionDic = [];

    /// <summary>Today's missions by id. A saved mission that the table no longer holds has no row.</summary>
    public Dictionary<int, MissionEverydayDataTableItem?> CurrentLevelInfo = [];

    public override void Init()
    {
        base.Init();
        MissionInfo.Instance.Init();
        InitCurrentLevelInfo();
    }

    /// <summary>Takes today's missions from the profile, or draws them when it has none.</summary>
    public void InitCurrentLevelInfo()
    {
        if (MissionInfo.Instance.everydayMissionDic is { } saved)
            CurrentLevelInfo = saved.Keys.ToDictionary(id => id, GetEverydayMissionInfoById);
        else
            GetRandom5Mission();
    }

    /// <summary>Draws different missions from the player's band, as many as it has up to five, and makes them today's.</summary>
    public List<MissionEverydayDataTableItem> GetRandom5Mission()
    {
        var band = levelMissionDic.BandOf(PlayerInfo.Instance.level, band => band.Key).Value;
        List<MissionEverydayDataTableItem> left = [.. band ?? []];
        List<MissionEverydayDataTableItem> drawn = [];
        while (drawn.Count < MissionsPerDay && left.Count > 0)
        {
            var index = Rng.Game.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        CurrentLevelInfo = drawn.Select(mission => mission.ID).ToDictionary(id => id, GetEverydayMissionInfoById);
        return drawn;
    }

    public MissionEverydayDataTableItem? GetEverydayMissionInfoById(int id) => dic.GetValueOrDefault(id);

    /// <summary>The first of today's missions that has the type.</summary>
    public MissionEverydayDataTableItem? GetEverydayMissionInfoByType(int type)
    {
        // A plain loop: every kill asks, and a query would allocate.
        foreach (var mission in CurrentLevelInfo.Values)
        {
            if (mission?.type == type)
                return mission;
        }
        return null;
    }

    protected override void BuildIndexes() => levelMissionDic = GroupBy(mission => mission.taskLv);
}

public sealed class MissionEverydayDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>Player level from which the band applies.</summary>
    public int taskLv { get; set; }

    public int type { get; set; }
    public string name { get; set; } = "";

    /// <summary>Target amount.</summary>
    public int Parm { get; set; }

    public int rewardCoin { get; set; }
    public int rewarDiamonds { get; set; }
    public int rewardFragment { get; set; }
    public int rewardStrength { get; set; }
    public string icon { get; set; } = "";
    public string nameTask { get; set; } = "";
    public string nameTask2 { get; set; } = "";
    public string name2 { get; set; } = "";
    public string nameTask3 { get; set; } = "";
    public string name3 { get; set; } = "";
}
