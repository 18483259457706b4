namespace Holdout.Playtest;

/// <summary>The record of the monkey on one seed. It ends with the first failure.</summary>
public sealed class MonkeyRun
{
    const int StepsKept = 30;

    readonly Queue<string> lastSteps = [];

    public int Actions { get; internal set; }

    /// <summary>The kinds of screen that it has seen.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>How far the profile got.</summary>
    public string Progress { get; internal set; } = "";

    public Exception? Failure { get; internal set; }

    public IEnumerable<string> LastSteps => lastSteps;

    internal void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsKept)
            lastSteps.Dequeue();
    }
}
