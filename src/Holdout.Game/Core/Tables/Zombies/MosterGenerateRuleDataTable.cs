namespace Holdout.Game.Core;

/// <summary>Wave rules in groups. Battles take their waves from the stage row instead.</summary>
public sealed class MosterGenerateRuleDataTable()
    : DataTable<MosterGenerateRuleDataTable, MosterGenerateRuleDataTableItem>("怪物刷新规则")
{
    /// <summary>The rules by group.</summary>
    public new Dictionary<int, List<MosterGenerateRuleDataTableItem>> dic = [];

    public Dictionary<int, MosterGenerateRuleDataTableItem> dataDic => base.dic;

    public List<MosterGenerateRuleDataTableItem>? getRule(int groupId) => dic.GetValueOrDefault(groupId);

    protected override void BuildIndexes() => dic = GroupBy(rule => rule.groupId);
}

public sealed class MosterGenerateRuleDataTableItem : CSVDataBase
{
    public int id { get; set; }
    public int groupId { get; set; }
    public int wave { get; set; }
    public string eventRule { get; set; } = "";
}
