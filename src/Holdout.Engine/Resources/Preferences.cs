/*
 * Keeps string values in a dictionary, filled from a JSON file in the app's data folder when the
 * run's instance is made. Lookups are answered from memory, while each change writes the whole
 * dictionary back through SafeFile. Integers are stored as invariant text and share the strings'
 * keys.
 */
using System.Globalization;
using System.Text.Json;

namespace Holdout.Engine.Resources;

/// <summary>A few small values that outlive the run, written as they change. A damaged file reads as empty.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, string?> values = Read();

    static Dictionary<string, string?> Values => PerRun<Preferences>.Value.values;

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Contains(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key whose stored value is a JSON null gives the fallback too, although Contains reports it
    /// as present.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text such as "3.5", or a number too large for an int, gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        // Changed before the write, so the new value stays readable for this run even when saving
        // fails.
        Values[key] = value;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    static Dictionary<string, string?> Read()
    {
        try
        {
            var json = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "{}";
            // A file that holds just the JSON literal null deserializes to null, hence the empty
            // dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }
}
