using System.Globalization;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The gold run's HUD: the clock, the gold counter with the coins that fly into it, and the pause button.</summary>
public sealed partial class FUIGoldSceneMenuCtrl
{
    const int goldNum = 1;
    const float KillTweenTime = 0.2f;

    readonly CoinBurst coins;

    static FUIGoldSceneMenuCtrl() => Runtime.ResetAfterEachRun(() => ins = null!);

    public FUIGoldSceneMenuCtrl(UI_Panel_Game panel)
    {
        ins = this;
        this.panel = panel;
        coins = new CoinBurst(panel);
        Hub.totalGoldNum = Hub.GameOverGetGold = 0;
        DataManager.dataEvent += getDataMessage;
        PauseButton.Clicked.Add(onPauseBtnClick);
        KillBar.Visible = GrenadeButton.m_n31.Visible = GrenadeButton.Touchable = BuffIcons.Visible = false;

        // Nothing can hurt the car.
        HealthBar.Visible = Heart.Visible = false;
        Clock.Visible = SecondsLeft.IsCounter = GoldText.IsCounter = true;
        init();
    }

    /// <summary>The HUD that was made last.</summary>
    public static FUIGoldSceneMenuCtrl ins { get; private set; } = null!;

    public UI_Panel_Game panel { get; }

    static DataManager Hub => DataManager.dataManagerSingleton;

    Group Clock => panel.m_n37;

    TextField SecondsLeft => panel.m_n36;

    TextField GoldText => panel.m_getGold;

    Button PauseButton => panel.m_n21;

    Transition GoldPulse => panel.m_t1;

    ProgressBar HealthBar => panel.m_n23;

    Widget Heart => panel.m_n22;

    UI_ProgressBar5_enemyNum KillBar => panel.m_n33;

    UI_Component69_ShouLei GrenadeButton => panel.m_n30;

    WidgetList BuffIcons => panel.m_n19;

    public void init() => updateGoldNum(0);

    public void updateGoldNum(int value) => GoldText.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the time cut off after its hundredths.</summary>
    public void setCountDownTime(float seconds) =>
        SecondsLeft.Text = ((int)(seconds * 100) / 100f).ToString(CultureInfo.InvariantCulture);

    public void startFlyGold(SceneObject enemy) =>
        coins.Launch(GoldSceneGameManager.Instance.car.camera, enemy.Position, goldNum);

    public void updateMissionNum(int value)
    {
        KillBar.m_t0.Play();
        KillBar.TweenValue(value, KillTweenTime);
    }

    public void setMissionMin(int min) => KillBar.Value = min;

    public void setMissionMax(int max) => KillBar.Max = max;

    /// <summary>Opens the settings without stopping the run.</summary>
    public static void onSettingBtnClick() => _ = new Panels.FUISettingPanelCtl(
        FUIManager.Instance.Register(UI_Panel_Setting.URL, UI_Panel_Setting.CreateInstance()), isLobby: false);

    public void destorySelf()
    {
        coins.Dispose();
        DataManager.dataEvent -= getDataMessage;
        panel.Dispose();
    }

    static void onPauseBtnClick() => PauseMenu.Open();
}
