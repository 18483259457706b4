/*
 * Pairs every language with a button of the picker's list by position, marks the one in use, and
 * on a click hands over to the lobby, drops the panel and changes the language. The constructor
 * does all the wiring, and the object then lives on through the handlers it has registered.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The language picker, which opens over the lobby's settings.</summary>
public sealed class FUISeclectLanguageCtl
{
    readonly UI_Panel_LanguagePanel panel;
    readonly UI_Panel_Setting settingPanel;

    public FUISeclectLanguageCtl(UI_Panel_LanguagePanel selectLanguage, UI_Panel_Setting settingPanel)
    {
        (panel, this.settingPanel) = (selectLanguage, settingPanel);
        Box.m_Close.Clicked.Add(panel.Dispose);
        foreach (var (language, button) in Buttons)
            button.Clicked.Add(() => Choose(language));
        updateImg();
    }

    UI_Component115_SelectLanguage Box => panel.m_n19;

    /// <summary>
    /// Zip matches by position, so the buttons must stand in the ascending order of the enum's
    /// values. A surplus on either side is dropped silently.
    /// </summary>
    IEnumerable<(LanguageType, Button)> Buttons => Enum.GetValues<LanguageType>().Zip(Box.m_list.Children.Cast<Button>());

    void updateImg()
    {
        foreach (var (language, button) in Buttons)
        {
            // Child 0 is the chosen look and child 1 the plain one; exactly one of them shows.
            var (chosenLook, plainLook) = (button.Children[0], button.Children[1]);
            chosenLook.Visible = language == GameLanguage.Current;
            plainLook.Visible = !chosenLook.Visible;
        }
    }

    void Choose(LanguageType language)
    {
        FUILobbyCtrl.Instance.init(settingPanel);
        panel.Dispose();
        MyGameManager.instance.ChangeLanguage(language);
    }
}
