/*
 * Turns analytics calls into single log lines. The reporting methods build an interpolated line
 * and hand it to Write, which drops it unless IsLogEnabled is set; Start, SignIn and SignOut
 * change the stored values whether or not logging is on.
 */
using Holdout.Engine;

namespace Holdout.Game.Platform;

/// <summary>Our analytics service: it writes to the log, never the key or the user id, and sends nothing anywhere.</summary>
public sealed class AnalyticsClient
{
    public const string LogPrefix = "Analytics: ";

    public string? AppKey { get; private set; }
    public string? Channel { get; private set; }
    public string? UserId { get; private set; }
    public bool IsLogEnabled { get; set; }

    public void Start(string appKey, string channel) => (AppKey, Channel) = (appKey, channel);

    public void SignIn(string userId)
    {
        UserId = userId;
        Write($"sign in on {Channel}");
    }

    public void SignOut()
    {
        UserId = null;
        // The dollar sign is needed although nothing is filled in: a plain string does not convert
        // to FormattableString.
        Write($"sign out");
    }

    public void StartLevel(string level) => Write($"start level {level}");

    public void FinishLevel(string level) => Write($"finish level {level}");

    public void FailLevel(string level) => Write($"fail level {level}");

    public void Event(string id) => Write($"{id}");

    public void Event(string id, string label) => Write($"{id} {label}");

    /// <summary>
    /// The attributes a=1 and b=2 become the one label "a=1 b=2".
    /// </summary>
    public void Event(string id, IReadOnlyDictionary<string, string> attributes) =>
        Event(id, string.Join(' ', attributes.Select(attribute => $"{attribute.Key}={attribute.Value}")));

    public void Bonus(string item, int amount, double price, int source) =>
        Write($"bonus {amount} {item} at {price:F1} from source {source}");

    /// <summary>
    /// Taking the line unformatted lets it be written invariantly: a price of 1.5 stays 1.5 where
    /// the device's culture would write 1,5.
    /// </summary>
    void Write(FormattableString line)
    {
        if (IsLogEnabled)
            Log.Info(LogPrefix + FormattableString.Invariant(line));
    }
}
