/*
 * Takes the player out of the lobby by one of two ways. The start button leads through
 * onStartGame, exsitLobbyAni and showGameMenu to onSceneLoadSuccess, which sets up the HUD; the
 * gold run button hides the lobby at once and loads another scene. Both ways set isLeaving, which
 * keeps OnCoinsHome from bringing the strip back, until BeginEntrance resets it. onStartGame takes
 * its own handler off, so an entrance has to call addStartBtnEvent again.
 */
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// Leaving for a battle or the gold run.
public sealed partial class FUILobbyCtrl
{
    /// <summary>From the click that leaves the lobby until its next entrance.</summary>
    bool isLeaving;

    /// <summary>The HUD of the running battle.</summary>
    public FUIGameMenuCtrl? fUIGameMenuCtrl { get; set; }

    public void addStartBtnEvent() => StartButton.Clicked.Set(onStartGame);

    public void onSceneLoadSuccess()
    {
        DataManager.dataManagerSingleton.updateData(DataEventType.gameIn);
        fUIGameMenuCtrl = new FUIGameMenuCtrl(FUIManager.Instance.Register(UI_Panel_Game.URL, UI_Panel_Game.CreateInstance()));
        fUIGameMenuCtrl.updateMissionNum(0);
        MySceneMgr.Instance.ShowScene();
        showSceneFogEffect(FoggyScene, true);
    }

    public static void showScene() => MyGameManager.instance.Object.Parent?.Find("Scene/Scene")?.IsActive = true;

    static void ForgetTrials() => (WeaponInfo.Instance.TryGunId, PartnerInfo.Instance.tryPartnerId) = (0, 0);

    void onStartGame()
    {
        if (IsGreetingOpen)
            return;

        ShowPlayer.InstanceOrNull?.onDanceOver();
        if (Profile.energy < Constants.expendEnergy)
        {
            onAddEnergyBtnClick();
            return;
        }

        // Hidden apart from learning, because another lesson may be in view and Finish would leave
        // it there if Start was already learned.
        newPlayerGuideCtl.HideGuide();
        Profile.Learn(NewPlayerGuideStep.Start);
        StartButton.Clicked.Remove(onStartGame);
        exsitLobbyAni();
    }

    void exsitLobbyAni()
    {
        ClearBtnClickEvent();
        GoldRunButton.Clicked.Clear();
        StopAirdrops();
        isLeaving = true;
        ForgetTrials();
        TouchShield.Visible = true;

        // The strip leaves first, then scenery and buttons together. Only the end of the buttons'
        // animation leads on to the stage.
        StripEntrance.PlayReverse(() =>
        {
            lvCom.Visible = StripPlate.Visible = false;
            SceneryEntrance.PlayReverse();
            ButtonsEntrance.PlayReverse(() =>
            {
                // The energy is paid here, at the end of the way out; onStartGame has checked that
                // there is enough.
                Profile.Energy -= Constants.expendEnergy;
                showGameMenu();
            });
        });
    }

    /// <summary>Hides the lobby and loads the stage.</summary>
    void showGameMenu()
    {
        uiLobby.Visible = false;
        HideModels();
        MySceneMgr.Instance.GenerateScene(onSceneLoadSuccess);
        AnalyticsManager.Instance.StartLevel($"{Profile.choiceGameLv}");
    }

    void onGoldSceneBtnClick()
    {
        if (IsGreetingOpen)
            return;

        GoldRunButton.Clicked.Clear();
        newPlayerGuideCtl.Finish(NewPlayerGuideStep.GoldScene);
        // With both counters at 0, this run raises the free one to 1; the next raises the ad one
        // to 1, and after that the method stops here.
        if (!HasGoldRunLeft)
            return;

        isLeaving = true;
        uiLobby.Visible = false;
        if (Profile.AreadyFreeGoldScene <= 0)
            Profile.AreadyFreeGoldScene++;
        else
            Profile.AreadyLookAdGoldScene++;
        // The last scene in the list: with 5 scenes, index 4.
        LoadingSceneCtrl.Instance.StartLoadScene(SceneLoader.Count - 1, null);
    }
}
