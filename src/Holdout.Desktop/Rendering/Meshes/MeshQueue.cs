using System.Numerics;
using System.Runtime.InteropServices;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>Gathers the meshes of one pass, so that each is drawn once for all its instances.</summary>
sealed class MeshQueue
{
    readonly Dictionary<(Mesh, bool), Batch> byMesh = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];

    public bool IsEmpty => batches.Count == 0;

    /// <param name="top">The height of the instance's highest point.</param>
    public void Add(Mesh mesh, in Matrix4x4 world, in Material material, float top = 0f)
    {
        bool mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0f;
        if (!byMesh.TryGetValue((mesh, mirrored), out var batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new Batch();
            (batch.Mesh, batch.Mirrored, batch.Top, batch.Arrival) = (mesh, mirrored, top, batches.Count);
            byMesh.Add((mesh, mirrored), batch);
            batches.Add(batch);
        }

        batch.Instances.Add(new MeshInstance(world, material));
    }

    /// <summary>The camera looks down, so drawing the highest first spares the shading of most hidden pixels.</summary>
    public void SortHighestFirst() => batches.Sort(static (a, b) => a.Top == b.Top ? a.Arrival - b.Arrival : b.Top.CompareTo(a.Top));

    public void Draw(GL gl, MeshStore store)
    {
        foreach (var batch in batches)
        {
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            store.Get(batch.Mesh).Draw(CollectionsMarshal.AsSpan(batch.Instances));
        }
    }

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        byMesh.Clear();
    }

    sealed class Batch
    {
        public readonly List<MeshInstance> Instances = new(capacity: 64);
        public Mesh Mesh = null!;
        public bool Mirrored;
        public float Top;
        public int Arrival;
    }
}
