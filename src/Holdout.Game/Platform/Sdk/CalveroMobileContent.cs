/*
 * Reshapes AdManagerSettings into the strings that InitializeSdk passes on. Values are worked out
 * at each read, and each property throws when the settings resource is missing.
 */
using System.Text.Json;

namespace Holdout.Game.Platform;

/// <summary>The settings in the form in which the device SDK takes them.</summary>
public static class CalveroMobileContent
{
    public static string AdJsonString
    {
        get
        {
            var settings = AdManagerSettings.Require();
            // The property names become the JSON keys, as in
            // {"bannerIds":["a"],"interstIds":[],"videoIds":["b"]}, so renaming one changes what
            // the SDK receives.
            var json = JsonSerializer.Serialize(new
            {
                bannerIds = settings.AndroidBannerID,
                interstIds = settings.AndroidInterstitialID,
                videoIds = settings.AndroidVideoID,
            });
            CalveroMobileBase.CalveroLog("json字符串的值" + json);
            return json;
        }
    }

    /// <summary>
    /// The var pattern also matches null, so null, empty and blank all end at GooglePlay.
    /// </summary>
    public static string analyticsChannel => AdManagerSettings.Require().analyticsChannel is var channel
        && !string.IsNullOrWhiteSpace(channel) ? channel : nameof(AppChannel.GooglePlay);

    public static string ATTRIBUTION_DEV_KEY => AdManagerSettings.Require().AttributionDevKey;
}
