/*
 * Supplies the gold offer to the shared exchange flow, with amounts, price and limits from the
 * table row for the player's level. The base class checks the allowance and takes the diamonds,
 * then calls one of the grant methods. Each of those raises its own counter, reports it and passes
 * its amount to Pay, which does the part common to both.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The pop-up behind the gold counter's plus. The offer is that of the player's level when it opens.</summary>
public sealed class FuiAddGoldPanelCtl(UI_Panel_AddGold panel)
    : ExchangePanelCtl(ViewOf(panel), CurrentOffer.Diamonds, CurrentOffer.coin, CurrentOffer.videoGold)
{
    /// <summary>
    /// Read once and kept, so the gold paid stays that of the row held since opening, even if the
    /// level changes.
    /// </summary>
    readonly OnchangeGoldDataTableItem onchangeGoldDataTableItem = CurrentOffer;

    protected override int PurchasesLeft => onchangeGoldDataTableItem.maxDiamondTimes - Profile.AreadyBuyGoldByDiamond;
    protected override int VideosLeft => onchangeGoldDataTableItem.videoTimes - Profile.AreadyGetGoldByLookAd;

    static OnchangeGoldDataTableItem CurrentOffer => OnchangeGoldDataTable.Instance.getItemDataByLv(Profile.level) ?? new();

    protected override void GrantPurchase()
    {
        Profile.AreadyBuyGoldByDiamond++;
        // The counter is raised first, so the reported number includes this purchase: the third
        // one reports 3.
        AnalyticsManager.Instance.gold_diamond_times(Profile.AreadyBuyGoldByDiamond);
        Pay(onchangeGoldDataTableItem.coin);
    }

    protected override void GrantVideo()
    {
        Profile.AreadyGetGoldByLookAd++;
        AnalyticsManager.Instance.gold_video_times(Profile.AreadyGetGoldByLookAd);
        Pay(onchangeGoldDataTableItem.videoGold);
    }

    static void Pay(int gold)
    {
        AnalyticsManager.Instance.gold_exchange_times();
        Profile.PayReward(coins: gold);
        // These views are refreshed after the coins are paid, so that they work from the new
        // balance.
        FUIPlayerPropertyCtl.Instance.UpdateTalentView();
        Lobby.fuiWeaponPanelCtl.updateItemData(isShowParticle: true);
    }

    static ExchangeView ViewOf(UI_Panel_AddGold panel)
    {
        var box = panel.m_Exchange;
        return new(
            panel, panel.m_t0, box.m_Close, box.m_DiamondText, box.m_DimaondExchange, box.m_LookAdText, box.m_LookAdExchange);
    }
}
