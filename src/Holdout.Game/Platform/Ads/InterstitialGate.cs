using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>The interstitial on the way back to the lobby from every fifth battle.</summary>
public sealed class InterstitialGate
{
    const int BattlesPerInterstitial = 5;

    static InterstitialGate? pending;

    readonly Action continuation;
    readonly bool reloadsAfterwards;

    static InterstitialGate() => Runtime.ResetAfterEachRun(() => pending = null);

    InterstitialGate(Action continuation, bool reloadsAfterwards) =>
        (this.continuation, this.reloadsAfterwards) = (continuation, reloadsAfterwards);

    public static bool IsPending => pending is not null;

    /// <summary>Continues once: after the interstitial if one is due and loaded, else at once. Ignored while one shows.</summary>
    /// <param name="reloadsAfterwards">Asks for the next interstitial too, besides the keeper's own request.</param>
    public static void Pass(Action continuation, bool reloadsAfterwards = false)
    {
        if (IsPending)
            return;

        int battles = PlayerInfo.Instance.playGameCount;
        if (battles == 0 || battles % BattlesPerInterstitial != 0)
        {
            continuation();
        }
        else if (TobrinSDKManager.Instance.isInterstitialAd)
        {
            pending = new InterstitialGate(continuation, reloadsAfterwards);
            pending.Show();
        }
        else
        {
            continuation();
            TobrinSDKManager.Instance.StartLoadInterstitialAd();
        }
    }

    void Show()
    {
        CalveroMobile.Receiver.MOnInterstitialDismissedEvent += OnDismissed;
        CalveroMobile.Receiver.MOnInterstitialFailedEvent += OnFailed;
        CalveroMobile._ShowInterstitialAd();
    }

    void OnFailed(string error, string detail) => OnDismissed(error);

    void OnDismissed(string text)
    {
        CalveroMobile.Receiver.MOnInterstitialDismissedEvent -= OnDismissed;
        CalveroMobile.Receiver.MOnInterstitialFailedEvent -= OnFailed;
        pending = null;
        continuation();
        if (reloadsAfterwards)
            TobrinSDKManager.Instance.StartLoadInterstitialAd();
    }
}
