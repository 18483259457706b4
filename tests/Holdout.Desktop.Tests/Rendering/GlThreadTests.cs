using Holdout.Content;
using Holdout.Desktop.Hosting;
using Holdout.Desktop.Rendering;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Playtest;

namespace Holdout.Desktop.Tests.Rendering;

public sealed class GlThreadTests : IDisposable
{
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
        SceneObject.Create("camera").Add<Camera>();
        Action[] callsFromElsewhere = [() => _ = window.Gl, () => renderer.Draw(0, 0, 0, 16, 16)];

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
        var thread = new Thread(() => failure = Record.Exception(call));
        thread.Start();
        thread.Join();
        return failure;
    }
}
