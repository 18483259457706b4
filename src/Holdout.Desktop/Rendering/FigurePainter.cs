using Holdout.Engine;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// A software driver shades every vertex and sorts every triangle to the screen on the thread that draws, and the figures have
/// most of a battle's triangles. This draws most of them on a thread and in a context of its own, into a picture with depth,
/// while the scene's thread draws the ground and the rest; the picture then goes over the scene wherever it is nearer.
/// </summary>
sealed class FigurePainter : IDisposable
{
    /// <summary>The figures' meshes are dealt out in this many shares, of which the scene's thread draws one.</summary>
    public const int Shares = 3;

    const int OwnShares = Shares - 1;

    const string LayOverShader = """
        uniform sampler2D colors;
        uniform sampler2D depths;
        out vec4 result;

        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            float depth = texelFetch(depths, pixel, 0).r;
            if (depth >= 1.0)
                discard;
            gl_FragDepth = depth;
            result = texelFetch(colors, pixel, 0);
        }
        """;

    readonly GraphicsDevice sceneDevice;
    readonly ISharedContext context;
    readonly ShaderProgram layOver;
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0);
    readonly SemaphoreSlim finished = new(0);

    // Handed to the painter's thread when begun is released, and back when finished is.
    DrawList? list;
    SoftShadows? softShadows;
    MeshLight light;
    float daylight;
    (int Width, int Height) size;
    nint sceneSoFar;
    nint figuresDrawn;
    (uint Colors, uint Depths) picture;
    int drawCalls;
    Exception? failure;
    uint ownSoftShadows;
    bool isSweepDue;
    bool isStopping;
    bool isBusy;

    public FigurePainter(GraphicsDevice sceneDevice, ISharedContext context)
    {
        this.sceneDevice = sceneDevice;
        this.context = context;
        layOver = new(sceneDevice.Gl, GraphicsDevice.FullScreenShader, LayOverShader);
        thread = new(Paint) { Name = "Figure painter", IsBackground = true };
        thread.Start();
    }

    /// <summary>False once drawing on the other thread has failed; the scene's thread then draws all the figures.</summary>
    public bool Works { get; private set; } = true;

    /// <summary>
    /// Starts drawing the list's figures but one share, which is the caller's, once what the scene's thread has drawn so
    /// far, the baked shadows among it, is done. The list and the moving shadows must stay as they are until
    /// <see cref="LayOver"/>; the painter copies the moving shadows, so that no texture is made anew while both use it.
    /// </summary>
    public void Begin(DrawList figures, SoftShadows shadows, in MeshLight light, float daylight, int width, int height)
    {
        var gl = sceneDevice.Gl;
        (list, softShadows, this.light, this.daylight, size) = (figures, shadows, light, daylight, (width, height));
        sceneSoFar = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        isBusy = true;
        begun.Release();
    }

    /// <summary>Waits for the figures and lays them over the bound target, whose depth test they pass or fail.</summary>
    public void LayOver()
    {
        var gl = sceneDevice.Gl;
        finished.Wait();
        isBusy = false;
        if (failure is { } error)
        {
            Log.Warning($"The figures are drawn on one thread from now on: {error.Message}");
            Works = false;
            return;
        }

        gl.WaitSync(figuresDrawn, SyncBehaviorFlags.None, ulong.MaxValue);
        gl.DeleteSync(figuresDrawn);
        layOver.Use();
        layOver.SetTexture("colors", 0, picture.Colors);
        layOver.SetTexture("depths", 1, picture.Depths);
        sceneDevice.DrawFullScreen(Depth.Write);
        sceneDevice.DrawCalls += drawCalls;
    }

    /// <summary>Releases, on the next picture, the meshes that have gone out of use.</summary>
    public void Sweep() => isSweepDue = true;

    public void Dispose()
    {
        if (isBusy)
            finished.Wait();
        isStopping = true;
        begun.Release();
        thread.Join();
        layOver.Dispose();
        context.Dispose();
        begun.Dispose();
        finished.Dispose();
    }

    void Paint()
    {
        GraphicsDevice? device = null;
        MeshPass? meshes = null;
        RenderTarget? target = null;
        try
        {
            context.MakeCurrent();
            device = new GraphicsDevice(context.Gl);
            meshes = new MeshPass(device);
            target = new RenderTarget(device, hasDepth: true, readsDepth: true);
            ownSoftShadows = SoftShadows.CreateTexture(device);
        }
        catch (Exception error)
        {
            failure = error;
        }

        while (true)
        {
            begun.Wait();
            if (isStopping)
                break;

            if (failure is null)
            {
                try
                {
                    Draw(device!, meshes!, target!);
                }
                catch (Exception error)
                {
                    failure = error;
                }
            }

            finished.Release();
        }

        meshes?.Dispose();
        target?.Dispose();
        device?.Gl.DeleteTexture(ownSoftShadows);
        device?.Dispose();
        context.Release();
    }

    void Draw(GraphicsDevice device, MeshPass meshes, RenderTarget target)
    {
        var gl = device.Gl;
        gl.WaitSync(sceneSoFar, SyncBehaviorFlags.None, ulong.MaxValue);
        gl.DeleteSync(sceneSoFar);
        if (isSweepDue)
            meshes.Sweep();
        isSweepDue = false;

        softShadows!.CopyInto(gl, ownSoftShadows);
        var light = this.light with { SoftShadows = ownSoftShadows };
        device.DrawCalls = 0;
        device.Reset();
        target.Bind(size.Width, size.Height);

        // The depth alone: a colour is read only where a figure has been drawn.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        device.SetState(Blending.Replace, Depth.Write);
        for (var share = 0; share < OwnShares; share++)
            meshes.Draw(list!.Figures, MeshShading.Quick, light, daylight, share, Shares);
        meshes.Draw(list!.Cutouts, MeshShading.QuickHoles, light, daylight);

        figuresDrawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        (picture, drawCalls) = ((target.Texture, target.DepthTexture), device.DrawCalls);
    }
}
