/*
 * Checks the desktop shell around the game: letterboxing, keyboard translation, the log of presses
 * and the claim on the data folder. The keyboard tests that read Keys first press keys on a
 * Keyboard and then step the game, since the step is what brings the input into that shared state.
 * The press test sends events through SDL's own queue to WindowEvents, and the folder test works
 * on real paths below the test game's data folder.
 */
using System.Numerics;
using Holdout.Desktop.Hosting;
using Holdout.Engine.Input;
using Holdout.Playtest;
using SDL;
using static SDL.SDL_Scancode;

namespace Holdout.Desktop.Tests.Hosting;

public sealed class HostingTests
{
    /// <summary>
    /// The area keeps 9:16 and takes the largest size that fits. In 1920x1080 the height limits it:
    /// 1080 * 9 / 16 = 607.5, rounded to 608, which leaves (1920 - 608) / 2 = 656 on the left. In
    /// 360x1000 the width does, giving 640 high with 180 above.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void The_game_area_is_centred_and_points_count_from_its_bottom_left(
        int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        var area = Letterbox.In((windowWidth, windowHeight));

        Assert.Equal((left, top, width, height), (area.Left, area.Top, area.Width, area.Height));
        // Window points count down from the top and screen points up from the bottom, so 20 below
        // the area's top becomes height - 20.
        Assert.Equal(new Vector2(10, height - 20), area.ToScreen(new Vector2(left + 10, top + 20)));
    }

    [Fact]
    public void A_direction_is_held_while_either_of_its_keys_is()
    {
        using var game = TestGame.Empty();
        var keyboard = new Keyboard(hasDevelopmentKeys: false);
        keyboard.Press(SDL_SCANCODE_A, withControl: false);
        keyboard.Press(SDL_SCANCODE_LEFT, withControl: false);
        keyboard.Press(SDL_SCANCODE_W, withControl: false);
        game.Step();

        // A still holds the left direction after the arrow is let go, so X stays -1, while W gives
        // Y its 1.
        keyboard.Release(SDL_SCANCODE_LEFT);
        game.Step();
        Assert.Equal(new Vector2(-1, 1), Keys.Direction);

        keyboard.ReleaseAll();
        game.Step();
        Assert.Equal(Vector2.Zero, Keys.Direction);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Development_keys_need_a_debug_build_and_control(bool isDebugBuild, bool withControl, bool reachesGame)
    {
        using var game = TestGame.Empty();

        new Keyboard(isDebugBuild).Press(SDL_SCANCODE_A, withControl);
        game.Step();

        Assert.Equal(reachesGame, Keys.WasPressed(Key.A));
        // Without both conditions A is an ordinary movement key and holds Left instead, so the two
        // outcomes exclude each other.
        Assert.Equal(!reachesGame, Keys.IsHeld(Key.Left));
    }

    [Fact]
    public void Escape_reaches_the_game_in_every_build()
    {
        using var game = TestGame.Empty();

        new Keyboard(hasDevelopmentKeys: false).Press(SDL_SCANCODE_ESCAPE, withControl: false);
        game.Step();

        Assert.True(Keys.WasPressed(Key.Escape));
    }

    [Theory]
    [InlineData(SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_SCANCODE_F, SDL_Keymod.SDL_KMOD_LALT, false)]
    public void F11_or_alt_and_enter_switch_the_full_screen(SDL_Scancode code, SDL_Keymod modifiers, bool toggles) =>
        Assert.Equal(toggles, Keyboard.TogglesFullScreen(code, modifiers));

    [Fact]
    public unsafe void Each_press_of_the_button_is_written_down_once_across_runs_and_nothing_else_is()
    {
        using var game = TestGame.Empty();
        using var window = GlWindow.Offscreen(90, 160);
        var path = Path.Combine(game.Host.DataFolder, "presses.log");

        foreach (var run in new[] { 1, 2 })
        {
            // The second run opens the same path again and must count 2, which holds only if the
            // log adds to what the first run wrote.
            using var presses = new PressLog(path);
            var events = new WindowEvents(window, game.Runtime, presses);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT);
            Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_RIGHT);
            Push(SDL_EventType.SDL_EVENT_MOUSE_WHEEL);
            events.Pump();
            Assert.Equal(run, PressLog.Count(path));
        }

        static void Push(SDL_EventType type, SDLButton button = 0)
        {
            var happened = new SDL_Event { type = (uint)type };
            // SDL_Event is a union whose members share the leading type, so filling the button
            // fields leaves the type of a motion or wheel event intact.
            happened.button.button = (byte)button;
            happened.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
            // SDL copies the event into its queue, so the address of a local is enough.
            SDL3.SDL_PushEvent(&happened);
        }
    }

    [Fact]
    public void The_data_folder_is_created_and_serves_one_copy_at_a_time()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.Host.DataFolder, "missing", "Holdout");

        using (DataFolder.Claim(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);

        // This claim succeeds only because disposing the first one released the folder.
        DataFolder.Claim(path).Dispose();
        // The one file left in the folder serves as a parent that cannot hold a directory, which
        // makes the claim fail on creation.
        var underFile = Path.Combine(Directory.GetFiles(path).Single(), "Holdout");
        Assert.Contains("cannot keep its saves", Assert.Throws<StartupException>(() => DataFolder.Claim(underFile)).Message);
    }
}
