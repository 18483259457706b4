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

    /// <summary>On another thread: the C library locks its arenas one by one, so the frame goes on meanwhile.</summary>
    public static void GiveBackFreePages()
    {
        if (CanTrim.Value)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Trim(0), null);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
