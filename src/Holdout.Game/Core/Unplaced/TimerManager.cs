namespace Holdout.Game.Core;

/// <summary>A register of timer callbacks by id. It does not run them.</summary>
public sealed class TimerManager : SingletonMono<TimerManager>
{
    public Dictionary<int, Action> timerDownDic { get; } = [];
    public Dictionary<int, Action> timerUpdateDic { get; } = [];

    /// <summary>An id that is taken is an error.</summary>
    public void AddTimer(int timerId, Action action, Action updateAction, float updateInterval)
    {
        timerDownDic.Add(timerId, action);
        timerUpdateDic.Add(timerId, updateAction);
    }
}
