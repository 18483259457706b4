/*
 * Writes the chosen gun into the detail panel. updateChoiceWeaponData sets its texts, pictures,
 * values and prices, then turns the panel to the page for an owned gun, one built from shards, or
 * one locked in another way. updateOrderBtnState separately decides between the level-up and
 * order-up buttons. Choose runs both after storing the new id, since they take the gun from
 * Chosen.
 */
using System.Globalization;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// The chosen gun.
public sealed partial class FUIWeaponPanelCtl
{
    /// <summary>
    /// These are page indexes of m_c1, so they must follow the page order in the panel's design.
    /// </summary>
    const int OwnedPage = 0;
    const int ShardsPage = 1;
    const int LockedPage = 2;

    void updateChoiceWeaponData()
    {
        var gun = Chosen;
        panel.m_curName.Text = gun.Name;
        panel.m_curDescription.Text = gun.Description;
        ShowQuality(gun, panel.m_Quality, panel.m_QulityLevel);
        panel.m_curIcon.Url = gun.Icon;
        panel.m_equip.Url = UpgradeLook.EquippedMark;
        panel.m_equip.Visible = panel.m_btn_equip.IsSelected = gun.IsInUse;
        panel.m_suo.Visible = panel.m_mask.Visible = !gun.IsOwned;

        ShowValues(gun.Level, gun.Order);
        ShowPrices(gun);
        if (gun.IsOwned)
            panel.m_c1.SelectedIndex = OwnedPage;
        else
            ShowHowToGet(gun);
    }

    void ShowValues(GunWeaponDataTableItem level, GunWeaponOrderDataTableItem order)
    {
        // A '#' in the table text marks a line break: "a#b" is shown on two lines.
        FiringText.Text = GameLanguage.Pick(order.desc2, order.desc4, order.desc6).Replace('#', '\n');
        panel.m_lv.Text = $"{level.level}";
        panel.m_ATK.Text = $"{level.atack}";
        // The invariant culture prints a fraction such as 0.5 with a point, whatever the device's
        // region.
        panel.m_Attspd.Text = order.attSpe.ToString(CultureInfo.InvariantCulture);
        panel.m_Crit.Text = order.crit.ToString(CultureInfo.InvariantCulture);
        panel.m_CritDam.Text = order.critDmg.ToString(CultureInfo.InvariantCulture);
        panel.m_skillRange.Text = order.distance.ToString(CultureInfo.InvariantCulture);
        panel.m_btn_curOrder.ShowOrder(order.starLv);
    }

    void ShowPrices(GunStanding gun)
    {
        // The flag says whether the price can be met. A gun at its top counts as met, however
        // little gold there is.
        LevelPrice.ShowPrice(MyTools.getGoldFormat(gun.Level.upgradeGold), gun.IsAtTop || gun.HasGoldForLevel);
        OrderPrice.ShowPrice(MyTools.getGoldFormat(gun.Order.diamonds), gun.HasDiamondsForOrder);
    }

    void ShowHowToGet(GunStanding gun)
    {
        // pathway reads the chosen gun and not the parameter, so the two must be the same gun, as
        // they are when updateChoiceWeaponData calls.
        if (pathway != WeaponPathwayType.Syntheize)
        {
            panel.m_c1.SelectedIndex = LockedPage;
            panel.m_unlockByLvInfo.Text = gun.HowToGet;
            return;
        }

        panel.m_c1.SelectedIndex = ShardsPage;
        panel.m_unlockByDebrisInfo.Text = gun.HowToGet;
        panel.m_suiPianIcon.Url = UpgradeLook.Picture($"suipian_{gun.Id}");
        panel.m_progress.ShowShards(gun.Shards, gun.Base.debris);
        // The shard count is tested here, as onCheckIsUnlockWeapon looks only at the player's
        // level. Having exactly the needed number is enough.
        panel.m_btn_unlock.Enable(gun.Shards >= gun.Base.debris);
    }

    /// <summary>The level-up button lies over the order-up button, which waits greyed beneath it until an order is due.</summary>
    void updateOrderBtnState()
    {
        var needsOrder = Chosen.NeedsOrder;
        panel.m_btn_order.Enable(needsOrder);
        // Opening the order list hides its gleam. This lights it again at the next choice or
        // refill while an order is still due.
        OrderUpGleam.Visible = OrderListGleam.Visible = needsOrder;
        panel.m_btn_upgrade.Visible = !needsOrder;
    }
}
