using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with room for its instances.</summary>
sealed class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 4;

    readonly GraphicsDevice device;
    readonly uint layout;
    readonly uint[] buffers = new uint[3];
    readonly uint indexCount;

    public GpuMesh(GraphicsDevice device, Mesh mesh)
    {
        this.device = device;
        var gl = device.Gl;
        indexCount = (uint)mesh.Indices.Length;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, Pack(mesh.Vertices), BufferUsageARB.StaticDraw);
        device.DescribeLayout<PackedVertex>(0, perInstance: false, Field.Vector3, Field.Vector3, Field.Bytes, Field.Bytes);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        device.DescribeLayout<MeshInstance>(
            FirstInstanceAttribute, perInstance: true, Field.Vector4, Field.Vector4, Field.Vector4,
            Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes, Field.Bytes);
    }

    uint InstanceBuffer => buffers[2];

    public unsafe void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        var gl = device.Gl;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        device.DrawCalls++;
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(layout);
        device.Gl.DeleteBuffers(buffers);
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
