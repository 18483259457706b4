using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <param name="waitsForPlain">Makes each plainer mesh at once when it is first asked for, so that pictures come out the same.</param>
sealed class MeshStore(GraphicsDevice device, bool waitsForPlain, PlainMeshMaker plainer)
    : GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(device, mesh, plainer, waitsForPlain));
