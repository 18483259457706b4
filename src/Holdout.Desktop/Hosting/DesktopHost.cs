/*
 * Tells the engine about the machine it runs on: clock, time zone, save folder, language and a
 * random seed. Seed and language are fixed when the host is made, while the time is read anew at
 * each call.
 */
using Holdout.Engine;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

/// <summary>The player's own machine.</summary>
sealed class DesktopHost(string dataFolder) : IHost
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public string DataFolder => dataFolder;

    public int Seed { get; } = Random.Shared.Next();

    public string SystemLanguage { get; } = PreferredLanguage();

    public void Vibrate(long milliseconds, int amplitude)
    {
        // A desktop has no motor.
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Without a country the text is "en-", which is trimmed to "en".
        var tag = locales == null || count == 0
            ? "en"
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        SDL_free(locales);
        return tag;
    }
}
