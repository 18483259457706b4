/*
 * Checks that the window's GL, the scene renderer and a shader each refuse use from a thread on
 * which the GL context is not current. Each call runs on a fresh thread that hands its exception
 * back, and a last draw shows that the refusals left the owning thread able to go on.
 */
using Holdout.Content;
using Holdout.Desktop.Hosting;
using Holdout.Desktop.Rendering;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Playtest;

namespace Holdout.Desktop.Tests.Rendering;

public sealed class GlThreadTests : IDisposable
{
    const string Vertex = "void main() { gl_Position = vec4(0.0); }";
    const string Fragment = "out vec4 result; void main() { result = vec4(1.0); }";

    readonly TestGame game = TestGame.Empty();
    readonly GlWindow window = GlWindow.Offscreen(16, 16);

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Fact]
    public void GL_is_handed_only_to_the_thread_that_its_context_is_current_on()
    {
        using var renderer = new SceneRenderer(window.Gl, GameContent.Folder);
        using var shader = new ShaderProgram(window.Gl, "plain", Vertex, Fragment);
        SceneObject.Create("camera").Add<Camera>();
        // The shader works on this thread first, so its later refusal comes from the thread and
        // not from a broken program.
        shader.Use();
        Action[] callsFromElsewhere = [() => _ = window.Gl, () => renderer.Draw(0, 0, 0, 16, 16), shader.Use];

        foreach (var call in callsFromElsewhere)
        {
            var failure = OnAnotherThread(call);
            Assert.Contains("its context is current on thread", Assert.IsType<InvalidOperationException>(failure).Message);
        }

        Assert.True(renderer.Draw(0, 0, 0, 16, 16));
    }

    static Exception? OnAnotherThread(Action call)
    {
        Exception? failure = null;
        // An exception that escapes a thread would end the process, so it is recorded there. Join
        // makes sure it is written before it is read.
        var thread = new Thread(() => failure = Record.Exception(call));
        thread.Start();
        thread.Join();
        return failure;
    }
}
