/*
 * Sells energy in two ways, for a rewarded video and for diamonds, each with its own daily limit
 * from the energy table. What is left is always worked out as the limit minus the profile's count,
 * so raising the count is all it takes to use up an offer. The click methods check the limits, and
 * the update methods rewrite the texts and pips.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Game.Panels;

// The two energy offers. Their daily limits are shared with the energy pop-up.
public sealed partial class FUIShopPanelCtl
{
    int VideosLeft => energyDataTableItem.videoTimes - Profile.AreadyGetEnergyLookAd;
    int PurchasesLeft => energyDataTableItem.strengthTime - Profile.AreadyShopBuyEnergyByDiamond;

    static string Counter(int left, int limit) => $"{TipText.Get(TipText.LeftToday)} {left}/{limit}";

    void updateLookAdProgress()
    {
        VideoEnergyText.Text = $"{energyDataTableItem.videoEnergy}";
        VideosLeftText.Text = Counter(VideosLeft, energyDataTableItem.videoTimes);
        // The pips show videos still left, not those already watched.
        LightPips(lookAdEnergyArray, VideosLeft);
    }

    void UpdateBuyEnergyProgress()
    {
        EnergyPriceText.Text = $"{energyDataTableItem.buyEnergyDiamond}";
        BoughtEnergyText.Text = $"{energyDataTableItem.buyEnergy}";
        PurchasesLeftText.Text = Counter(PurchasesLeft, energyDataTableItem.strengthTime);
    }

    void checkGetEnergyByGetAd()
    {
        VideoFlash.Visible = VideosLeft > 0;
    }

    void GetLookAdEnergy()
    {
        if (VideosLeft > 0)
            RewardedVideo.Offer(GetLookAdEnergyCallBack);
        else
            TipText.Show(TipText.NoneLeftToday);
    }

    /// <summary>
    /// The daily count goes up here rather than at the click, so an offer whose callback does not
    /// run uses nothing up. The count must rise before UpdateData, which redraws the counter, pips,
    /// flash and red point from it.
    /// </summary>
    void GetLookAdEnergyCallBack()
    {
        AnalyticsManager.Instance.strength_video_T();
        Profile.AreadyGetEnergyLookAd++;
        Progress.Report(MissionType.LookAdGetEnergyTimes);
        Profile.PayReward(strength: energyDataTableItem.videoEnergy);
        UpdateData();
        Lobby.checkMissionRedPointState();
    }

    void GetEnergyByDiamond()
    {
        // Diamonds are checked before the limit, so a player who lacks both is told about the
        // diamonds.
        if (Profile.Diamond < energyDataTableItem.buyEnergyDiamond)
        {
            TipText.Show(TipText.NotEnoughDiamonds);
        }
        else if (PurchasesLeft <= 0)
        {
            TipText.Show(TipText.EnergySoldOut);
        }
        else
        {
            Profile.AreadyShopBuyEnergyByDiamond++;
            // Only the purchase counter changes, and neither the red point nor the flash depends
            // on it, so a full UpdateData is not needed.
            UpdateBuyEnergyProgress();
            AnalyticsManager.Instance.strength_shop_T();
            Profile.Diamond -= energyDataTableItem.buyEnergyDiamond;
            Profile.PayReward(strength: energyDataTableItem.buyEnergy);
        }
    }
}
