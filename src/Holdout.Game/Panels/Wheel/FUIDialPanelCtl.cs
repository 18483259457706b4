/*
 * Binds the lucky wheel's panel and holds what a spin shares: the widgets, the sectors, the busy
 * state and the closing. The constructor loads the prize table, hooks up the buttons and fills in
 * the sectors and the price. A click on start then leads through payment, draw and turn to
 * updateResult, which unlocks the panel and hands over the prize.
 */
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The lucky wheel. From the payment for a spin until its prize, it takes no click.</summary>
public sealed partial class FUIDialPanelCtl
{
    public const string CloseMenuEvent = "CloseMenu";

    readonly UI_Panel_Dial panel;

    /// <summary>The sectors 1 to 6.</summary>
    readonly UI_Component13_DiaPanelItem[] sectors;

    bool isCloseMenu;

    static FUIDialPanelCtl() => Runtime.ResetAfterEachRun(() => dialPanelEvent = null);

    public FUIDialPanelCtl(UI_Panel_Dial dialPanel)
    {
        // Has to come before initDialData, which reads its prizes from this table.
        DialConfigDataTable.Instance.Init();
        panel = dialPanel;
        // The order counts: prize number n belongs to index n - 1, and SectorAt yields the same
        // index from the disc's angle, so 120 degrees is index 2.
        sectors = [panel.m_n42, panel.m_n130, panel.m_n131, panel.m_n132, panel.m_n133, panel.m_n134];

        StartButton.Clicked.Add(onStartBtnClick);
        Background.Clicked.Add(onCloseMenuBtnClick);
        CloseButton.Clicked.Add(onCloseMenu);
        initDialData();
        initStartBtnData();
    }

    /// <summary>Carries the name of an event: <see cref="CloseMenuEvent"/> has the lobby make its entrance again.</summary>
    public static Action<string>? dialPanelEvent { get; set; }

    public UI_Btn_Start StartButton => panel.m_n5;
    public Button CloseButton => panel.m_n141;
    public Image Disc => panel.m_n68;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    Button Background => panel.m_n73;
    Loader StartPlate => StartButton.m_n3;
    RichTextField PriceText => StartButton.m_n6;
    TextField SpinsLeftText => StartButton.m_n5;

    static Image HighlightOf(UI_Component13_DiaPanelItem sector) => sector.m_n42;
    static TextField AmountOf(UI_Component13_DiaPanelItem sector) => sector.m_n9;
    static Loader IconOf(UI_Component13_DiaPanelItem sector) => sector.m_n47;

    /// <summary>
    /// Whoever passes true relies on a later false, from updateResult or from the video's closing,
    /// or the panel would stay locked.
    /// </summary>
    void SetBusy(bool isBusy)
    {
        StartButton.Greyed = CloseButton.Greyed = isBusy;
        if (isBusy)
            panel.Lock();
        else
            panel.Unlock();
    }

    void onCloseMenu()
    {
        isCloseMenu = true;
        onCloseMenuBtnClick();
    }

    void onCloseMenuBtnClick()
    {
        // Only the close button sets this flag, so a click on the background alone closes nothing.
        if (!isCloseMenu)
            return;

        FUIManager.Instance.Remove(UI_Panel_Dial.URL);
        AudioManager.audioManagerSingleton.PlayerBgAudio(AudioManager.LobbyMusic);
    }
}
