/*
 * Runs the free box of the shop. RestoreBox sets the starting state from the saved seconds and
 * quit time, OpenBox spends an opening and starts the cooldown, and getToolsEvent counts it down
 * until EndCooldown makes the box ready again. The state lives in canGet, newLastTime and the
 * profile's count of openings left; after changing it, ShowBoxState must run so that the counter,
 * flash and red point agree.
 */
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// The free box: its openings a day, and the cooldown between them, which goes on across a restart.
public sealed partial class FUIShopPanelCtl
{
    const byte totalTime = 5;
    const float countDownTime = 5f;
    const string countDownTimeString = "5:00";
    const int SecondsPerMinute = 60;
    const string SecondsLeftKey = "surplusTime";
    const string QuitTimeKey = "quiteDateTime";

    /// <summary>No cooldown is running.</summary>
    bool canGet = true;

    /// <summary>The seconds of cooldown left.</summary>
    int newLastTime;

    /// <summary>
    /// Both conditions matter: after the last opening no cooldown starts, and the count of 0 keeps
    /// the box shut.
    /// </summary>
    public bool IsBoxReady => canGet && Profile.getDiamondRewardTime > 0;

    /// <summary>Writes the cooldown down for the next run.</summary>
    public void Quit()
    {
        // A value of 0 means no cooldown was running. The time stamp beside it lets RestoreBox
        // deduct the time spent away.
        Preferences.Set(SecondsLeftKey, newLastTime);
        Preferences.Set(QuitTimeKey, $"{DateTimeToStamp(App.UtcNow)}");
    }

    static long DateTimeToStamp(DateTimeOffset time) => time.ToUnixTimeSeconds();

    /// <summary>
    /// The stamp is in seconds and is scaled to ticks for the conversion.
    /// </summary>
    static DateTime StampToDateTime(uint stamp) => TimeTools.ConvertStringToDateTime(stamp * TimeSpan.TicksPerSecond);

    static bool IsOneDay(DateTime first, DateTime second) => first.Date == second.Date;

    static string getTimeFormat(int seconds) => $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";

    void RestoreBox()
    {
        // A full count, a missing or unreadable quit time, or a quit on another local day all lead
        // to a fresh set of openings without cooldown.
        if (Profile.getDiamondRewardTime == totalTime
            || !uint.TryParse(Preferences.GetString(QuitTimeKey), out var quitStamp)
            || !IsOneDay(App.LocalNow, StampToDateTime(quitStamp)))
        {
            RefillBox();
            return;
        }

        // A clock that was set back counts as no time away.
        var secondsLeft = Preferences.GetInt(SecondsLeftKey) - Math.Max(DateTimeToStamp(App.UtcNow) - quitStamp, 0);
        // With 200 seconds saved and 50 spent away, 150 remain and the countdown resumes; after
        // 250 away the result is -50 and the box is ready at once.
        if (secondsLeft > 0)
        {
            startCountDown((int)secondsLeft);
            CooldownText.Text = getTimeFormat(newLastTime);
        }
        else
        {
            EndCooldown();
        }

        ShowBoxState();
    }

    void RefillBox()
    {
        Profile.getDiamondRewardTime = totalTime;
        EndCooldown();
        ShowBoxState();
    }

    void onItemClick(Touch touch)
    {
        // The click comes from the whole list, so the target is compared to single out the box's
        // row.
        if (touch.Target == Item_DiamondReward && IsBoxReady)
            RewardedVideo.Offer(OpenBox);
    }

    void OpenBox()
    {
        // Closed before anything is granted, so IsBoxReady is already false during the award.
        canGet = false;
        DiamondBoxOpening.HandDimaondBoxAward();
        Profile.getDiamondRewardTime--;
        Profile.lastGetRewardTime = (int)GameTime.RealNow;
        AnalyticsManager.Instance.diamond_Box_time_T();
        // Starts at 5 × 60 = 300 seconds, but only if an opening is left to wait for.
        if (Profile.getDiamondRewardTime > 0)
            startCountDown((int)(countDownTime * SecondsPerMinute));
        ShowBoxState();
        Lobby.CheckRedPoints();
    }

    void startCountDown(int seconds)
    {
        canGet = false;
        newLastTime = seconds;
        // Gives the shared timer its starting moment before the flag switches it on.
        MyTools.Instance.oldTimeByDataTime = GameTime.RealNow;
        MyTools.Instance.startCountDownByDataTime = true;
    }

    void getToolsEvent(string name, object? data)
    {
        // The event carries other names too; only the countdown's own tick may lower the seconds.
        if (name != MyTools.eventName_countDownByDataTime)
            return;

        // Lowers first and shows afterwards, so the first tick of a full cooldown turns 300 into
        // 299 and shows 04:59.
        CooldownText.Text = getTimeFormat(--newLastTime);
        if (newLastTime > 0)
            return;

        EndCooldown();
        ShowBoxState();
    }

    void EndCooldown()
    {
        canGet = true;
        newLastTime = 0;
        // The text goes back to the full length of a cooldown, not to zero.
        CooldownText.Text = countDownTimeString;
        MyTools.Instance.startCountDownByDataTime = false;
    }

    void ShowBoxState()
    {
        updateRewardPragress(Profile.getDiamondRewardTime);
        checkBlingBGByCountDown();
        checkRedPoint();
    }

    void updateRewardPragress(int count)
    {
        OpeningsText.Text = $"{count}/{totalTime}";
        LightPips(RewardArray, count);
    }

    void checkBlingBGByCountDown()
    {
        BoxFlash.Visible = IsBoxReady;
    }
}
