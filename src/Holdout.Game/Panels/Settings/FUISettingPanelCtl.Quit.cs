/*
 * Handles the quit button of the pause menu. A gold run returns through its own screen helper,
 * while a battle closes the panel, passes the interstitial gate and only then is torn down in
 * QuitBattle.
 */
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

// Leaving for the lobby without a result: nothing is won, and the energy stays spent.
public sealed partial class FUISettingPanelCtl
{
    void onQuitBtnClick()
    {
        if (CameraCtl.Instance.isGoldModel)
        {
            panel.CloseOnce(panel.m_t0, () => GoldRunScreens.ReturnToLobby(panel));
            return;
        }

        Player.InstanceOrNull?.playerEntity.RemoveAllBuff();
        if (MyGameManager.instance.isGame)
            panel.CloseOnce(panel.m_t0, () => InterstitialGate.Pass(QuitBattle));
    }

    void QuitBattle()
    {
        // Time scale and pause flag are global, so they are put back before the battle ends and
        // the lobby takes over.
        Unpause();
        EnemyManager.Instance.GameOver();
        Lobby.init(panel);
        Lobby.goldSceneBackLobby();
        Lobby.inLobbyAni();
        MySceneMgr.Instance.HideScene();
        DataManager.dataManagerSingleton.backLobby();
        FUIManager.Instance.Remove(UI_Panel_Game.URL);
        FUIManager.Instance.Remove(DataManager.ReviveScreen);
    }
}
