/*
 * Drives a battle from its opening lines to the result. The constructor hooks the HUD up to the
 * hero's events and then starts the dialogue, whose end leads through the tip or the offer to the
 * fight. During play getDataMessage reacts to kills, revival and the result, on top of what
 * HudCtrl does with the same message. A result and a return to the lobby both go through TearDown,
 * which undoes the subscriptions and stops what runs outside the panel.
 */
using System.Globalization;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The HUD of one battle. It opens the battle, follows the battle channel, and hands over to a result panel.</summary>
public sealed partial class FUIGameMenuCtrl : HudCtrl, IBattleHud
{
    const int goldNum = 3;
    const float HealthTweenTime = 0.1f;

    /// <summary>
    /// Field initialisers run before the base constructor, so the player must exist before a HUD is
    /// made. Holding on to the entity lets TearDown unsubscribe from the very one that was
    /// subscribed to.
    /// </summary>
    readonly Entity heroEntity = Hero.playerEntity;

    /// <summary>Noted at the start, because a win moves the profile on to the next stage.</summary>
    readonly int stage = Profile.choiceGameLv;

    static FUIGameMenuCtrl() => Runtime.ResetAfterEachRun(() => gameMenuSingtion = null!);

    public FUIGameMenuCtrl(UI_Panel_Game uIGameMenu)
        : base(uIGameMenu)
    {
        BattleLinks.Hud = gameMenuSingtion = this;
        heroEntity.hpValueChanged += playerHpChange;
        Hero.playerEvent += getPlayerEvent;
        Profile.playGameCount++;
        Profile.battleNum++;

        PauseButton.Clicked.Add(onPauseBtnClick);
        PauseButton.Visible = false;
        GrenadeButton.Clicked.Add(BtnThrowBomb);
        // The battle opens with a cooldown, so the first volley has to wait ten seconds.
        StartCooldown();
        ShowHealth();
        KillBar.TitleType = ProgressTitle.Percent;
        KillBar.m_n5.Text = "";
        setMissionMin(0);
        setMissionMax(Profile.GetCurrentCustomsInfo()!.totalMonster);
        // This has to come last: without opening lines the action runs at once, inside this
        // constructor.
        showTalkPanel(DialogueDataTabel.Opening, showPlayModeTip);
    }

    /// <summary>The HUD that was made last.</summary>
    public static FUIGameMenuCtrl gameMenuSingtion { get; private set; } = null!;

    static Player Hero => PlayerManager.Instance.player;
    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUINewPlayerGuideCtl Guide => FUILobbyCtrl.Instance.newPlayerGuideCtl;

    Transition HealthShake => panel.m_t2;
    Transition HitFlash => panel.m_t3;

    public void startFlyGold(SceneObject enemy) => Coins.Launch(CameraCtl.Instance.mainCamera, enemy.Position, goldNum);

    public void AddBuffIcon(Widget icon) => BuffIcons.AddChild(icon);

    public static void createAttackRangeImage() =>
        Assets.Load<SceneObject>("Prefabs/AtackRange").Clone().Add<PlayerAttackRange>().init();

    public void DisablePause()
    {
        PauseButton.Touchable = false;
        PauseButton.Greyed = true;
    }

    protected override void getDataMessage(DataEventType name, object? data)
    {
        base.getDataMessage(name, data);
        switch (name)
        {
            case DataEventType.enemyDead:
                updateMissionNum((int)data!);
                break;
            case DataEventType.recoverGame:
                StartCooldown();
                break;
            // A win is settled only after its closing lines; other data, null included, counts as
            // a loss.
            case DataEventType.showResultPanel when data is (int)DataManager.Won:
                showTalkPanel(DialogueDataTabel.Closing, () => initGame(DataManager.Won));
                break;
            case DataEventType.showResultPanel:
                initGame(DataManager.Lost);
                break;
        }
    }

    protected override void SetShown(bool isShown)
    {
        base.SetShown(isShown);
        // Left on screen, the joystick could still steer the hero during the revive offer.
        u_JoyStick?.Visible = isShown;
    }

    protected override void TearDown()
    {
        heroEntity.hpValueChanged -= playerHpChange;
        Hero.playerEvent -= getPlayerEvent;
        BattleLinks.Hud = null;

        // The trial buttons' tweens go with the panel, and will not end the trial themselves.
        TryManager.Instance.trying = false;
        StopGrenades();
        u_JoyStick?.Dispose();
        base.TearDown();
    }

    static void onPauseBtnClick()
    {
        Hub.updateData(DataEventType.gameSetting);
        PauseMenu.Open();
    }

    /// <summary>
    /// The bar follows the entity's own Hp, not the blood argument. Only negative damage is a hit:
    /// -15 shakes the bar, while 0 or 15 just moves it.
    /// </summary>
    void playerHpChange(int blood, int damage)
    {
        HealthBar.TweenValue(heroEntity.Hp, HealthTweenTime);
        if (damage >= 0)
            return;

        HealthShake.Play();
        // A flash that is running is left to finish, while the shake is played at each hit.
        if (!HitFlash.IsPlaying)
            HitFlash.Play();
    }

    /// <summary>Ends the battle with a result panel.</summary>
    void initGame(int result)
    {
        heroEntity.RemoveAllBuff();
        Hub.saveResultGoldNum();
        // Unsubscribes before the result panel opens, so no further message reaches this HUD.
        TearDown();
        CameraCtl.Instance.CameraShake();
        if (result == DataManager.Won)
        {
            ShowVictory();
            return;
        }

        AnalyticsManager.Instance.FailLevel(stage.ToString(CultureInfo.InvariantCulture));
        AnalyticsManager.Instance.level_Failure(stage);
        _ = new FUIFailedSettleaccountsCtrl(UI_Failed.CreateInstance().ShowFullScreen());
    }
}
