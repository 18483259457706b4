/*
 * Attaches the lobby's click handlers and notes each pair in boundButtons, so that they can be
 * taken off again. Both entrances bind once their buttons are at rest, and exsitLobbyAni clears.
 */
using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

// The buttons that answer from the end of an entrance until the lobby leaves.
public sealed partial class FUILobbyCtrl
{
    readonly List<(Widget Button, Action Handler)> boundButtons = [];

    public void addBtnClickCallBack()
    {
        // Without this, a second entrance would attach the handlers twice and one click would act
        // twice.
        ClearBtnClickEvent();
        foreach (var tab in Enum.GetValues<LobbyTab>())
            Bind(TabButton(tab), () => onButtomBtnClick(tab));

        Bind(AddGoldButton, onAddGoldBtnClick);
        Bind(AddEnergyButton, onAddEnergyBtnClick);
        Bind(SettingsButton, onSettingBtnClick);
        Bind(SignInButton, onSignBtnClick);
        Bind(lvCom, onLvClick);
        Bind(IncomeButton, GetOnlineAwardClick);
        Bind(WheelButton, onDialClick);
    }

    public void ClearBtnClickEvent()
    {
        foreach (var (button, handler) in boundButtons)
            button.Clicked.Remove(handler);
        boundButtons.Clear();
    }

    void Bind(Widget button, Action handler)
    {
        button.Clicked.Add(handler);
        // Remove needs the very delegate that was added, and a tab's lambda is kept nowhere else.
        boundButtons.Add((button, handler));
    }
}
