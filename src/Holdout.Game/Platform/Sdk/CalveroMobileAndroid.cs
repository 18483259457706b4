/*
 * Carries the game's calls over the Java bridge to the device SDK. The host sets Bridge; the first
 * use of Sdk then looks up the Java classes, caches their handles and makes the receivers, and
 * later uses take the handles from the cache. InitializeSdk hands over the settings, and the ad
 * and level methods call Java by name, some of them through CallAndLog. Bridge and handles are
 * cleared together after each run, because the handles come from that bridge.
 */
using Holdout.Engine;

namespace Holdout.Game.Platform;

/// <summary>The bridge to the device SDK. Calls return at once; answers come to <see cref="CalveroMobileManger"/>.</summary>
public abstract partial class CalveroMobileAndroid : CalveroMobileBase
{
    static SdkClasses? classes;

    static CalveroMobileAndroid() => Runtime.ResetAfterEachRun(() => (Bridge, classes) = (null, null));

    /// <summary>Set by the Android host before the game starts.</summary>
    public static IJavaBridge? Bridge { get; set; }

    internal static IJavaBridge Java => Bridge ?? throw new InvalidOperationException("This host has no Java bridge.");

    static SdkClasses Sdk
    {
        get
        {
            // The handles come first: without a bridge this throws before any receiver is made,
            // and the cache stays empty for another try.
            classes ??= new SdkClasses(Java);
            // Runs on each access, not just the first, so a receiver that is gone is made again
            // before the SDK has something to answer.
            InitManager();
            return classes;
        }
    }

    public static void InitializeSdk()
    {
        // This and the next line read the settings before any Java call, so a missing resource
        // throws with the SDK still untouched.
        string adJson = CalveroMobileContent.AdJsonString;
        var settings = AdManagerSettings.Require();
        Sdk.PluginClass.Call("setRepeatTime", settings.RepeatTime);
        Sdk.QuenbarClass.Call(
            "initAdSdk",
            Java.CurrentActivity,
            adJson,
            settings.AndroidFacebookID,
            CalveroMobileContent.ATTRIBUTION_DEV_KEY,
            settings.AndroidAnalyticsAppid,
            CalveroMobileContent.analyticsChannel,
            settings.Android_PUBLIC_KEY);
        Sdk.QuenbarClass.Call("initApi", settings.AndroidGameId, settings.AndroidGameSecret);
    }

    public static void withLogDebug(bool isDebug)
    {
        Sdk.QuenbarClass.Call("setDebug", isDebug);
        // Qualified because the parameter hides the property of the same name. It is set after the
        // Java call, so the two switches agree if that call throws.
        CalveroMobileBase.isDebug = isDebug;
    }

    public static void onPause() => Sdk.QuenbarAdManagerClass.Call("onAdsPause");

    public static void onResume() => Sdk.QuenbarAdManagerClass.Call("onAdsResume");

    public static void _LoadInterstitialAd() =>
        CallAndLog("CalveroMobileAndroid:_LoadInterstitialAd", Sdk.PluginClass, "loadInterstitialAd");

    public static void _ShowInterstitialAd() => CallAndLog("_ShowInterstitialAd", Sdk.PluginClass, "showInterstitialAd");

    public static void _LoadRewardedVideoAd() => Sdk.PluginClass.Call("loadRewardedVideoAd");

    /// <summary>
    /// Only a boxed true counts; null or any other type that Java returns means no video.
    /// </summary>
    public static bool _HasRewardedVideo(string? adId = null) => Sdk.PluginClass.Call("hasRewardedVideo", IfGiven(adId)) is true;

    public static void _ShowRewardedVideoAd(string? adid = null) =>
        CallAndLog("CalveroMobileAndroid:_ShowRewardedVideoAd", Sdk.PluginClass, "showRewardedVideoAd", IfGiven(adid));

    /// <summary>
    /// The size is left out when null: BottomCenter with H_90 sends 5 and 90, BottomCenter alone
    /// sends just 5.
    /// </summary>
    public static void _LoadAndShowBannerAd(AdPosition position, AdSize? size = null) => CallAndLog(
        $"_LoadAndShowBannerAd--{position}", Sdk.PluginClass, "loadAndShowBannerAd", [(int)position, .. IfGiven((int?)size)]);

    public static void _HideBannerAd() => Sdk.PluginClass.Call("hideBannerAd");

    public static void _StartLevel(string levelName) => CallAndLog("_StartLevel", Sdk.StatisticsClass, "startLevel", levelName);

    public static void _FinishLevel(string levelName) =>
        CallAndLog("_FinishLevel", Sdk.StatisticsClass, "finishLevel", levelName);

    public static void _FailLevel(string levelName) => CallAndLog("_FailLevel", Sdk.StatisticsClass, "failLevel", levelName);

    /// <summary>
    /// Turns an optional value into no argument or one, since passing null to Java would still
    /// count as an argument. The array is spread as the argument list, not nested inside it.
    /// </summary>
    static object[] IfGiven(object? argument) => argument is null ? [] : [argument];

    static void CallAndLog(string log, IJavaHandle target, string method, params object[] arguments)
    {
        // The call comes before the log, so a line in the log means that the call returned.
        target.Call(method, arguments);
        CalveroLog(log);
    }

    sealed class SdkClasses(IJavaBridge java)
    {
        const string AdManager = "com.quenbar.advert.QuenbarAdManager";

        public IJavaHandle PluginClass { get; } = java.FindClass(AdManager);
        public IJavaHandle QuenbarClass { get; } = java.FindClass("com.quenbar.core.QuenbarSdk");
        public IJavaHandle StatisticsClass { get; } = java.FindClass("com.quenbar.statistics.StatisticsManager");
        public IJavaHandle NotificationClass { get; } = java.FindClass("com.quenbar.notification.local.NotificationUtil");
        public IJavaHandle QuenbarAdManagerClass { get; } = java.FindClass(AdManager);
        /// <summary>
        /// Holds an object, unlike its neighbours, which hold classes. It is created on first use
        /// and kept, so hosts that use no game services never construct it.
        /// </summary>
        public IJavaHandle GoogleGameManagerClass => field ??= java.NewObject("com.quenbar.google.GoogleGameManager");
    }
}
