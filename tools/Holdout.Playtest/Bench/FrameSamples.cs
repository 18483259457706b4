/*
 * Runs a frame action a given number of times on the calling thread and keeps the sorted durations
 * and the mean allocation; the preparation before each frame counts towards neither.
 */
using System.Diagnostics;

namespace Holdout.Playtest;

/// <summary>The times and allocations of a series of frames.</summary>
sealed class FrameSamples
{
    readonly double[] milliseconds;

    public FrameSamples(int frames, Action before, Action frame)
    {
        milliseconds = new double[frames];
        long allocated = 0;
        for (var i = 0; i < frames; i++)
        {
            before();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Array.Sort(milliseconds);
        BytesPerFrame = allocated / frames;
    }

    public long BytesPerFrame { get; }

    public double Median => Percentile(50);

    /// <summary>
    /// Needs the sorted array and rounds the rank down: among 600 samples the median is at 599 * 50
    /// / 100 = 299.
    /// </summary>
    public double Percentile(int percent) => milliseconds[(milliseconds.Length - 1) * percent / 100];
}
