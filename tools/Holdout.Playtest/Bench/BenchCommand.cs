using System.Diagnostics;
using Holdout.Desktop.Hosting;

namespace Holdout.Playtest;

/// <summary>Measures start-up and the heaviest battle. It reports times and leaves judging them to the reader.</summary>
sealed class BenchCommand : ICommand
{
    const int GrowthFactor = 10;
    const int UpdateFrames = 1200;

    /// <summary>Two of the hero's circles.</summary>
    const int DrawnFrames = 480;

    /// <summary>The two seconds in which a battle first shows every kind of figure, and nothing has warmed up for it.</summary>
    const int FirstFrames = 120;

    /// <summary>Long enough for the pools to fill and for the runtime to optimise the hot code.</summary>
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    public string Name => "bench";

    public string Usage => "[--stage N]";

    /// <summary>A window that fills a tall display, where the widgets have four times the pixels.</summary>
    static readonly (int Width, int Height) LargeSize = (1080, 1920);

    public void Run(Arguments arguments)
    {
        HeadStart.Begin();
        var stage = arguments.Number("stage", HeaviestBattle.Stage);
        using (var view = new OffscreenView(arguments.Size, asInPlay: true))
        {
            MeasureStartup(arguments.Setup, view);
            MeasureBattle(new HeaviestBattle(arguments.Setup, stage: stage), view);
            Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        }

        using (var large = new OffscreenView(LargeSize, asInPlay: true))
        {
            var battle = new HeaviestBattle(arguments.Setup, stage: stage);
            using var largeGame = battle.Game;
            large.Draw();
            Print("frame_ms_median_1080", Measure(DrawnFrames / 2, battle, () =>
            {
                largeGame.Step();
                large.Draw();
            }).Median);
        }

        var growth = new CrowdGrowth(arguments.Setup, stage, GrowthFactor);
        Print("update_cpu_ms_median", growth.Normal);
        Print("update_cpu_ms_median_10x", growth.Crowded);
        Print("growth_10x", growth.Growth);
    }

    /// <summary>Of a new player: to the loading screen, and to its next frame, in which the figures join it.</summary>
    static void MeasureStartup(TestSetup setup, OffscreenView view)
    {
        using var game = TestGame.Start(setup);
        view.DrawFirst();
        var first = DateTime.UtcNow;
        view.Draw();
        var second = DateTime.UtcNow;

        var start = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Print("startup_ms", Math.Round((first - start).TotalMilliseconds));
        Print("startup_with_figures_ms", Math.Round((second - start).TotalMilliseconds));
    }

    static void MeasureBattle(HeaviestBattle battle, OffscreenView view)
    {
        using var game = battle.Game;
        var update = Measure(UpdateFrames, battle, () => game.Step());
        Print("update_ms_median", update.Median);
        Print("update_ms_p99", update.Percentile(99));
        Print("update_alloc_bytes_per_frame", update.BytesPerFrame);

        // A battle's first picture bakes all its shadows at once, which in play happens before any zombie has come.
        view.Draw();
        var mostDrawCalls = 0;
        void StepAndDraw()
        {
            game.Step();
            view.Draw();
            mostDrawCalls = Math.Max(mostDrawCalls, view.DrawCalls);
        }

        // What the player sees as the figures first come into view: a stutter shows in the slowest frames.
        var first = new FrameSamples(FirstFrames, battle.Sustain, StepAndDraw);
        Print("first_frames_ms_p99", first.Percentile(99));
        Print("first_frames_ms_max", first.Percentile(100));
        var drawn = Measure(DrawnFrames, battle, StepAndDraw);
        Print("alloc_bytes_per_frame", Math.Max(update.BytesPerFrame, drawn.BytesPerFrame));
        Print("frame_ms_median", drawn.Median);
        Print("frame_ms_p99", drawn.Percentile(99));
        var sweeps = new SweepFrames(battle, view, StepAndDraw);
        Print("frames_after_sweep_ms", sweeps.AfterSweeps);
        Print("frames_between_sweeps_ms", sweeps.BetweenSweeps);
        Print("draw_calls", mostDrawCalls);
        Print("zombies_in_view", battle.LivingInView);
    }

    static FrameSamples Measure(int frames, HeaviestBattle battle, Action frame)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUpTime;)
        {
            battle.Sustain();
            frame();
        }

        return new FrameSamples(frames, battle.Sustain, frame);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
