/*
 * Finds an event's row by its id and returns null for an id without one, so callers must check
 * before they read the rule.
 */
namespace Holdout.Game.Core;

/// <summary>The events that wave rules refer to.</summary>
public sealed class MosterEventDataTable() : DataTable<MosterEventDataTable, MosterEventDataTableItem>("事件表")
{
    public MosterEventDataTableItem? GetDataTableByEventId(int eventId) => dic.GetValueOrDefault(eventId);
}

public sealed class MosterEventDataTableItem : CSVDataBase
{
    public int eventId { get; set; }
    public int eventType { get; set; }
    public string eventRule { get; set; } = "";
}
