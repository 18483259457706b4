using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>The interstitial on the way back to the lobby from every fifth battle.</summary>
public sealed class InterstitialGate
{
    const int BattlesPerInterstitial = 5;
    const string GiveUpRoutine = "give up the interstitial";

    static readonly List<InterstitialGate> waiting = [];

    readonly Action continuation;
    readonly bool reloadsAfterwards;

    static InterstitialGate() => Runtime.ResetAfterEachRun(waiting.Clear);

    InterstitialGate(Action continuation, bool reloadsAfterwards) =>
        (this.continuation, this.reloadsAfterwards) = (continuation, reloadsAfterwards);

    /// <summary>A continuation waits for an interstitial to end.</summary>
    public static bool IsPending => waiting.Count > 0;

    /// <summary>Continues once: after the interstitial if one is due and loaded, else at once.</summary>
    /// <param name="reloadsAfterwards">Asks for the next interstitial too, besides the keeper's own request.</param>
    public static void Pass(Action continuation, bool reloadsAfterwards = false)
    {
        int battles = PlayerInfo.Instance.playGameCount;
        if (battles == 0 || battles % BattlesPerInterstitial != 0)
        {
            continuation();
        }
        else if (TobrinSDKManager.Instance.isInterstitialAd)
        {
            new InterstitialGate(continuation, reloadsAfterwards).Show();
        }
        else
        {
            continuation();
            TobrinSDKManager.Instance.StartLoadInterstitialAd();
        }
    }

    /// <summary>An interstitial whose screen died with the app's pause never ends: back from it, the game stops waiting.</summary>
    internal static void OnAppPause(CalveroMobileManger receiver, bool paused)
    {
        receiver.StopRoutines(GiveUpRoutine);
        if (!paused && waiting.Count > 0)
            receiver.StartRoutine(ResumeGrace.ThenGiveUp(GiveUpAll), GiveUpRoutine);
    }

    static void GiveUpAll()
    {
        foreach (var gate in waiting.ToList())
            gate.OnDismissed("");
    }

    void Show()
    {
        waiting.Add(this);
        AdShow.Try(ShowOnDevice, () => OnDismissed(""));
    }

    void ShowOnDevice()
    {
        var receiver = CalveroMobile.Receiver;
        receiver.MOnInterstitialDismissedEvent += OnDismissed;
        receiver.MOnInterstitialLoadedEvent += OnLoaded;
        receiver.MOnInterstitialFailedEvent += OnFailed;
        CalveroMobile._ShowInterstitialAd();
    }

    void OnLoaded(string text) => CalveroMobile.Receiver.MOnInterstitialLoadedEvent -= OnLoaded;

    void OnFailed(string error, string detail) => OnDismissed(error);

    // Either end takes both handlers off, so that the failure of a later reload cannot continue a second time.
    void OnDismissed(string text)
    {
        if (!waiting.Remove(this))
            return;

        CalveroMobile.Receiver.MOnInterstitialDismissedEvent -= OnDismissed;
        CalveroMobile.Receiver.MOnInterstitialFailedEvent -= OnFailed;
        continuation();
        if (reloadsAfterwards)
            TobrinSDKManager.Instance.StartLoadInterstitialAd();
    }
}
