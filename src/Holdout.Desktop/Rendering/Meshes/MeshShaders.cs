/*
 * Holds the GLSL of the mesh programs as strings, pasted together from shared pieces so that the
 * variants light alike. The light function splits a colour into what shows in shade and what the
 * sun adds, so that a shadow can take away the sun's part alone. In the exact pair the corners
 * hand both parts on and each pixel applies shadows, grain, fog and dark corners; in the quick
 * pair the corners do this, with baked shadows but no soft ones or grain, and the pixel copies the
 * result. Outputs and inputs of a pair must agree in name and type, and the attribute locations
 * with the buffers that feed them.
 */
namespace Holdout.Desktop.Rendering;

/// <summary>Colours are flat, so all lighting is done for each vertex; a pixel only looks up its shadows.</summary>
static class MeshShaders
{
    /// <summary>
    /// Goes in front of a whole shader, since it has to be read before the first #ifdef that tests
    /// it. The newline ends the directive; without it the shader's first line would become part of
    /// the macro.
    /// </summary>
    const string Holes = "#define HOLES\n";

    /// <summary>The attributes of a mesh, and how a point of it falls along the sunlight onto the baked shadows.</summary>
    public const string Placement = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 surface; // the share of each skin slot, then the glow
        layout(location = 4) in mat3x4 placement;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 flash;
        layout(location = 9) in mat3x4 skin;
        layout(location = 12) in vec4 options; // unlit, cover, colour not multiplied by its alpha, alpha of the holes
        uniform mat4 worldToShadow;

        vec3 worldPosition() { return vec4(position, 1.0) * placement; }
        vec3 onShadowMap(vec3 point) { return (worldToShadow * vec4(point, 1.0)).xyz; }

        """;

    /// <summary>Lights a vertex and places it on the screen.</summary>
    const string Lighting = Placement + """
        uniform mat4 worldToClip;
        uniform vec3 toSun, toEye, toRim;
        uniform vec4 sun, sky, bounce, rim;
        uniform vec2 fogRange;
        uniform float grounded, shadowOffset;

        void light(out vec4 shaded, out vec4 sunlit, out vec4 shadowAt)
        {
            vec3 point = worldPosition();
            mat3 axes = transpose(mat3(placement));
            vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 n = normalize(axes * (normal / max(squares, 1e-9)) + 1e-9);
            vec4 swap = skin * surface.xyz;
            vec3 base = mix(color.rgb, swap.rgb, swap.a) * tint.rgb;

            float facing = dot(n, toEye);
            float nearGround = grounded * clamp(1.0 - point.y, 0.0, 1.0);
            vec3 fill = mix(bounce.rgb, sky.rgb, n.y * 0.5 + 0.5);
            fill *= 1.06 + 0.15 * facing + 0.2 * max(facing, 0.0) * (1.0 - abs(n.y));
            fill *= 1.0 - 0.2 * nearGround * (1.0 - max(n.y, 0.0));
            float edge = smoothstep(0.7, 0.15, facing) * smoothstep(0.35, 0.9, dot(n, toRim));
            float sunshine = smoothstep(-0.3, 0.95, dot(n, toSun)) * 0.84;

            // Shade deepens a colour rather than greying it; full sun gives the difference back.
            vec3 deepening = 0.3 * fill * base * (1.0 - base / max(max(base.r, base.g), max(base.b, 0.01)));
            vec3 inShade = base * fill - deepening + rim.rgb * edge * (0.4 + 0.6 * base);
            vec3 inSun = (base * sun.rgb + deepening) * sunshine;

            float glow = max(surface.w, options.x);
            float alpha = color.a * tint.a;
            float shown = mix(alpha, 1.0, options.z);
            gl_Position = worldToClip * vec4(point, 1.0);
            shaded = vec4(mix(mix(inShade, base, glow), flash.rgb, flash.a) * shown, options.y * alpha);
            sunlit.rgb = inSun * (1.0 - glow) * (1.0 - flash.a) * shown;
            sunlit.a = (gl_Position.w - fogRange.x) * fogRange.y * (1.0 - 0.7 * glow);
            shadowAt.xyz = onShadowMap(point + n * shadowOffset * (1.0 - 0.8 * max(n.y, 0.0)));
            shadowAt.w = grounded * (1.0 - glow) * max(n.y, 0.0) * clamp(2.0 - 3.0 * point.y, 0.0, 1.0);
        }

        """;

    /// <summary>How baked shadows, fog and the screen's dark corners change a lit colour.</summary>
    const string Air = """
        uniform sampler2D bakedShadows; // cover, the casters' height, grain
        uniform vec4 fog;
        uniform float vignette;

        float shadowOver(vec3 map, float height) { return map.r * clamp((map.g - height) * 60.0 - 0.3, 0.0, 1.0); }

        vec4 seenAt(vec2 fromMiddle, vec3 lit, float cover, float asItStands, float depthInFog)
        {
            lit = mix(lit, fog.rgb * mix(cover, 1.0, asItStands), clamp(depthInFog, 0.0, 1.0) * fog.a);
            float corner = min(dot(fromMiddle, fromMiddle) * 0.5, 1.0);
            return vec4(lit * (1.0 - vignette * corner * vec3(1.0, 1.1, 0.7)), cover);
        }

