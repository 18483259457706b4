using System.Diagnostics;

namespace Holdout.Playtest;

/// <summary>Measures start-up and the heaviest battle. It reports times and leaves judging them to the reader.</summary>
sealed class BenchCommand : ICommand
{
    const int Zombies = 60;
    const int GrowthFactor = 10;
    const int UpdateFrames = 1200;
    const int DrawnFrames = 240;

    /// <summary>Long enough for the pools to fill and for the runtime to optimise the hot code.</summary>
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    public string Name => "bench";

    public string Usage => "";

    public void Run(Arguments arguments)
    {
        using var view = new OffscreenView(arguments.Size);
        Print("startup_ms", MeasureStartup(arguments.Setup, view));

        var battle = Discover.All<IBenchBattle>().SingleOrDefault() ?? throw new PlaytestException("No battle to measure.");
        var update = MeasureBattle(battle, arguments.Setup, view);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        using var crowded = battle.Start(arguments.Setup, Zombies * GrowthFactor);
        Print("growth_10x", Measure(UpdateFrames / 2, battle, crowded, () => crowded.Step()).Median / update.Median);
    }

    static double MeasureStartup(TestSetup setup, OffscreenView view)
    {
        using var game = TestGame.Start(setup);
        view.Draw();
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    static FrameSamples MeasureBattle(IBenchBattle battle, TestSetup setup, OffscreenView view)
    {
        using var game = battle.Start(setup, Zombies);
        var update = Measure(UpdateFrames, battle, game, () => game.Step());
        Print("update_ms_median", update.Median);
        Print("update_ms_p99", update.Percentile(99));

        var mostDrawCalls = 0;
        var drawn = Measure(DrawnFrames, battle, game, () =>
        {
            game.Step();
            view.Draw();
            mostDrawCalls = Math.Max(mostDrawCalls, view.DrawCalls);
        });
        Print("alloc_bytes_per_frame", Math.Max(update.BytesPerFrame, drawn.BytesPerFrame));
        Print("frame_ms_median", drawn.Median);
        Print("draw_calls", mostDrawCalls);
        return update;
    }

    static FrameSamples Measure(int frames, IBenchBattle battle, TestGame game, Action frame)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUpTime;)
        {
            battle.Sustain(game);
            frame();
        }

        return new FrameSamples(frames, () => battle.Sustain(game), frame);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
