using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// A software driver shades every vertex and sorts every triangle to the screen on the thread that draws, and the figures have
/// most of a battle's triangles. This draws a share of them on a thread and in a context of its own, into a picture with
/// depth, while the scene's thread draws the scenery, the marks on the ground and the other figures; the picture then goes
/// over the scene wherever it is nearer. The scenery stays with the scene's thread, since the marks must cover its foot.
/// <para>
/// Whenever a texture is written, a software driver looks through the work that every context has queued, while the thread
/// of each may be changing it; so the painter writes no texture, and the scene's thread writes none while the painter draws.
/// Binding a texture does the same: the two threads take turns for the draws that may bind one (see
/// <see cref="GraphicsDevice.DrawBeside"/>).
/// </para>
/// </summary>
sealed class FigurePainter : IDisposable
{
    /// <summary>How much the share drawn here changes after each picture, towards both threads being done at once.</summary>
    const float ShareStep = 0.01f;

    const float LeastShare = 0.1f;
    const float MostShare = 0.9f;

    /// <summary>Makes the corners of the rectangles that the figures drawn apart may cover, six to a rectangle.</summary>
    const string CoverShader = """
        uniform vec4 rectangles[32];
        const ivec2 corners[6] = ivec2[](ivec2(0, 0), ivec2(1, 0), ivec2(0, 1), ivec2(0, 1), ivec2(1, 0), ivec2(1, 1));

        void main()
        {
            vec4 rectangle = rectangles[gl_VertexID / 6];
            gl_Position = vec4(mix(rectangle.xy, rectangle.zw, vec2(corners[gl_VertexID % 6])), 0.0, 1.0);
        }
        """;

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
    readonly Footprint footprint = new();
    readonly Vector4[] covered = new Vector4[Footprint.Bands];
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0);
    readonly SemaphoreSlim finished = new(0);
    readonly Lock turns = new();

    // Handed to the painter's thread when begun is released, and back when finished is.
    DrawList? list;
    MeshLight light;
    float daylight;
    (int Width, int Height) size;
    nint bakedSoFar;
    nint laidOver;
    nint figuresDrawn;
    (uint Colors, uint Depths) picture;
    int drawCalls;
    Exception? failure;
    bool isSweepDue;
    bool isStopping;
    bool isBusy;

    /// <summary>Of the figures' triangles. It starts even, and follows the machine and the scene.</summary>
    float share = 0.5f;

    public FigurePainter(GraphicsDevice sceneDevice, ISharedContext context)
    {
        this.sceneDevice = sceneDevice;
        this.context = context;
        layOver = new(sceneDevice.Gl, CoverShader, LayOverShader);
        sceneDevice.DrawBeside(turns);
        thread = new(Paint) { Name = "Figure painter", IsBackground = true };
        thread.Start();
    }

    /// <summary>False once drawing on the other thread has failed; the scene's thread then draws everything.</summary>
    public bool Works { get; private set; } = true;

    /// <summary>
    /// Deals out the list's sorted figures, and starts drawing the share that is dealt apart, with all the cut-outs. The list
    /// and the textures must stay as they are until <see cref="LayOver"/>.
    /// </summary>
    /// <param name="isBakedAnew">
    /// Whether the baked shadows were finished in this picture; the painter then waits until they are drawn.
    /// </param>
    public void Begin(
        DrawList figures, in MeshLight light, float daylight, int width, int height, bool isBakedAnew)
    {
        var gl = sceneDevice.Gl;
        (list, this.light, this.daylight, size) = (figures, light, daylight, (width, height));
        figures.Figures.Deal(share);
        footprint.Begin(light.WorldToClip, width, height);
        figures.Figures.Cover(footprint, MeshQueue.Part.Apart);
        figures.Cutouts.Cover(footprint);
        if (isBakedAnew)
        {
            bakedSoFar = sceneDevice.Fence();
            sceneDevice.Flush();
        }

        isBusy = true;
        begun.Release();
    }

    /// <summary>
    /// Waits for the figures drawn apart and lays them over the bound target, whose depth test they pass or fail. The next
    /// picture gives this thread more of them if it was done first, and fewer if it was not.
    /// </summary>
    public void LayOver()
    {
        var gl = sceneDevice.Gl;
        var wasFirst = finished.Wait(0);
        share = Math.Clamp(share + (wasFirst ? ShareStep : -ShareStep), LeastShare, MostShare);
        if (!wasFirst)
            finished.Wait();
        isBusy = false;
        if (failure is { } error)
        {
            Log.Warning($"The scene is drawn on one thread from now on: {error.Message}");
            Works = false;
            return;
        }

        AwaitDone(gl, ref figuresDrawn);
        // Only where the figures may have been drawn: a pass that sets the depth of each pixel is slow on every one.
        var rectangles = footprint.Rectangles(covered);
        layOver.Use();
        layOver.SetTexture("colors", 0, picture.Colors);
        layOver.SetTexture("depths", 1, picture.Depths);
        layOver.Set("rectangles", covered.AsSpan(0, rectangles));
        if (rectangles > 0)
            sceneDevice.DrawMade(rectangles * 6, Depth.Write);
        sceneDevice.DrawCalls += drawCalls;

        // The scene's thread hands its work to the driver soon after; the painter draws over its picture only then.
        laidOver = sceneDevice.Fence();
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

    /// <summary>
    /// Blocks until the work before a fence, if there is one, is done, and clears it. A software driver may not hold one
    /// context's workers back for another's fence, so both sides wait on the processor: neither context's workers then touch
    /// what the other is still drawing or reading.
    /// </summary>
    static void AwaitDone(GL gl, ref nint fence)
    {
        if (fence == 0)
            return;

        const ulong Second = 1_000_000_000;
        GLEnum status;
        do
            status = gl.ClientWaitSync(fence, SyncObjectMask.Bit, Second);
        while (status == GLEnum.TimeoutExpired);

        gl.DeleteSync(fence);
        fence = 0;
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
            device.DrawBeside(turns);
            meshes = new MeshPass(device);
            target = new RenderTarget(device, hasDepth: true, readsDepth: true);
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
        device?.Dispose();
        context.Release();
    }

    void Draw(GraphicsDevice device, MeshPass meshes, RenderTarget target)
    {
        var gl = device.Gl;
        AwaitDone(gl, ref bakedSoFar);
        AwaitDone(gl, ref laidOver);
        if (isSweepDue)
            meshes.Sweep();
        isSweepDue = false;

        device.DrawCalls = 0;
        device.Reset();
        target.Bind(size.Width, size.Height);

        // The depth alone: a colour is read only where a figure has been drawn.
        gl.DepthMask(true);
        device.Clear(ClearBufferMask.DepthBufferBit);
        device.SetState(Blending.Replace, Depth.Write);
        meshes.Draw(list!.Figures, MeshShading.Quick, light, daylight, MeshQueue.Part.Apart);
        meshes.Draw(list!.Cutouts, MeshShading.QuickHoles, light, daylight);

        figuresDrawn = device.Fence();
        device.Flush();
        (picture, drawCalls) = ((target.Texture, target.DepthTexture), device.DrawCalls);
    }
}
