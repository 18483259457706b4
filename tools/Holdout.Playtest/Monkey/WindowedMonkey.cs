using System.Diagnostics;
using Holdout.Desktop.Hosting;

namespace Holdout.Playtest;

/// <summary>
/// Plays the monkey on the desktop game in a process of its own, with a fresh data folder, and watches it from here: a crash
/// of the game is then reported like any failure, with its signal and the screen that the player was on.
/// </summary>
public static class WindowedMonkey
{
    /// <summary>Longer than any action takes, a restart of the game on a busy machine included.</summary>
    public static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(90);

    /// <summary>What the process gets on top of the minutes played, for starting, looking away and closing.</summary>
    static readonly TimeSpan Leeway = TimeSpan.FromMinutes(5);

    /// <summary>Linux's numbers for those that end a process.</summary>
    static readonly Dictionary<int, string> Signals = new()
    {
        [1] = "SIGHUP",
        [2] = "SIGINT",
        [3] = "SIGQUIT",
        [4] = "SIGILL",
        [5] = "SIGTRAP",
        [6] = "SIGABRT",
        [7] = "SIGBUS",
        [8] = "SIGFPE",
        [9] = "SIGKILL",
        [11] = "SIGSEGV",
        [13] = "SIGPIPE",
        [15] = "SIGTERM",
    };

    public static MonkeyRun Play(int seed, int minutes)
    {
        var data = Directory.CreateTempSubdirectory("holdout-monkey");
        try
        {
            var start = StartOf(seed, minutes);
            start.Environment["XDG_DATA_HOME"] = data.FullName;
            var run = Watch(start, LongestSilence, TimeSpan.FromMinutes(minutes) * 2 + Leeway);
            if (ErrorLog(data.FullName) is { } logged)
                run.Fail(new PlaytestException($"The game wrote to its error log:{Environment.NewLine}{logged}"));
            return run;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Runs a process that tells a <see cref="MonkeyRun"/>, and builds that run from what it tells. A process that ends
    /// otherwise than well without having told a failure has crashed; one that falls silent for too long, or outlives its time,
    /// is stuck, and is ended. The presses that the game in it writes down must be those that the run tells it made.
    /// </summary>
    public static MonkeyRun Watch(ProcessStartInfo start, TimeSpan longestSilence, TimeSpan longest)
    {
        var folder = Directory.CreateTempSubdirectory("holdout-presses");
        try
        {
            var presses = Path.Combine(folder.FullName, "presses.log");
            start.Environment[PressLog.Variable] = presses;
            var run = WatchUntilEnd(start, longestSilence, longest);
            run.CompareWithPressesSeen(PressLog.Count(presses));
            return run;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static MonkeyRun WatchUntilEnd(ProcessStartInfo start, TimeSpan longestSilence, TimeSpan longest)
    {
        var run = new MonkeyRun();
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start) ?? throw new PlaytestException($"{start.FileName} did not start.");
        for (var clock = Stopwatch.StartNew(); ;)
        {
            var line = child.StandardOutput.ReadLineAsync();
            if (!line.Wait(longestSilence) || clock.Elapsed > longest)
            {
                child.Kill(entireProcessTree: true);
                run.Fail(new StuckException(line.IsCompleted
                    ? $"The game has played for {clock.Elapsed.TotalMinutes:0} minutes, past its time."
                    : $"The game has said nothing for {longestSilence.TotalSeconds:0} s, {Whereabouts(run)}."));
                break;
            }

            if (line.Result is not { } told)
                break;
            if (!run.Read(told))
                Console.Error.WriteLine(told);
        }

        child.WaitForExit();
        if (child.ExitCode != 0)
            run.Fail(new PlaytestException($"The game {HowItEnded(child.ExitCode)}, {Whereabouts(run)}."));
        return run;
    }

    /// <summary>How a child of .NET's ended: one that a signal killed has 128 and the signal's number as its exit code.</summary>
    static string HowItEnded(int exitCode) =>
        exitCode > 128 && Signals.TryGetValue(exitCode - 128, out var signal)
            ? $"was killed by {signal}"
            : $"exited with {exitCode}";

    static string Whereabouts(MonkeyRun run) =>
        $"on {(run.LastScreens is [_, ..] screens ? string.Join(' ', screens) : "no screen yet")}, "
        + $"after {run.LastSteps.LastOrDefault()?.Trim() ?? "nothing yet"}";

    /// <summary>This tool again, in a process of its own.</summary>
    static ProcessStartInfo StartOf(int seed, int minutes)
    {
        var tool = Environment.ProcessPath ?? throw new PlaytestException("This tool cannot find its own program.");
        var start = new ProcessStartInfo(tool);
        if (Path.GetFileNameWithoutExtension(tool) == "dotnet")
            start.ArgumentList.Add(typeof(WindowedMonkey).Assembly.Location);
        string[] arguments =
        [
            "monkey", $"--{MonkeyCommand.WindowOption}", $"--{MonkeyCommand.ChildOption}", "--seed", $"{seed}", "--minutes", $"{minutes}",
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    static string? ErrorLog(string dataHome)
    {
        var folder = Path.Combine(dataHome, "Holdout", "error");
        var logged = Directory.Exists(folder) ? string.Concat(Directory.GetFiles(folder, "*.log").Select(File.ReadAllText)) : "";
        return logged.Length > 0 ? logged : null;
    }
}
