namespace Holdout.Game.Core;

/// <summary>The game's constants as text. <see cref="GlobalDataManager"/> gives them their names.</summary>
public sealed class GlobalConfigDataTable() : DataTable<GlobalConfigDataTable, GlobalConfigDataTableItem>("全局配置表")
{
    const int FirstWheelId = 21;
    const int LastWheelId = 24;

    /// <summary>The wheel's rows in text order: free spins, video spins, bought spins, price of a bought spin.</summary>
    public Dictionary<int, GlobalConfigDataTableItem> config_DialDataDic = [];
    public Dictionary<int, int> config_DialParamDic = [];

    /// <summary>Reads a constant. One that is missing or has the wrong form makes the table malformed.</summary>
    public T Read<T>(int id, Func<string, T> parse)
    {
        try
        {
            return parse(Require(id).param);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Malformed(id, nameof(GlobalConfigDataTableItem.param), error.Message);
        }
    }

    protected override void BuildIndexes()
    {
        config_DialDataDic = dic.Values.Where(row => row.Id is >= FirstWheelId and <= LastWheelId).Index().ToDictionary();
        config_DialParamDic =
            config_DialDataDic.ToDictionary(slot => slot.Key, slot => Read(slot.Value.Id, StringHelper.ToInt));
    }
}

public sealed class GlobalConfigDataTableItem : CSVDataBase
{
    public int Id { get; set; }

    /// <summary>The value; its form depends on the id.</summary>
    public string param { get; set; } = "";

    public string desc { get; set; } = "";
}
