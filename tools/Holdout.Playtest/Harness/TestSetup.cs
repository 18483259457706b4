namespace Holdout.Playtest;

/// <summary>The machine that a <see cref="TestGame"/> finds itself on.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Ten in the morning in the default time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 6, 2, 0, 0, TimeSpan.Zero);

    /// <summary>Not UTC, so that a mix-up of local and universal time shows.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public string SystemLanguage { get; init; } = "en-US";

    /// <summary>Runs in every run once the content is installed and before the start scene loads.</summary>
    public Action<TestGame>? BeforeStart { get; init; }
}
