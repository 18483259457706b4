using System.Diagnostics;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

/// <summary>Holds the game to its frame rate, whatever the monitor's is.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame;
    double due;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;

        // A frame that is a little late is made up for; a stall is not.
        due = Math.Max(due + period, Now - period);
        if (due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * NanosecondsPerSecond));

        var previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }

    /// <summary>Leaves the time up to now out of the next frame.</summary>
    public void Skip() => lastFrame = due = Now;
}
