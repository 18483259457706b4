/*
 * Turns the callbacks for sign-in, saves, leaderboards, web view, feedback and attribution data
 * into events. All but hasRewardedVideo hand the SDK's text on unread, so its format is for the
 * listener to know. Nothing is stored: an answer that arrives with no listener is lost, so
 * subscribe before making the request.
 */
using System.Text.Json;

namespace Holdout.Game.Platform;

// The callbacks of the SDK's other services, which it calls by name.
public sealed partial class CalveroMobileManger
{
    public event Action<string>? MloginGameEvent;
    public event Action<string>? MloginUseFacebookEvent;
    public event Action<string>? MloginUseGoogleEvent;
    public event Action<string>? MloginDidCompleteEvent;
    public event Action<string>? MloadGameEvent;
    public event Action<string>? MsaveGameEvent;
    public event Action<string>? MPlayerLeaderboardScoreEvent;
    public event Action<string>? MWebviewOpenEvent;
    public event Action<string>? MWebviewCloseEvent;
    public event Action<string>? MfeedBackSubmitEvent;
    public event Action<string>? MOnConversionDataEvent;
    public event Action<string>? MOnImpressionDataEvent;
    public event Action<Dictionary<string, JsonElement>>? MhasRewardedVideoEvent;

    public void loginGame(string text) => MloginGameEvent?.Invoke(text);
    public void loginUseFacebookDidComplete(string text) => MloginUseFacebookEvent?.Invoke(text);
    public void loginUseGoogleDidComplete(string text) => MloginUseGoogleEvent?.Invoke(text);
    public void loginDidComplete(string text) => MloginDidCompleteEvent?.Invoke(text);
    public void loadGame(string text) => MloadGameEvent?.Invoke(text);
    public void saveGame(string text) => MsaveGameEvent?.Invoke(text);
    public void PlayerLeaderboardScore(string text) => MPlayerLeaderboardScoreEvent?.Invoke(text);
    /// <summary>
    /// Shares its event with PlayerLeaderboardScore, so a listener cannot tell which of the two
    /// callbacks brought the score.
    /// </summary>
    public void downLoadHighScore(string text) => MPlayerLeaderboardScoreEvent?.Invoke(text);
    public void webviewDidOpen(string text) => MWebviewOpenEvent?.Invoke(text);
    public void webviewDidClose(string text) => MWebviewCloseEvent?.Invoke(text);
    public void feedBackSubmitComplected(string text) => MfeedBackSubmitEvent?.Invoke(text);
    public void ConversionData(string text) => MOnConversionDataEvent?.Invoke(text);
    public void ImpressionData(string text) => MOnImpressionDataEvent?.Invoke(text);

    /// <summary>
    /// The text is parsed only if someone listens, because the null check skips the argument as
    /// well. The JSON literal null gives an empty map, and malformed JSON throws out of the
    /// callback. Values stay JsonElement, so one map can hold mixed types.
    /// </summary>
    public void hasRewardedVideo(string json) =>
        MhasRewardedVideoEvent?.Invoke(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? []);
}
