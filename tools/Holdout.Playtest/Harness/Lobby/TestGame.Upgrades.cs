using Holdout.Engine.Widgets;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// The gun, partner and talent pages, by pointer events. GunStanding and PartnerStanding tell which steps would succeed.
public sealed partial class TestGame
{
    const float PageSettles = 0.3f;

    public UI_Component75_GunWeapon GunPage => Arsenal.m_GunWepaonPanel;
    public UI_Component76_Partner PartnerPage => Arsenal.m_PartnerPanel;
    public FUIPlayerPropertyCtl TalentPage => FUIPlayerPropertyCtl.Instance;

    static UI_Component24_BaobaoMenu Arsenal => FUILobbyCtrl.Arsenal;

    public UI_Component25_WeaponItem GunCell(int gunId) =>
        (UI_Component25_WeaponItem)GunPage.m_n127.Children[GunStanding.All.ToList().IndexOf(new(gunId))];

    /// <summary>Opens the gun page if need be, scrolls to the gun and clicks it.</summary>
    public void ChooseGun(int gunId)
    {
        OpenArsenal(GunPage, Arsenal.m_n136);
        var (rack, cell) = (GunPage.m_n127, GunCell(gunId));
        for (var turns = 0; turns < 20 && Ui.WidgetAt(cell.Center) is var hit && !cell.Contains(hit); turns++)
        {
            Scroll(rack.Center, Math.Sign(rack.Center.Y - cell.Center.Y));
            RunFor(PageSettles);
        }

        Click(cell);
    }

    public void EquipGun(int gunId)
    {
        ChooseGun(gunId);
        Click(GunPage.m_btn_equip);
    }

    /// <summary>Presses the level-up or the order-up, whichever shows. A gun that rises is also equipped.</summary>
    public void UpgradeGun(int gunId)
    {
        ChooseGun(gunId);
        PressStep(GunPage.m_btn_upgrade.IsOnScreen ? GunPage.m_btn_upgrade : GunPage.m_btn_order);
    }

    public void UnlockGun(int gunId)
    {
        ChooseGun(gunId);
        Click(GunPage.m_btn_unlock);
    }

    /// <summary>Opens the partner page if need be, and turns the partner to the middle.</summary>
    public void ChoosePartner(int partnerId)
    {
        OpenArsenal(PartnerPage, Arsenal.m_n137);
        var steps = PartnerStanding.All.ToList().IndexOf(new(partnerId)) + 1 - Lobby.fuiPartnerPanelCtl.choiceItemId;
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            Click(steps > 0 ? PartnerPage.m_right : PartnerPage.m_left);
            RunFor(PageSettles);
        }
    }

    /// <summary>Takes the partner into the team, or out of it.</summary>
    public void TogglePartner(int partnerId)
    {
        ChoosePartner(partnerId);
        Click(PartnerPage.m_btn_equipe);
    }

    /// <summary>Presses the level-up or the order-up, whichever shows.</summary>
    public void UpgradePartner(int partnerId)
    {
        ChoosePartner(partnerId);
        PressStep(PartnerPage.m_Upgrade.IsOnScreen ? PartnerPage.m_Upgrade : PartnerPage.m_btn_upAttribute);
    }

    /// <summary>Raises the partner a level, or an order when one is due. A level-up that ends an order hides the order-up
    /// button until the page is opened again.</summary>
    public void RaisePartner(int partnerId)
    {
        ChoosePartner(partnerId);
        if (new PartnerStanding(partnerId).NeedsOrder && !PartnerPage.m_Upgrade.IsOnScreen)
            OpenTab(LobbyTab.Home);
        UpgradePartner(partnerId);
    }

    public void UpgradePartnerSkill(int partnerId)
    {
        ChoosePartner(partnerId);
        Click(PartnerPage.m_btn_spUp);
    }

    /// <summary>Presses the unlock button. The lobby's pop-up for a new partner is left open.</summary>
    public void UnlockPartner(int partnerId)
    {
        ChoosePartner(partnerId);
        Click(PartnerPage.m_btn_equipeGC.IsOnScreen ? PartnerPage.m_btn_equipeGC : PartnerPage.m_btn_unlock);
    }

    /// <summary>Opens the talent page if need be, buys a level, sits through the roulette and closes its result.</summary>
    public void UpgradeTalent()
    {
        GoToTab(LobbyTab.Talents);

        Click(TalentPage.UpgradeButton);
        if (TalentPage.IsSpinning)
            ClickWhenReady(TalentPage.OkButton);
    }

    void OpenArsenal(Widget half, Button itsSwitch)
    {
        GoToTab(LobbyTab.Arsenal);
        if (half.IsOnScreen)
            return;

        Click(itsSwitch);
        RunFor(PageSettles);
    }

    void PressStep(Button step)
    {
        Click(step);
        if (Ui.Children.OfType<UI_Component96_upOrder>().FirstOrDefault() is not { } popup)
            return;

        RunFor(PageSettles);
        Click(popup.m_n8.m_n7);
        RunUntil(() => popup.IsDisposed);
    }
}
