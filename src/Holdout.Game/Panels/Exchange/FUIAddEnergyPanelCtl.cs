/*
 * Supplies the energy offer to the shared exchange flow: amounts, price and daily limits come from
 * one table row, and the counts already used come from the player's profile. The base class
 * decides when a grant is allowed, and the two grant methods here then raise the matching counter
 * and pay the energy.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The pop-up behind the energy counter's plus. The offer is that of the player's level when it opens.</summary>
public sealed class FUIAddEnergyPanelCtl(UI_Panel_AddEnergy panel)
    : ExchangePanelCtl(ViewOf(panel), CurrentRule.Diamonds, CurrentRule.strengthNmuber, CurrentRule.videoEnergy)
{
    /// <summary>
    /// Kept for the life of the pop-up, so a level gained meanwhile does not change the limits or
    /// the amounts paid.
    /// </summary>
    readonly EnergyDataTableItem currentEnergyDataTableItem = CurrentRule;

    /// <summary>
    /// What is left is the row's limit less the count used: a limit of 5 with 2 bought leaves 3.
    /// </summary>
    protected override int PurchasesLeft => currentEnergyDataTableItem.strengthTime - Profile.AreadyShopBuyEnergyByDiamond;
    protected override int VideosLeft => currentEnergyDataTableItem.videoTimes - Profile.AreadyGetEnergyLookAd;

    static EnergyDataTableItem CurrentRule => EnergyDataTable.Instance.GetCurrentPlayerEnergyRule() ?? new();

    protected override void GrantPurchase()
    {
        Profile.AreadyShopBuyEnergyByDiamond++;
        AnalyticsManager.Instance.strength_shop_T();
        Profile.PayReward(strength: currentEnergyDataTableItem.strengthNmuber);
    }

    protected override void GrantVideo()
    {
        Profile.AreadyGetEnergyLookAd++;
        Profile.PayReward(strength: currentEnergyDataTableItem.videoEnergy);
    }

    /// <summary>
    /// Static because it runs as an argument to the base constructor, where the instance cannot be
    /// used yet.
    /// </summary>
    static ExchangeView ViewOf(UI_Panel_AddEnergy panel)
    {
        var box = panel.m_Exchange;
        return new(
            panel, panel.m_t2, box.m_Close, box.m_DiamondText, box.m_DimaondExchange, box.m_LookAdText, box.m_LookAdExchange);
    }
}
