/*
 * Binds the settings panel to the player's profile and serves both the lobby and a paused game.
 * The constructor hooks up the buttons, shows the stored switches and picks the last row by
 * isLobby. Each switch click flips the widget first and stores the state that the widget then
 * reports. Leaving through back or continue lifts the pause, and leaving through quit takes the
 * path in onQuitBtnClick.
 */
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The settings of the lobby, which are also the pause menu of a battle and of the gold run.</summary>
public sealed partial class FUISettingPanelCtl
{
    const int Off = 0;
    const int On = 1;

    readonly UI_Panel_Setting panel;

    public FUISettingPanelCtl(UI_Panel_Setting panel, bool isLobby)
    {
        this.panel = panel;
        CloseButton.Clicked.Add(onBackBtnClick);
        ContinueButton.Clicked.Add(onBackBtnClick);
        QuitButton.Clicked.Add(onQuitBtnClick);
        SoundSwitch.Clicked.Add(onSoundBtnClick);
        MusicSwitch.Clicked.Add(onMusicBtnClick);
        ShakeSwitch.Clicked.Add(onShakeBtnClick);
        init();

        // The last row is the language in the lobby, and the two buttons in a battle.
        ContinueButton.Visible = QuitButton.Visible = !isLobby;
        // An invisible row is not relied on to block clicks: the button's touch is switched
        // together with the row.
        LanguageRow.Visible = LanguageButton.Touchable = isLobby;
        if (isLobby)
            LanguageButton.Clicked.Set(OpenLanguagePicker);
        else
            panel.m_n0.m_title.Text = UiRoot.Current.Packages.Strings!.Texts["settings.paused"];
    }

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    UI_Com_OnOff SoundSwitch => panel.m_n0.m_n21;
    UI_Com_OnOff MusicSwitch => panel.m_n0.m_n20;
    UI_Com_OnOff ShakeSwitch => panel.m_n0.m_n19;
    Button CloseButton => panel.m_n0.m_n23;
    Button ContinueButton => panel.m_n0.m_n26;
    Button QuitButton => panel.m_n0.m_n25;
    Button LanguageButton => panel.m_n0.m_Open_SelectLanguage;
    Group LanguageRow => LanguageButton.Group!;

    /// <summary>
    /// The page index of the switch's controller is the on/off state itself; no separate flag is
    /// kept in this class.
    /// </summary>
    static void Show(UI_Com_OnOff toggle, bool isOn) => toggle.m_c1.SelectedIndex = isOn ? On : Off;

    /// <summary>Throws a switch, and tells whether it is on now.</summary>
    static bool Flip(UI_Com_OnOff toggle)
    {
        // Anything but the On page counts as off, so a switch on page 0 goes to 1 and reports
        // true.
        var isOn = toggle.m_c1.SelectedIndex != On;
        Show(toggle, isOn);
        return isOn;
    }

    static void Unpause()
    {
        GameTime.Scale = 1;
        MyGameManager.instance.settingPauseGame = false;
    }

    void init()
    {
        Show(SoundSwitch, Profile.isPlaySound);
        Show(MusicSwitch, Profile.isPlayBGMusic);
        Show(ShakeSwitch, Profile.isPlayShake);
    }

    void onSoundBtnClick() => Profile.isPlaySound = Flip(SoundSwitch);

    void onShakeBtnClick() => Profile.isPlayShake = Flip(ShakeSwitch);

    /// <summary>
    /// Stores the new state first, then makes the running music follow it; the sound and shake
    /// switches only store theirs.
    /// </summary>
    void onMusicBtnClick()
    {
        Profile.isPlayBGMusic = Flip(MusicSwitch);
        if (Profile.isPlayBGMusic)
            AudioManager.audioManagerSingleton.ContinuePlayBgAudio();
        else
            AudioManager.audioManagerSingleton.PauseBgAudio();
    }

    /// <summary>
    /// The pause is lifted inside the callback of CloseOnce, not at the click, so the game stays
    /// paused until that callback runs.
    /// </summary>
    void onBackBtnClick() => panel.CloseOnce(panel.m_t0, () =>
    {
        Unpause();
        Lobby.init(panel);
    });

    /// <summary>
    /// The controller needs no field here, because the handlers it adds to the picker's buttons
    /// keep it alive.
    /// </summary>
    void OpenLanguagePicker() => _ = new FUISeclectLanguageCtl(UI_Panel_LanguagePanel.CreateInstance().ShowFullScreen(), panel);
}
