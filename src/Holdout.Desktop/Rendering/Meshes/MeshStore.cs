using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

sealed class MeshStore(GraphicsDevice device) : GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(device, mesh));
