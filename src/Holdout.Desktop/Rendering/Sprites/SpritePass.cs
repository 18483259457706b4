/*
 * Draws a whole QuadList with one indexed call. The constructor starts painting the atlas on a
 * worker thread and sets up one vertex array with a vertex and an index buffer. Draw uploads the
 * vertices afresh, while EnsureIndices keeps an index pattern that suits any list up to its size.
 * Blending and depth testing are left as the caller set them.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>Draws lists of quads: particles, beams, decals and text.</summary>
sealed class SpritePass : IDisposable
{
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 options;
        uniform mat4 worldToClip;
        uniform vec2 uvScale;
        out vec3 uvAndCover;
        out vec4 tint;

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1.0);
            uvAndCover = vec3(corner * uvScale, options.x);
            tint = color;
        }
        """;

    /// <summary>
    /// The colour leaves already multiplied by alpha. Cover lowers only the alpha: at cover 0.55,
    /// with texel and tint opaque, it is 0.55 + 0.45 * 0.7 = 0.865.
    /// </summary>
    const string FragmentShader = """
        uniform sampler2D atlas; // how much of the tint, how much white, unused, alpha
        in vec3 uvAndCover;
        in vec4 tint;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(atlas, uvAndCover.xy);
            float cover = mix(uvAndCover.z, 1.0, 0.7 * texel.a * tint.a); // dense light keeps its own colour
            result = vec4(tint.rgb * texel.r + texel.g, texel.a * cover) * tint.a;
        }
        """;

    /// <summary>
    /// Two triangles over the corners bottom left, bottom right, top left, top right, sharing the
    /// edge 1-2.
    /// </summary>
    static readonly uint[] QuadCorners = [0, 1, 2, 2, 1, 3];

    readonly GraphicsDevice device;
    readonly ShaderProgram shader;
    readonly Lazy<uint> atlas;
    readonly uint layout;
    readonly uint[] buffers = new uint[2];
    int indexedQuads;

    public SpritePass(GraphicsDevice device)
    {
        this.device = device;
        var gl = device.Gl;
        shader = new(gl, "sprite", VertexShader, FragmentShader);

        // Painted in the background, so that the first frame, which shows no sprites, does not wait for it.
        var painting = Task.Run(SpriteAtlas.Paint);
        // Uploaded at the first draw that needs it, on the drawing thread, because the graphics
        // context is bound to a thread; Result waits if the painting is unfinished.
        atlas = new(() => SpriteAtlas.Upload(device, painting.Result));

        layout = gl.GenVertexArray();
        // The vertex array records the index buffer bound while it is active, so it has to be
        // bound first.
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        device.DescribeLayout<SpriteVertex>(0, perInstance: false, Field.Vector3, Field.Vector2, Field.Bytes, Field.Bytes);
    }

    /// <param name="picture">Takes the place of the sprite atlas; the quads' corners on it are in texels.</param>
    public unsafe void Draw(QuadList quads, View view, (uint Texture, Vector2 Size)? picture = null)
    {
        var count = quads.Vertices.Length / 4;
        if (count == 0)
            return;

        var gl = device.Gl;
        gl.Disable(EnableCap.CullFace);
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.SetTexture("atlas", 0, picture?.Texture ?? atlas.Value);
        shader.Set("uvScale", picture is { Size: var size } ? Vector2.One / size : Vector2.One);
        gl.BindVertexArray(layout);
        // Needs the vertex array bound, since it writes to the index buffer recorded there.
        EnsureIndices(count);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count * QuadCorners.Length), DrawElementsType.UnsignedInt, null);
        device.DrawCalls++;
    }

    public void Dispose()
    {
        shader.Dispose();
        // Reading Value without this test could upload the atlas just to delete it.
        if (atlas.IsValueCreated)
            device.Gl.DeleteTexture(atlas.Value);
        device.Gl.DeleteVertexArray(layout);
        device.Gl.DeleteBuffers(buffers);
    }

    void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads)
            return;

        // Room to spare avoids rebuilding on each small growth: 5000 quads reserve 10000.
        indexedQuads = Math.Max(4096, quads * 2);
        var indices = new uint[indexedQuads * QuadCorners.Length];
        // Index 8 belongs to quad 1: 4 + QuadCorners[2] = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];

        device.Gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
