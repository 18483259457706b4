using Holdout.Content;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Hosting;

public static class HeadStart
{
    /// <summary>Sets the other cores to work on what the first frames need, while this one opens the window.</summary>
    public static void Begin()
    {
        NativeHeap.KeepFreedMemory();
        Task.Run(LoadGlBindings);
        WindowIcon.PaintInBackground();
        GameContent.PrepareInBackground();
    }

    /// <summary>They are one very large class.</summary>
    static void LoadGlBindings() => GL.GetApi(_ => 0).Dispose();
}
