/*
 * Trades diamonds for gold. The prices and amounts come from the table row for the player's level,
 * looked up afresh at every update and purchase, and TiersOf turns that row into an array whose
 * index is the tier. SetUpGoldTiers binds the buttons once, while UpdateGoldTiers rewrites the
 * labels.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// Gold for diamonds, in three tiers. Their daily limit counts the diamonds spent, not the purchases.
public sealed partial class FUIShopPanelCtl
{
    /// <summary>
    /// Null when the table has no row for the level; the labels then stay as they are and a
    /// purchase does nothing.
    /// </summary>
    static OnchangeGoldDataTableItem? GoldOffer => OnchangeGoldDataTable.Instance.getItemDataByLv(Profile.level);

    /// <param name="tier">0 to 2, from the cheapest.</param>
    public Button GoldBuyButton(int tier) => GoldCells[tier].m_n87;

    static (int Price, int Gold)[] TiersOf(OnchangeGoldDataTableItem offer) =>
        [(offer.diamond1, offer.diamond1Gold), (offer.diamond2, offer.diamond2Gold), (offer.diamond3, offer.diamond3Gold)];

    /// <summary>
    /// Compares what has been spent so far, without the price of the next purchase. With a limit of
    /// 100 and 90 spent, a tier costing 50 still goes through and brings the total to 140.
    /// </summary>
    static bool IsSoldOut(OnchangeGoldDataTableItem offer) => Profile.AreadyBuyGoldByDiamond >= offer.maxDiamondTimes;

    void SetUpGoldTiers()
    {
        Action[] purchases = [BuyGoldDiscounts1, BuyGoldDiscounts2, BuyGoldDiscounts3];
        foreach (var (tier, cell) in GoldCells.Index())
        {
            // The pictures are listed in reverse of their member numbers, so that index 0 is the
            // cheapest tier's.
            Image[] picturesByTier = [cell.m_n86, cell.m_n85, cell.m_n84];
            picturesByTier[tier].Visible = true;
            GoldBuyButton(tier).Clicked.Add(purchases[tier]);
        }
    }

    void UpdateGoldTiers()
    {
        if (GoldOffer is not { } offer)
            return;

        // Cells and tiers are matched by position, so both arrays must keep the same order.
        foreach (var (cell, (price, gold)) in GoldCells.Zip(TiersOf(offer)))
        {
            var (goldText, buyButton) = (cell.m_n83, cell.m_n87);
            goldText.Text = $"{gold}";
            buyButton.m_n2.Text = $"{price}";
        }
    }

    void BuyGoldDiscounts1() => BuyGold(tier: 0);

    void BuyGoldDiscounts2() => BuyGold(tier: 1);

    void BuyGoldDiscounts3() => BuyGold(tier: 2);

    void BuyGold(int tier)
    {
        if (GoldOffer is not { } offer)
            return;

        var (price, gold) = TiersOf(offer)[tier];
        // The limit is checked before the diamonds, so a player who fails both is told about the
        // limit.
        if (IsSoldOut(offer))
        {
            MyTools.Instance.showTextTip("The quantity has reached the maximum！");
        }
        else if (Profile.Diamond < price)
        {
            MyTools.Instance.showTextTip("You don't have enough diamonds！");
        }
        else
        {
            // Adds the price, not 1, because the limit is measured in diamonds.
            Profile.AreadyBuyGoldByDiamond += price;
            Profile.Diamond -= price;
            Profile.PayReward(coins: gold);
        }
    }
}
