using System.Globalization;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The HUD of one battle. It opens the battle, follows the battle channel, and hands over to a result panel.</summary>
public sealed partial class FUIGameMenuCtrl : IBattleHud
{
    const int goldNum = 3;
    const float HealthTweenTime = 0.1f;
    const float KillTweenTime = 0.2f;

    readonly CoinBurst coins;
    readonly Entity heroEntity = Hero.playerEntity;

    /// <summary>Noted at the start, because a win moves the profile on to the next stage.</summary>
    readonly int stage = Profile.choiceGameLv;

    static FUIGameMenuCtrl() => Runtime.ResetAfterEachRun(() => gameMenuSingtion = null!);

    public FUIGameMenuCtrl(UI_Panel_Game uIGameMenu)
    {
        BattleLinks.Hud = gameMenuSingtion = this;
        panel = uIGameMenu;
        coins = new CoinBurst(panel);
        Hub.totalGoldNum = Hub.GameOverGetGold = 0;

        DataManager.dataEvent += getDataMessage;
        heroEntity.hpValueChanged += playerHpChange;
        Hero.playerEvent += getPlayerEvent;
        Profile.playGameCount++;
        Profile.battleNum++;

        PauseButton.Clicked.Add(onPauseBtnClick);
        PauseButton.Visible = false;
        GrenadeButton.Clicked.Add(BtnThrowBomb);
        init();
        StartCooldown();
        ShowHealth();
        KillBar.TitleType = ProgressTitle.Percent;
        KillBar.m_n5.Text = "";
        setMissionMin(0);
        setMissionMax(Profile.GetCurrentCustomsInfo()!.totalMonster);
        showTalkPanel(DialogueDataTabel.Opening, showPlayModeTip);
    }

    /// <summary>The HUD that was made last.</summary>
    public static FUIGameMenuCtrl gameMenuSingtion { get; private set; } = null!;

    public UI_Panel_Game panel { get; }

    public FUIPassSettleAccountsCtrl? fUIPassSettleAccountsCtrl { get; private set; }

    static Player Hero => PlayerManager.Instance.player;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUINewPlayerGuideCtl Guide => FUILobbyCtrl.Instance.newPlayerGuideCtl;
    static DataManager Hub => DataManager.dataManagerSingleton;

    ProgressBar HealthBar => panel.m_n23;
    UI_ProgressBar5_enemyNum KillBar => panel.m_n33;
    Button PauseButton => panel.m_n21;
    WidgetList BuffIcons => panel.m_n19;
    Transition GoldPulse => panel.m_t1;
    Transition HealthShake => panel.m_t2;
    Transition HitFlash => panel.m_t3;

    public void init() => updateGoldNum(0);

    public void updateGoldNum(int value) => panel.m_getGold.Text = value.ToString(CultureInfo.InvariantCulture);

    public void updateMissionNum(int value)
    {
        KillBar.m_t0.Play();
        KillBar.TweenValue(value, KillTweenTime);
    }

    public void setMissionMin(int min) => KillBar.Value = min;

    public void setMissionMax(int max) => KillBar.Max = max;

    public void startFlyGold(SceneObject enemy) => coins.Launch(CameraCtl.Instance.mainCamera, enemy.Position, goldNum);

    public void AddBuffIcon(Widget icon) => BuffIcons.AddChild(icon);

    /// <summary>Opens the settings as a registered screen, and lets the battle run on.</summary>
    public static void onSettingBtnClick() =>
        _ = new FUISettingPanelCtl(FUIManager.Instance.Register(UI_Panel_Setting.URL, UI_Panel_Setting.CreateInstance()), false);

    public static void createAttackRangeImage() =>
        Assets.Load<SceneObject>("Prefabs/AtackRange").Clone().Add<PlayerAttackRange>().init();

    public void DisablePause()
    {
        PauseButton.Touchable = false;
        PauseButton.Greyed = true;
    }

    static void onPauseBtnClick()
    {
        Hub.updateData(DataEventType.gameSetting);
        PauseMenu.Open();
    }

    void ShowHealth()
    {
        HealthBar.Max = heroEntity.InitHp;
        HealthBar.Value = heroEntity.Hp;
    }

    void playerHpChange(int blood, int damage)
    {
        HealthBar.TweenValue(heroEntity.Hp, HealthTweenTime);
        if (damage >= 0)
            return;

        HealthShake.Play();
        if (!HitFlash.IsPlaying)
            HitFlash.Play();
    }

    void getDataMessage(DataEventType name, object? data)
    {
        switch (name)
        {
            case DataEventType.enemyDead:
                updateMissionNum((int)data!);
                break;
            case DataEventType.gamePause:
                SetShown(false);
                _ = new FUIFightFailedCountDownCtrl(
                    FUIManager.Instance.Register(DataManager.ReviveScreen, UI_Panel_FightFailedCountDown.CreateInstance()));
                break;
            case DataEventType.recoverGame:
                ShowHealth();
                FUIManager.Instance.Remove(DataManager.ReviveScreen);
                SetShown(true);
                StartCooldown();
                break;
            case DataEventType.backLobby:
                Hub.totalGoldNum = 0;
                TearDown();
                break;
            case DataEventType.showResultPanel when data is (int)DataManager.Won:
                StopGrenades();
                SetShown(false);
                showTalkPanel(DialogueDataTabel.Closing, () => initGame(DataManager.Won));
                break;
            case DataEventType.showResultPanel:
                initGame(DataManager.Lost);
                break;
            case DataEventType.gameIn:
                init();
                ShowHealth();
                break;
            case DataEventType.playerBloodChange:
                GoldPulse.Play();
                break;
            case DataEventType.showAdvertisement:
                FUIManager.Instance.Remove(DataManager.ReviveScreen);
                break;
        }
    }

    void SetShown(bool isShown)
    {
        panel.Visible = isShown;
        u_JoyStick?.Visible = isShown;
    }

    /// <summary>Ends the battle with a result panel.</summary>
    void initGame(int result)
    {
        heroEntity.RemoveAllBuff();
        Hub.saveResultGoldNum();
        TearDown();
        CameraCtl.Instance.CameraShake();
        if (result == DataManager.Won)
        {
            fUIPassSettleAccountsCtrl = new FUIPassSettleAccountsCtrl(UI_Victory.CreateInstance().ShowFullScreen());
            return;
        }

        AnalyticsManager.Instance.FailLevel(stage.ToString(CultureInfo.InvariantCulture));
        AnalyticsManager.Instance.level_Failure(stage);
        _ = new FUIFailedSettleaccountsCtrl(UI_Failed.CreateInstance().ShowFullScreen());
    }

    void TearDown()
    {
        DataManager.dataEvent -= getDataMessage;
        heroEntity.hpValueChanged -= playerHpChange;
        Hero.playerEvent -= getPlayerEvent;
        BattleLinks.Hud = null;
        FUILobbyCtrl.Instance.fUIGameMenuCtrl = null;

        // The trial buttons' tweens go with the panel, and will not end the trial themselves.
        TryManager.Instance.trying = false;
        StopGrenades();
        coins.Dispose();
        u_JoyStick?.Dispose();
        FUIManager.Instance.Remove(UI_Panel_Game.URL);
        FUIManager.Instance.Remove(DataManager.ReviveScreen);
    }
}
