using System.Numerics;
using System.Runtime.InteropServices;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>Gathers the meshes of one pass, so that each is drawn once for all its instances.</summary>
sealed class MeshQueue
{
    const int None = -1;
    const int MostWaitingTriangles = 16_000;

    readonly Dictionary<(Mesh, bool), int> batchOf = [];
    readonly List<Batch> batches = [];

    // All batches share one list, which soon stops growing; each entry points to the one before it in its batch.
    readonly List<(MeshInstance Instance, MeshBounds Box, int Previous)> entries = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="box">Where the instance lies in the world.</param>
    public void Add(Mesh mesh, in Matrix4x4 world, in Material material, in MeshBounds box = default)
    {
        var top = box.Max.Y;
        var mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0f;
        if (!batchOf.TryGetValue((mesh, mirrored), out var index))
        {
            batchOf[(mesh, mirrored)] = index = batches.Count;
            batches.Add(new Batch(mesh, mirrored, top, First: entries.Count, Last: None, Count: 0, IsApart: false));
        }

        entries.Add((new MeshInstance(world, material), box, batches[index].Last));
        batches[index] = batches[index] with { Last = entries.Count - 1, Count = batches[index].Count + 1 };
    }

    /// <summary>
    /// The camera looks down, so drawing the highest first spares the shading of hidden pixels. Add nothing after it.
    /// </summary>
    public void SortHighestFirst() => batches.Sort(static (a, b) => (b.Top, a.First).CompareTo((a.Top, b.First)));

    /// <summary>
    /// Deals the meshes out between two threads, so that the one drawing apart gets about the given share of the triangles.
    /// The heights stay mixed on both sides. Call it after sorting, and before drawing either part.
    /// </summary>
    public void Deal(float apartShare)
    {
        var (kept, apart) = (0f, 0f);
        for (var index = 0; index < batches.Count; index++)
        {
            var batch = batches[index];
            float triangles = batch.Mesh.TriangleCount * batch.Count;
            var isApart = apart * (1f - apartShare) <= kept * apartShare;
            if (isApart)
                apart += triangles;
            else
                kept += triangles;
            batches[index] = batch with { IsApart = isApart };
        }
    }

    /// <summary>Adds where the instances of one part of the meshes lie to the bands of the screen that they cover.</summary>
    public void Cover(Footprint footprint, Part part = Part.All)
    {
        foreach (var batch in batches)
        {
            if (!batch.IsIn(part))
                continue;

            for (var i = batch.Last; i != None; i = entries[i].Previous)
                footprint.Add(entries[i].Box);
        }
    }

    /// <summary>Draws one of so many shares of the meshes, as a bake spread over several pictures does.</summary>
    public void Draw(GraphicsDevice device, MeshStore store, int share, int shares)
    {
        var waiting = 0;
        for (var index = share; index < batches.Count; index += shares)
            Draw(device, store, batches[index], ref waiting);
    }

    /// <summary>Draws all the meshes, or one part of them. Threads with stores of their own may draw the two parts at once.</summary>
    public void Draw(GraphicsDevice device, MeshStore store, Part part = Part.All)
    {
        var waiting = 0;
        foreach (var batch in batches)
        {
            if (batch.IsIn(part))
                Draw(device, store, batch, ref waiting);
        }
    }

    public void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        entries.Clear();
    }

    /// <summary>Hands the waiting triangles to the driver's workers now and then, so that they start on them early.</summary>
    void Draw(GraphicsDevice device, MeshStore store, in Batch batch, ref int waiting)
    {
        var gathered = store.Gathered;
        gathered.Clear();
        for (var i = batch.Last; i != None; i = entries[i].Previous)
            gathered.Add(entries[i].Instance);

        device.Gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        store.Get(batch.Mesh).Draw(CollectionsMarshal.AsSpan(gathered));
        waiting += batch.Mesh.TriangleCount * gathered.Count;
        if (waiting > MostWaitingTriangles)
        {
            device.StartDrawing();
            waiting = 0;
        }
    }

    readonly record struct Batch(Mesh Mesh, bool Mirrored, float Top, int First, int Last, int Count, bool IsApart)
    {
        public bool IsIn(Part part) => part == Part.All || IsApart == (part == Part.Apart);
    }

    /// <summary>Which of the meshes to draw.</summary>
    public enum Part
    {
        All,
        Kept,
        Apart,
    }
}
