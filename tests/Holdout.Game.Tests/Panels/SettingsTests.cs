/*
 * Checks the settings popup in the lobby: the three switches and the choice of language.
 * OpenSettings opens the popup, Switches reads the saved flags, and the tests compare these with
 * the widgets, also after a restart or a language change that builds a new lobby.
 */
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Panels;

public sealed class SettingsTests
{
    static PlayerInfo Profile => PlayerInfo.Instance;

    [Fact]
    public void Each_switch_governs_its_own_setting_and_a_restart_keeps_them()
    {
        using var game = TestGame.InLobby();
        var box = OpenSettings(game);
        Assert.False(box.m_n25.IsOnScreen || box.m_n26.IsOnScreen);

        game.Click(box.m_n21);
        Assert.Equal((false, true, true), Switches());
        game.Click(box.m_n20);
        Assert.Equal((false, false, true), Switches());
        game.Click(box.m_n19);
        // The second press on m_n21 turns sound back on, so the restart must keep a mix of one
        // switch on and two off.
        game.Click(box.m_n21);
        Assert.Equal((true, false, false), Switches());

        game.Restart();
        game.WaitForLobby();
        box = OpenSettings(game);
        Assert.Equal([1, 0, 0], new[] { box.m_n21, box.m_n20, box.m_n19 }.Select(toggle => toggle.m_c1.SelectedIndex));
    }

    [Fact]
    public void The_lobby_works_in_each_language_and_the_one_it_replaced_is_gone()
    {
        using var game = TestGame.InLobby(stage: 6);
        (LanguageType, string)[] tour =
            [(LanguageType.Chinese, "战斗"), (LanguageType.ChineseTraditional, "戰鬥"), (LanguageType.English, "Battle")];

        foreach (var (language, homeTab) in tour)
        {
            // Holding on to the old lobby's label lets the test spend a coin after the switch: the
            // new label must follow, while the old one keeps its text.
            var oldGoldText = FUILobbyCtrl.GoldText;
            var oldGold = oldGoldText.Text;
            game.SwitchLanguage(language);
            Profile.Gold--;

            Assert.Contains(homeTab, game.Texts());
            Assert.Equal(($"{Profile.gold}", oldGold), (FUILobbyCtrl.GoldText.Text, oldGoldText.Text));
            Assert.Single(game.Ui.Children.OfType<UI_Panel_Lobby>());
            Assert.Equal((int)language, Profile.currentlangeuageType);
            // Home comes last because the start button is checked there.
            foreach (var tab in new[] { LobbyTab.Missions, LobbyTab.Arsenal, LobbyTab.Talents, LobbyTab.Shop, LobbyTab.Home })
                game.OpenTab(tab);
            Assert.True(game.CanClick(FUILobbyCtrl.StartButton));
        }
    }

    [Fact]
    public void Choosing_the_language_in_use_closes_both_pop_ups_and_shows_the_hero_again()
    {
        using var game = TestGame.InLobby();
        var lobby = game.Lobby;

        game.SwitchLanguage(LanguageType.English);

        // Choosing the current language must keep the same lobby object instead of building
        // another.
        Assert.Same(lobby, game.Lobby);
        Assert.False(game.Shows<UI_Panel_Setting>() || game.Shows<UI_Panel_LanguagePanel>());
        Assert.True(lobby.weaponModel!.IsActive);
    }

    static (bool Sound, bool Music, bool Vibration) Switches() =>
        (Profile.isPlaySound, Profile.isPlayBGMusic, Profile.isPlayShake);

    static UI_Component40_settingPopup OpenSettings(TestGame game)
    {
        game.Click(FUILobbyCtrl.SettingsButton);
        // Gives the popup time to open before its switches are clicked.
        game.RunFor(0.4f);
        return game.Find<UI_Component40_settingPopup>();
    }
}
