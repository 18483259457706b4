/*
 * Gives each test its own Runtime, with the test object itself as the host. The constructor starts
 * it, Step and RunFor drive it through Runtime.Current, and Dispose ends it. Restart replaces the
 * Runtime but keeps the folder and the collected lists.
 */
namespace Holdout.Engine.Tests;

/// <summary>A bare run for each test, which fails if it leaves an exception in the log.</summary>
public abstract class EngineTest : IHost, IDisposable
{
    protected const float FrameTime = 1 / 60f;

    protected EngineTest() => Begin();

    public DateTimeOffset UtcNow => DateTimeOffset.UnixEpoch;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Utc;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("holdout").FullName;

    public int Seed { get; protected set; } = 1;

    public string SystemLanguage => "en-US";

    protected List<LogEntry> Logged { get; } = [];

    protected List<(long Milliseconds, int Amplitude)> Vibrations { get; } = [];

    public void Vibrate(long milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    /// <summary>
    /// The check comes last, so that it also sees what shutting down logs and a failure does not
    /// leave the folder behind.
    /// </summary>
    public void Dispose()
    {
        Runtime.Current.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Exception);
    }

    protected static void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Current.Step(frameTime);
    }

    /// <summary>
    /// Rounded, since a quotient just under a whole number would lose a frame.
    /// </summary>
    protected static void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    protected void Restart()
    {
        Runtime.Current.Dispose();
        Begin();
    }

    void Begin()
    {
        _ = new Runtime(this);
        Log.Written += Logged.Add;
    }
}
