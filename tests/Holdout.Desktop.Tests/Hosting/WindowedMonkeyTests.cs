/*
 * Checks WindowedMonkey, which watches a game process and turns its output, exit and silence into
 * a run report. Small shell scripts stand in for the game: they echo the line protocol of actions,
 * notes, presses and failures, and Watch returns the counts and any failure. Two further tests
 * cover the mapping from widget points to window pixels and the parsing of command line switches.
 */
using System.Diagnostics;
using System.Numerics;
using Holdout.Desktop.Hosting;
using Holdout.Engine;
using Holdout.Playtest;

namespace Holdout.Desktop.Tests.Hosting;

public sealed class WindowedMonkeyTests
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_game_killed_by_a_signal_is_reported_with_the_screen_and_the_step_it_died_on()
    {
        // The shell kills itself with $$ after one action and one note. The report then takes the
        // screen from the action and the step from the note, without its padding and bracketed
        // screen name.
        var run = WindowedMonkey.Watch(Shell("""
            echo 'action ["UI_Panel_Lobby"]'
            echo 'note "   12.50 s  press start  [UI_Panel_Lobby]"'
            kill -SEGV $$
            """), Minute, Minute);

        var failure = Assert.IsType<PlaytestException>(run.Failure);
        Assert.Contains("killed by SIGSEGV, on UI_Panel_Lobby, after 12.50 s  press start", failure.Message);
        Assert.Equal(1, run.Actions);
    }

    [Fact]
    public void A_game_that_falls_silent_is_stuck_and_is_ended()
    {
        var clock = Stopwatch.StartNew();

        // With exec the sleep replaces the shell, so ending the process ends the sleep too. The 30
        // s limit below is shorter than the sleep, which proves that Watch did not wait it out.
        var run = WindowedMonkey.Watch(Shell("echo 'action [\"UI_Panel_Game\"]'; exec sleep 60"), TimeSpan.FromSeconds(1), Minute);

        Assert.Contains("said nothing for 1 s, on UI_Panel_Game", Assert.IsType<StuckException>(run.Failure).Message);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30));
    }

    [Fact]
    public void A_failure_that_the_game_tells_is_kept_over_its_exit_code()
    {
        var run = WindowedMonkey.Watch(Shell("echo 'stuck \"The start button does nothing.\"'; exit 1"), Minute, Minute);

        Assert.Equal("The start button does nothing.", Assert.IsType<StuckException>(run.Failure).Message);
    }

    [Theory]
    [InlineData(4, 4, null)]
    [InlineData(4, 8, "The game was handed 8 presses of the 4 made over its window.")]
    [InlineData(4, 3, "The game was handed 3 presses of the 4 made over its window.")]
    public void Each_press_made_over_the_window_is_handed_to_the_game_once(int made, int handed, string? failure)
    {
        // The count made comes from the script's output, the count handed from lines it appends to
        // the file named by the environment variable. Both too many and too few are failures.
        var run = WindowedMonkey.Watch(Shell($$"""
            echo 'presses {{made}}'
            for press in $(seq {{handed}}); do echo 'press 120 300' >> "${{PressLog.Variable}}"; done
            """), Minute, Minute);

        Assert.Equal((made, handed), (run.PressesSent, run.PressesSeen));
        Assert.Equal(failure, run.Failure?.Message);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(360, 1000)]
    [InlineData(181, 997)]
    public void A_point_of_the_widgets_is_found_in_the_letterbox_of_any_window(int width, int height)
    {
        using var game = TestGame.Empty();
        var area = Letterbox.In((width, height));
        Screen.Resize(area.Width, area.Height);

        foreach (var point in new Vector2[] { new(0, 0), new(360, 640), new(700, 30), new(15, 1260) })
        {
            var pixel = WindowedGame.PixelOf(point, (width, height));
            // The pixel is taken back through the letterbox and the widget root, so the two
            // conversions must undo each other to within 0.01.
            Assert.InRange(Vector2.Distance(point, game.Ui.ScreenToRoot(area.ToScreen(pixel))), 0, 0.01f);
        }
    }

    [Fact]
    public void A_switch_takes_no_value_from_the_option_after_it()
    {
        var arguments = new Arguments(["monkey", "--window", "--minutes", "3"]);

        Assert.True(arguments.Has("window"));
        Assert.Equal(3, arguments.Number("minutes", 30));
    }

    static ProcessStartInfo Shell(string script) => new("sh", ["-c", script]);
}
