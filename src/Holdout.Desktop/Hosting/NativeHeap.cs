using System.Runtime.InteropServices;

namespace Holdout.Desktop.Hosting;

static class NativeHeap
{
    // The numbers of glibc's options.
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>What a frame of the software driver takes and frees again, which a trim leaves at the top of the heap too.</summary>
    public const int KeptBytes = 20 << 20;

    const int LargestKeptBlock = 4 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, Linux's C library hands them back to the
    /// system each time, and fetching them again costs a fifth of the frame.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, KeptBytes);
            setOption(MapThreshold, LargestKeptBlock);
        }
    }
}
