/*
 * Plays queued events strictly in turn: a check late in each frame starts the next one once the
 * current one reports isDone. EnemyManager fills the queue when a battle's waves start and empties
 * it through ClearEvent when they end. Messages from DataManager set the flag that decides whether
 * further events may start.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Runs the events of the wave script, one at a time.</summary>
public sealed class EnemyEventManager : SingletonMono<EnemyEventManager>
{
    readonly Queue<EnemyEvent> enemyEventsQueue = [];
    EnemyEvent? currenExcuteEvent;
    bool isQuitGame;

    public void PushEvent(EnemyEvent enemyEvent) => enemyEventsQueue.Enqueue(enemyEvent);

    public void ClearEvent()
    {
        // Stop must come before the reference is dropped, as it marks the event done and ends its
        // routine.
        currenExcuteEvent?.Stop();
        currenExcuteEvent = null;
        enemyEventsQueue.Clear();
        StopRoutines();
    }

    protected override void OnStarted() => DataManager.dataEvent += getDataEventMessage;

    protected override void OnDestroyed() => DataManager.dataEvent -= getDataEventMessage;

    protected override void OnLateFrame()
    {
        if (MyGameManager.instance is not { isGame: true, isGamePause: false } || currenExcuteEvent is { isDone: false })
            return;

        // While isQuitGame is set nothing is dequeued, so waiting events stay in the queue.
        currenExcuteEvent = !isQuitGame && enemyEventsQueue.TryDequeue(out var next) ? next : null;
        currenExcuteEvent?.Excute();
    }

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        if (eventType is DataEventType.gameIn or DataEventType.backLobby or DataEventType.showResultPanel)
            isQuitGame = eventType != DataEventType.gameIn;
    }
}
