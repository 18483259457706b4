/*
 * Tracks whether an interstitial is loaded and asks for another after one fails or is dismissed.
 * OnCreated subscribes to the device's events, Replace clears the flag and requests anew, and the
 * gate reads the flag before it shows anything.
 */
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Platform;

/// <summary>Keeps an interstitial loaded for the <see cref="InterstitialGate"/>.</summary>
public sealed class TobrinSDKManager : SingletonMono<TobrinSDKManager>
{
    const float ReloadDelay = 1f;

    /// <summary>One is loaded and not yet shown.</summary>
    public bool isInterstitialAd;

    public bool HasInterstitialAd() => isInterstitialAd;

    public void StartLoadInterstitialAd() => StartRoutine(LoadLater());

    protected override void OnCreated()
    {
        base.OnCreated();
        var receiver = CalveroMobile.Receiver;
        receiver.MOnInterstitialLoadedEvent += _ => isInterstitialAd = true;
        receiver.MOnInterstitialShownEvent += _ => isInterstitialAd = false;
        // A failed load is tried again after ReloadDelay, for as long as loads keep failing.
        receiver.MOnInterstitialFailedEvent += (_, _) => Replace();
        receiver.MOnInterstitialDismissedEvent += _ => Replace();
    }

    static IEnumerable<Wait> LoadLater()
    {
        yield return Wait.Seconds(ReloadDelay);
        CalveroMobile._LoadInterstitialAd();
    }

    void Replace()
    {
        isInterstitialAd = false;
        StartLoadInterstitialAd();
    }
}
