namespace Holdout.Game.Core;

/// <summary>Cap, recovery and prices of energy, in bands by player level.</summary>
public sealed class EnergyDataTable() : DataTable<EnergyDataTable, EnergyDataTableItem>("体力兑换表")
{
    (int Level, EnergyDataTableItem? Rule)? current;

    /// <summary>Remembered until the player's level changes, because the energy clock asks every frame.</summary>
    public EnergyDataTableItem? GetCurrentPlayerEnergyRule()
    {
        var level = PlayerInfo.Instance.level;
        if (current?.Level != level)
            current = (level, dic.Values.BandOf(level, row => row.level));
        return current.Value.Rule;
    }

    protected override void BuildIndexes() => current = null;
}

public sealed class EnergyDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public int level { get; set; }

    /// <summary>Energy recovers up to this.</summary>
    public int strengthMax { get; set; }

    public int strengthRecovery { get; set; }

    /// <summary>Diamond purchases a day.</summary>
    public int strengthTime { get; set; }

    public int Diamonds { get; set; }

    /// <summary>Energy that the panel's purchase gives.</summary>
    public int strengthNmuber { get; set; }

    public int videoTimes { get; set; }
    public int videoEnergy { get; set; }
    public int buyEnergyDiamond { get; set; }
    public int buyEnergy { get; set; }
}
