namespace Holdout.Game.Core;

/// <summary>Levels of the weapon-ring prototype. The game ships no rows for it.</summary>
public sealed class MainWeaponDataTable() : DataTable<MainWeaponDataTable, MainWeaponDataTableItem>("主武器配置表")
{
    public int MaxLv => dic.Count;
}

public sealed class MainWeaponDataTableItem : CSVDataBase
{
    public int lv { get; set; }
    public int attack { get; set; }
    public int speed { get; set; }
    public int coin { get; set; }
    public int openLv { get; set; }
    public int angle { get; set; }
    public int critProbability { get; set; }
    public int crit { get; set; }
}
