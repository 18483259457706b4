using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    /// <summary>The seconds in which a page slides into view.</summary>
    const float TabSettles = 0.7f;

    /// <summary>
    /// A returning player on the lobby's home page: past the guide, signed in today, and owning what their level unlocks.
    /// </summary>
    /// <param name="stage">The stage reached, which is also the player's level.</param>
    /// <param name="prepare">Changes that profile before the lobby is built; it may bring pop-ups back.</param>
    public static TestGame InLobby(int stage = 1, Action? prepare = null, TestSetup? setup = null) => Empty(setup).Then(game =>
    {
        game.loadsStartScene = true;
        var builder = game.StartWithoutLobby();

        BecomeReturningPlayer(stage);
        prepare?.Invoke();
        game.Hero.UpdatePlayerProperty();

        BattleLinks.LobbyBuilder = builder;
        MyGameManager.instance.ShowLobbyPanel();
        game.WaitForLobby();
    });

    /// <summary>Plays until the lobby is on screen and has finished its entrance, pop-ups or not.</summary>
    public void WaitForLobby() => RunUntil(() => Shows<UI_Panel_Lobby>() && FUILobbyCtrl.uiLobby is
    {
        m_n141.Visible: false, m_t2.IsPlaying: false, m_n74: { Visible: true, m_t2.IsPlaying: false },
    });

    /// <summary>Restarts after some time away, and clears the way to the lobby's home page.</summary>
    public void ComeBack(TimeSpan away = default)
    {
        Restart(away);
        WaitForLobby();
        DismissGreetings();
    }

    /// <summary>Clicks a tab and gives its page the time to come to rest.</summary>
    public void OpenTab(LobbyTab tab)
    {
        ClickWhenReady(FUILobbyCtrl.TabButton(tab));
        RunFor(TabSettles);
    }

    /// <summary>Goes through the settings and the language picker, and waits for the lobby to be back.</summary>
    public void SwitchLanguage(LanguageType language)
    {
        ClickWhenReady(FUILobbyCtrl.SettingsButton);
        ClickWhenReady(WaitFor<UI_Component40_settingPopup>().m_Open_SelectLanguage);
        ClickWhenReady(WaitFor<UI_Component115_SelectLanguage>().m_list.Children[(int)language]);
        WaitForLobby();
    }

    /// <summary>Presses the HUD's pause button, and waits for the menu to open.</summary>
    public UI_Component40_settingPopup Pause()
    {
        ClickWhenReady(Find<UI_Panel_Game>().m_n21);
        RunUntil(() => !Find<UI_Panel_Setting>().m_t0.IsPlaying);
        return Find<UI_Component40_settingPopup>();
    }

    /// <summary>Opens a tab, unless it is the current one.</summary>
    void GoToTab(LobbyTab tab)
    {
        if (FUILobbyCtrl.CurrentTab != tab)
            OpenTab(tab);
    }

    /// <summary>Starts the managers and loads the profile, and hands over what would have built the lobby.</summary>
    ILobbyBuilder? StartWithoutLobby()
    {
        SceneLoader.Load(0);
        var builder = BattleLinks.LobbyBuilder;
        BattleLinks.LobbyBuilder = null;
        Step();
        return builder;
    }

    static void BecomeReturningPlayer(int stage)
    {
        var player = PlayerInfo.Instance;
        player.level = player.ChoiceGameLv = stage;
        foreach (var lesson in player.isShowNewPlayerGuideDic.Keys.ToList())
            player.isShowNewPlayerGuideDic[lesson] = true;

        player.todayIsSign = true;
        player.signData = TimeTools.ToText(App.LocalNow);
        WeaponInfo.Instance.LevelUpUnlockWeapon();
        PartnerInfo.Instance.LevelUpUnlockPartner();
    }
}
