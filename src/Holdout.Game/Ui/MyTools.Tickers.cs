using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Ui;

// A ticker counts from its last tick, not from when that was due: a long frame costs one tick, never several.
public sealed partial class MyTools
{
    public const string eventName_countDownStart = "countDownStart";
    public const string eventName_countDown = "countDown";
    public const string eventName_countDownOver = "countDownOver";
    public const string eventName_countDownByDataTime = "shopCountDown";
    public const string eventName_movePartnerUI = "movePartnerUI";

    const double Second = 1;
    const int intervalTime = 1;
    const double PartnerTickSeconds = 0.15;
    const double FillStepSeconds = 0.04;

    float countDownTime2;
    double oldTime;
    double movePartnerOldTime;

    ProgressBar? progressBar;
    double fillImageTime;
    double fillStartTime;
    double oldFillTime;

    public event ToolsEvent? toolsEvent;

    /// <summary>The revive count-down runs. Clearing it stops the count without a word.</summary>
    public bool startCountDown2 { get; set; }

    /// <summary>The shop's one-second tick runs.</summary>
    public bool startCountDownByDataTime { get; set; }

    /// <summary>The real time from which the shop's next tick counts.</summary>
    public double oldTimeByDataTime { get; set; }

    /// <summary>The partner page's hold-to-scroll tick runs.</summary>
    public bool isMovePartner { get; set; }

    static double Now => GameTime.RealNow;

    /// <summary>Starts the revive count-down afresh.</summary>
    public void countDownUpdate(float time)
    {
        oldTime = Now;
        countDownTime2 = time;
        startCountDown2 = true;
        toolsEvent?.Invoke(eventName_countDownStart, null);
    }

    public void initMovePartnerData()
    {
        isMovePartner = true;
        movePartnerOldTime = Now;
    }

    /// <summary>Starts or stops a count-down in whole seconds of game time.</summary>
    public void startCountDown(int time, bool isStart)
    {
        StopRoutines(nameof(CountDown));
        if (isStart)
            StartRoutine(CountDown(time), nameof(CountDown));
    }

    /// <summary>Fills a bar over some seconds of real time.</summary>
    public void startFillImageUpdate(ProgressBar bar, int totalTime)
    {
        progressBar = bar;
        fillImageTime = totalTime;
        fillStartTime = oldFillTime = Now;
        bar.Value = bar.Min;
    }

    protected override void OnFrame()
    {
        TickRevive();
        TickFill();
        if (startCountDownByDataTime && Now - oldTimeByDataTime > Second)
        {
            oldTimeByDataTime = Now;
            toolsEvent?.Invoke(eventName_countDownByDataTime, null);
        }

        if (isMovePartner && Now - movePartnerOldTime > PartnerTickSeconds)
        {
            movePartnerOldTime = Now;
            toolsEvent?.Invoke(eventName_movePartnerUI, null);
        }
    }

    void TickRevive()
    {
        if (!startCountDown2 || Now - oldTime < Second)
            return;

        countDownTime2--;
        toolsEvent?.Invoke(eventName_countDown, countDownTime2);
        oldTime = Now;
        if (countDownTime2 <= 0)
        {
            startCountDown2 = false;
            toolsEvent?.Invoke(eventName_countDownOver, null);
        }
    }

    void TickFill()
    {
        if (progressBar is null || Now - oldFillTime < FillStepSeconds)
            return;

        oldFillTime = Now;
        var share = (float)Math.Min((Now - fillStartTime) / fillImageTime, 1);
        progressBar.Value = float.Lerp(progressBar.Min, progressBar.Max, share);
        if (share >= 1)
            progressBar = null;
    }

    IEnumerable<Wait> CountDown(int seconds)
    {
        toolsEvent?.Invoke(eventName_countDownStart, null);
        while (seconds > 0)
        {
            yield return Wait.Seconds(intervalTime);
            seconds--;
            toolsEvent?.Invoke(eventName_countDown, seconds);
        }

        toolsEvent?.Invoke(eventName_countDownOver, null);
    }
}
