using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>A second GL context that shares the textures, buffers and shaders of the first, for drawing on another thread.</summary>
public interface ISharedContext : IDisposable
{
    GL Gl { get; }

    /// <summary>Makes the context current on the calling thread.</summary>
    void MakeCurrent();

    /// <summary>Lets the calling thread go of the context, before it is disposed of on another.</summary>
    void Release();
}