        """;

    /// <summary>
    /// The fog depth in sunlit.a leaves here unclamped: with fog from 10 to 30, a corner at depth
    /// 20 gives 0.5 and one at 50 gives 2. The pixel clamps it, since clamping at the corners would
    /// bend the fog's slope across a large triangle. The value keep can be flat because options
    /// belongs to the instance, so a triangle's corners agree on it.
    /// </summary>
    public const string Vertex = Lighting + """
        out vec4 shaded;   // the colour in shadow, and the cover
        out vec4 sunlit;   // what the sun adds, and the depth into the fog
        out vec4 shadowAt; // the place on the shadow map, the height, and how much this is ground
        #ifdef HOLES
        flat out vec2 keep; // the colour is not multiplied by its alpha, the alpha of the holes
        #endif

        void main()
        {
            light(shaded, sunlit, shadowAt);
        #ifdef HOLES
            keep = options.zw;
        #endif
        }
        """;

    /// <summary>
    /// Goes with Vertex. Without HOLES, keep is a constant zero, so fog is weighted by the cover: a
    /// pixel of cover 0.5 takes half the fog's colour, as a colour multiplied by its alpha needs.
    /// </summary>
    public const string Fragment = Shading + "void main() { result = shade(); }";

    /// <summary>
    /// Apart, since a shader that can leave holes keeps the driver from skipping hidden pixels early, and every value handed
    /// on from the corners costs a software driver time on each triangle. It serves colours that do not carry their alpha.
    /// </summary>
    public const string HolesVertex = Holes + Vertex;

    /// <summary>
    /// Needs HolesVertex, the one that writes keep. The alpha tested is the cover, which fog and
    /// dark corners leave alone. A cutout's limit is about 0.5, so a cover of 0.4 is dropped and
    /// writes neither colour nor depth; the other blends have the limit 0, which drops nothing.
    /// </summary>
    public const string HolesFragment = Holes + Shading + """
        void main()
        {
            result = shade();
            if (result.a < keep.y)
                discard;
        }
        """;

    /// <summary>
    /// Baked shadow falls only on what lies below its caster: a gap of 0.01 in the map's height
    /// gives 0.01 * 60 - 0.3 = 0.3 of the shadow, and about 0.022 gives all of it, so that a
    /// surface does not shade itself. The larger of the baked and the soft shadow counts, so that
    /// overlapping ones do not darken twice. A soft shadow also dims the whole colour by up to
    /// 0.14, and a grain of 0.5 in the map changes nothing.
    /// </summary>
    const string Shading = Air + """
        uniform sampler2D softShadows;
        uniform vec2 pixelSize;
        uniform float grain;
        in vec4 shaded, sunlit, shadowAt;
        #ifdef HOLES
        flat in vec2 keep;
        #else
        const vec2 keep = vec2(0.0);
        #endif
        out vec4 result;

        vec4 shade()
        {
            vec2 onScreen = gl_FragCoord.xy * pixelSize;
            vec3 map = texture(bakedShadows, shadowAt.xy).rgb;
            float soft = texture(softShadows, onScreen).r * shadowAt.w;

            vec3 lit = shaded.rgb + sunlit.rgb * (1.0 - max(shadowOver(map, shadowAt.z), soft));
            lit *= 1.0 - 0.14 * soft + (map.b - 0.5) * grain * shadowAt.w;
            return seenAt(onScreen * 2.0 - 1.0, lit, shaded.a, keep.x, sunlit.a);
        }

        """;

    /// <summary>For triangles of a few pixels, whose corners can look up the shadows in place of every pixel.</summary>
    public const string QuickVertex = Lighting + Air + """
        out vec4 seen;
        #ifdef HOLES
        flat out float holes;
        #endif

        void main()
        {
            vec4 shaded, sunlit, shadowAt;
            light(shaded, sunlit, shadowAt);
            float shadow = shadowOver(textureLod(bakedShadows, shadowAt.xy, 0.0).rgb, shadowAt.z);
            vec3 lit = shaded.rgb + sunlit.rgb * (1.0 - shadow);
            seen = seenAt(gl_Position.xy / gl_Position.w, lit, shaded.a, options.z, sunlit.a);
        #ifdef HOLES
            holes = options.w;
        #endif
        }
        """;

    /// <summary>
    /// The colour arrives with shadow, fog and dark corners already in it, blended between the
    /// corners. Settings such as grain, pixelSize and softShadows have no effect on this pair.
    /// </summary>
    public const string QuickFragment = """
        in vec4 seen;
        out vec4 result;
        void main() { result = seen; }
        """;

    /// <summary>
    /// The define opens both #ifdef blocks of QuickVertex. Just the limit is handed on, as the
    /// corner has already used options.z for the fog.
    /// </summary>
    public const string QuickHolesVertex = Holes + QuickVertex;

    /// <summary>
    /// Written out in full, since QuickFragment has no #ifdef for the define to open. The cover is
    /// blended between the corners before the test, so a hole's edge can run through the middle of
    /// a triangle.
    /// </summary>
    public const string QuickHolesFragment = """
        in vec4 seen;
        flat in float holes;
        out vec4 result;

        void main()
        {
            if (seen.a < holes)
                discard;
            result = seen;
        }
        """;
}
