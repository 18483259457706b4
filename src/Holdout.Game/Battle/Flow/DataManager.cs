/*
 * Takes the reports about a battle through updateData, keeps kills, gold and outcome, and passes
 * the news on to the subscribers of dataEvent. BeginBattle opens a battle by clearing isDecided.
 * Kills then lead to showResultPanel, and a death leads to AnswerDeath, which offers a revive or
 * ends the battle. Each ending goes through Decide, which sets isDecided, so that later kills,
 * deaths and revives are ignored until the next gameIn.
 */
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Ui;

namespace Holdout.Game.Battle;

/// <summary>The bookkeeper of a battle, and the only source of the battle channel. A battle has exactly one outcome.</summary>
public sealed class DataManager : Component, IBattleResult
{
    public const byte Lost = 1;
    public const byte Won = 2;
    public const string ReviveScreen = "ui://fe0af58amxuw2h";

    const float ResultDelay = 2;

    /// <summary>The kills that win the stage; the wave script adds them up.</summary>
    public int needEnemyNum;

    /// <summary>The gold buff's bonus, in percent.</summary>
    public int addGoldRate;

    public int enemyDeadNum;

    /// <summary>The last outcome, kept until the next. A death counts as lost even if a revive follows.</summary>
    public byte winLoseResult;

    /// <summary>The hero has used this battle's revive.</summary>
    public bool isRecover;

    public int totalGoldNum;
    public int PassCustomspassAawrdDebris;
    public int PassCustomspassAawrdSkillPoint;

    /// <summary>
    /// Set by Decide and cleared by BeginBattle; while it is set, CountKills, AnswerDeath and
    /// Revive do nothing or are not reached.
    /// </summary>
    bool isDecided;

    /// <summary>
    /// Static members outlive a run, so the instance and all subscribers are dropped after it.
    /// </summary>
    static DataManager() => Runtime.ResetAfterEachRun(() => (dataManagerSingleton, dataEvent) = (null!, null));

    public delegate void UpdateDataEvent(DataEventType eventType, object? data);

    public static event UpdateDataEvent? dataEvent;

    public static DataManager dataManagerSingleton { get; private set; } = null!;

    public int NeedEnemyNum
    {
        get => needEnemyNum;
        set => needEnemyNum = value;
    }

    /// <summary>The gold that the result panels show and pay.</summary>
    public int GameOverGetGold { get; set; }

    static Entity Hero => PlayerManager.Instance.player.playerEntity;

    /// <summary>The one way to report something about the battle.</summary>
    public void updateData(DataEventType dataEventType, object? value = null)
    {
        // A report whose guard fails, or whose type has no case here, is ignored without a word.
        switch (dataEventType)
        {
            case DataEventType.gameIn:
                BeginBattle();
                break;
            case DataEventType.enemyDead:
                CountKills((int)value!);
                break;
            case DataEventType.damagePlayer when Hero.Hp <= 0 && !isDecided:
                AnswerDeath();
                break;
            case DataEventType.updateGetGold:
                Raise(dataEventType, GameOverGetGold);
                break;
            case DataEventType.recoverGame when !isDecided:
                Revive();
                break;
            case DataEventType.goldSceneEnemyDead:
                Raise(dataEventType, totalGoldNum);
                saveResultGoldNum();
                break;
            case DataEventType.gameSetting:
                Raise(dataEventType);
                break;
        }
    }

    public void UpdateGold() => updateData(DataEventType.updateGetGold);

    /// <summary>
    /// The bonus is applied to each payment and the fraction cut off: with a rate of 50, a payment
    /// of 15 adds 22, not 22.5.
    /// </summary>
    public void UpdateEnemyDeadGold(int gold) => totalGoldNum += (int)((addGoldRate / 100f + 1) * gold);

    public int saveTotalGoldNum() => GameOverGetGold = totalGoldNum;

    public void saveResultGoldNum() => GameOverGetGold = totalGoldNum;

    public bool isWinGame() => winLoseResult == Won;

    /// <summary>The player quits the battle; no result follows.</summary>
    public void backLobby()
    {
        // Comes first so that a result still waiting on its delay is cancelled and cannot follow
        // the player into the lobby.
        Decide();
        Raise(DataEventType.backLobby, winLoseResult);
        enemyDeadNum = 0;
    }

