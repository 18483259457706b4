using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card, with room for its instances. Where it is small on screen it can be drawn from a plainer
/// version of itself, which is made on another core when first asked for and joins the mesh's triangles when it is ready.
/// The plainer version belongs to the mesh, so a mesh that is released here and comes back finds it made.
/// </summary>
sealed class GpuMesh : IDisposable
{
    /// <summary>How far, in the mesh's own measure, the plainer mesh may stray from it.</summary>
    public const float PlainError = 0.03f;

    const uint FirstInstanceAttribute = 4;

    readonly GraphicsDevice device;
    readonly Mesh mesh;
    readonly PlainMeshMaker plainer;
    readonly bool waitsForPlain;
    readonly uint layout;
    readonly uint[] buffers = new uint[3];
    readonly uint indexCount;
    uint plainCount;

    /// <summary>The plainer version could not be made, or would be no plainer.</summary>
    bool isFullForGood;

    public GpuMesh(GraphicsDevice device, Mesh mesh, PlainMeshMaker plainer, bool waitsForPlain)
    {
        this.device = device;
        this.mesh = mesh;
        this.plainer = plainer;
        this.waitsForPlain = waitsForPlain;
        var gl = device.Gl;
        indexCount = (uint)mesh.Indices.Length;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, IndexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, Pack(mesh.Vertices), BufferUsageARB.StaticDraw);
        device.DescribeLayout<PackedVertex>(0, perInstance: false, Field.Vector3, Field.Vector3, Field.Bytes, Field.Bytes);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        device.DescribeLayout<MeshInstance>(
            FirstInstanceAttribute, perInstance: true, Field.Vector4, Field.Vector4, Field.Vector4,
            Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes);
    }

    uint IndexBuffer => buffers[0];
    uint InstanceBuffer => buffers[2];

    /// <param name="plainer">Draws the plainer mesh if it is ready, and has it made if it is not.</param>
    public unsafe void Draw(ReadOnlySpan<MeshInstance> instances, bool plainer)
    {
        var gl = device.Gl;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        var (first, count) = plainer && HasPlain() ? (indexCount, plainCount) : (0u, indexCount);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances.Length);
        device.DrawCalls++;
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(layout);
        device.Gl.DeleteBuffers(buffers);
    }

    /// <summary>The plainer mesh's indices follow the mesh's own in one buffer, which the vertex array has bound.</summary>
    unsafe bool HasPlain()
    {
        if (plainCount > 0)
            return true;
        if (isFullForGood)
            return false;

        var plain = mesh.Plain;
        if (!plain.IsSettled)
        {
            if (waitsForPlain)
                plainer.MakeNow(mesh);
            else
                plainer.Ask(mesh);
        }

        if (!plain.IsSettled)
            return false;

        // The mesh as it is is never wrong, so one whose plainer version could not be made is drawn in full.
        if (plain.TakeFailure() is { } failure)
        {
            Log.Warning($"A mesh of {mesh.TriangleCount} triangles is drawn in full, since no plainer version of it could be made: "
                + $"{failure.GetType().Name}: {failure.Message}");
        }

        var plainIndices = plain.Indices;
        isFullForGood = plainIndices.Length == 0 || plainIndices.Length >= indexCount;
        if (isFullForGood)
            return false;

        var gl = device.Gl;
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((indexCount + plainIndices.Length) * sizeof(int)), null,
            BufferUsageARB.StaticDraw);
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, mesh.Indices);
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, (nint)(indexCount * sizeof(int)), plainIndices);
        plainCount = (uint)plainIndices.Length;
        return true;
    }

    static PackedVertex[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        var packed = new PackedVertex[vertices.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            var vertex = vertices[i];
            float Share(SkinSlot slot) => vertex.Slot == slot ? 1f : 0f;
            var surface = new Color(Share(SkinSlot.Body), Share(SkinSlot.Top), Share(SkinSlot.Bottom), vertex.Glow);
            packed[i] = new(vertex.Position, vertex.Normal, vertex.Color.Packed, surface.Packed);
        }

        return packed;
    }

    readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, uint Color, uint Surface);
}
