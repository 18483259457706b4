using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>The meshes on the graphics card of one context, which one thread draws with.</summary>
sealed class MeshStore(GraphicsDevice device) : GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(device, mesh))
{
    /// <summary>The instances of the mesh being drawn.</summary>
    public List<MeshInstance> Gathered { get; } = [];
}
