using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>The root of the app: it starts everything, keeps the flags that a battle polls, and saves the profile.</summary>
public sealed partial class MyGameManager : Component
{
    const float ReviveOfferTimeScale = 0.1f;

    /// <summary>The object that carries the hero and the partners.</summary>
    public SceneObject MainWeponPos = null!;

    /// <summary>The battle is frozen: the revive offer or a result is on screen.</summary>
    public bool isGamePause;

    /// <summary>A battle or the gold run is running.</summary>
    public bool isGame;

    /// <summary>The pause menu is open.</summary>
    public bool settingPauseGame;

    /// <summary>The lucky wheel is spinning.</summary>
    public bool startCheckDia;

    static MyGameManager() => Runtime.ResetAfterEachRun(() => (instance, gameEvent) = (null!, null));

    public delegate void GameEvent(DataEventType eventName, object? data);

    /// <summary>Repeats the battle channel's gameIn, recoverGame and gamePause.</summary>
    public static event GameEvent? gameEvent;

    public static MyGameManager instance { get; private set; } = null!;

    public AudioManager audioManager { get; private set; } = null!;

    public StateMachineController stateMachineController { get; } = new();

    public void ShowLobbyPanel()
    {
        BattleLinks.LobbyBuilder?.ShowLobby();
        MySceneMgr.Instance.HideScene();
    }

    /// <summary>Stamps the offline clock and writes the whole profile.</summary>
    public void backLobbySaveData() => Save(withShop: true);

    protected override void OnFrame()
    {
        if (startCheckDia)
            BattleLinks.Lobby?.showPointerPos();
        if (isGame && isGamePause)
            stateMachineController.Tick();
    }

    protected override void OnPhysicsStep() => stateMachineController.FixedTick();

    protected override void OnLateFrame() => stateMachineController.LateTick();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            backLobbySaveData();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            backLobbySaveData();
    }

    protected override void OnQuit() => backLobbySaveData();

    protected override void OnDestroyed() => Save(withShop: false);

    void Save(bool withShop)
    {
        // Before start-up is done the offline clock is not there yet, and parts of the profile hold defaults that must
        // not replace the player's files.
        if (!isInitSuccess)
            return;

        OnlineRewardManager.Instance.StampOfflineTime();
        if (withShop)
            BattleLinks.Lobby?.QuitShop();
        ProfileFiles.SaveAll();
    }

    void getDataChangeEvent(DataEventType eventType, object? data)
    {
        switch (eventType)
        {
            case DataEventType.gameIn:
                isGame = true;
                backLobbySaveData();
                audioManager.StopBgAudio();
                audioManager.PlayerBgAudio(AudioManager.BattleMusic);
                gameEvent?.Invoke(eventType, null);
                isGamePause = false;
                break;
            case DataEventType.recoverGame or DataEventType.gamePause:
                isGamePause = eventType == DataEventType.gamePause;
                GameTime.Scale = isGamePause ? ReviveOfferTimeScale : 1;
                gameEvent?.Invoke(eventType, null);
                break;
            case DataEventType.backLobby:
                showResultPanel();
                backLobbySaveData();
                break;
            case DataEventType.showResultPanel:
                showResultPanel();
                break;
        }
    }

    /// <summary>Leaves the battle.</summary>
    void showResultPanel()
    {
        isGame = false;
        PlayerManager.Instance.playerGameobject.IsActive = false;
        isGamePause = true;
        GameTime.Scale = 1;
        BattleLinks.Lobby?.updateLevel();
        PartnerManager.Instance.destoryAllPartner();
        ObjectPoolManager.Instance.ReleasePool();
        EnemyPool.Instance.ReleasePool();
    }
}
