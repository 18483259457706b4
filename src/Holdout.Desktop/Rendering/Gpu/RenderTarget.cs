/*
 * Holds a framebuffer with a colour picture and, if asked for, a depth buffer, all made by the
 * first Bind of a given size and replaced when the size changes. With samples the colour lives in
 * a renderbuffer, and ResolveInto copies it into a target whose Texture shaders can read.
 */
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>An off-screen picture to draw into. A multisampled one has no texture and is read by resolving it.</summary>
sealed class RenderTarget(GraphicsDevice device, bool hasDepth = false, int samples = 0) : IDisposable
{
    uint framebuffer;
    uint colorBuffer;
    uint depthBuffer;

    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    GL Gl => device.Gl;

    /// <summary>Sends drawing here, making the picture anew when its size has changed.</summary>
    public void Bind(int width, int height)
    {
        // Width and Height start at zero, so the first Bind allocates. A new size gives a new
        // Texture with undefined contents: read Texture after binding, and draw or clear before
        // using it.
        if (width != Width || height != Height)
            Allocate(width, height);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void ResolveInto(RenderTarget destination)
    {
        // Bind takes over both the read and the draw framebuffer, so the source is bound for
        // reading only afterwards. It also gives both pictures one size, which a multisampled blit
        // needs. The destination stays bound for drawing.
        destination.Bind(Width, Height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // GL ignores the name zero, so parts that were never made need no check, even when
        // Allocate calls this the first time.
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colorBuffer);
        Gl.DeleteRenderbuffer(depthBuffer);
        Gl.DeleteTexture(Texture);
    }

    void Allocate(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (samples > 0)
        {
            colorBuffer = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            Texture = device.CreateTexture(width, height);
            Gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (hasDepth)
            depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives plain storage, which matches the depth buffer to a texture's single
        // sample.
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
