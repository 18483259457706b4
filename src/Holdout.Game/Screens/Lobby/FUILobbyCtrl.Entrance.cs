using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Game.Screens;

// The two ways on screen: the plain entrance, and the return from a battle with its gold.
public sealed partial class FUILobbyCtrl
{
    const int FoggyScene = 3;

    /// <summary>The lobby is on screen, and airdrops may come.</summary>
    public bool isInLobby;

    /// <summary>The buttons of the plain entrance have come to rest.</summary>
    public event Action? Entered;

    static int CurrentScene => Profile.GetCurrentCustomsInfo()!.sceneId;

    static bool HasGoldRunLeft => Profile.AreadyFreeGoldScene <= 0 || Profile.AreadyLookAdGoldScene <= 0;

    public void ShowStagePicture(string url) => StagePicture.Url = url;

    /// <summary>Makes the lobby visible and starts its music.</summary>
    public void goldSceneBackLobby()
    {
        uiLobby.Visible = true;
        AudioManager.audioManagerSingleton.StopBgAudio();
        AudioManager.audioManagerSingleton.PlayerBgAudio(AudioManager.LobbyMusic);
    }

    public void inLobbyAni()
    {
        BeginEntrance();
        ForgetTrials();
        TryManager.Instance.TryWeaponOver();
        bornLobbyPartnerModelAfterInLobby();

        SceneryEntrance.Play(() =>
        {
            OfferGoldRun();
            ShowStrip(() =>
            {
                OpenForPlay();
                ShowNews();
                RestartAirdrops();
            });
        });
        ButtonsEntrance.Play(() =>
        {
            addBtnClickCallBack();
            Entered?.Invoke();
        });
    }

    /// <summary>The way back from a battle, past the interstitial if one is due.</summary>
    public void updateGoldAni() => InterstitialGate.Pass(UpdateGOldAni2, reloadsAfterwards: true);

    public void UpdateGOldAni2()
    {
        BeginEntrance();
        UpdateDiamondText();
        UpdateEnergyText();
        lvCom.Visible = StripPlate.Visible = HeroHolder.Visible = false;
        ShowHero();

        SceneryEntrance.Play(() =>
        {
            MySceneMgr.Instance.HideScene();
            if (OfferGoldRun())
                ReportGoldRunOffer();
            RestartAirdrops();
            HomecomingCoins.Visible = true;
            HomecomingCoins.m_t0.Play(OnCoinsHome);
        });
        ButtonsEntrance.Play(() =>
        {
            addBtnClickCallBack();
            OpenForPlay();
            ShowLevelGained();
            ShowNews();
        });
    }

    public static void showSceneFogEffect(int sceneId, bool isShow)
    {
        if (sceneId == CurrentScene && sceneId == SceneLoader.ActiveIndex)
            World.Find<SceneLighting>()?.ShowsFog = isShow;
    }

    void BeginEntrance()
    {
        // The gold run ends with both entrances at once. The first must not open the lobby for play in the middle of the second.
        SceneryEntrance.Complete();
        ButtonsEntrance.Complete();
        StripEntrance.Complete();

        ShowCurrentStagePicture();
        showSceneFogEffect(FoggyScene, false);
        (isInLobby, isLeaving) = (true, false);
        TouchShield.Visible = true;
        GoldRunButton.Visible = false;
        TalentLock.Visible = Profile.level < TalentLevel;
    }

    void ShowCurrentStagePicture() => ShowStagePicture($"ui://Package1/Scene{CurrentScene}");

    static void ShowStrip(Action? onShown)
    {
        lvCom.Visible = StripPlate.Visible = true;
        StripEntrance.Play(onShown);
    }

    void OnCoinsHome()
    {
        checkGunPartnerRedPointState();
        CountGoldUp();
        HomecomingCoins.Visible = false;

        // A quick player has started the next battle by now, and the strip is on its way out.
        if (!isLeaving)
            ShowStrip(null);
    }

    void OpenForPlay()
    {
        TouchShield.Visible = false;
        StartButton.Visible = true;
        FadeHeroIn();
        showPartnerModel(true);
        addStartBtnEvent();
    }

    /// <summary>The pop-ups that wait for the player, and what their level has unlocked.</summary>
    void ShowNews()
    {
        // A new player's entrance ends behind the first battle, over which nothing may open.
        if (IsVisible)
        {
            showSevenDaySignPanel();
            ShowOffLinePanel();
            popupController();
        }

        WeaponInfo.Instance.LevelUpUnlockWeapon();
        PartnerInfo.Instance.LevelUpUnlockPartner();
    }

    bool OfferGoldRun()
    {
        GoldRunButton.Visible = Profile.level >= Constants.goldSceneLevelLimit && HasGoldRunLeft;
        if (GoldRunButton.Visible)
            GoldRunButton.Clicked.Set(onGoldSceneBtnClick);
        return GoldRunButton.Visible;
    }

    static void ReportGoldRunOffer()
    {
        if (Profile.AreadyFreeGoldScene <= 0)
            AnalyticsManager.Instance.goldscene_free_into();
        else
            AnalyticsManager.Instance.goldscene_video_into();
    }
}
