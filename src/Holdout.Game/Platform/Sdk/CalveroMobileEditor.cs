/*
 * Lets the game run without a device by answering ad requests itself. A request goes to Answer,
 * which logs it and starts a routine on Receiver; the routine then raises the same events that the
 * device's callbacks raise, so the code that listens needs no desktop case. The other methods are
 * empty and exist because CalveroMobile derives from this class or from the Android one, so both
 * must offer the same signatures.
 */
using Holdout.Engine;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Platform;

/// <summary>The desktop's stand-in for the SDK: every advertisement succeeds, its notifications one frame apart.</summary>
public abstract class CalveroMobileEditor : CalveroMobileBase
{
    /// <summary>
    /// Undoes a playtest's change after each run; the initializer below covers the first.
    /// </summary>
    static CalveroMobileEditor() => Runtime.ResetAfterEachRun(() => IsVideoReady = true);

    /// <summary>Always true in the game. A playtest clears it to see a screen go without a video.</summary>
    public static bool IsVideoReady { get; set; } = true;

    /// <summary>
    /// The event's text is the method's name, not JSON, so a listener must not parse it.
    /// </summary>
    public static void _LoadInterstitialAd() =>
        Answer(nameof(_LoadInterstitialAd), () => Receiver.EmitInterstitialLoadedEvent(nameof(_LoadInterstitialAd)));

    public static void _ShowInterstitialAd() => Answer(
        nameof(_ShowInterstitialAd),
        () => Receiver.EmitInterstitialShownEvent(""),
        () => Receiver.EmitInterstitialDismissedEvent(""));

    public static void _LoadRewardedVideoAd() =>
        Answer(nameof(_LoadRewardedVideoAd), () => Receiver.EmitRewardedVideoLoadedEvent(nameof(_LoadRewardedVideoAd)));

    /// <summary>
    /// The ad id makes no difference here. This query alone reads IsVideoReady: showing a video
    /// pays out whatever its value, so callers have to ask first.
    /// </summary>
    public static bool _HasRewardedVideo(string? adId = null) => IsVideoReady;

    /// <summary>
    /// Shown comes in one frame, then the reward and the close together in the next.
    /// </summary>
    public static void _ShowRewardedVideoAd(string? adid = null) => Answer(
        nameof(_ShowRewardedVideoAd),
        () => Receiver.EmitRewardedVideoShownEvent(""),
        () =>
        {
            // The reward is raised before the close, so a listener that settles up on closing
            // already knows that it was earned.
            Receiver.EmitRewardedVideoReceivedRewardEvent("");
            Receiver.EmitRewardedVideoClosedEvent("");
        });

    /// <summary>
    /// Only logs: no loaded event follows, and the size is ignored.
    /// </summary>
    public static void _LoadAndShowBannerAd(AdPosition position, AdSize? size = null) =>
        Log.Info($"_LoadAndShowBannerAd--{position}");

    // A desktop has nothing to do for the rest. Its receivers are made on first use of the receiver, once in each run.
    public static void InitializeSdk() { }
    /// <summary>
    /// Leaves isDebug false, so CalveroLog stays silent on the desktop.
    /// </summary>
    public static void withLogDebug(bool isDebug) { }
    public static void onPause() { }
    public static void onResume() { }
    public static void _HideBannerAd() { }
    public static void _StartLevel(string levelName) { }
    public static void _FinishLevel(string levelName) { }
    public static void _FailLevel(string levelName) { }
    public static void _Buy(string item, int amount, double price) { }
    public static void _Use(string item, int amount, double price) { }
    public static void _Bonus(double coins, int source) { }
    public static void _BonusItem(string item, int amount, double price, int source) { }
    public static void _CustomEvent(string eventId, string label) { }
    /// <summary>
    /// No event follows this or the other service calls below, so a screen that waits for a sign-in
    /// or a loaded save gets no answer here.
    /// </summary>
    public static void _GameLogin() { }
    public static void _GameCofig(string config) { }
    public static void _RevokeAccess() { }
    public static void _LoginUseFacebook() { }
    public static void _LoginUseGoogle() { }
    public static void _LoadGame(string saveName = DefaultSaveName) { }
    public static void _SavedGame(string data, string saveName = DefaultSaveName) { }
    public static void _ShowLeaderBoard(string boardId) { }
    public static void _LoadLeaderBoard(string boardId, TimeSpan span) { }
    public static void _SubmitLeaderBoardScore(string boardId, long score) { }
    public static void launchReview() { }
    public static void _SetLocalNotification(int id, string title, string text, long delaySeconds) { }
    public static void _CancelLocalNotification(int id) { }
    public static void _CancelAllLocalNotification() { }
    public static void _ShareText(string text) { }
    public static void _ShowWebView(string url) { }
    public static void _Showbbs() { }
    public static void _ShowBBSWithEmail(string email) { }
    public static void _ShowGameRecommendView() { }
    public static void _FeedBackSubmit(string text) { }

    static void Answer(string request, params Action[] notifications)
    {
        Log.Info(request);
        // The routine runs on the receiver, not on the caller, so it does not depend on the object
        // that made the request.
        Receiver.StartRoutine(OneAFrame(notifications));
    }

    static IEnumerable<Wait> OneAFrame(Action[] notifications)
    {
        foreach (var notify in notifications)
        {
            // Waits before each notification, the first included, so the request has returned to
            // its caller before any event arrives, as with the real SDK.
            yield return Wait.NextFrame;
            notify();
        }
    }
}
