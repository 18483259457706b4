using System.Diagnostics;
using Holdout.Desktop.Hosting;
using Holdout.Engine.Scheduling;

namespace Holdout.Playtest;

/// <summary>
/// The frame in which the caches are swept and the one after it, against the other frames drawn around them. Between the
/// stretches that are drawn the battle plays on undrawn, so that several sweeps fit in a few seconds.
/// </summary>
sealed class SweepFrames
{
    const int Sweeps = 8;

    /// <summary>Frames drawn before a sweep is due, and after it.</summary>
    const int Lead = 20;
    const int Tail = 40;

    /// <summary>A stall holds up the frame that it begins in and may spill into the next, so frames count two at a time.</summary>
    const int Window = 2;

    readonly List<double> afterSweeps = [];
    readonly List<double> betweenSweeps = [];

    public SweepFrames(HeaviestBattle battle, OffscreenView view, Action stepAndDraw)
    {
        void PlayUndrawn(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                battle.Sustain();
                battle.Game.Step();
            }
        }

        // After a whole interval undrawn, the next frame drawn sweeps, and the count starts from it.
        PlayUndrawn(FrameComposer.FramesBetweenSweeps);
        stepAndDraw();
        var sweptAt = GameTime.Frame;
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            PlayUndrawn(sweptAt + FrameComposer.FramesBetweenSweeps - Lead - GameTime.Frame);
            var milliseconds = new double[Lead + Tail];
            int? sweepFrame = null;
            for (var frame = 0; frame < milliseconds.Length; frame++)
            {
                var swept = view.Sweeps;
                battle.Sustain();
                var start = Stopwatch.GetTimestamp();
                stepAndDraw();
                milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (view.Sweeps != swept)
                    (sweepFrame, sweptAt) = (frame, GameTime.Frame);
            }

            Sort(milliseconds, sweepFrame ?? throw new PlaytestException("The caches were not swept when they were due."));
        }
    }

    /// <summary>Of the frame of a sweep and the one after it, the median of their means, in milliseconds.</summary>
    public double AfterSweeps => Median(afterSweeps);

    /// <summary>Likewise of two frames together elsewhere.</summary>
    public double BetweenSweeps => Median(betweenSweeps);

    static double Median(List<double> values) => values.Order().ElementAt((values.Count - 1) / 2);

    void Sort(double[] milliseconds, int sweepFrame)
    {
        afterSweeps.Add(MeanOf(milliseconds, sweepFrame));
        for (var first = sweepFrame % Window; first + Window <= milliseconds.Length; first += Window)
        {
            if (first != sweepFrame)
                betweenSweeps.Add(MeanOf(milliseconds, first));
        }
    }

    static double MeanOf(double[] milliseconds, int first) => milliseconds.Skip(first).Take(Window).Average();
}
