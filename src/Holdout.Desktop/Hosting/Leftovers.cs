using Holdout.Desktop.Rendering;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using SkiaSharp;

namespace Holdout.Desktop.Hosting;

/// <summary>
/// Lets go of what screens and maps that have gone leave behind: the menus' textures when a scene is left, those that no
/// frame has drawn for a while, and the pages that the C heap keeps free after the caches have released them.
/// </summary>
sealed class Leftovers
{
    /// <summary>
    /// Well above what one screen's widgets draw at ordinary sizes. Skia's own default is 256 MB, which a long session fills
    /// with textures of screens long closed, and on a software driver those are ordinary memory.
    /// </summary>
    const long SmallestCacheLimit = 96L << 20;

    /// <summary>
    /// A lobby page takes up to 19 bytes for each pixel of the game's area; this leaves room over it, so that a page as
    /// large as a tall display is not evicted and uploaded again at every frame.
    /// </summary>
    const long CacheBytesPerPixel = 32;

    /// <summary>What the menus have not drawn for this long belongs to a screen that has been closed.</summary>
    const long UnusedMilliseconds = 30_000;

    readonly GRContext skia;
    readonly Sweeper sweeper;
    int loads = -1;
    bool hadFocus = true;
    bool isTrimDue;

    public Leftovers(GRContext skia)
    {
        this.skia = skia;
        skia.SetResourceCacheLimit(SmallestCacheLimit);
        sweeper = new(Sweep);
    }

    public int Sweeps { get; private set; }

    public int Trims { get; private set; }

    /// <summary>Before a frame's widgets, so that those of a new scene are made once, after the old ones have gone.</summary>
    public void BeforeWidgets(Letterbox area)
    {
        var limit = Math.Max(SmallestCacheLimit, CacheBytesPerPixel * area.Width * area.Height);
        if (limit != skia.GetResourceCacheLimit())
            skia.SetResourceCacheLimit(limit);

        if (SceneLoader.Loads != loads)
        {
            // The first scene leaves nothing behind, and the window's first frame should not wait.
            isTrimDue = loads != -1;
            loads = SceneLoader.Loads;
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        sweeper.SweepIfDue();
    }

    /// <summary>
    /// After a frame, the heap is trimmed where a late frame goes unseen: at the frame of a scene load, which is long anyway,
    /// and at the one that the focus was lost in, after which the game stands.
    /// </summary>
    public void AfterFrame()
    {
        var hasFocus = Runtime.Current.HasFocus;
        if (isTrimDue || (hadFocus && !hasFocus))
        {
            CHeap.GiveBackFreePages();
            Trims++;
        }

        (isTrimDue, hadFocus) = (false, hasFocus);
    }

    void Sweep()
    {
        skia.PurgeUnusedResources(UnusedMilliseconds);
        Sweeps++;
    }
}
