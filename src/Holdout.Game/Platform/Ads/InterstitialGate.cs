using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>The interstitial on the way back to the lobby from every fifth battle.</summary>
public sealed class InterstitialGate
{
    const int BattlesPerInterstitial = 5;

    static int waiting;

    readonly Action continuation;
    readonly bool reloadsAfterwards;

    static InterstitialGate() => Runtime.ResetAfterEachRun(() => waiting = 0);

    InterstitialGate(Action continuation, bool reloadsAfterwards) =>
        (this.continuation, this.reloadsAfterwards) = (continuation, reloadsAfterwards);

    /// <summary>A continuation waits for an interstitial to end.</summary>
    public static bool IsPending => waiting > 0;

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

    void Show()
    {
        waiting++;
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
        CalveroMobile.Receiver.MOnInterstitialDismissedEvent -= OnDismissed;
        CalveroMobile.Receiver.MOnInterstitialFailedEvent -= OnFailed;
        waiting--;
        continuation();
        if (reloadsAfterwards)
            TobrinSDKManager.Instance.StartLoadInterstitialAd();
    }
}
