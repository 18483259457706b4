/*
 * Creates the controllers of the tab pages once per lobby and lists them by tab, so that a tab
 * click can reset the pages it leaves and open those behind the new tab. A tab may own several
 * entries, as Arsenal does, or none, as Home.
 */
using Holdout.Game.Panels;

namespace Holdout.Game.Screens;

// The controllers of the pages behind the tabs.
public sealed partial class FUILobbyCtrl
{
    readonly List<(LobbyTab Tab, ILobbyPage Controller)> pages = [];

    public FUIMissionPanelCtl missionPanelCtl { get; private set; } = null!;
    public FUIWeaponPanelCtl fuiWeaponPanelCtl { get; private set; } = null!;
    public FUIPartnerPanelCtl fuiPartnerPanelCtl { get; private set; } = null!;
    public FUIShopPanelCtl shopPanelCtl { get; private set; } = null!;

    /// <summary>
    /// Does nothing before initAllPanel has run, as the property is null until then.
    /// </summary>
    public void QuitShop() => shopPanelCtl?.Quit();

    void initAllPanel()
    {
        initLvBar();
        PageContainer.Visible = false;
        missionPanelCtl = AddPage(LobbyTab.Missions, new FUIMissionPanelCtl(uiLobby));
        fuiWeaponPanelCtl = AddPage(LobbyTab.Arsenal, new FUIWeaponPanelCtl(uiLobby));
        fuiPartnerPanelCtl = AddPage(LobbyTab.Arsenal, new FUIPartnerPanelCtl(uiLobby));
        shopPanelCtl = AddPage(LobbyTab.Shop, new FUIShopPanelCtl(uiLobby));
        shopPanelCtl.UpdateData();
        AddPage(LobbyTab.Talents, new FUIPlayerPropertyCtl(uiLobby));
    }

    T AddPage<T>(LobbyTab tab, T controller) where T : ILobbyPage
    {
        pages.Add((tab, controller));
        return controller;
    }
}
