using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>The flow behind every button that grants something for watching a video.</summary>
public sealed class RewardedVideo
{
    /// <summary>How long the device's close may follow the app's return from the video's screen.</summary>
    const float CloseAfterResumeSeconds = 1f;

    const string GiveUpRoutine = "give up the video";

    static RewardedVideo? pending;

    readonly Action? onReward;
    readonly Action<bool>? onClosed;
    bool isRewarded;

    static RewardedVideo() => Runtime.ResetAfterEachRun(() => pending = null);

    RewardedVideo(Action? onReward, Action<bool>? onClosed) => (this.onReward, this.onClosed) = (onReward, onClosed);

    /// <summary>A video has been asked for and has not closed yet. A panel's other buttons wait for that.</summary>
    public static bool IsPending => pending is not null;

    /// <summary>Shows a video. False, and no callback, while another is pending or, with a toast, when none is ready.</summary>
    /// <param name="onReward">Runs once at most, before the video closes.</param>
    /// <param name="onClosed">Runs once when the video is gone, and is told whether the reward came.</param>
    public static bool Offer(Action? onReward, Action<bool>? onClosed = null)
    {
        if (IsPending)
            return false;
        if (!CalveroMobile._HasRewardedVideo())
        {
            TipText.Show(TipText.NoVideoReady);
            return false;
        }

        pending = new RewardedVideo(onReward, onClosed);
        pending.Show();
        return true;
    }

    void Show()
    {
        var receiver = CalveroMobile.Receiver;
        receiver.MOnRewardedVideoReceivedRewardEvent += OnReward;
        receiver.MOnRewardedVideoClosedEvent += OnClosed;
        receiver.MOnRewardedVideoFailedToPlayEvent += OnFailedToPlay;
        receiver.MOnRewardedVideoFailedEvent += OnFailedToPlay;
        CalveroMobile._ShowRewardedVideoAd();
    }

    /// <summary>A video whose screen died with the app's pause never closes: back from it, the game stops waiting.</summary>
    internal static void OnAppPause(CalveroMobileManger receiver, bool paused)
    {
        receiver.StopRoutines(GiveUpRoutine);
        if (!paused && pending is { } video)
            receiver.StartRoutine(video.GiveUpLater(), GiveUpRoutine);
    }

    IEnumerable<Wait> GiveUpLater()
    {
        yield return Wait.RealSeconds(CloseAfterResumeSeconds);
        if (pending == this)
            OnClosed("");
    }

    void OnReward(string text, string currency, float amount)
    {
        if (isRewarded)
            return;

        // A grant that throws must not keep the video from closing, or no offer would ever be made again.
        isRewarded = true;
        Log.Guard(onReward);
    }

    void OnFailedToPlay(string error, string detail) => OnClosed(error);

    void OnClosed(string text)
    {
        var receiver = CalveroMobile.Receiver;
        receiver.MOnRewardedVideoReceivedRewardEvent -= OnReward;
        receiver.MOnRewardedVideoClosedEvent -= OnClosed;
        receiver.MOnRewardedVideoFailedToPlayEvent -= OnFailedToPlay;
        receiver.MOnRewardedVideoFailedEvent -= OnFailedToPlay;
        pending = null;
        onClosed?.Invoke(isRewarded);
    }
}
