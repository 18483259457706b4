/*
 * Brings the app up in two steps. OnCreated publishes the instance and sets engine options, then
 * OnStarted runs StartUp, which loads the balance tables, adds the managers, creates the player
 * and starts the loading screen. Later steps use what earlier ones set up, so the order matters.
 */
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Game.Platform;
using Holdout.Game.Ui;

namespace Holdout.Game.Battle;

// The fixed order in which the app comes up.
public sealed partial class MyGameManager
{
    const int FallbackVibrateAmplitude = 120;
    const long FallbackVibrateDuration = 40;

    /// <summary>The strength of the light haptic.</summary>
    public int VibrateAmplitude = 40;

    /// <summary>The length of the light haptic, in milliseconds.</summary>
    public long VibrateDuration = 20;

    public bool isInitSuccess { get; private set; }

    public void LoadConfigDataTable() => BalanceTables.LoadAll();

    protected override void OnCreated()
    {
        instance = this;
        CoreLinks.LanguageLoader = this;
        (Debuger.EnableStack, Debuger.EnableTime, Debuger.EnableSave) = (true, false, false);
        App.TargetFrameRate = 60;
        Object.Add<ExceptionHandler>();
        BuffManager.Instance.Init();
    }

    protected override void OnStarted()
    {
        // If a step throws, isInitSuccess stays false, so Save writes nothing over the player's
        // files.
        try
        {
            StartUp();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            App.Fail($"The game's content could not be loaded. {exception.Message}");
        }
    }

    void StartUp()
    {
        CalveroMobile.InitializeSdk();
        CalveroMobile.withLogDebug(true);
        LoadConfigDataTable();

        Object.Add<MyTools>();
        Object.Add<MissionManager>();
        Object.Add<AchievementManager>();
        Object.Add<TobrinSDKManager>();

        // The hero's Entity reads the equipped gun and the talents, so these come before
        // GeneratePlayer below.
        WeaponInfo.Instance.Init();
        PartnerInfo.Instance.Init();
        PlayerPropertyInfo.Instance.Init();
        SetUpHaptics();

        // These two sit on the object that carries hero and partners, not on this one.
        MainWeponPos.Add<PartnerManager>();
        MainWeponPos.Add<PlayerManager>();

        DataManager.dataEvent += getDataChangeEvent;
        Object.Add<RandomSkillManager>();
        Object.Add<DevelopmentKeys>();
        audioManager = new AudioManager();
        PlayerManager.Instance.GeneratePlayer();
        Object.Add<OnlineRewardManager>();

        LoadingSceneCtrl.Instance.ChangeLoadingInfo();
        LoadingSceneCtrl.Instance.StartGameLoading();
        // LoadingSceneCtrl holds its start-up bar at 100 until this is set. It also lets Save run,
        // which needs the OnlineRewardManager added above.
        isInitSuccess = true;

        UiRoot.Current.ButtonSound.Url = "ui://Package1/button_click_sound";
        UiRoot.Current.ButtonSound.IsEnabled = true;
        CalveroMobile._LoadInterstitialAd();
    }

    void SetUpHaptics()
    {
        // Zero or a negative value falls back: 0 becomes 120, while 40 stays 40.
        VibrateAmplitude = VibrateAmplitude > 0 ? VibrateAmplitude : FallbackVibrateAmplitude;
        VibrateDuration = VibrateDuration > 0 ? VibrateDuration : FallbackVibrateDuration;
        Haptics.SetLightImpact(VibrateDuration, VibrateAmplitude);
    }
}
