namespace Holdout.Game.Core;

/// <summary>The zombies: rank, damage, size, gold and template. Their hit points come from the stage.</summary>
public sealed class ZombieDataTable() : DataTable<ZombieDataTable, ZombieDataTableItem>("僵尸配置表")
{
    public ZombieDataTableItem? GetZombieInfoById(int id) => dic.GetValueOrDefault(id);
}

public sealed class ZombieDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public string name { get; set; } = "";

    /// <summary>1 general; 2 elite; 3 boss.</summary>
    public int Type { get; set; }

    public int Attack { get; set; }
    public int hpParam { get; set; }
    public int CritDefense { get; set; }
    public float Size { get; set; }
    public int skillId { get; set; }

    /// <summary>Gold before the stage's factor.</summary>
    public float coin { get; set; }

    public string model { get; set; } = "";
}
