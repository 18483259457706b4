/*
 * Forwards each service call to a Java class or object by method name and argument order, so both
 * must match the Java side exactly. Statistics, notifications, game services and the community
 * screens go through Sdk, which also makes the receivers that the answers come to. Sign-in by
 * provider, review, sharing and the web view go through Java directly and need only the bridge.
 * These methods return nothing; a result, where there is one, arrives later as an event.
 */
namespace Holdout.Game.Platform;

// The SDK's services beyond advertisements and level statistics.
public abstract partial class CalveroMobileAndroid
{
    const string LoginActivity = "com.quenbar.login.LoginActivity";

    public static void _Buy(string item, int amount, double price) => Sdk.StatisticsClass.Call("buy", item, amount, price);

    public static void _Use(string item, int amount, double price) => Sdk.StatisticsClass.Call("use", item, amount, price);

    public static void _Bonus(double coins, int source) => Sdk.StatisticsClass.Call("bonus", coins, source);

    /// <summary>
    /// Calls the same Java method name as _Bonus. Only the argument list differs, four values here
    /// against two there, so adding or dropping one changes which call is made.
    /// </summary>
    public static void _BonusItem(string item, int amount, double price, int source) =>
        Sdk.StatisticsClass.Call("bonus", item, amount, price, source);

    public static void _CustomEvent(string eventId, string label) => Sdk.StatisticsClass.Call("customEvent", eventId, label);

    /// <summary>
    /// The first use of any game service also creates the Java manager object, which is then kept
    /// for the later ones.
    /// </summary>
    public static void _GameLogin() => Sdk.GoogleGameManagerClass.Call("loginSilently");

    public static void _GameCofig(string config) => Sdk.GoogleGameManagerClass.Call("loginConfig", config);

    public static void _RevokeAccess() => Sdk.GoogleGameManagerClass.Call("revokeAccess");

    /// <summary>
    /// Makes a new login object for each call. The word passed to "jump" is all that separates this
    /// from the Google sign-in.
    /// </summary>
    public static void _LoginUseFacebook() => Java.NewObject(LoginActivity).Call("jump", Java.CurrentActivity, "facebook");

    public static void _LoginUseGoogle() => Java.NewObject(LoginActivity).Call("jump", Java.CurrentActivity, "google");

    public static void _LoadGame(string saveName = DefaultSaveName) => Sdk.GoogleGameManagerClass.Call("loadGame", saveName);

    /// <summary>
    /// Saving and loading share the default name, so _SavedGame(data) followed by _LoadGame()
    /// addresses the same save. A caller that names one must name the other.
    /// </summary>
    public static void _SavedGame(string data, string saveName = DefaultSaveName) =>
        Sdk.GoogleGameManagerClass.Call("saveGame", data, saveName);

    public static void _ShowLeaderBoard(string boardId) => Sdk.GoogleGameManagerClass.Call("showLeaderBoard", boardId);

    /// <summary>
    /// The span is the SDK's own enum, not System.TimeSpan, and goes over as its position: daily 0,
    /// weekly 1, all time 2. Reordering the members would change the request.
    /// </summary>
    public static void _LoadLeaderBoard(string boardId, TimeSpan span) =>
        Sdk.GoogleGameManagerClass.Call("loadLeaderBoard", boardId, (int)span);

    public static void _SubmitLeaderBoardScore(string boardId, long score) =>
        Sdk.GoogleGameManagerClass.Call("submitLeaderBoardScore", boardId, score);

    public static void launchReview() =>
        Java.FindClass("com.quenbar.google.GoogleReviewManager").Call("launchReview", Java.CurrentActivity);

    public static void _SetLocalNotification(int id, string title, string text, long delaySeconds) =>
        Sdk.NotificationClass.Call("setLocalNotification", id, title, text, delaySeconds);

    /// <summary>
    /// Takes the id that was given to _SetLocalNotification, so a caller must remember it to cancel
    /// one notification.
    /// </summary>
    public static void _CancelLocalNotification(int id) => Sdk.NotificationClass.Call("cancelLocalNotification", id);

    public static void _CancelAllLocalNotification() => Sdk.NotificationClass.Call("cancelAllLocalNotification");

    public static void _ShareText(string text) => Java.FindClass("com.quenbar.core.utils.ShareUtil").Call("shareText", text);

    public static void _ShowWebView(string url) => Java.FindClass("com.quenbar.webview.WebViewUtil").Call("openHtml", url);

    public static void _Showbbs() => Sdk.QuenbarClass.Call("showBBS");

    public static void _ShowBBSWithEmail(string email) => Sdk.QuenbarClass.Call("showBBSWithEmail", email);

    public static void _ShowGameRecommendView() => Sdk.QuenbarClass.Call("showGameRecommendView");

    public static void _FeedBackSubmit(string text) => Sdk.QuenbarClass.Call("feedBackSubmit", text);
}
