using System.Runtime.InteropServices;

namespace Holdout.Desktop.Hosting;

/// <summary>
/// The C library's heap, where the software driver keeps its textures and Skia its pixels. Linux's returns freed memory
/// from the middle of its arenas only when asked to, so without asking the game keeps the peak of every screen it has shown.
/// </summary>
static partial class CHeap
{
    static readonly Lazy<bool> CanTrim = new(() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _));

    /// <summary>
    /// Only where a late frame goes unseen: the C library holds each arena for the whole of its trim, about a millisecond for
    /// each 10 MB that it gives back, and any thread that allocates from it meanwhile waits, the drawing thread too.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (CanTrim.Value)
            _ = Trim(NativeHeap.KeptBytes);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
