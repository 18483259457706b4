using System.Globalization;

namespace Holdout.Playtest;

/// <summary>A command line: the command, its words, and options of the form <c>--name value</c> anywhere among them.</summary>
public sealed class Arguments
{
    public const string SharedOptions = "--seed N and --size WIDTHxHEIGHT";

    const string OptionPrefix = "--";

    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (!line[i].StartsWith(OptionPrefix, StringComparison.Ordinal))
                words.Add(line[i]);
            else
                options[line[i][OptionPrefix.Length..]] = IsValue(line.ElementAtOrDefault(i + 1)) ? line[++i] : "";
        }
    }

    public string? Command => words.FirstOrDefault();

    public TestSetup Setup => new() { Seed = Number("seed", 1) };

    public (int Width, int Height) Size => options.GetValueOrDefault("size", "540x960").Split('x') is [var width, var height]
        ? (Parse("size", width), Parse("size", height))
        : throw new PlaytestException("--size takes WIDTHxHEIGHT, such as 720x1280.");

    /// <summary>A word after the command, counted from 0.</summary>
    public string? Word(int index) => words.ElementAtOrDefault(index + 1);

    /// <summary>Whether the option is given, with a value or none.</summary>
    public bool Has(string option) => options.ContainsKey(option);

    public int Number(string option, int fallback) => options.TryGetValue(option, out var text) ? Parse(option, text) : fallback;

    /// <summary>An option that another follows is a switch.</summary>
    static bool IsValue(string? word) => word is not null && !word.StartsWith(OptionPrefix, StringComparison.Ordinal);

    static int Parse(string option, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlaytestException($"--{option} takes a whole number, not \"{text}\".");
}
