using System.Diagnostics;

namespace Holdout.Playtest;

/// <summary>
/// Lets the monkey loose on one seed after another. Odd seeds start new profiles, even ones advanced ones. With --window it
/// plays the desktop game on the display, in real time, each seed in a process of its own.
/// </summary>
sealed class MonkeyCommand : ICommand
{
    /// <summary>Marks that process.</summary>
    public const string ChildOption = "as-child";

    public const string WindowOption = "window";

    /// <summary>How often a game in a window tells what memory it holds.</summary>
    static readonly TimeSpan MemoryEvery = TimeSpan.FromSeconds(30);

    public string Name => "monkey";

    public string Usage => $"[--minutes M] [--seeds COUNT] [--{WindowOption}]";

    public void Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", 30);
        if (arguments.Has(ChildOption))
        {
            PlayAsChild(arguments.Setup, minutes);
            return;
        }

        var isWindowed = arguments.Has(WindowOption);
        var seeds = Enumerable.Range(arguments.Setup.Seed, arguments.Number("seeds", 1));
        var runs = seeds.Select(seed => Play(arguments.Setup with { Seed = seed }, minutes, isWindowed)).ToList();

        Console.WriteLine($"screens: {string.Join(' ', runs.SelectMany(run => run.Screens).Distinct().Order())}");
        Console.WriteLine($"actions: {runs.Sum(run => run.Actions)}");
        Console.WriteLine($"exceptions: {runs.Count(run => run.Failure is not (null or StuckException))}");
        Console.WriteLine($"stuck: {runs.Count(run => run.Failure is StuckException)}");
        if (isWindowed)
        {
            Console.WriteLine($"presses_sent: {runs.Sum(run => run.PressesSent)}");
            Console.WriteLine($"presses_seen: {runs.Sum(run => run.PressesSeen)}");
        }

        if (runs.Exists(run => run.Failure is not null))
            throw new PlaytestException("The monkey broke the game.");
    }

    static MonkeyRun Play(TestSetup setup, int minutes, bool isWindowed)
    {
        var run = isWindowed ? WindowedMonkey.Play(setup.Seed, minutes) : Monkey.Play(setup, minutes);
        Console.WriteLine($"seed {setup.Seed}: {run.Actions} actions, {run.Screens.Count} screens, {run.Progress}");
        if (run.Failure is { } failure)
        {
            Console.Error.WriteLine(string.Join(Environment.NewLine, run.LastSteps));
            Console.Error.WriteLine(failure is PlaytestException ? failure.Message : failure);

            // Real time takes another course each time.
            Console.Error.WriteLine(isWindowed
                ? $"Try it again with: monkey --{WindowOption} --seed {setup.Seed} --minutes {minutes}"
                : $"Replay it with: monkey --seed {setup.Seed} --minutes {minutes}");
        }

        return run;
    }

    /// <summary>Tells the run, line by line, to the process that started this one.</summary>
    static void PlayAsChild(TestSetup setup, int minutes)
    {
        var run = new MonkeyRun { Report = Console.Out };
        var clock = Stopwatch.StartNew();
        using var sampling = new Timer(
            _ => Console.Error.WriteLine($"memory at {clock.Elapsed:mm\\:ss}: {MemoryUse.Now()}"), null, MemoryEvery, MemoryEvery);
        Monkey.PlayInWindow(setup, minutes, run);
        if (run.Failure is not null)
            throw new PlaytestException("The monkey broke the game in its window.");
    }
}
