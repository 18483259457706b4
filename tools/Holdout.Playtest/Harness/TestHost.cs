using Holdout.Engine;

namespace Holdout.Playtest;

/// <summary>A machine whose clock, time zone and language the test owns, with a temporary data folder.</summary>
public sealed class TestHost(TestSetup setup) : IHost
{
    public DateTimeOffset UtcNow { get; set; } = setup.Now;

    public TimeZoneInfo TimeZone { get; set; } = setup.TimeZone;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("holdout").FullName;

    public int Seed { get; set; } = setup.Seed;

    public string SystemLanguage { get; set; } = setup.SystemLanguage;

    public int Vibrations { get; private set; }

    public void Vibrate(long milliseconds, int amplitude) => Vibrations++;
}
