/*
 * Holds the settings as plain fields, with defaults for what the resource leaves out, and loads
 * them once on demand. Instance gives null when the resource is missing, which suits analytics;
 * Require throws instead, and the SDK's start goes through it.
 */
using Holdout.Engine;
using Holdout.Engine.Resources;

namespace Holdout.Game.Platform;

/// <summary>The ids and keys of the device SDK and of analytics. They are never written to a log.</summary>
public sealed class AdManagerSettings
{
    public const string ResourceName = "AdManagerSettings";

    public string[] iOSBannerID = [];
    public string[] iOSInterstitialID = [];
    public string[] iOSVideoID = [];
    public string[] AndroidBannerID = [];
    public string[] AndroidInterstitialID = [];
    public string[] AndroidVideoID = [];
    public int RepeatTime = 120;

    public string iOSAdNetworkId = "";
    public string AppleID = "";
    public string iOSAnalyticsAppid = "";
    public string iOSFacebookID = "";
    public string iOSFacebookDisplayname = "ios";
    public string iOSGameId = "";
    public string iOSGameSecret = "";

    public string AndroidAdNetworkId = "";
    public string AndroidAnalyticsAppid = "";
    public string AndroidFacebookID = "";
    public string AndroidFacebookDisplayname = "Android";
    public string AndroidGameId = "";
    public string AndroidGameSecret = "";
    public string Android_PUBLIC_KEY = "";
    public string GoogleGamesAppID = "";

    /// <summary>
    /// May be null or blank, in which case CalveroMobileContent substitutes GooglePlay. It goes to
    /// the device SDK; AnalyticsManager sends its own channel field to the analytics client.
    /// </summary>
    public string? analyticsChannel = nameof(AppChannel.GooglePlay);
    public string AnalyticsAppKey = "";
    public string AttributionDevKey = "";

    static AdManagerSettings? loaded;

    /// <summary>
    /// Drops the cached settings between runs in one process, so that the next run reads the
    /// resource again.
    /// </summary>
    static AdManagerSettings() => Runtime.ResetAfterEachRun(() => loaded = null);

    /// <summary>
    /// Only a found resource is cached. While it is missing, each read searches again.
    /// </summary>
    public static AdManagerSettings? Instance => loaded ??= Load();

    /// <summary>The settings, without which the game does not start.</summary>
    public static AdManagerSettings Require() =>
        Instance ?? throw new InvalidOperationException($"The settings resource \"{ResourceName}\" is missing.");

    static AdManagerSettings? Load()
    {
        var settings = Assets.Find<AdManagerSettings>(ResourceName);
        if (settings is not null)
            Log.Info("AdManagerSettings Loaded");
        return settings;
    }
}
