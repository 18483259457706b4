using System.Diagnostics;
using Holdout.Content;
using Holdout.Content.Sounds;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;

namespace Holdout.Desktop.Hosting;

/// <summary>One run of the game in a window, from its first frame to its quit.</summary>
static class GameLoop
{
    public const string Title = "Holdout";

    /// <summary>How often a paused game looks for a signal to quit.</summary>
    const int PausedPollMilliseconds = 100;

    public static GlWindow OpenWindow() => GlWindow.Open(Title, Screen.DesignWidth, Screen.DesignHeight);

    public static void Play(GlWindow window, IHost host, QuitSignal quit)
    {
        using var composer = new FrameComposer(window);
        using var runtime = new Runtime(host);
        var events = new WindowEvents(window, runtime);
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

        WindowIcon.PutOn(window);
        RunFrames(window, runtime, events, composer.Draw, quit);
    }

    static void RunFrames(GlWindow window, Runtime runtime, WindowEvents events, Action draw, QuitSignal quit)
    {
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
                Log.Guard(draw);
                window.Present();
            }

            if (!runtime.HasFocus)
            {
                WindowEvents.Await(PausedPollMilliseconds);
                pacer.Skip();
            }
        }
    }

    static void Step(Runtime runtime, float seconds)
    {
        runtime.Step(seconds);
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
