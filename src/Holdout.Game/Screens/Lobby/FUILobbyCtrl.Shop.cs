/*
 * Opens the gold and energy pop-ups and leads to the achievements, using page controllers that
 * stay null until the lobby has built its pages.
 */
using Holdout.Game.Panels;
using Package1;

namespace Holdout.Game.Screens;

// The shop, the exchange pop-ups and the missions page.
public sealed partial class FUILobbyCtrl
{
    public FUIMissionPanelCtl missionPanelCtl { get; private set; } = null!;

    public FUIShopPanelCtl shopPanelCtl { get; private set; } = null!;

    /// <summary>The gold pop-up that was opened last.</summary>
    public FuiAddGoldPanelCtl? addGoldPanelCtrl { get; private set; }

    public void QuitShop() => shopPanelCtl?.Quit();

    public void onAddGoldBtnClick() => addGoldPanelCtrl = new FuiAddGoldPanelCtl(OpenPopup(UI_Panel_AddGold.CreateInstance()));

    public void onAddEnergyBtnClick() => _ = new FUIAddEnergyPanelCtl(OpenPopup(UI_Panel_AddEnergy.CreateInstance()));

    public void JumpToArcv()
    {
        // The tab goes first, so that the page is showing and its OnTabOpened has run.
        onButtomBtnClick(LobbyTab.Missions);
        missionPanelCtl.ShowAchievements();
    }
}
