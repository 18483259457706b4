using System.Text.Json;

namespace Holdout.Playtest;

/// <summary>
/// The record of the monkey on one seed. It ends with the first failure. A run played in another process tells each change
/// to it as a line, from which that process builds the run again.
/// </summary>
public sealed class MonkeyRun
{
    const int StepsKept = 30;

    readonly Queue<string> lastSteps = [];

    /// <summary>Where each change is told, if the run is watched from another process.</summary>
    public TextWriter? Report { get; init; }

    public int Actions { get; private set; }

    /// <summary>The kinds of screen that it has seen.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>Those that showed when the last action ended.</summary>
    public IReadOnlyList<string> LastScreens { get; private set; } = [];

    /// <summary>How far the profile got.</summary>
    public string Progress
    {
        get;
        internal set
        {
            field = value;
            Tell("progress", value);
        }
    } = "";

    /// <summary>The presses made over the game's window.</summary>
    public int PressesSent
    {
        get;
        internal set
        {
            if (value != field)
                Tell("presses", value);
            field = value;
        }
    }

    /// <summary>Those that the game wrote down as handed to it.</summary>
    public int PressesSeen { get; private set; }

    public Exception? Failure { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    /// <summary>Takes in a line that the watched run told; false if it is none of those.</summary>
    public bool Read(string line)
    {
        var (kind, value) = line.IndexOf(' ') is > 0 and var space ? (line[..space], line[(space + 1)..]) : (line, "");
        switch (kind)
        {
            case "note":
                Note(Parse<string>(value));
                return true;
            case "action":
                CountAction(Parse<string[]>(value));
                return true;
            case "progress":
                Progress = Parse<string>(value);
                return true;
            case "presses":
                PressesSent = Parse<int>(value);
                return true;
            case "stuck":
                Fail(new StuckException(Parse<string>(value)));
                return true;
            case "failure":
                Fail(new PlaytestException(Parse<string>(value)));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Keeps the first failure.</summary>
    public void Fail(Exception failure)
    {
        if (Failure is not null)
            return;

        Failure = failure;
        Tell(failure is StuckException ? "stuck" : "failure", failure is PlaytestException ? failure.Message : $"{failure}");
    }

    /// <summary>A press sent and not handed, or handed twice, is a click that did nothing, or did its work twice.</summary>
    public void CompareWithPressesSeen(int seen)
    {
        PressesSeen = seen;
        if (seen != PressesSent)
            Fail(new PlaytestException($"The game was handed {seen} presses of the {PressesSent} made over its window."));
    }

    internal void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsKept)
            lastSteps.Dequeue();
        Tell("note", step);
    }

    internal void CountAction(IEnumerable<string> screensShown)
    {
        Actions++;
        LastScreens = [.. screensShown];
        Screens.UnionWith(LastScreens);
        Tell("action", LastScreens);
    }

    static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json) ?? throw new PlaytestException($"Not a report: {json}");

    void Tell<T>(string kind, T value) => Report?.WriteLine($"{kind} {JsonSerializer.Serialize(value)}");
}
