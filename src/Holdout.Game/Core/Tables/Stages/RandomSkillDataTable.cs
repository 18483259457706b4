/*
 * Finds a pickup's row by id, with null for an unknown one, and keeps a separate list of the ids.
 */
namespace Holdout.Game.Core;

/// <summary>The pickups that can appear in a battle.</summary>
public sealed class RandomSkillDataTable() : DataTable<RandomSkillDataTable, RandomSkillDataTableItem>("随机技能表")
{
    public List<int> randSkillIdList = [];

    public RandomSkillDataTableItem? GetRandSkillById(int skillID) => dic.GetValueOrDefault(skillID);

    /// <summary>
    /// Copies the keys, so changes to the list leave the rows alone; until this runs the list is
    /// empty.
    /// </summary>
    protected override void BuildIndexes() => randSkillIdList = [.. dic.Keys];
}

public sealed class RandomSkillDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public string skillname { get; set; } = "";
    public int times { get; set; }
    public int buffid { get; set; }
    public string icon { get; set; } = "";
    public string model { get; set; } = "";
}
