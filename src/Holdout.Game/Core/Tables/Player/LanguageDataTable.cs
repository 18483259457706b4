/*
 * Looks up a text row by id in the table named "tips" and lets GameLanguage.Pick choose among its
 * three language columns; an id without a row throws KeyNotFoundException.
 */
namespace Holdout.Game.Core;

/// <summary>The short texts that code shows, in every language.</summary>
public sealed class LanguageDataTable() : DataTable<LanguageDataTable, LanguageDataTableItem>("tips")
{
    public string getTextContentByID(int id)
    {
        var row = dic[id];
        return GameLanguage.Pick(row.English, row.Chinese, row.ChineseTraditional);
    }
}

public sealed class LanguageDataTableItem : CSVDataBase
{
    public int ID { get; set; }
    public string English { get; set; } = "";
    public string Chinese { get; set; } = "";
    public string ChineseTraditional { get; set; } = "";
}
