/*
 * Receives the SDK's advertisement callbacks and passes each to the matching Emit method, which
 * raises the event. Two sets of names lead to the same events: the "on" methods log through
 * LogCallback and often have no text of their own, while the iOS ones pass their text on unlogged.
 * Since the SDK finds these methods by name, renaming one breaks the callback without a compile
 * error.
 */
using System.Runtime.CompilerServices;
using Holdout.Engine;

namespace Holdout.Game.Platform;

// The advertisement callbacks, which the SDK calls by name.
public sealed partial class CalveroMobileManger
{
    public void onInterstitialLoaded() => EmitInterstitialLoadedEvent(LogCallback());
    public void onInterstitialFailed(string errorMsg) => EmitInterstitialFailedEvent(LogCallback(errorMsg));
    public void onInterstitialShown() => EmitInterstitialShownEvent(LogCallback());
    public void onInterstitialClicked() => EmitInterstitialClickedEvent(LogCallback());
    public void onInterstitialDismissed() => EmitInterstitialDismissedEvent(LogCallback());

    /// <summary>
    /// Passes its own name as the text, so listeners get it without the "Android_" prefix that the
    /// log line has.
    /// </summary>
    public void onRewardedVideoLoadSuccess() => EmitRewardedVideoLoadedEvent(LogCallback(nameof(onRewardedVideoLoadSuccess)));
    public void onRewardedVideoLoadFailure(string errorMsg) => EmitRewardedVideoFailedEvent(LogCallback(errorMsg));
    public void onRewardedVideoStarted() => EmitRewardedVideoShownEvent(LogCallback());
    public void onRewardedVideoClicked() => EmitRewardedVideoClickedEvent(LogCallback());
    /// <summary>
    /// Completion is what pays the reward. The close is a separate event and does not by itself
    /// mean that the video was watched to the end.
    /// </summary>
    public void onRewardedVideoCompleted() => EmitRewardedVideoReceivedRewardEvent(LogCallback());
    public void onRewardedVideoClosed() => EmitRewardedVideoClosedEvent(LogCallback());

    public void onBannerLoaded() => EmitAdLoadedEvent(LogCallback());
    public void onBannerFailed(string errorMsg) => EmitAdFailedEvent(LogCallback(errorMsg));
    public void onBannerClicked() => EmitAdClickedEvent(LogCallback());

    // The same under the names that the SDK uses on iOS.
    public void interstitialDidLoadAd(string text) => EmitInterstitialLoadedEvent(text);
    public void interstitialDidFailToLoadAd(string text) => EmitInterstitialFailedEvent(text);
    public void interstitialDidAppear(string text) => EmitInterstitialShownEvent(text);
    public void interstitialDidReceiveTapEvent(string text) => EmitInterstitialClickedEvent(text);
    public void interstitialDidDisappear(string text) => EmitInterstitialDismissedEvent(text);
    public void rewardedVideoDidLoad(string text) => EmitRewardedVideoLoadedEvent(text);
    public void rewardedVideoDidFailToLoad(string text) => EmitRewardedVideoFailedEvent(text);
    /// <summary>
    /// The one callback that raises the failed-to-play event; the names above have no counterpart.
    /// </summary>
    public void rewardedVideoDidFailToPlay(string text) => EmitRewardedVideoFailedToPlayEvent(text);
    public void rewardedVideoDidAppear(string text) => EmitRewardedVideoShownEvent(text);
    public void rewardedVideoDidReceiveTapEvent(string text) => EmitRewardedVideoClickedEvent(text);
    /// <summary>
    /// Raises the same reward event as onRewardedVideoCompleted, with the same fixed amount.
    /// </summary>
    public void rewardedVideoAdShouldReward(string text) => EmitRewardedVideoReceivedRewardEvent(text);
    public void rewardedVideoDidDisappear(string text) => EmitRewardedVideoClosedEvent(text);

    /// <summary>Logs the callback's name, and gives the text to pass on: its own, or else the log line.</summary>
    static string LogCallback(string? text = null, [CallerMemberName] string callback = "")
    {
        // The compiler fills in the calling method's name: onBannerLoaded logs
        // "Android_onBannerLoaded" and passes that on too, while onBannerFailed("no fill") logs
        // "Android_onBannerFailed" and passes on "no fill".
        string line = "Android_" + callback;
        Log.Info(line);
        // Only null is replaced, so an empty error message is passed on empty.
        return text ?? line;
    }
}
