using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// Makes meshes' plainer versions, on one thread of its own below the others, so that they never crowd the thread that
/// draws, nor the software driver's own threads. It only reckons: what it makes, the thread that draws uploads.
/// </summary>
public sealed partial class PlainMeshMaker : IDisposable
{
    /// <summary>The niceness that the worker takes on Linux, where the runtime leaves a thread's priority as it was.</summary>
    const int Niceness = 10;

    /// <summary>A process's niceness, which on Linux, asked for with the id 0, is the calling thread's alone.</summary>
    const int OfProcess = 0;
    const int CallingThread = 0;

    readonly Func<Mesh, int[]> simplify;
    readonly Lock making = new();
    readonly Lock starting = new();
    readonly BlockingCollection<Mesh> asked = new(new ConcurrentQueue<Mesh>());
    Thread? worker;

    /// <param name="simplify">The plainer triangles of a mesh. It is called for one mesh at a time.</param>
    public PlainMeshMaker(Func<Mesh, int[]> simplify) => this.simplify = simplify;

    /// <summary>The game's, which keeps its simplifier's working space from one mesh to the next.</summary>
    public static PlainMeshMaker Game { get; } = GameMaker();

    /// <summary>Has the worker make the mesh's plainer version, unless it has been asked for already.</summary>
    public void Ask(Mesh mesh)
    {
        if (!mesh.Plain.Ask())
            return;

        // The drawing thread alone asks, so this lock is never waited for; the other is held while a mesh is made.
        lock (starting)
        {
            worker ??= StartWorker();
        }

        asked.Add(mesh);
    }

    /// <summary>Makes the plainer version here and now, as the worker would, so that a picture of a moment is always the same.</summary>
    public void MakeNow(Mesh mesh)
    {
        mesh.Plain.Ask();
        Make(mesh);
    }

    /// <summary>Makes what has been asked for, and ends the worker.</summary>
    public void Dispose()
    {
        asked.CompleteAdding();
        worker?.Join();
        asked.Dispose();
    }

    static PlainMeshMaker GameMaker()
    {
        var simplifier = new Simplifier();
        return new(mesh => simplifier.Simplify(mesh, GpuMesh.PlainError).Indices);
    }

    Thread StartWorker()
    {
        var thread = new Thread(Work)
        {
            Name = "Plainer meshes",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    void Work()
    {
        if (OperatingSystem.IsLinux())
            _ = SetNiceness(OfProcess, CallingThread, Niceness);

        foreach (var mesh in asked.GetConsumingEnumerable())
            Make(mesh);
    }

    /// <summary>One at a time, since the simplifier's working space serves one mesh at a time.</summary>
    void Make(Mesh mesh)
    {
        lock (making)
        {
            mesh.Plain.Make(mesh, simplify);
        }
    }

    /// <summary>On Linux each thread has a niceness of its own.</summary>
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetNiceness(int which, int who, int niceness);
}
