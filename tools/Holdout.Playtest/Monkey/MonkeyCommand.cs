namespace Holdout.Playtest;

/// <summary>Lets the monkey loose on one seed after another. Odd seeds start new profiles, even ones advanced ones.</summary>
sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Usage => "[--minutes M] [--seeds COUNT]";

    public void Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", 30);
        var seeds = Enumerable.Range(arguments.Setup.Seed, arguments.Number("seeds", 1));
        var runs = seeds.Select(seed => Play(arguments.Setup with { Seed = seed }, minutes)).ToList();

        Console.WriteLine($"screens: {string.Join(' ', runs.SelectMany(run => run.Screens).Distinct().Order())}");
        Console.WriteLine($"actions: {runs.Sum(run => run.Actions)}");
        Console.WriteLine($"exceptions: {runs.Count(run => run.Failure is not (null or StuckException))}");
        Console.WriteLine($"stuck: {runs.Count(run => run.Failure is StuckException)}");
        if (runs.Exists(run => run.Failure is not null))
            throw new PlaytestException("The monkey broke the game.");
    }

    static MonkeyRun Play(TestSetup setup, int minutes)
    {
        var run = Monkey.Play(setup, minutes);
        Console.WriteLine($"seed {setup.Seed}: {run.Actions} actions, {run.Screens.Count} screens, {run.Progress}");
        if (run.Failure is { } failure)
        {
            Console.Error.WriteLine(string.Join(Environment.NewLine, run.LastSteps));
            Console.Error.WriteLine(failure is PlaytestException ? failure.Message : failure);
            Console.Error.WriteLine($"Replay it with: monkey --seed {setup.Seed} --minutes {minutes}");
        }

        return run;
    }
}
