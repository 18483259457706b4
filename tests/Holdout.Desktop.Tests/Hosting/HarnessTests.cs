/*
 * Checks that the playtest harness itself reports trouble: an exception thrown in a scheduled
 * callback surfaces from the frame loop, and a click on a covered widget is refused.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Playtest;

namespace Holdout.Desktop.Tests.Hosting;

/// <summary>Other tests only mean something if the harness fails when it should.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void A_logged_exception_fails_its_frame()
    {
        using var game = TestGame.Empty();
        SceneObject.Create("clock").Add<Idle>().Schedule(() => throw new InvalidOperationException("Broken"), delay: 1f);

        Assert.Contains("Broken", Assert.Throws<PlaytestException>(() => game.RunFor(2f)).Message);
    }

    [Fact]
    public void A_click_reaches_a_widget_only_while_nothing_covers_it()
    {
        using var game = TestGame.Empty();
        var button = game.Ui.AddChild(new Button { Position = new Vector2(500, 100), Size = new Vector2(80) });
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        // The button is still uncovered here, so this click counts. The solid full-screen
        // container added next makes the second click throw, which leaves the count at 1.
        game.Click(button);
        game.Ui.AddChild(new Container { IsSolid = true }).MakeFullScreen();

        Assert.Throws<PlaytestException>(() => game.Click(button));
        Assert.Equal(1, clicks);
    }

    sealed class Idle : Component;
}
