/*
 * Turns a queue of casters into a map of shadow cover, caster height and ground grain, spread over
 * numbered steps. The first half of the steps draws the casters' heights into a texture kept here;
 * the second half reads that texture and writes the caller's map, strip by strip. Since the
 * heights live on between calls, the steps of one map must run in order from 0, with the same
 * casters and square.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Rendering;

/// <summary>Draws a map of shadows in steps of like cost: the casters' heights, then their softening by strips.</summary>
/// <param name="hasGrain">The map also holds the mottling of the ground.</param>
sealed class ShadowBaker(GraphicsDevice device, MeshStore meshes, bool hasGrain) : IDisposable
{
    /// <summary>
    /// One step for each share of the casters and one for each strip: 0 to 7 draw heights, 8 to 15
    /// soften.
    /// </summary>
    public const int Steps = 2 * Shares;

    const int Shares = 8;

    /// <summary>
    /// The height travels as a plain value while the position's z stays 0, so a tall caster is not
    /// clipped.
    /// </summary>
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

    /// <summary>
    /// Weighs 3 by 3 heights by 4, 2 and 1 sixteenths for middle, sides and corners. Stored heights
    /// under 0.01 count as bare ground: on a square 64 wide, that is 0.16 in the world. Dividing by
    /// the cover averages the casters alone, so bare neighbours do not lower the height at a
    /// shadow's edge. The outermost rim is left without shadow.
    /// </summary>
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
            float grain = HAS_GRAIN ? 0.55 * patches + 0.45 * noise(turned * 5.0) : 0.5;
            float inside = step(max(abs(uv.x - 0.5), abs(uv.y - 0.5)), 0.498);
            result = mix(vec4(0.0, 0.0, 0.5, 1.0), vec4(cover, height / max(cover, 0.001), grain, 1.0), inside);
        }
        """;

    readonly ShaderProgram heightShader = new(device.Gl, "shadow height", HeightVertex, HeightFragment);
    readonly ShaderProgram softenShader = new(
        device.Gl, "shadow softening", GraphicsDevice.FullScreenShader, $"#define HAS_GRAIN {(hasGrain ? "true" : "false")}\n{SoftenFragment}");

    readonly RenderTarget heights = new(device);

    public void Take(int step, MeshQueue casters, ShadowSquare square, RenderTarget map)
    {
        if (step < Shares)
            DrawHeights(step, casters, square);
        else
            Soften(step - Shares, square, map);
    }

    public void Dispose()
    {
        heightShader.Dispose();
        softenShader.Dispose();
        heights.Dispose();
    }

    void DrawHeights(int share, MeshQueue casters, ShadowSquare square)
    {
        heights.Bind(square.Resolution, square.Resolution);
        // Later shares add to what the earlier ones drew.
        if (share == 0)
            device.Clear(Color.Clear);

        // The greatest height wins at each texel, so neither the casters' order nor their split
        // into shares changes the result.
        device.SetState(Blending.Greatest, Depth.Ignore);
        device.Gl.Disable(EnableCap.CullFace);
        heightShader.Use();
        heightShader.Set("worldToShadow", square.WorldToMap);
        casters.Draw(device, meshes, share, Shares);
    }

    void Soften(int strip, ShadowSquare square, RenderTarget map)
    {
        // At a resolution of 1024 a strip has 128 rows, and strip 7 starts at row 896. A strip
        // also reads heights one row beyond its own, so all shares must be drawn before the first
        // strip.
        var rows = square.Resolution / Shares;
        map.Bind(square.Resolution, square.Resolution);
        softenShader.Use();
        softenShader.SetTexture("heights", 0, heights.Texture);
        softenShader.Set("square", new Vector3(square.Corner, square.Width));
        device.Confine(new(0, strip * rows, square.Resolution, rows));
        device.DrawFullScreen();
        device.Confine(null);
    }
}
