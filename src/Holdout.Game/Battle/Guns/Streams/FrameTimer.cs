using System.Runtime.InteropServices;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Battle;

/// <summary>Timers that tick at most once a frame, and only while a battle runs. The beams flip their frames by them.</summary>
public sealed class FrameTimer : Component
{
    readonly List<Timer> timers = [];
    readonly List<int> removalPending = [];
    int idCounter;

    static FrameTimer() => Runtime.ResetAfterEachRun(() => time = null);

    public static FrameTimer? time { get; private set; }

    /// <summary>Calls back until it is removed.</summary>
    public int AddTimer(float rate, Action callBack) => AddTimer(rate, ticks: 0, callBack);

    /// <summary>
    /// Calls back every <paramref name="rate"/> seconds, that many times; 0 is without end. Returns the timer's id.
    /// </summary>
    public int AddTimer(float rate, int ticks, Action callBack)
    {
        timers.Add(new Timer(++idCounter, Math.Max(rate, 0), Math.Max(ticks, 0), callBack));
        return idCounter;
    }

    /// <summary>Takes effect before the next tick.</summary>
    public void RemoveTimer(int timerId) => removalPending.Add(timerId);

    protected override void OnCreated() => time = this;

    protected override void OnFrame()
    {
        if (MyGameManager.instance is not { isGame: true, isGamePause: false })
            return;

        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (removalPending.Contains(timers[i].id))
                timers.RemoveAt(i);
        }

        removalPending.Clear();
        for (var i = 0; i < timers.Count; i++)
            Tick(ref CollectionsMarshal.AsSpan(timers)[i]);
    }

    /// <summary>The call comes last, because it may add a timer and so move the list.</summary>
    void Tick(ref Timer timer)
    {
        timer.last += GameTime.Delta;
        if (timer.last < timer.rate)
            return;

        timer.last = 0;
        if (++timer.ticksElapsed == timer.ticks)
            RemoveTimer(timer.id);
        timer.callBack();
    }

    record struct Timer(int id, float rate, int ticks, Action callBack)
    {
        public int ticksElapsed;

        /// <summary>Seconds since it last called back.</summary>
        public float last;
    }
}
