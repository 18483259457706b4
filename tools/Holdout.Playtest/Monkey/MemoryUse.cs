using System.Runtime.InteropServices;
using Holdout.Content.Sounds;
using SkiaSharp;

namespace Holdout.Playtest;

/// <summary>
/// What the process holds, in megabytes, by who holds it: the managed heap, the native heap (the graphics driver's textures
/// and framebuffers, Skia's pixels and the window's library all allocate there), the driver's own code, and the rest.
/// </summary>
public readonly record struct MemoryUse(
    long Resident,
    long Anonymous,
    long ManagedHeap,
    long ManagedCommitted,
    long NativeInUse,
    long NativeFree,
    long Driver,
    long SkiaFonts,
    long Sounds)
{
    const int Megabyte = 1 << 20;

    /// <summary>Libraries of the software driver, whose code and data are mapped from their files.</summary>
    static readonly string[] DriverLibraries = ["libLLVM", "swrast_dri", "libgallium"];

    public static MemoryUse Now()
    {
        var status = Fields("/proc/self/status");
        var gc = GC.GetGCMemoryInfo();
        var (inUse, free) = OperatingSystem.IsLinux() ? NativeHeap() : (0, 0);
        return new(
            status.GetValueOrDefault("VmRSS") / 1024,
            status.GetValueOrDefault("RssAnon") / 1024,
            gc.HeapSizeBytes / Megabyte,
            gc.TotalCommittedBytes / Megabyte,
            inUse / Megabyte,
            free / Megabyte,
            DriverKilobytes() / 1024,
            SKGraphics.GetFontCacheUsed() / Megabyte,
            SoundLibrary.All.Where(clip => clip.IsMade).Sum(clip => (long)clip.Samples.Length * sizeof(short)) / Megabyte);
    }

    public override string ToString() =>
        $"resident {Resident} MB (anonymous {Anonymous}): managed heap {ManagedHeap} of {ManagedCommitted} committed, "
        + $"native heap {NativeInUse} in use and {NativeFree} kept free, driver's code {Driver}, Skia's fonts {SkiaFonts}, "
        + $"sounds {Sounds}";

    /// <summary>Lines such as "VmRSS:  1234 kB", in kilobytes by name.</summary>
    static Dictionary<string, long> Fields(string path)
    {
        var fields = new Dictionary<string, long>();
        if (!File.Exists(path))
            return fields;

        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[1].Trim().Split(' ')[0] is var number && long.TryParse(number, out var kilobytes))
                fields[parts[0]] = kilobytes;
        }

        return fields;
    }

    /// <summary>The resident kilobytes of the mappings of the driver's libraries.</summary>
    static long DriverKilobytes()
    {
        const string Path = "/proc/self/smaps";
        if (!File.Exists(Path))
            return 0;

        var (total, isDriver) = (0L, false);
        foreach (var line in File.ReadLines(Path))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                isDriver = Array.Exists(DriverLibraries, library => line.Contains(library, StringComparison.Ordinal));
            else if (isDriver && line.StartsWith("Rss:", StringComparison.Ordinal))
                total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }

        return total;
    }

    /// <summary>The C library's heap over all its arenas: what is handed out, and what it keeps free without giving it back.</summary>
    static (long InUse, long Free) NativeHeap()
    {
        var info = MallInfo2();
        return ((long)(info.Uordblks + info.Hblkhd), (long)info.Fordblks);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern MallocInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallocInfo
    {
        public readonly nuint Arena;
        public readonly nuint Ordblks;
        public readonly nuint Smblks;
        public readonly nuint Hblks;
        public readonly nuint Hblkhd;
        public readonly nuint Usmblks;
        public readonly nuint Fsmblks;
        public readonly nuint Uordblks;
        public readonly nuint Fordblks;
        public readonly nuint Keepcost;
    }
}
