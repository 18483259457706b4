namespace Holdout.Game.Core;

/// <summary>The three plans by which the gold run's truck drops its zombies.</summary>
public sealed class GoldSceneBornZombieMethodTable()
    : DataTable<GoldSceneBornZombieMethodTable, GoldSceneBornZombieMethodTableItem>("金币副本怪物")
{
    public List<GoldSceneBornZombieMethodTableItem> project1 = [];
    public List<GoldSceneBornZombieMethodTableItem> project2 = [];
    public List<GoldSceneBornZombieMethodTableItem> project3 = [];

    public List<GoldSceneBornZombieMethodTableItem>? getProjectByIndex(int Index) => Index switch
    {
        1 => project1,
        2 => project2,
        3 => project3,
        _ => null,
    };

    protected override void BuildIndexes()
    {
        var plans = Enumerable.Range(1, dic.Count).Select(Require).ToLookup(row => row.group);
        project1 = [.. plans[1]];
        project2 = [.. plans[2]];
        project3 = [.. plans[3]];
    }
}

public sealed class GoldSceneBornZombieMethodTableItem : CSVDataBase
{
    /// <summary>Row number from 1 without a gap.</summary>
    public int Lv { get; set; }

    /// <summary>Plan 1 to 3.</summary>
    public int group { get; set; }

    /// <summary>Zombie ids joined by # to draw from at a spawn point.</summary>
    public string point1 { get; set; } = "";

    public string point2 { get; set; } = "";
    public string point3 { get; set; } = "";
    public string point4 { get; set; } = "";
    public string point5 { get; set; } = "";
}
