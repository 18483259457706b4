using System.Security.Cryptography;
using Holdout.Engine.Resources;

namespace Holdout.Game.Core;

/// <summary>A balance table: loads its sealed resource "Config/" + name and keeps the rows by key, in text order.</summary>
public abstract class DataTable<TTable, TRow>(string name) : SingletonT<TTable>
    where TTable : class, new()
    where TRow : CSVDataBase, new()
{
    public Dictionary<int, TRow> dic = [];

    string ResourcePath => "Config/" + name;

    /// <summary>Loads the table. Without its resource the table stays empty; a malformed one is an error.</summary>
    public virtual void Init()
    {
        try
        {
            if (ReadText() is { } text && CSVHelper.GetTableData<TRow>(text) is { } rows)
            {
                dic = rows;
                BuildIndexes();
            }
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw Malformed(error.Message, error);
        }
    }

    /// <summary>The error for a cell that reads well but breaks a rule of this table.</summary>
    public InvalidDataException Malformed(int key, string column, string problem) =>
        Malformed(CSVHelper.Describe(CSVHelper.LineOf(ReadText() ?? "", key), column, problem));

    /// <summary>A row that the game cannot do without.</summary>
    public TRow Require(int key) => dic.GetValueOrDefault(key) ?? throw Malformed($"row {key} is missing");

    /// <summary>Rebuilds whatever a table derives from its rows.</summary>
    protected virtual void BuildIndexes()
    {
    }

    protected Dictionary<TKey, List<TRow>> GroupBy<TKey>(Func<TRow, TKey> key) where TKey : notnull => dic.Values.ToLists(key);

    /// <summary>Rows by owner and step, such as gun and star. A step that an owner has twice is malformed.</summary>
    protected Dictionary<int, Dictionary<int, TRow>> IndexUnique(Func<TRow, int> owner, Func<TRow, int> step, string stepColumn)
    {
        var index = new Dictionary<int, Dictionary<int, TRow>>();
        foreach (var (key, row) in dic)
        {
            index.TryAdd(owner(row), []);
            if (!index[owner(row)].TryAdd(step(row), row))
                throw Malformed(key, stepColumn, $"{owner(row)} already has a row for {step(row)}");
        }
        return index;
    }

    /// <summary>Rows by owner and step; of two rows for the same step the later one holds.</summary>
    protected Dictionary<int, Dictionary<int, TRow>> IndexLatest(Func<TRow, int> owner, Func<TRow, int> step) =>
        GroupBy(owner).ToDictionary(group => group.Key, group => group.Value.ToLatest(step));

    string? ReadText() => Assets.Find<string>(ResourcePath) is { } envelope ? DataSecurityUtils.AESDecrypt(envelope) : null;

    InvalidDataException Malformed(string problem, Exception? cause = null) => new($"Table {ResourcePath}: {problem}", cause);
}
