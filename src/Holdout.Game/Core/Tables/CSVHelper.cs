using System.Globalization;
using System.Numerics;

namespace Holdout.Game.Core;

/// <summary>Reads table text: a line of column names, two lines for people, then one row a line. Cells hold no commas.</summary>
public static class CSVHelper
{
    const int HeaderLines = 3;

    /// <summary>The rows by the key in their first cell, in text order; null when the text is too short for a table.</summary>
    /// <exception cref="FormatException">The text is malformed; the message names the line and the column.</exception>
    public static Dictionary<int, T>? GetTableData<T>(string csvTableStr) where T : CSVDataBase, new()
    {
        var lines = SplitLines(csvTableStr);
        if (lines.Length <= HeaderLines)
            return null;

        var cells = ReadToDic(lines);
        var names = cells.Keys.ToArray();
        var setters = Array.ConvertAll(names, SetterOf<T>);
        var neededCells = Array.FindLastIndex(setters, setter => setter is not null) + 1;
        var keys = cells[names[0]];
        var rows = new Dictionary<int, T>();
        for (var index = 0; index < keys.Count; index++)
        {
            var column = lines[index + HeaderLines].AsSpan().Count(',') + 1;
            try
            {
                if (column < neededCells)
                    throw new FormatException("the cell is missing");
                if (keys[index].Length == 0)
                    continue;

                column = 0;
                var row = new T();
                if (!rows.TryAdd(GetInt(keys[index]), row))
                    throw new FormatException($"key {keys[index]} is used twice");
                for (; column < names.Length; column++)
                    setters[column]?.Invoke(row, cells[names[column]][index]);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw new FormatException(Describe(index + HeaderLines + 1, names[column], error.Message), error);
            }
        }
        return rows;
    }

    /// <summary>Each column's cells by its name, down to the last row. A short line counts as ending in empty cells.</summary>
    public static Dictionary<string, List<string>> ReadToDic(string[] lines)
    {
        var names = lines[0].Split(',');
        var columns = new Dictionary<string, List<string>>();
        foreach (var name in names)
        {
            if (!columns.TryAdd(name, []))
                throw new FormatException(Describe(1, name, "the name is used twice"));
        }

        var lastRow = Array.FindLastIndex(lines, IsRow);
        for (var index = HeaderLines; index < lines.Length; index++)
        {
            var cells = lines[index].Split(',');
            if (cells.Length > names.Length)
                throw new FormatException(Describe(index + 1, names[^1], "more cells follow the last column"));
            for (var column = 0; column < names.Length && index <= lastRow; column++)
                columns[names[column]].Add(column < cells.Length ? cells[column] : "");
        }
        return columns;
    }

    /// <summary>Any number, read as a float and cut off toward zero. The text itself has to lie within an int.</summary>
    public static int GetInt(string cell)
    {
        if (cell.Length == 0)
            return 0;
        if (Math.Truncate(Parse<double>(cell)) is < int.MinValue or > int.MaxValue)
            throw new OverflowException($"'{cell}' does not fit in an int");

        // The float step rounds the largest ints up to 2^31, one past the largest int.
        var value = GetFloat(cell);
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }

    /// <summary>A number too large for a float is a broken cell, not infinity: no table number comes near it.</summary>
    public static float GetFloat(string cell) => cell.Length == 0 ? 0 : Parse<float>(cell);

    public static bool GetBool(string cell) => cell.Length > 0 && bool.Parse(cell);

    public static string GetString(string cell) => cell.Replace("/n", "\n");

    public static int[] GetIntArray(string cell) => Array.ConvertAll(GetStringArray(cell), StringHelper.ToInt);

    public static string[] GetStringArray(string cell) => cell.Length == 0 ? [] : cell.Split('#');

    static TNumber Parse<TNumber>(string cell) where TNumber : IFloatingPointIeee754<TNumber> =>
        TNumber.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && TNumber.IsFinite(value)
            ? value
            : throw new FormatException($"'{cell}' is not a number");

    internal static string Describe(int line, string column, string problem) => $"line {line}, column {column}: {problem}";

    internal static int LineOf(string text, int key) =>
        Array.FindIndex(SplitLines(text), HeaderLines, line => IsRow(line) && GetInt(line.Split(',')[0]) == key) + 1;

    static string[] SplitLines(string text) => text.Replace("\r", "").Split('\n');

    static bool IsRow(string line) => line.Length > 0 && line[0] != ',';

    static Action<T, string>? SetterOf<T>(string column) where T : CSVDataBase
    {
        if (typeof(T).GetProperty(column) is not { SetMethod: { } setter, PropertyType: var type })
            return null;

        return type == typeof(int) ? Converting(GetInt)
            : type == typeof(float) ? Converting(GetFloat)
            : type == typeof(bool) ? Converting(GetBool)
            : type == typeof(int[]) ? Converting(GetIntArray)
            : type == typeof(string[]) ? Converting(GetStringArray)
            : Converting(GetString);

        // A typed delegate, because setting thousands of cells through reflection would slow the start.
        Action<T, string> Converting<TValue>(Func<string, TValue> convert)
        {
            var set = setter.CreateDelegate<Action<T, TValue>>();
            return (row, cell) => set(row, convert(cell));
        }
    }
}
