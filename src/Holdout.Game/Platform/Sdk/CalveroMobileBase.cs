using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Platform;

/// <summary>What the device's bridge to the SDK and its desktop stand-in share.</summary>
public abstract class CalveroMobileBase
{
    protected const string DefaultSaveName = "gamesave";

    static CalveroMobileBase() => Runtime.ResetAfterEachRun(() => isDebug = false);

    public enum AdPosition { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

    public enum AdSize { H_50 = 50, H_90 = 90, H_250 = 250, H_280 = 280 }

    public enum TimeSpan { TIME_SPAN_DAILY, TIME_SPAN_WEEKLY, TIME_SPAN_ALL_TIME }

    /// <summary>Switches the bridge's own log.</summary>
    public static bool isDebug { get; protected set; }

    /// <summary>The receiver of the SDK's answers. Made on first use in each run: a static constructor would make it once a process.</summary>
    public static CalveroMobileManger Receiver
    {
        get
        {
            InitManager();
            return CalveroMobileManger.Instance;
        }
    }

    /// <summary>Makes the two objects that the SDK calls back by name, unless they exist.</summary>
    public static void InitManager()
    {
        if (!CalveroMobileManger.Instance.Exists())
            SceneObject.Create("CalveroMobile").Add<CalveroMobileManger>();
        if (!CalveroMobileServicesManger.Instance.Exists())
            SceneObject.Create("CalveroMobileServices").Add<CalveroMobileServicesManger>();
    }

    public static void CalveroLog(object log)
    {
        if (isDebug)
            Log.Info($"Calvero->{log}");
    }

    /// <summary>None of our platforms has this sign-in.</summary>
    public static void _LoginUseAppleSign() { }
}
