using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>The flow behind every button that grants something for watching a video.</summary>
public sealed class RewardedVideo
{
    const string GiveUpRoutine = "give up the video";

    static RewardedVideo? pending;

    readonly Action? onReward;
    readonly Action<VideoEnd>? onClosed;
    bool isRewarded;
    bool hasStarted;

    static RewardedVideo() => Runtime.ResetAfterEachRun(() => pending = null);

    RewardedVideo(Action? onReward, Action<VideoEnd>? onClosed) => (this.onReward, this.onClosed) = (onReward, onClosed);

    /// <summary>A video has been asked for and has not closed yet. A panel's other buttons wait for that.</summary>
    public static bool IsPending => pending is not null;

    /// <summary>
    /// Shows a video. False, and no callback, while another is pending, when none is ready (with a toast) or when the
    /// device refuses to show it.
    /// </summary>
    /// <param name="onReward">Runs once at most, before the video closes.</param>
    /// <param name="onClosed">Runs once when the video is gone, and is told how it ended.</param>
    public static bool Offer(Action? onReward, Action<VideoEnd>? onClosed = null)
    {
        if (IsPending)
            return false;
        if (!CalveroMobile._HasRewardedVideo())
        {
            TipText.Show(TipText.NoVideoReady);
            return false;
        }

        var video = pending = new RewardedVideo(onReward, onClosed);
        return AdShow.Try(video.Show, video.Unsubscribe);
    }

    void Show()
    {
        var receiver = CalveroMobile.Receiver;
        receiver.MOnRewardedVideoReceivedRewardEvent += OnReward;
        receiver.MOnRewardedVideoClosedEvent += OnClosed;
        receiver.MOnRewardedVideoShownEvent += OnStarted;
        receiver.MOnRewardedVideoFailedToPlayEvent += OnFailedToPlay;
        receiver.MOnRewardedVideoFailedEvent += OnLoadFailure;
        CalveroMobile._ShowRewardedVideoAd();
    }

    /// <summary>A video whose screen died with the app's pause never closes: back from it, the game stops waiting.</summary>
    internal static void OnAppPause(CalveroMobileManger receiver, bool paused)
    {
        receiver.StopRoutines(GiveUpRoutine);
        if (!paused && pending is { } video)
            receiver.StartRoutine(ResumeGrace.ThenGiveUp(() => video.End(VideoEnd.Failed)), GiveUpRoutine);
    }

    void OnReward(string text, string currency, float amount)
    {
        if (isRewarded)
            return;

        // A grant that throws must not keep the video from closing, or no offer would ever be made again.
        isRewarded = true;
        Log.Guard(onReward);
    }

    void OnStarted(string text) => hasStarted = true;

    // The device may load the next video while this one plays; only a failure before it starts is this one's.
    void OnLoadFailure(string error, string detail)
    {
        if (!hasStarted)
            End(VideoEnd.Failed);
    }

    void OnFailedToPlay(string error, string detail) => End(VideoEnd.Failed);

    void OnClosed(string text) => End(VideoEnd.Cut);

    void End(VideoEnd end)
    {
        if (pending != this)
            return;

        Unsubscribe();
        onClosed?.Invoke(isRewarded ? VideoEnd.Rewarded : end);
    }

    void Unsubscribe()
    {
        var receiver = CalveroMobile.Receiver;
        receiver.MOnRewardedVideoReceivedRewardEvent -= OnReward;
        receiver.MOnRewardedVideoClosedEvent -= OnClosed;
        receiver.MOnRewardedVideoShownEvent -= OnStarted;
        receiver.MOnRewardedVideoFailedToPlayEvent -= OnFailedToPlay;
        receiver.MOnRewardedVideoFailedEvent -= OnLoadFailure;
        pending = null;
    }
}
