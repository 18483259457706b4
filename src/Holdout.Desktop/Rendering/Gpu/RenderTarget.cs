using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>An off-screen picture to draw into. A multisampled one has no texture and is read by resolving it.</summary>
/// <param name="readsDepth">Whether the depth is kept in a texture, for another pass to read.</param>
sealed class RenderTarget(GraphicsDevice device, bool hasDepth = false, int samples = 0, bool readsDepth = false) : IDisposable
{
    readonly GL gl = device.Gl;
    uint framebuffer;
    uint colorBuffer;
    uint depthBuffer;

    public uint Texture { get; private set; }
    public uint DepthTexture { get; private set; }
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
        gl.DeleteTexture(DepthTexture);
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

        if (hasDepth && readsDepth)
        {
            DepthTexture = CreateDepthTexture();
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, DepthTexture, 0);
        }
        else if (hasDepth)
        {
            depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    unsafe uint CreateDepthTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        device.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        device.SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
        return texture;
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
