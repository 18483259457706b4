/*
 * Owns the analytics client through its life: OnCreated publishes the manager through
 * CoreLinks.Analytics, OnStarted starts the client and signs in, and OnDestroyed signs out. Level
 * results go both to the client and to the device SDK, whose half does nothing on the desktop.
 */
using Holdout.Engine.Resources;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>One operation for each action that analytics tracks.</summary>
public sealed partial class AnalyticsManager : SingletonMono<AnalyticsManager>, IProfileAnalytics
{
    const string UserIdKey = "analyticsUserId";

    public AppChannel channel = AppChannel.GooglePlay;

    public AnalyticsClient Client { get; } = new();

    /// <summary>
    /// Falls back to an empty key when the settings resource is missing, where Require would throw.
    /// </summary>
    static string appkey => AdManagerSettings.Instance?.AnalyticsAppKey ?? "";

    public void StartLevel(string level)
    {
        Client.StartLevel(level);
        CalveroMobile._StartLevel(level);
    }

    public void FinishLevel(string level)
    {
        Client.FinishLevel(level);
        CalveroMobile._FinishLevel(level);
    }

    public void FailLevel(string level)
    {
        Client.FailLevel(level);
        CalveroMobile._FailLevel(level);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoreLinks.Analytics = Instance;
    }

    protected override void OnStarted() => InitAnalytics();

    protected override void OnDestroyed() => Client.SignOut();

    void InitAnalytics()
    {
        // The id is drawn once for this data folder, and says nothing about the machine or its owner.
        if (!Preferences.Contains(UserIdKey))
            Preferences.Set(UserIdKey, Guid.NewGuid().ToString("N"));

        // The client starts before the sign-in, which reads the id that the step above has made
        // sure is stored.
        Client.Start(appkey, channel.ToString());
        Client.IsLogEnabled = true;
        Client.SignIn(Preferences.GetString(UserIdKey));
    }
}
