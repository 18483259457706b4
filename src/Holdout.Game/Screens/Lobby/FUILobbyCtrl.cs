/*
 * Sets up the lobby and takes it down again. The constructor publishes itself and its panel
 * through statics, links itself to the core and battle code, subscribes to the game's events,
 * starts the entrance and fills in counters, hero and pages. While it lives, data events clear the
 * battle flag and refresh the red dots. Retire takes back the links and subscriptions and ends by
 * clearing uiLobby, after which the widget names can't be used until another lobby is built.
 */
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The screen between battles. It is only hidden while one runs, and built anew when the language changes.</summary>
public sealed partial class FUILobbyCtrl : IProfileLobby, IBattleLobby
{
    const float IncomeWiggleDelay = 2;

    /// <summary>
    /// Empties both statics after a run, so that the next one does not begin with the old lobby.
    /// </summary>
    static FUILobbyCtrl() => Runtime.ResetAfterEachRun(() => (Instance, uiLobby) = (null!, null!));

    /// <summary>
    /// uiLobby is assigned before anything else, because the widget names used in the steps below
    /// all read it.
    /// </summary>
    public FUILobbyCtrl(UI_Panel_Lobby lobby)
    {
        (Instance, uiLobby) = (this, lobby);
        CoreLinks.Lobby = this;
        BattleLinks.Lobby = this;
        BattleLinks.Guide = newPlayerGuideCtl = new FUINewPlayerGuideCtl(lobby);

        StartButton.m_startGameImgLoader.Url = $"ui://Package1/StartGame_{GameLanguage.Current}";
        BattleCostText.Text = $"{Constants.expendEnergy}";
        GoldRunButton.Visible = false;
        PageSelector.SelectedIndex = TabBar.m_c1.SelectedIndex = (int)LobbyTab.Home;

        // Each of these four handlers is removed in Retire. One added here needs its counterpart
        // there, or the event would keep calling a lobby that has been replaced.
        PlayerInfo.playerInfoEvent += getPlayerInfoEvent;
        DataManager.dataEvent += getDataMessage;
        FUIDialPanelCtl.dialPanelEvent += OnWheelEvent;
        OnlineRewardManager.Instance.NewDayBegan += ResumeAirdrops;

        initLevelCtl();
        Shade.Visible = false;
        lvCom.Visible = false;
        IncomeButton.m_t0.SetAutoPlay(true, Transition.Endless, IncomeWiggleDelay);
        goldSceneBackLobby();
        inLobbyAni();

        UpdateWeath();
        updateLevel();
        createPlayerModel(Profile.showPlayerModelPath, HeroHolder);
        initAllPanel();
        CheckRedPoints();
        UpdateOnlineAward(Profile.onlineAward);
        // This only queues the pop-up; popupController shows it later.
        ShowOffLinePanel();

        if (!Profile.HasLearned(NewPlayerGuideStep.PlayModeTip))
            showGameMenu();
        TalentLock.Clicked.Add(ClickLockProperty);
    }

    /// <summary>A language switch replaces this lobby: whatever belongs to it takes its handlers off the game's events.</summary>
    public event Action? Retired;

    public static FUILobbyCtrl Instance { get; private set; } = null!;

    public static UI_Panel_Lobby uiLobby { get; private set; } = null!;

    public FUINewPlayerGuideCtl newPlayerGuideCtl { get; }

    public bool IsVisible => uiLobby.Visible;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static GlobalDataManager Constants => GlobalDataManager.Instance;

    internal void Retire()
    {
        PlayerInfo.playerInfoEvent -= getPlayerInfoEvent;
        DataManager.dataEvent -= getDataMessage;
        FUIDialPanelCtl.dialPanelEvent -= OnWheelEvent;
        OnlineRewardManager.Instance.NewDayBegan -= ResumeAirdrops;
        StopAirdrops();
        newPlayerGuideCtl.HideGuide();
        Retired?.Invoke();

        FUIManager.Instance.Remove(UI_Component45_offlineAward.URL);
        // Pop-ups still in the queue have not had their turn, so no player can close them and they
        // are disposed here.
        foreach (var popup in panelList)
            popup.Dispose();
        CoreLinks.Lobby = null;
        BattleLinks.Lobby = null;
        BattleLinks.Guide = null;
        // Cleared last, so that the Retired handlers above can still reach the panel.
        uiLobby = null!;
    }

    void getDataMessage(DataEventType eventType, object? data)
    {
        if (eventType == DataEventType.backLobby)
            MyGameManager.instance.isGame = false;
        // Both events refresh the dots, but only backLobby ends the battle flag above.
        if (eventType is DataEventType.backLobby or DataEventType.showResultPanel)
            CheckRedPoints();
    }
}
