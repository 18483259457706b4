using Holdout.Content;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;

namespace Holdout.Playtest;

/// <summary>
/// The real game with its shipped content, no devices, and a clock of its own. Helpers for each part of the game live in files
/// of their own.
/// </summary>
public sealed partial class TestGame : PlayedGame
{
    readonly TestSetup setup;
    bool loadsStartScene;
    Runtime? runtime;

    TestGame(TestSetup? setup, bool loadsStartScene)
    {
        this.setup = setup ?? new TestSetup();
        this.loadsStartScene = loadsStartScene;
        Host = new TestHost(this.setup);
    }

    public TestHost Host { get; }

    public Runtime Runtime => runtime ?? throw new PlaytestException("The game has quit.");

    /// <summary>The names of the clips played so far.</summary>
    public HashSet<string> Sounds { get; } = [];

    /// <summary>Starts the game as a player does, and plays its first frame.</summary>
    public static TestGame Start(TestSetup? setup = null) =>
        new TestGame(setup, loadsStartScene: true).Then(game => game.Launch());

    /// <summary>A run with all content installed and no scene loaded.</summary>
    public static TestGame Empty(TestSetup? setup = null) =>
        new TestGame(setup, loadsStartScene: false).Then(game => game.Launch());

    /// <summary>Takes a new game through some steps. If they fail the run is ended, so that the next one can begin.</summary>
    public TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            ToleratesExceptions = true;
            Unreported.Clear();
            Dispose();
            throw;
        }
    }

    public override void Restart(TimeSpan away = default)
    {
        Quit();
        Host.UtcNow += away;
        Launch();
    }

    /// <summary>Closes the game as the window's close button does. The data folder stays, for <see cref="Restart"/>.</summary>
    public void Quit()
    {
        runtime?.Dispose();
        runtime = null;
        ReportExceptions();
    }

    public override void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (Directory.Exists(Host.DataFolder))
                Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    void Launch()
    {
        runtime = new Runtime(Host);
        Log.Written += Record;
        Mixer.Current.Requested += clip => Sounds.Add(clip.Name);
        GameContent.Install();
        setup.BeforeStart?.Invoke(this);
        if (!loadsStartScene)
            return;

        SceneLoader.Load(0);
        Step();
    }
}
