using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdout.Playtest;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it stands while other programs have the processor,
/// so a busy machine does not count against the game.
/// </summary>
static class ThreadClock
{
    const int LinuxThreadClock = 3;
    const int MacThreadClock = 16;

    static readonly int? Clock = OperatingSystem.IsLinux() ? LinuxThreadClock
        : OperatingSystem.IsMacOS() ? MacThreadClock
        : null;

    /// <summary>Where the system has no such clock, the wall clock stands in.</summary>
    public static double Milliseconds
    {
        get
        {
            if (Clock is not { } clock)
                return Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

            ClockGetTime(clock, out var time);
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
