namespace Holdout.Engine;

/// <summary>The application around the game: clock, folders, language and the way out.</summary>
public static class App
{
    static IHost Host => Runtime.Current.Host;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Host.DataFolder;

    public static string SystemLanguage => Host.SystemLanguage;

    public static DateTimeOffset UtcNow => Host.UtcNow;

    public static TimeZoneInfo TimeZone => Host.TimeZone;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTime(UtcNow, TimeZone).DateTime;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static void Vibrate(long milliseconds, int amplitude) => Host.Vibrate(milliseconds, amplitude);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToEnd = true;

    /// <summary>Ends the run after this frame, with a message for the player and a failing exit code.</summary>
    public static void Fail(string message)
    {
        Runtime.Current.Failure ??= message;
        Quit();
    }
}
