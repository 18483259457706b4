using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The seven-day sign-in: one reward a calendar day, and a new week after the seventh or after two days away.</summary>
public sealed class FUISevenDayLogin
{
    const int DaysInWeek = 7;
    const int LongestGapInDays = 1;
    const int VideoFactor = 2;

    readonly UI_Component39_sevenSign panel;
    readonly SignInCards cards;

    /// <summary>A pop-up left open over midnight still claims for the day on which it opened.</summary>
    readonly DateTime today = App.LocalNow;

    /// <summary>The last claim, as it was when the pop-up opened.</summary>
    readonly DateTime signData;

    public FUISevenDayLogin(UI_Component39_sevenSign sevenSign)
    {
        panel = sevenSign;
        cards = new SignInCards(panel.m_n130);
        onAniPlay();
        panel.m_t0.Play();

        if (!IsSignedOn(today))
            NeedClean();
        signData = LastClaim;
        updateSignState();
        cards.ShowRewards();
    }

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;
    static DateTime LastClaim => TimeTools.FromText(Profile.signData);

    Button CloseButton => panel.m_n130.m_n129;
    Button ClaimButton => panel.m_n130.m_n143;
    Button DoubleButton => panel.m_n130.m_n144;

    public static bool IsSignedOn(DateTime day) => LastClaim.Date == day.Date;

    static void Grant(SignInReward reward, int factor)
    {
        switch (reward.Type)
        {
            case AwardType.Gold or AwardType.Diamond or AwardType.Debris:
                var amount = reward.Amount * factor;
                Profile.AddCurrency(reward.Type, amount);
                if (reward.Type == AwardType.Gold && factor == VideoFactor)
                    Progress.Report(MissionType.LookAdGetGoldTimes);
                Lobby.createGetAwardTipPanel(new Dictionary<AwardType, int> { [reward.Type] = amount }, Lobby.popupController);
                break;
            case AwardType.GunWeapon when !WeaponInfo.Instance.HasUnlockWeapon(reward.Amount):
                WeaponInfo.Instance.UnLockWeapon(reward.Amount, closeUnlockPanelCallBack: Lobby.popupController);
                break;
            case AwardType.GunWeapon:
                // No new-gun panel comes whose close would give the next pop-up its turn.
                Lobby.popupController();
                break;
        }
    }

    static void SetSignData(DateTime lastClaim) => Profile.signData = TimeTools.ToText(lastClaim);

    /// <summary>Binds the buttons, which work from the first frame of the entrance.</summary>
    void onAniPlay()
    {
        CloseButton.Clicked.Add(onBackBtnClick);
        ClaimButton.Clicked.Add(onSignBtnClick);
        DoubleButton.Clicked.Add(onSignDoubleClick);
    }

    /// <summary>Begins a new week if the last one is complete or was broken off.</summary>
    void NeedClean()
    {
        if (Profile.signNum >= DaysInWeek)
            Profile.signGroups = 1;
        else if ((today - LastClaim).Duration().Days <= LongestGapInDays)
            return;

        Profile.signNum = 0;
        SetSignData(DateTime.MinValue);
        Profile.signDate.Clear();
    }

    /// <summary>Shows what has been claimed. True if today has, here or in another pop-up.</summary>
    bool updateSignState()
    {
        var isSigned = IsSignedOn(today) || LastClaim != signData;
        ClaimButton.Greyed = DoubleButton.Greyed = isSigned;
        ClaimButton.Touchable = DoubleButton.Touchable = !isSigned;
        cards.ShowMarks(claimableDay: isSigned ? null : Profile.signNum + 1);
        return isSigned;
    }

    void onSignBtnClick()
    {
        if (!updateSignState())
            Claim(factor: 1);
    }

    void onSignDoubleClick()
    {
        if (!updateSignState() && RewardedVideo.Offer(signDoubleAward, onClosed: _ => panel.Unlock()))
            panel.Lock();
    }

    void signDoubleAward()
    {
        if (updateSignState())
            return;

        AnalyticsManager.Instance.Sign_time_video();
        Claim(VideoFactor);
    }

    void Claim(int factor)
    {
        Lobby.panelList.Remove(panel);
        panel.m_t1.Play();
        Profile.signDate[Profile.signNum] = Profile.todayIsSign = true;
        SetSignData(today);
        AnalyticsManager.Instance.Sign_time(Profile.signNum);
        Profile.signNum++;
        updateSignState();

        if (SignInReward.OfDay(Profile.signNum) is not { } reward)
            return;

        Lobby.init(panel);
        Grant(reward, factor);
    }

    void onBackBtnClick() => panel.CloseOnce(panel.m_t0, () =>
    {
        Lobby.init(panel);
        Lobby.popupController();
    });
}
