using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Holdout.Desktop.Rendering;

/// <summary>The GL context as the passes share it: the few states they switch between, and a count of their draws.</summary>
sealed unsafe class GraphicsDevice : IDisposable
{
    /// <summary>Covers the viewport with one triangle and hands the fragment shader its <c>uv</c>.</summary>
    public const string FullScreenShader = """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly ThreadBoundGl gl;
    readonly uint emptyLayout;

    /// <summary>Made on the thread that the context is current on, and used there alone.</summary>
    public GraphicsDevice(GL gl)
    {
        this.gl = new(gl);
        var driver = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        emptyLayout = gl.GenVertexArray();
    }

    public GL Gl => gl.Gl;

    /// <summary>The processor does the drawing, so every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>The side of the largest map of shadows, in texels.</summary>
    public int FinestShadows => IsSoftware ? 1024 : 2048;

    public int Samples { get; }
    public int DrawCalls { get; set; }

    /// <summary>Undoes whatever the widget painter, which shares the context, has left switched on.</summary>
    public void Reset()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Disable(EnableCap.Dither);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    public void SetState(Blending blending, Depth depth)
    {
        Switch(EnableCap.Blend, blending != Blending.Replace);
        Gl.BlendEquation(blending == Blending.Greatest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        var source = blending == Blending.ByAlpha ? BlendingFactor.SrcAlpha : BlendingFactor.One;
        Gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth == Depth.Write);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Keeps all drawing and clearing inside a rectangle of the target, until it is called with none.</summary>
    public void Confine(Rectangle? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } inside)
            Gl.Scissor(inside.X, inside.Y, (uint)inside.Width, (uint)inside.Height);
    }

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>A software driver shades vertices on this thread and pixels on others; this lets those start meanwhile.</summary>
    public void StartDrawing()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void DrawFullScreen()
    {
        SetState(Blending.Replace, Depth.Ignore);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>
    /// Makes and binds a smoothly filtered RGBA texture; without <paramref name="pixels"/> it is left unfilled.
    /// </summary>
    public uint CreateTexture(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        fixed (uint* data = pixels)
        {
            Gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTextureOption(TextureParameterName option, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    /// <summary>
    /// Describes the bound buffer's elements to the bound vertex array, from attribute <paramref name="first"/> on.
    /// </summary>
    public void DescribeLayout<T>(uint first, bool perInstance, params ReadOnlySpan<Field> fields)
        where T : unmanaged
    {
        int offset = 0;
        var index = first;
        foreach (var field in fields)
        {
            var isBytes = field == Field.Bytes;
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            Gl.EnableVertexAttribArray(index);
            Gl.VertexAttribPointer(index, isBytes ? 4 : (int)field, type, isBytes, (uint)sizeof(T), (void*)offset);
            Gl.VertexAttribDivisor(index++, perInstance ? 1u : 0u);
            offset += isBytes ? 4 : (int)field * sizeof(float);
        }
    }

    public void Dispose() => Gl.DeleteVertexArray(emptyLayout);
}
