namespace Holdout.Game.Core;

/// <summary>Hit points and gold of the gold run's zombies, by progress.</summary>
public sealed class GoldSceneDataTable() : DataTable<GoldSceneDataTable, GoldSceneDataTableItem>("金币副本");

public sealed class GoldSceneDataTableItem : CSVDataBase
{
    /// <summary>Highest stage reached plus one.</summary>
    public int Lv { get; set; }

    public int hpBase { get; set; }
    public int hpElite { get; set; }
    public int hpBoss { get; set; }
    public int zombieCoin { get; set; }
}
