namespace Holdout.Game.Core;

/// <summary>The story: lines spoken before a stage and after its win.</summary>
public sealed class DialogueDataTabel() : DataTable<DialogueDataTabel, DialogueDataTabelItem>("dialogue")
{
    public const int Opening = 1;
    public const int Closing = 2;

    /// <summary>A stage's lines under <see cref="Opening"/> and <see cref="Closing"/>; either list may be empty.</summary>
    public Dictionary<int, List<DialogueDataTabelItem>> getItemDataByLevel(int level) => new()
    {
        [Opening] = [.. dic.Values.Where(line => line.level == level && line.type == Opening)],
        [Closing] = [.. dic.Values.Where(line => line.level == level && line.type != Opening)],
    };
}

public sealed class DialogueDataTabelItem : CSVDataBase
{
    public int id { get; set; }
    public int level { get; set; }

    /// <summary>1 before the battle; 2 after the win.</summary>
    public int type { get; set; }

    /// <summary>Role for the hero; anything else for the other speaker.</summary>
    public string roleType { get; set; } = "";

    public string dialogue { get; set; } = "";
    public string dialogue2 { get; set; } = "";
    public string dialogue3 { get; set; } = "";
}
