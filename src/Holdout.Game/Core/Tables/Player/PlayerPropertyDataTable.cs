namespace Holdout.Game.Core;

/// <summary>Price and bonus of the seven talents at each talent level.</summary>
public sealed class PlayerPropertyDataTable()
    : DataTable<PlayerPropertyDataTable, PlayerPropertyDataTableItem>("玩家天赋配置表")
{
    int openLevel;

    /// <summary>The player level from which talents can be bought.</summary>
    public int OpenLevel => openLevel;

    public PlayerPropertyDataTableItem? GetInfoById(int id) => dic.GetValueOrDefault(id);

    protected override void BuildIndexes() => openLevel = Require(0).level;
}

public sealed class PlayerPropertyDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public int coin { get; set; }

    /// <summary>Attack in hundredths of a percent.</summary>
    public int ATK { get; set; }

    public int HP { get; set; }

    /// <summary>Crit chance in hundredths of a percent.</summary>
    public int CRIT { get; set; }

    /// <summary>Crit damage in hundredths of a percent.</summary>
    public int CRITDMG { get; set; }

    public int BOSSDMG { get; set; }
    public int BUFFTIME { get; set; }
    public int GOLD { get; set; }

    /// <summary>In row 0: the player level that opens talents.</summary>
    public int level { get; set; }
}
