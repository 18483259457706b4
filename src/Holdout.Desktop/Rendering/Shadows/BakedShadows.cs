using System.Numerics;
using System.Runtime.CompilerServices;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>
/// The exact, softened shadows of the scenery on a square of ground. They are drawn again only when the square moves or
/// the scenery in it changes, so on most frames they cost one texture look-up a pixel.
/// </summary>
sealed class BakedShadows(GraphicsDevice device, MeshStore meshes) : IDisposable
{
    /// <summary>The map tells heights up to this share of its width.</summary>
    const float HeightShare = 0.25f;

    const string HeightVertex = MeshShaders.Placement + """
        out float height;
        void main()
        {
            vec3 point = onShadowMap(worldPosition());
            height = point.z;
            gl_Position = vec4(point.xy * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string HeightFragment = """
        in float height;
        out vec4 result;
        void main() { result = vec4(height); }
        """;

    const string SoftenFragment = """
        uniform sampler2D heights;
        uniform vec3 square; // its corner and its width in the world
        in vec2 uv;
        out vec4 result;

        float hash(vec2 cell) { return fract(52.98 * fract(dot(cell, vec2(0.0671, 0.3584)) * (7.13 + fract(cell.x * 0.317)))); }

        float noise(vec2 point)
        {
            vec2 cell = floor(point);
            vec2 t = smoothstep(0.0, 1.0, point - cell);
            float near = mix(hash(cell), hash(cell + vec2(1, 0)), t.x);
            return mix(near, mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
        }

        void main()
        {
            ivec2 last = textureSize(heights, 0) - 1;
            float cover = 0.0;
            float height = 0.0;
            for (int i = 0; i < 9; i++)
            {
                ivec2 offset = ivec2(i % 3, i / 3) - 1;
                float caster = texelFetch(heights, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), last), 0).r;
                float weight = step(0.01, caster) * float((2 - abs(offset.x)) * (2 - abs(offset.y))) / 16.0;
                cover += weight;
                height += weight * caster;
            }

            vec2 ground = square.xy + uv * square.z;
            vec2 turned = mat2(0.8, 0.6, -0.6, 0.8) * ground;
            float patches = smoothstep(0.47, 0.53, noise(turned * 0.45) * 0.7 + noise(ground * 1.3) * 0.3);
            float grain = 0.55 * patches + 0.45 * noise(turned * 5.0);
            float inside = step(max(abs(uv.x - 0.5), abs(uv.y - 0.5)), 0.498);
            result = mix(vec4(0.0, 0.0, 0.5, 1.0), vec4(cover, height / max(cover, 0.001), grain, 1.0), inside);
        }
        """;

    readonly int resolution = device.IsSoftware ? 1024 : 2048;
    readonly ShaderProgram heightShader = new(device.Gl, HeightVertex, HeightFragment);
    readonly ShaderProgram softenShader = new(device.Gl, GraphicsDevice.FullScreenShader, SoftenFragment);
    readonly RenderTarget heights = new(device);
    readonly RenderTarget softened = new(device);
    readonly MeshQueue casters = new();
    SunProjection sun;
    Vector2 middle;
    int scenery;
    int? bakedScenery;

    public uint Texture => softened.Texture;
    public float Width { get; private set; }

    /// <summary>To the texture's coordinates in x and y, and the height as the texture stores it in z.</summary>
    public Matrix4x4 WorldToMap => new Matrix4x4(
        1f, 0f, 0f, 0f,
        sun.Slant.X, sun.Slant.Y, 1f / HeightShare, 0f,
        0f, 1f, 0f, 0f,
        -Corner.X, -Corner.Y, 0f, Width) * (1f / Width);

    Vector2 Corner => middle - new Vector2(Width / 2f);

    /// <summary>
    /// Starts a picture; the square stays where it is while the focus is within <paramref name="slack"/> of it.
    /// </summary>
    public void Begin(SunProjection sun, Vector2 focus, float width, float slack)
    {
        if (width != Width || Vector2.Distance(focus, middle) > slack)
        {
            // Whole texels, or every shadow's edge would shift a little each time.
            var texel = width / resolution;
            middle = Vector2.Round(focus / texel) * texel;
        }

        (this.sun, Width) = (sun, width);
        scenery = HashCode.Combine(sun, middle, width);
        casters.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 world, in MeshBounds box)
    {
        var away = Vector2.Abs(sun.OnGround(box.Center) - middle) - new Vector2(box.Size.X + box.Size.Y, box.Size.Z + box.Size.Y);
        if (Math.Max(away.X, away.Y) < Width / 2f)
        {
            casters.Add(mesh, world, default);
            scenery += HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), box.Min, box.Max);
        }
    }

    public void Bake()
    {
        if (scenery == bakedScenery)
            return;

        bakedScenery = scenery;
        heights.Bind(resolution, resolution);
        device.Clear(Color.Clear);
        device.SetState(Blending.Greatest, Depth.Ignore);
        device.Gl.Disable(EnableCap.CullFace);
        heightShader.Use();
        heightShader.Set("worldToShadow", WorldToMap);
        casters.Draw(device, meshes);

        softened.Bind(resolution, resolution);
        softenShader.Use();
        softenShader.SetTexture("heights", 0, heights.Texture);
        softenShader.Set("square", new Vector3(Corner, Width));
        device.DrawFullScreen();
    }

    public void Dispose()
    {
        heightShader.Dispose();
        softenShader.Dispose();
        heights.Dispose();
        softened.Dispose();
    }
}
