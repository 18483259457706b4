/*
 * Checks the calls that `CalveroMobileAndroid` makes to Java, and what it writes to the log about
 * them. The test class is itself the bridge: it hands out a `Recorder` for each class asked for,
 * and all recorders write into the shared list `calls`, so order across classes can be compared.
 * The bridge is static and is set in the constructor, after the field initializer has started an
 * empty game.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Platform;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Platform;

public sealed class AndroidBridgeTests : IJavaBridge, IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> calls = [];

    public AndroidBridgeTests() => CalveroMobileAndroid.Bridge = this;

    public object CurrentActivity => "activity";

    /// <summary>
    /// Keeps only the part after the last dot, so the expected calls need no package names.
    /// </summary>
    public IJavaHandle FindClass(string className) => new Recorder(className.Split('.')[^1], calls);

    public IJavaHandle NewObject(string className) => FindClass(className);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_settings_go_to_the_device_in_order_and_to_the_log_only_once_it_is_switched_on()
    {
        // Registered before the start, which reads it. The values begin with "my-" so that one
        // search of the log finds any that leaked. The blank channel is not passed on: the call
        // below carries GooglePlay in its place.
        Assets.Register(AdManagerSettings.ResourceName, () => new AdManagerSettings
        {
            AndroidVideoID = ["my-video"],
            AndroidFacebookID = "my-social",
            AttributionDevKey = "my-attribution",
            AndroidAnalyticsAppid = "my-analytics",
            analyticsChannel = " ",
            Android_PUBLIC_KEY = "my-key",
            AndroidGameId = "my-game",
            AndroidGameSecret = "my-secret",
        });
        // Ids that were not set appear as empty arrays, not as null.
        const string ads = """{"bannerIds":[],"interstIds":[],"videoIds":["my-video"]}""";

        CalveroMobileAndroid.InitializeSdk();
        CalveroMobileAndroid.withLogDebug(true);

        Assert.Equal(
            [
                "QuenbarAdManager.setRepeatTime(120)",
                $"QuenbarSdk.initAdSdk(activity, {ads}, my-social, my-attribution, my-analytics, GooglePlay, my-key)",
                "QuenbarSdk.initApi(my-game, my-secret)",
                "QuenbarSdk.setDebug(True)",
            ],
            calls);
        // Debugging was switched on only after the settings had been sent, so none of them may be
        // in the log.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("my-"));
        Assert.True(CalveroMobileManger.Instance.Exists());

        // Read only for its side effect: with debugging on, the getter logs the JSON.
        _ = CalveroMobileContent.AdJsonString;
        Assert.Equal("Calvero->json字符串的值" + ads, game.Logged[^1].Message);
    }

    [Fact]
    public void Requests_reach_their_classes_and_are_logged_only_when_debugging()
    {
        CalveroMobileAndroid._LoadInterstitialAd();
        CalveroMobileAndroid._ShowInterstitialAd();
        CalveroMobileAndroid._StartLevel("3");
        CalveroMobileAndroid._FinishLevel("3");
        CalveroMobileAndroid._FailLevel("4");
        CalveroMobileAndroid.onPause();
        CalveroMobileAndroid.onResume();
        // The seven requests above must leave no log line. After this, only showing the video
        // does; asking whether there is one stays silent.
        CalveroMobileAndroid.withLogDebug(true);
        // True because a `Recorder` answers every call with true.
        Assert.True(CalveroMobileAndroid._HasRewardedVideo());
        CalveroMobileAndroid._ShowRewardedVideoAd();

        Assert.Equal(
            [
                "QuenbarAdManager.loadInterstitialAd()", "QuenbarAdManager.showInterstitialAd()",
                "StatisticsManager.startLevel(3)", "StatisticsManager.finishLevel(3)", "StatisticsManager.failLevel(4)",
                "QuenbarAdManager.onAdsPause()", "QuenbarAdManager.onAdsResume()", "QuenbarSdk.setDebug(True)",
                "QuenbarAdManager.hasRewardedVideo()", "QuenbarAdManager.showRewardedVideoAd()",
            ],
            calls);
        Assert.Equal("Calvero->CalveroMobileAndroid:_ShowRewardedVideoAd", Assert.Single(game.Logged).Message);
    }

    [Fact]
    public void Missing_settings_stop_the_devices_start_and_the_desktops_stand_in_never_reads_them()
    {
        Assets.Unregister<AdManagerSettings>(AdManagerSettings.ResourceName);

        // Must not throw although the settings are gone, unlike the device's start on the next
        // line.
        CalveroMobile.InitializeSdk();
        var start = Assert.Throws<InvalidOperationException>(CalveroMobileAndroid.InitializeSdk);

        Assert.Contains("AdManagerSettings", start.Message);
        // The settings are needed before the first Java call, so a failed start leaves the device
        // untouched.
        Assert.Empty(calls);
    }

    sealed class Recorder(string name, List<string> calls) : IJavaHandle
    {
        public object Call(string method, params object[] arguments)
        {
            // Arguments are turned into text here, which is why a boolean reads `True` in the
            // expected calls.
            calls.Add($"{name}.{method}({string.Join(", ", arguments)})");
            return true;
        }
    }
}
