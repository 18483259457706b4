/*
 * Forms the base of the HUDs: it owns the coin burst and turns messages from DataManager.dataEvent
 * into changes on the panel. The constructor subscribes getDataMessage, which derived classes can
 * extend, and TearDown unsubscribes it. gamePause hides the HUD and opens the revive offer,
 * recoverGame closes the offer and shows the HUD again, and backLobby ends it for good. A derived
 * class adds its own clean-up to TearDown and hides further widgets in SetShown.
 */
using System.Globalization;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>What the HUDs of a battle and of the gold run share: the counters, the coins and the revive offer.</summary>
public abstract class HudCtrl
{
    const float KillTweenTime = 0.2f;

    protected HudCtrl(UI_Panel_Game panel)
    {
        this.panel = panel;
        Coins = new CoinBurst(panel);
        Hub.totalGoldNum = Hub.GameOverGetGold = 0;
        // This runs before a derived constructor's body, so an override called this early finds
        // only its field initialisers done.
        DataManager.dataEvent += getDataMessage;
        init();
    }

    public UI_Panel_Game panel { get; }

    public FUIPassSettleAccountsCtrl? fUIPassSettleAccountsCtrl { get; private set; }

    protected static DataManager Hub => DataManager.dataManagerSingleton;

    protected CoinBurst Coins { get; }

    protected TextField GoldText => panel.m_getGold;
    protected ProgressBar HealthBar => panel.m_n23;
    protected UI_ProgressBar5_enemyNum KillBar => panel.m_n33;
    protected Button PauseButton => panel.m_n21;
    protected UI_Component69_ShouLei GrenadeControl => panel.m_n30;
    protected WidgetList BuffIcons => panel.m_n19;
    protected Transition GoldPulse => panel.m_t1;

    /// <summary>Opens the settings as a registered screen, and lets the game run on.</summary>
    public static void onSettingBtnClick() => _ = new FUISettingPanelCtl(
        FUIManager.Instance.Register(UI_Panel_Setting.URL, UI_Panel_Setting.CreateInstance()), isLobby: false);

    public void init() => updateGoldNum(0);

    public void updateGoldNum(int value) => GoldText.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the total so far and moves the bar to it; adding up is left to the sender.
    /// </summary>
    public void updateMissionNum(int value)
    {
        KillBar.m_t0.Play();
        KillBar.TweenValue(value, KillTweenTime);
    }

    /// <summary>
    /// Sets the bar's present value, from which the count starts, not a lower limit.
    /// </summary>
    public void setMissionMin(int min) => KillBar.Value = min;

    /// <summary>
    /// With 40 here, a value of 10 fills a quarter of the bar.
    /// </summary>
    public void setMissionMax(int max) => KillBar.Max = max;

    protected void ShowVictory() =>
        fUIPassSettleAccountsCtrl = new FUIPassSettleAccountsCtrl(UI_Victory.CreateInstance().ShowFullScreen());

    /// <summary>
    /// Sets the bar outright, without a tween. Max goes first, so that Value is set against the new
    /// range.
    /// </summary>
    protected void ShowHealth()
    {
        var hero = Player.Instance.playerEntity;
        (HealthBar.Max, HealthBar.Value) = (hero.InitHp, hero.Hp);
    }

    protected virtual void getDataMessage(DataEventType name, object? data)
    {
        switch (name)
        {
            case DataEventType.gameIn:
                init();
                ShowHealth();
                break;
            case DataEventType.gamePause:
                SetShown(false);
                // Registered under ReviveScreen, the name by which CloseReviveOffer removes it.
                _ = new FUIFightFailedCountDownCtrl(
                    FUIManager.Instance.Register(DataManager.ReviveScreen, UI_Panel_FightFailedCountDown.CreateInstance()));
                break;
            case DataEventType.recoverGame:
                ShowHealth();
                CloseReviveOffer();
                SetShown(true);
                break;
            case DataEventType.backLobby:
                Hub.totalGoldNum = 0;
                TearDown();
                break;
            case DataEventType.playerBloodChange:
                GoldPulse.Play();
                break;
            case DataEventType.showAdvertisement:
                // Only the offer goes; a HUD hidden by gamePause stays hidden until recoverGame.
                CloseReviveOffer();
                break;
        }
    }

    protected virtual void SetShown(bool isShown) => panel.Visible = isShown;

    protected virtual void TearDown()
    {
        // The event is static and would otherwise keep this HUD alive and listening during the
        // next battle.
        DataManager.dataEvent -= getDataMessage;
        FUILobbyCtrl.Instance.fUIGameMenuCtrl = null;
        panel.Visible = false;
        Coins.Dispose();
        FUIManager.Instance.Remove(UI_Panel_Game.URL);
        CloseReviveOffer();
    }

    /// <summary>
    /// TearDown calls this even when no offer is open, so the name may not be registered at that
    /// moment.
    /// </summary>
    static void CloseReviveOffer() => FUIManager.Instance.Remove(DataManager.ReviveScreen);
}
