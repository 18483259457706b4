using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>An off-screen picture to draw into. A multisampled one has no texture and is read by resolving it.</summary>
sealed class RenderTarget(GraphicsDevice device, bool hasDepth = false, int samples = 0) : IDisposable
{
    readonly GL gl = device.Gl;
    uint framebuffer;
    uint colorBuffer;
    uint depthBuffer;

    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Sends drawing here, making the picture anew when its size has changed.</summary>
    public void Bind(int width, int height)
    {
        if (width != Width || height != Height)
            Allocate(width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void ResolveInto(RenderTarget destination)
    {
        destination.Bind(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteTexture(Texture);
    }

    void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (samples > 0)
        {
            colorBuffer = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            Texture = device.CreateTexture(width, height);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (hasDepth)
            depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