    protected override void OnCreated()
    {
        dataManagerSingleton = this;
        CoreLinks.BattleResult = this;
    }

    static void Raise(DataEventType eventType, object? data = null) => dataEvent?.Invoke(eventType, data);

    void init()
    {
        enemyDeadNum = 0;
        GameOverGetGold = 0;
    }

    void BeginBattle()
    {
        init();
        MySceneMgr.Instance.GenerateRandSkillInfo();
        // The hero and the flags are restored before gameIn is raised, so subscribers already find
        // the new battle's state.
        Hero.Reset();
        isRecover = false;
        isDecided = false;
        MyGameManager.instance.isGame = true;
        Raise(DataEventType.gameIn);
    }

    void CountKills(int kills)
    {
        // Enemies can still be reported dead during the delay before a result; counting them could
        // turn a loss into a win.
        if (isDecided)
            return;

        // The total is raised before the bar's share: with 3 kills needed, the first gives 100 -
        // 33 = 67.
        enemyDeadNum += kills;
        Raise(DataEventType.enemyDead, enemyDeadNum);

        // Before the waves have said how many they bring, the share means nothing.
        Raise(DataEventType.updateEnemyProgressBar, 100 - (int)((float)enemyDeadNum / needEnemyNum * 100));
        // Without the test for a positive target, a target of 0 would be met by the first report.
        if (needEnemyNum > 0 && enemyDeadNum >= needEnemyNum)
            showResultPanel();
    }

    void AnswerDeath()
    {
        winLoseResult = Lost;
        if (isRecover)
        {
            // Decide cancels scheduled calls, so the result has to be scheduled after it.
            Decide();
            EnemyManager.Instance.GameOver();
            Schedule(CallResultPanel, ResultDelay);
        }
        else
        {
            // Removing the handler before adding it keeps a single subscription even if the same
            // death is reported twice.
            MyTools.Instance.toolsEvent -= getToolsEventMessage;
            MyTools.Instance.toolsEvent += getToolsEventMessage;
            Raise(DataEventType.gamePause);
        }
    }

    void Revive()
    {
        isRecover = true;
        // The offer has been taken, so the end of its countdown must no longer lose the battle.
        MyTools.Instance.toolsEvent -= getToolsEventMessage;
        AnalyticsManager.Instance.LevelResurrectionTimes(PlayerInfo.Instance.choiceGameLv);
        AnalyticsManager.Instance.level_Resurrection(PlayerInfo.Instance.choiceGameLv);
        Hero.Reset();
        Raise(DataEventType.recoverGame);
    }

    void showResultPanel()
    {
        // Decide stops running routines, so it must come before sendEvent is started below.
        Decide();
        enemyDeadNum = 0;
        winLoseResult = Won;
        AnalyticsManager.Instance.FinishLevel($"{PlayerInfo.Instance.choiceGameLv}");
        PlayerInfo.Instance.updatePassLvData();
        StartRoutine(sendEvent());
    }

    IEnumerable<Wait> sendEvent()
    {
        yield return Wait.Seconds(ResultDelay);
        EnemyManager.Instance.GameOver();
        // The cast matters because the value travels as an object: a boxed byte cannot be unboxed
        // as an int.
        Raise(DataEventType.showResultPanel, (int)Won);
    }

    void getToolsEventMessage(string name, object? value)
    {
        if (name != MyTools.eventName_countDownOver)
            return;

        // The revive offer ran out. The loss is shown at once, without the delay that follows a
        // second death.
        Decide();
        EnemyManager.Instance.GameOver();
        CallResultPanel();
    }

    void CallResultPanel() => Raise(DataEventType.showResultPanel, (int)Lost);

    /// <summary>The first final outcome holds: whatever could still bring another ends here, the revive offer included.</summary>
    void Decide()
    {
        isDecided = true;
        StopRoutines();
        CancelScheduled();
        BattleLinks.Hud?.DisablePause();

        MyTools.Instance.toolsEvent -= getToolsEventMessage;
        MyTools.Instance.startCountDown2 = false;
        FUIManager.Instance.Remove(ReviveScreen);
        // gamePause slowed the time and set isGamePause with it; this brings back normal speed.
        if (MyGameManager.instance.isGamePause)
            GameTime.Scale = 1;
    }
}
