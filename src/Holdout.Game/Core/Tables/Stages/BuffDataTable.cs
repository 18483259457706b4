namespace Holdout.Game.Core;

/// <summary>Every buff of the hero and every status effect on zombies.</summary>
public sealed class BuffDataTable() : DataTable<BuffDataTable, BuffDataTableItem>("Buff")
{
    public BuffDataTableItem? GetBuffInfoById(int id) => dic.GetValueOrDefault(id);
}

public sealed class BuffDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public int effectType { get; set; }

    /// <summary>0 on the hero; 1 from guns onto zombies; 2 from partners onto zombies.</summary>
    public int campType { get; set; }

    public string name { get; set; } = "";

    /// <summary>Duration in ms.</summary>
    public int prescriptionTime { get; set; }

    public int attackBuff { get; set; }
    public int hurtBuff { get; set; }
    public int runSpeedBuff { get; set; }

    /// <summary>Percent off the hero's firing interval or a zombie's speed.</summary>
    public int actSpeedBuff { get; set; }

    public int deBuffId { get; set; }

    /// <summary>Percent of full hit points a second.</summary>
    public int hpBuff { get; set; }

    public int distanceBuff { get; set; }
    public int coinBuff { get; set; }
    public int critRate { get; set; }
    public int critHurt { get; set; }

    /// <summary>Bullet multiplier x 100.</summary>
    public int bullet { get; set; }

    public string description { get; set; } = "";
    public string description2 { get; set; } = "";
    public string description3 { get; set; } = "";

    /// <summary>Ms between damage ticks.</summary>
    public int hpTime { get; set; }
}
