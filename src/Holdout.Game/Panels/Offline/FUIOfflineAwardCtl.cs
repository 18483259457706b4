/*
 * Connects the offline gold panel's buttons to its payout. Collecting reports the waiting amount,
 * pays it once and removes the panel, while the video button offers a rewarded video whose reward
 * callback pays the multiple and whose closed callback removes the panel. Both payouts run through
 * Pay, which moves the amount out of the shared profile, so anything that needs the amount must
 * read it beforehand.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>Offers the gold earned while the game was closed: as it is, tripled for a video, or left for later.</summary>
public sealed class FUIOfflineAwardCtl
{
    const int VideoFactor = 3;

    readonly UI_Component45_offlineAward offlineAwardPanel;

    public FUIOfflineAwardCtl(UI_Component45_offlineAward offlineAwardPanel)
    {
        this.offlineAwardPanel = offlineAwardPanel;
        VideoButton.Clicked.Add(LookAdGetAwardClick);
        CollectButton.Clicked.Add(GetAwardClick);
        CloseButton.Clicked.Add(ClosePaenl);
        AmountText.Text = MyTools.getGoldFormat(Profile.offlineAward);
    }

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    TextField AmountText => offlineAwardPanel.m_n2;
    Button CollectButton => offlineAwardPanel.m_n3;
    Button VideoButton => offlineAwardPanel.m_n4;
    Button CloseButton => offlineAwardPanel.m_n5;

    static void GetAwardClick()
    {
        AnalyticsManager.Instance.reward_offline_P(Profile.offlineAward);
        Pay(factor: 1);
        ClosePaenl();
    }

    static void MOnRewardedVideoReceivedRewardEvent()
    {
        AnalyticsManager.Instance.reward_offline_V();
        Progress.Report(MissionType.LookAdGetGoldTimes);
        Pay(VideoFactor);
    }

    static void MOnRewardedVideoClosedEvent() => ClosePaenl();

    static void Pay(int factor)
    {
        // The amount must be added before it is zeroed: 200 waiting gives 200 at factor 1 and 600
        // at VideoFactor, and a repeated call adds 0.
        Profile.Gold += factor * Profile.offlineAward;
        Profile.offlineAward = 0;
        DataManager.dataManagerSingleton.UpdateGold();
        Lobby.flyGoldAni(null);
    }

    /// <summary>
    /// Pays nothing, so the close button leaves the waiting amount in the profile.
    /// </summary>
    static void ClosePaenl()
    {
        FUIManager.Instance.Remove(UI_Component45_offlineAward.URL);
        Lobby.popupController();
    }

    void LookAdGetAwardClick()
    {
        if (RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent, _ => MOnRewardedVideoClosedEvent()))
            offlineAwardPanel.Lock();
    }
}
