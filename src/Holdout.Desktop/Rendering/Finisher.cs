/*
 * Draws a RenderTarget's picture over the viewport the caller has bound, through one of three
 * fragment shaders that share a full-screen vertex shader. Prepare puts the shader in use and
 * hands it the picture, then any further uniforms are set and one triangle is drawn. The source
 * must have a texture, so a multisampled target is resolved first.
 */
using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Desktop.Rendering;

/// <summary>The last step of a picture: copies it into the bound viewport, and treats it on the way.</summary>
sealed class Finisher(GraphicsDevice device) : IDisposable
{
    const string Inputs = """
        uniform sampler2D picture;
        uniform vec2 pixelSize;
        in vec2 uv;
        out vec4 result;

        """;

    const string Copy = Inputs + "void main() { result = texture(picture, uv); }";

    // Finds the direction of an edge from the four pixels diagonally round this one, and blurs along it.
    const string Smooth = Inputs + """
        float slope(ivec2 towards)
        {
            ivec2 pixel = clamp(ivec2(uv / pixelSize), ivec2(1), textureSize(picture, 0) - 2);
            vec4 change = texelFetch(picture, pixel + towards, 0) - texelFetch(picture, pixel - towards, 0);
            return dot(change, vec4(0.175, 0.25, 0.075, 0.25));
        }

        void main()
        {
            float rising = slope(ivec2(1, 1));
            float falling = slope(ivec2(-1, 1));
            vec2 edge = vec2(rising + falling, falling - rising);
            vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.02), -4.0, 4.0) * pixelSize * 0.32;
            result = 0.5 * (texture(picture, uv + reach) + texture(picture, uv - reach));
        }
        """;

    /// <summary>
    /// Samples the alpha at 24 points round the pixel: 12 steps of 0.5236 radians (30 degrees) at
    /// full thickness, then 12 at half, which catch parts too thin for the outer ring. An outline
    /// alpha of zero skips the loop. The cover is multiplied by the model's alpha to stay
    /// premultiplied, and 1 - model.a keeps the outline off opaque pixels.
    /// </summary>
    const string Frame = Inputs + """
        uniform vec4 outline, cover;
        uniform float thickness;

        void main()
        {
            float around = 0.0;
            for (int i = 0; i < 24 && outline.a > 0.0; i++)
            {
                float angle = float(i) * 0.5236;
                float reach = i < 12 ? thickness : thickness * 0.5;
                around = max(around, texture(picture, uv + vec2(cos(angle), sin(angle)) * pixelSize * reach).a);
            }

            vec4 model = texture(picture, uv);
            model.rgb = mix(model.rgb, cover.rgb * model.a, cover.a);
            result = model + vec4(outline.rgb, 1.0) * outline.a * around * around * (1.0 - model.a);
        }
        """;

    readonly ShaderProgram copy = new(device.Gl, "copy", GraphicsDevice.FullScreenShader, Copy);
    /// <summary>
    /// Reaches at most 4 * 0.32 = 1.28 pixels along each axis. Where the picture is flat both
    /// slopes are zero, so both samples fall on the pixel itself and leave it unchanged.
    /// </summary>
    readonly ShaderProgram smooth = new(device.Gl, "smoothing", GraphicsDevice.FullScreenShader, Smooth);
    readonly ShaderProgram frame = new(device.Gl, "frame", GraphicsDevice.FullScreenShader, Frame);

    public void Show(RenderTarget source, bool smoothEdges)
    {
        Prepare(smoothEdges ? smooth : copy, source);
        device.DrawFullScreen();
    }

    /// <summary>Gives a model its outline, <paramref name="thickness"/> pixels wide, and its cover.</summary>
    public void ShowFramed(RenderTarget source, ModelPicture picture, float thickness)
    {
        // Comes before the uniforms below, which go to the program in use.
        Prepare(frame, source);
        frame.Set("outline", picture.Outline);
        frame.Set("cover", picture.Cover);
        frame.Set("thickness", thickness);
        device.DrawFullScreen();
    }

    public void Dispose()
    {
        copy.Dispose();
        smooth.Dispose();
        frame.Dispose();
    }

    static void Prepare(ShaderProgram shader, RenderTarget source)
    {
        shader.Use();
        shader.SetTexture("picture", 0, source.Texture);
        shader.Set("pixelSize", Vector2.One / new Vector2(source.Width, source.Height));
    }
}
