/*
 * Declares only the row's columns and the table's source name; loading and indexing come from
 * DataTable.
 */
namespace Holdout.Game.Core;

/// <summary>The names of the zombies' skills.</summary>
public sealed class ZombieSkillDataTable() : DataTable<ZombieSkillDataTable, ZombieSkillDataTableItem>("僵尸技能表");

public sealed class ZombieSkillDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public string skillname { get; set; } = "";
}
