using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Puts up the gold run's HUD and result for its manager, and leads from either back to the lobby.</summary>
public sealed class GoldRunScreens : Component, IGoldRunScreens
{
    FUIGoldSceneMenuCtrl fUIGoldSceneMenuCtrl = null!;

    /// <summary>Swaps the road for the scene of the latest stage, and then brings the lobby back.</summary>
    /// <param name="panel">The result or the pause menu that the player leaves by.</param>
    /// <param name="beforeLobby">Runs when that scene is ready.</param>
    /// <param name="afterLobby">Runs once the lobby has begun its entrance.</param>
    public static void ReturnToLobby(Widget panel, Action? beforeLobby = null, Action? afterLobby = null)
    {
        GoldSceneGameManager.Instance.car.camera.Object.IsActive = false;
        CameraCtl.Instance.isGoldModel = false;
        CameraCtl.Instance.Object.IsActive = true;
        LoadingSceneCtrl.Instance.StartLoadScene(CustomsPassDataTable.Instance.dic[PlayerInfo.Instance.customsPass].sceneId, () =>
        {
            ReleasePools();
            beforeLobby?.Invoke();
            FUILobbyCtrl.Instance.goldSceneBackLobby();
            FUILobbyCtrl.Instance.init(panel);
            FUILobbyCtrl.Instance.inLobbyAni();
            ClearRunAway();
            afterLobby?.Invoke();
            GameTime.Scale = 1;
        });
    }

    public static void ReleasePools()
    {
        ObjectPoolManager.Instance.ReleasePool();
        EnemyPool.Instance.ReleasePool();
    }

    public void bornGamePanel()
    {
        FUILobbyCtrl.uiLobby.Visible = false;
        var panel = UI_Panel_Game.CreateInstance().ShowFullScreen();
        panel.Name = UI_Panel_Game.URL;
        fUIGoldSceneMenuCtrl = new FUIGoldSceneMenuCtrl(panel);
    }

    public void setCountDownTime(float seconds) => fUIGoldSceneMenuCtrl.setCountDownTime(seconds);

    public void startFlyGold(SceneObject enemy) => fUIGoldSceneMenuCtrl.startFlyGold(enemy);

    public void ShowResult()
    {
        fUIGoldSceneMenuCtrl.destorySelf();
        BattleLinks.GoldRun = null;
        var panel = UI_Victory.CreateInstance().ShowFullScreen();
        _ = new FUIGoldSceneResult(panel);
        panel.m_t1.Play(() => panel.m_n1.Play());
    }

    protected override void OnCreated() => BattleLinks.GoldRun = this;

    protected override void OnDestroyed() => BattleLinks.GoldRun = null;

    static void ClearRunAway()
    {
        MySceneMgr.Instance.HideScene();
        EnemyManager.Instance.GameOver();
        FUIGoldSceneMenuCtrl.ins.destorySelf();
        GoldSceneGameManager.Instance.destoryJoystick();
        MyGameManager.instance.settingPauseGame = false;
    }
}
