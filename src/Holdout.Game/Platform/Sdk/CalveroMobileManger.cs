using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Platform;

/// <summary>Turns the SDK's callbacks into notifications, and tells the SDK of the app's pause.</summary>
public sealed partial class CalveroMobileManger : Component
{
    const float RewardAmount = 1f;

    /// <summary>
    /// Instance is static and would outlive the run, so it is cleared for the next run to register
    /// a receiver of its own.
    /// </summary>
    static CalveroMobileManger() => Runtime.ResetAfterEachRun(() => Instance = null!);

    /// <summary>The first receiver made, which the SDK answers for the rest of the run.</summary>
    public static CalveroMobileManger Instance { get; private set; } = null!;

    public event Action<string>? MOnInterstitialLoadedEvent;
    /// <summary>
    /// The second string, here and in the other failure events, is sent empty; the error text is in
    /// the first.
    /// </summary>
    public event Action<string, string>? MOnInterstitialFailedEvent;
    public event Action<string>? MOnInterstitialShownEvent;
    public event Action<string>? MOnInterstitialClickedEvent;
    public event Action<string>? MOnInterstitialDismissedEvent;

    public event Action<string>? MOnRewardedVideoLoadedEvent;
    public event Action<string, string>? MOnRewardedVideoFailedEvent;
    public event Action<string, string>? MOnRewardedVideoFailedToPlayEvent;
    public event Action<string>? MOnRewardedVideoShownEvent;
    public event Action<string>? MOnRewardedVideoClickedEvent;
    public event Action<string, string, float>? MOnRewardedVideoReceivedRewardEvent;
    public event Action<string>? MOnRewardedVideoClosedEvent;

    // The banner.
    public event Action<string, float>? MOnAdLoadedEvent;
    public event Action<string, string>? MOnAdFailedEvent;
    public event Action<string>? MOnAdClickedEvent;

    /// <summary>
    /// Public because C# lets an event be raised only inside its own class, and CalveroMobileEditor
    /// has to raise these from outside.
    /// </summary>
    public void EmitInterstitialLoadedEvent(string argsJson) => MOnInterstitialLoadedEvent?.Invoke(argsJson);
    public void EmitInterstitialFailedEvent(string argsJson) => MOnInterstitialFailedEvent?.Invoke(argsJson, "");
    public void EmitInterstitialShownEvent(string argsJson) => MOnInterstitialShownEvent?.Invoke(argsJson);
    public void EmitInterstitialClickedEvent(string argsJson) => MOnInterstitialClickedEvent?.Invoke(argsJson);
    public void EmitInterstitialDismissedEvent(string argsJson) => MOnInterstitialDismissedEvent?.Invoke(argsJson);

    public void EmitRewardedVideoLoadedEvent(string argsJson) => MOnRewardedVideoLoadedEvent?.Invoke(argsJson);
    public void EmitRewardedVideoFailedEvent(string argsJson) => MOnRewardedVideoFailedEvent?.Invoke(argsJson, "");
    public void EmitRewardedVideoFailedToPlayEvent(string argsJson) => MOnRewardedVideoFailedToPlayEvent?.Invoke(argsJson, "");
    public void EmitRewardedVideoShownEvent(string argsJson) => MOnRewardedVideoShownEvent?.Invoke(argsJson);
    public void EmitRewardedVideoClickedEvent(string argsJson) => MOnRewardedVideoClickedEvent?.Invoke(argsJson);
    public void EmitRewardedVideoClosedEvent(string argsJson) => MOnRewardedVideoClosedEvent?.Invoke(argsJson);

    /// <summary>
    /// The amount is the constant 1, not a figure from the SDK, so what a video is worth is for the
    /// listener to decide.
    /// </summary>
    public void EmitRewardedVideoReceivedRewardEvent(string argsJson) =>
        MOnRewardedVideoReceivedRewardEvent?.Invoke(argsJson, "", RewardAmount);

    /// <summary>
    /// The second argument is the enum's value as a float, 50, and does not depend on the size that
    /// was requested.
    /// </summary>
    public void EmitAdLoadedEvent(string argsJson) => MOnAdLoadedEvent?.Invoke(argsJson, (float)CalveroMobileBase.AdSize.H_50);
    public void EmitAdFailedEvent(string argsJson) => MOnAdFailedEvent?.Invoke(argsJson, "");
    public void EmitAdClickedEvent(string argsJson) => MOnAdClickedEvent?.Invoke(argsJson);

    protected override void OnCreated()
    {
        // The first receiver wins; a later one leaves Instance alone. Receiver reads Instance
        // straight after InitManager, so it has to be set here, while the component is being
        // added.
        if (!Instance.Exists())
            Instance = this;
        // Only a root object is kept across scenes. One with a parent is left to its parent's
        // lifetime.
        if (Object.Parent is null)
            Object.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        // The SDK is told first, then the two ad classes get the same flag, on pausing and on
        // resuming alike. On the desktop the SDK's part is empty and only theirs has an effect.
        if (paused)
            CalveroMobile.onPause();
        else
            CalveroMobile.onResume();
        RewardedVideo.OnAppPause(this, paused);
        InterstitialGate.OnAppPause(this, paused);
    }
}
