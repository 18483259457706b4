using System.Diagnostics;
using Holdout.Content;
using Holdout.Content.Sounds;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;

namespace Holdout.Desktop.Hosting;

/// <summary>One run of the game in a window, from its first frame to its quit.</summary>
public static class GameLoop
{
    public const string Title = "Holdout";

    /// <summary>How often a paused game looks for a signal to quit.</summary>
    const int PausedPollMilliseconds = 100;

    /// <summary>
    /// The game as a player starts it, a frame at each step, after which the window is handed out. Main takes every step; a
    /// tool that plays the game takes them one at a time. The run ends when the player or the game quits, or when the steps
    /// stop being taken, and it saves and lets go of everything then.
    /// </summary>
    public static IEnumerable<GlWindow> Frames()
    {
        using var quit = new QuitSignal();
        using var folder = DataFolder.Claim(DataFolder.UsersPath);
        HeadStart.Begin();
        using var window = GlWindow.Open(Title, Screen.DesignWidth, Screen.DesignHeight);
        using var composer = new FrameComposer(window);
        using var runtime = new Runtime(new DesktopHost(folder.Path));
        using var presses = PressLog.FromEnvironment();
        var events = new WindowEvents(window, runtime, presses);
        PlayFirstFrames(window, runtime, events, composer);

        using var audio = OpenAudio();
        var pacer = new FramePacer();
        var preloader = new Preloader();
        while (!runtime.WantsToEnd && !events.WasClosed && !quit.IsRaised)
        {
            var seconds = pacer.NextFrame(runtime.TargetFrameRate);
            var anyEvent = events.Pump();
            audio?.IsPlaying = runtime.HasFocus;
            Step(runtime, seconds);
            preloader.Advance();
            if (runtime.HasFocus || anyEvent)
            {
                Log.Guard(composer.Draw);
                window.Present();
                ThrowIfFailed(runtime);
            }

            if (!runtime.HasFocus)
            {
                WindowEvents.Await(PausedPollMilliseconds);
                pacer.Skip();
            }

            yield return window;
        }
    }

    static void PlayFirstFrames(GlWindow window, Runtime runtime, WindowEvents events, FrameComposer composer)
    {
        events.RestoreFullScreen();
        ShowLogToDeveloper();
        GameContent.Install();
        SceneLoader.Load(0);

        // Unlike later frames the first two are not guarded: if they cannot be drawn, the content is broken.
        events.Pump();
        Step(runtime, 1f / runtime.TargetFrameRate);
        composer.DrawFirst();
        window.Present();
        composer.Draw();
        window.Present();
        ThrowIfFailed(runtime);

        WindowIcon.PutOn(window);
    }

    static void Step(Runtime runtime, float seconds)
    {
        runtime.Step(seconds);
        ThrowIfFailed(runtime);
    }

    /// <summary>The game, or the drawing of it, has given up: the run ends, and the player is told why.</summary>
    static void ThrowIfFailed(Runtime runtime)
    {
        if (runtime.Failure is { } failure)
            throw new StartupException(failure);
    }

    static AudioDevice? OpenAudio()
    {
        var device = AudioDevice.Open(Mixer.Current);
        if (device is not null)
            SoundLibrary.PrepareInBackground();
        return device;
    }

    [Conditional("DEBUG")]
    static void ShowLogToDeveloper() =>
        Log.Written += entry => Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
}
