/*
 * Checks how ShaderProgram fails against a real driver in an offscreen GL context. The theory
 * hands it sources with one defect, calls Use twice and compares the count of live GL objects
 * before and after the first call. xUnit builds a new instance for each case, so the cases do not
 * share a context.
 */
using Holdout.Desktop.Hosting;
using Holdout.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Holdout.Desktop.Tests.Rendering;

public sealed class ShaderProgramTests : IDisposable
{
    const string Vertex = "void main() { gl_Position = vec4(0.0); }";
    const string Fragment = "out vec4 result; void main() { result = vec4(1.0); }";

    readonly GlWindow window = GlWindow.Offscreen(16, 16);

    public void Dispose() => window.Dispose();

    /// <summary>
    /// The third case has valid stages but defines paint instead of main, so the error shows only
    /// at linking.
    /// </summary>
    [Theory]
    [InlineData("void main() { gl_Position = nowhere; }", Fragment, "vertex stage of the broken shader does not compile")]
    [InlineData(Vertex, "out vec4 result; void main() { result = nowhere; }", "fragment stage of the broken shader does not compile")]
    [InlineData(Vertex, "out vec4 result; void paint() { result = vec4(1.0); }", "broken shader does not link")]
    public void A_shader_that_the_driver_refuses_names_itself_keeps_nothing_and_is_not_tried_again(
        string vertex, string fragment, string said)
    {
        var gl = window.Gl;
        // The count is taken before the program exists, so an equal count after Use means that
        // even a stage that did compile was released.
        var objects = LiveObjects(gl);
        using var shader = new ShaderProgram(gl, "broken", vertex, fragment);

        var first = Assert.Throws<ShaderException>(shader.Use);
        Assert.Equal(objects, LiveObjects(gl));
        var second = Assert.Throws<ShaderException>(shader.Use);

        Assert.Contains(said, first.Message);
        Assert.True(first.Message.Length > first.Message.IndexOf(':') + 2, "The driver's log follows.");
        // The same instance means that the second Use repeats the stored failure.
        Assert.Same(first, second);
    }

    /// <summary>The shaders and programs that the context holds; a fresh context numbers them from one.</summary>
    static int LiveObjects(GL gl) => Enumerable.Range(1, 1000).Count(name => gl.IsShader((uint)name) || gl.IsProgram((uint)name));
}
