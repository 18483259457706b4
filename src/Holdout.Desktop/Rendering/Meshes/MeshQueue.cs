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

    readonly Dictionary<(Mesh, bool Mirrored, bool Plainer), int> batchOf = [];
    readonly List<Batch> batches = [];

    // All batches share one list, which soon stops growing; each entry points to the one before it in its batch.
    readonly List<(MeshInstance Instance, int Previous)> entries = [];
    readonly List<MeshInstance> gathered = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="top">The height of the instance's highest point.</param>
    /// <param name="plainer">The instance is so small on screen that the mesh's plainer version will do.</param>
    public void Add(Mesh mesh, in Matrix4x4 world, in Material material, float top = 0f, bool plainer = false)
    {
        var mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0f;
        if (!batchOf.TryGetValue((mesh, mirrored, plainer), out var index))
        {
            batchOf[(mesh, mirrored, plainer)] = index = batches.Count;
            batches.Add(new Batch(mesh, mirrored, plainer, top, First: entries.Count, Last: None));
        }

        entries.Add((new MeshInstance(world, material), batches[index].Last));
        batches[index] = batches[index] with { Last = entries.Count - 1 };
    }

    /// <summary>
    /// The camera looks down, so drawing the highest first spares the shading of hidden pixels. Add nothing after it.
    /// </summary>
    public void SortHighestFirst() => batches.Sort(static (a, b) => (b.Top, a.First).CompareTo((a.Top, b.First)));

    /// <summary>Draws all the meshes, or one of so many shares of them.</summary>
    public void Draw(GraphicsDevice device, MeshStore store, int share = 0, int shares = 1)
    {
        var waiting = 0;
        for (var index = share; index < batches.Count; index += shares)
        {
            var batch = batches[index];
            gathered.Clear();
            for (var i = batch.Last; i != None; i = entries[i].Previous)
                gathered.Add(entries[i].Instance);

            device.Gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            store.Get(batch.Mesh).Draw(CollectionsMarshal.AsSpan(gathered), batch.Plainer);
            waiting += batch.Mesh.TriangleCount * gathered.Count;
            if (waiting > MostWaitingTriangles)
            {
                device.StartDrawing();
                waiting = 0;
            }
        }
    }

    public void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        entries.Clear();
    }

    readonly record struct Batch(Mesh Mesh, bool Mirrored, bool Plainer, float Top, int First, int Last);
}
