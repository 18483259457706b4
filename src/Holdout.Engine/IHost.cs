namespace Holdout.Engine;

/// <summary>What a run takes from the machine it is on. Two runs on equal hosts with equal input end alike.</summary>
public interface IHost
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>An existing folder for saves, preferences and logs.</summary>
    string DataFolder { get; }

    int Seed { get; }

    /// <summary>The user's language as a tag such as "en-US" or "zh-TW".</summary>
    string SystemLanguage { get; }

    /// <summary>Buzzes the device, if it has a motor. The amplitude runs from 1 to 255.</summary>
    void Vibrate(long milliseconds, int amplitude);
}
