using System.Globalization;
using System.Runtime.InteropServices;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// How many threads a software GL driver draws with, unless the player has chosen. With one a core its workers crowd out
/// the thread that feeds them the triangles, and the game's own.
/// </summary>
public static partial class SoftwareDriverThreads
{
    const string Setting = "LP_NUM_THREADS";
    const int Most = 10;

    public static int For(int cores) => Math.Clamp(cores * 5 / 8, 1, Most);

    /// <summary>Takes effect for the contexts made after it, so it comes before the first.</summary>
    public static void ChooseUnlessSet()
    {
        if (!OperatingSystem.IsWindows())
            _ = SetEnvironment(Setting, For(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    /// <summary>The runtime keeps a copy of the environment of its own, which the driver never reads.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
