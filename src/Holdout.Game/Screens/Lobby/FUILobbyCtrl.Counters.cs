/*
 * Writes the player's currencies, the waiting online award and the red dots into the lobby's
 * widgets. The Update methods read the profile afresh, while getPlayerInfoEvent writes the value
 * that comes with a change and then rechecks the dots where the currency can matter. The online
 * award is collected by GetOnlineAwardClick, which moves it into the player's gold.
 */
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;

namespace Holdout.Game.Screens;

// The currency counters, the red dots and the gold that gathers while the game is open.
public sealed partial class FUILobbyCtrl
{
    public void UpdateWeath()
    {
        UpdateGoldText();
        UpdateDiamondText();
        UpdateEnergyText();
    }

    public void UpdateGoldText() => GoldText.Text = MyTools.getGoldFormat(Profile.gold);

    public void UpdateDiamondText() => DiamondText.Text = MyTools.getGoldFormat(Profile.diamond);

    public void UpdateEnergyText()
    {
        DebrisText.Text = MyTools.getGoldFormat(Profile.debris);
        EnergyText.Text = MyTools.getGoldFormat(Profile.energy);
    }

    public void CheckRedPoints()
    {
        checkGunPartnerRedPointState();
        checkMissionRedPointState();
    }

    public void checkGunPartnerRedPointState()
    {
        // Both are asked before the dots are set, as a direct || would skip the partners whenever
        // a gun waits. If only a partner waits, the partners' dot and the one on the tab light up,
        // and the guns' dot stays dark.
        var gunWaits = WeaponInfo.Instance.HasUpgradeOrUnlockWeapon();
        var partnerWaits = PartnerInfo.Instance.HasUpgrdeOrUnlockPartner();
        GunsDot.Visible = gunWaits;
        PartnersDot.Visible = partnerWaits;
        ArsenalDot.Visible = gunWaits || partnerWaits;
    }

    public void checkMissionRedPointState()
    {
        var missionWaits = MissionInfo.Instance.HasMissionAward();
        var achievementWaits = AchievementInfo.Instance.HasAchievementAward();
        missionPanelCtl.MissionsTab.m_reddot.Visible = missionWaits;
        missionPanelCtl.AchievementsTab.m_reddot.Visible = achievementWaits;
        MissionsDot.Visible = missionWaits || achievementWaits;
    }

    public void showShopRedPoint(bool isShow) => ShopDot.Visible = isShow;

    public void UpdateOnlineAward(int amount) => IncomeText.Text = MyTools.getGoldFormat(amount);

    public void UpdateOnlineAwardProgress(float fraction) => IncomeRing.FillAmount = fraction;

    void GetOnlineAwardClick()
    {
        var award = Profile.onlineAward;
        // Nothing gathered means no report and no flying coins.
        if (award <= 0)
            return;

        AnalyticsManager.Instance.reward_online_Times();
        Profile.Gold += award;
        AnalyticsManager.Instance.reward_online_T(award);
        // Emptied once the gold is credited, so a second click ends at the check above.
        Profile.onlineAward = 0;
        UpdateOnlineAward(0);
        DataManager.dataManagerSingleton.UpdateGold();
        flyGoldAni(null);
    }

    void getPlayerInfoEvent(string eventName, ValueType? value)
    {
        var counter = eventName switch
        {
            PlayerInfo.GoldChanged => GoldText,
            PlayerInfo.DiamondChanged => DiamondText,
            PlayerInfo.DebrisChanged => DebrisText,
            PlayerInfo.EnergyChanged => EnergyText,
            _ => null,
        };
        // Other events end here, before their value is read.
        if (counter is null)
            return;

        // For the four currencies the value must be a boxed int; null or another type would throw.
        counter.Text = MyTools.getGoldFormat((int)value!);
        // A change of energy leaves the red dots as they are.
        if (counter != EnergyText)
            CheckRedPoints();
    }
}
