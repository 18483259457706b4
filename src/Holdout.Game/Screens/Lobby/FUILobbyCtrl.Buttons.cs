using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The buttons that answer from the end of an entrance until the lobby leaves.
public sealed partial class FUILobbyCtrl
{
    readonly List<(Widget Button, Action Handler)> boundButtons = [];

    static int TalentLevel => PlayerPropertyDataTable.Instance.OpenLevel;

    public void addBtnClickCallBack()
    {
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
        boundButtons.Add((button, handler));
    }

    void onSettingBtnClick() => _ = new FUISettingPanelCtl(OpenPopup(UI_Panel_Setting.CreateInstance()), isLobby: true);

    static void ClickLockProperty()
    {
        if (Profile.level >= TalentLevel)
            return;

        var isChinese = GameLanguage.Current == LanguageType.Chinese;
        ShowTipsManager.Instance.ShowTips(isChinese ? $"{TalentLevel}级后解锁!" : $"Unlock after level {TalentLevel}");
    }
}
