/*
 * Adapts the battle HUD to the gold run, hiding what the run has no use for and showing the clock.
 * GoldRunScreens creates it, passes on the time and the enemies that give coins, and ends it with
 * destorySelf. Data events go through the base class first; then a kill feeds the gold counter,
 * and a result tears the HUD down and opens the matching panel.
 */
using System.Globalization;
using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The gold run's HUD: the clock, the gold counter with the coins that fly into it, and the pause button.</summary>
public sealed class FUIGoldSceneMenuCtrl : HudCtrl
{
    const int goldNum = 1;

    /// <summary>
    /// The static reference would outlive the run, so it is dropped after each one.
    /// </summary>
    static FUIGoldSceneMenuCtrl() => Runtime.ResetAfterEachRun(() => ins = null!);

    public FUIGoldSceneMenuCtrl(UI_Panel_Game panel)
        : base(panel)
    {
        ins = this;
        PauseButton.Clicked.Add(onPauseBtnClick);
        // GrenadeFace is only a part of GrenadeControl; with the picture alone hidden, the control
        // could still take touches.
        KillBar.Visible = GrenadeFace.Visible = GrenadeControl.Touchable = BuffIcons.Visible = false;

        // Nothing can hurt the car.
        HealthBar.Visible = Heart.Visible = false;
        Clock.Visible = SecondsLeft.IsCounter = GoldText.IsCounter = true;
    }

    /// <summary>The HUD that was made last.</summary>
    public static FUIGoldSceneMenuCtrl ins { get; private set; } = null!;

    Group Clock => panel.m_n37;
    TextField SecondsLeft => panel.m_n36;
    Widget Heart => panel.m_n22;
    Group GrenadeFace => GrenadeControl.m_n31;

    /// <summary>Shows the time cut off after its hundredths.</summary>
    public void setCountDownTime(float seconds) =>
        SecondsLeft.Text = ((int)(seconds * 100) / 100f).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The coins start from the enemy's place as the car's camera sees it, since the main camera's
    /// object gives way to that one during the run.
    /// </summary>
    public void startFlyGold(SceneObject enemy) =>
        Coins.Launch(GoldSceneGameManager.Instance.car.camera, enemy.Position, goldNum);

    /// <summary>
    /// ShowResult calls this, and the way back to the lobby calls it again through ins, so it must
    /// bear a repeat. Removing a handler that is already gone does nothing.
    /// </summary>
    public void destorySelf()
    {
        Coins.Dispose();
        DataManager.dataEvent -= getDataMessage;
        panel.Dispose();
    }

    protected override void getDataMessage(DataEventType name, object? data)
    {
        base.getDataMessage(name, data);
        switch (name)
        {
            case DataEventType.goldSceneEnemyDead:
                GoldPulse.Play();
                updateGoldNum((int)data!);
                break;
            case DataEventType.showResultPanel:
                ShowBattleResult(isWon: data is (int)DataManager.Won);
                break;
        }
    }

    static void onPauseBtnClick() => PauseMenu.Open();

    void ShowBattleResult(bool isWon)
    {
        // Comes before the panels below, whose constructors read the hub's gold.
        Hub.saveResultGoldNum();
        TearDown();
        if (isWon)
        {
            GoldSceneGameManager.Instance.car.CameraShake();
            ShowVictory();
            return;
        }

        var defeat = FUIManager.Instance.Register(UI_Failed.URL, UI_Failed.CreateInstance());
        AnalyticsManager.Instance.FailLevel(PlayerInfo.Instance.choiceGameLv.ToString(CultureInfo.InvariantCulture));
        _ = new FUIFailedSettleaccountsCtrl(defeat);
    }
}
