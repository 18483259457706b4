using Holdout.Engine.Widgets;
using Holdout.Game.Panels;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The pop-ups behind the lobby's buttons.
public sealed partial class FUILobbyCtrl
{
    const int SignInOrder = 101;

    /// <summary>The gold pop-up that was opened last.</summary>
    public FuiAddGoldPanelCtl? addGoldPanelCtrl { get; private set; }

    /// <summary>The wheel that was opened last.</summary>
    public FUIDialPanelCtl? dialPanelCtl { get; private set; }

    public void onAddGoldBtnClick() => addGoldPanelCtrl = new FuiAddGoldPanelCtl(OpenPopup(UI_Panel_AddGold.CreateInstance()));

    public void onAddEnergyBtnClick() => _ = new FUIAddEnergyPanelCtl(OpenPopup(UI_Panel_AddEnergy.CreateInstance()));

    public void onSignBtnClick() => OpenSignIn();

    public void showPointerPos() => dialPanelCtl?.showPointerPos();

    /// <summary>Disposes a pop-up and brings the hero and the partners back.</summary>
    public void init(Widget panel)
    {
        panel.Dispose();
        ShowModels();
    }

    public void closePopup()
    {
        TabBar.m_c1.SelectedIndex = (int)LobbyTab.Shop;
        ShadeExit.Play();
        Shade.Visible = false;
    }

    /// <summary>Hides the hero and puts a pop-up on top. It is closed with <see cref="init"/>.</summary>
    T OpenPopup<T>(T popup) where T : Container
    {
        HideHero();
        return popup.ShowFullScreen();
    }

    void onSettingBtnClick() => _ = new FUISettingPanelCtl(OpenPopup(UI_Panel_Setting.CreateInstance()), isLobby: true);

    UI_Component39_sevenSign OpenSignIn()
    {
        showPartnerModel(false);
        var popup = OpenPopup(UI_Component39_sevenSign.CreateInstance());
        popup.SortingOrder = SignInOrder;
        _ = new FUISevenDayLogin(popup);
        return popup;
    }

    void onDialClick()
    {
        Profile.PassLvNum = 0;
        dialPanelCtl = new FUIDialPanelCtl(FUIManager.Instance.Register(UI_Panel_Dial.URL, UI_Panel_Dial.CreateInstance()));
    }

    void OnWheelEvent(string eventName)
    {
        if (eventName != FUIDialPanelCtl.CloseMenuEvent)
            return;

        goldSceneBackLobby();
        inLobbyAni();
    }
}
