/*
 * Adds the gun panel and the partner panel under the Arsenal tab and keeps their controllers,
 * which the guide's lessons read; both are null until AddArsenalPages has run.
 */
using Holdout.Game.Panels;
using Package1;

namespace Holdout.Game.Screens;

// The page of guns and partners.
public sealed partial class FUILobbyCtrl
{
    public FUIWeaponPanelCtl fuiWeaponPanelCtl { get; private set; } = null!;
    public FUIPartnerPanelCtl fuiPartnerPanelCtl { get; private set; } = null!;

    public static UI_Component24_BaobaoMenu Arsenal => Page<UI_Component24_BaobaoMenu>(LobbyTab.Arsenal);

    void AddArsenalPages()
    {
        fuiWeaponPanelCtl = AddPage(LobbyTab.Arsenal, new FUIWeaponPanelCtl(uiLobby));
        fuiPartnerPanelCtl = AddPage(LobbyTab.Arsenal, new FUIPartnerPanelCtl(uiLobby));
    }
}
