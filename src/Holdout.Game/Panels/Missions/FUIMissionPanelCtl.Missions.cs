/*
 * Shows the day's missions, pays the finished ones and swaps them for new ones in return for a
 * video or diamonds. A claim raises everydayCompleteMissionNum, the count that opens the chests,
 * so the chest bar is redrawn with the rows. Both ways of rerolling settle their cost first and
 * then give ShowNewMissions to ResetEveryMission, which brings the new missions onto the page.
 * Progress and claims are read from MissionInfo, and the videos used from PlayerInfo.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

// Today's missions: their rows, their claims, and drawing new ones.
public sealed partial class FUIMissionPanelCtl
{
    const int VideoRerollsPerDay = 3;
    const int RerollPrice = 30;

    static MissionInfo Missions => MissionInfo.Instance;
    /// <summary>
    /// Derived from the videos used today: after two, one is left.
    /// </summary>
    static int VideoRerollsLeft => VideoRerollsPerDay - Profile.AreadyLookAdRefreshMission;

    public void UpdateMissionPanelData()
    {
        // OfType leaves out null entries, and the list gives RowsFor the count it needs.
        var missions = MissionEverydayDataTable.Instance.CurrentLevelInfo.Values.OfType<MissionEverydayDataTableItem>().ToList();
        foreach (var (row, mission) in RowsFor(MissionList, missions, UI_missionItem.CreateInstance))
            FillMissionRow(row, mission);
    }

    /// <summary>Offers the video while the day has one left, and diamonds after that.</summary>
    public void checkRefreshBtn()
    {
        ShowVideoRerollsLeft();
        VideoRerollButton.Visible = VideoRerollsLeft > 0;
        DiamondRerollButton.Visible = !VideoRerollButton.Visible;
    }

    static void awardMissionJudgement(UI_missionItem row, MissionEverydayDataTableItem mission) => RewardSlot.Fill(
        [new(row.m_awardImgLoader1, row.m_awardText1), new(row.m_awardImgLoader2, row.m_awardText2)],
        mission.rewardFragment, mission.rewarDiamonds, mission.rewardStrength, mission.rewardCoin);

    void FillMissionRow(UI_missionItem row, MissionEverydayDataTableItem mission)
    {
        // The bar is found by its name in the design, so renaming "_bar" there breaks this line.
        var (claimButton, claimedMark, bar) = (row.m_n8, row.m_n9, (ProgressBar)row.GetChild("_bar")!);
        var progress = Missions.missionProgress[mission.ID];
        row.m_TitleName.Text = GameLanguage.Pick(mission.nameTask, mission.nameTask2, mission.nameTask3);
        row.m_jinDu.Text = $"{GameLanguage.Pick(mission.name, mission.name2, mission.name3)}[{progress}/{mission.Parm}]";
        (bar.Max, bar.Value) = (mission.Parm, progress);
        row.m_icon.Url = $"ui://Package1/{mission.icon}";
        awardMissionJudgement(row, mission);

        // Done is a flag of its own, not a comparison of progress with Parm. ClaimMission tests
        // the same two dictionaries, so button and claim follow one rule.
        var isDone = Missions.everydayMissionDic[mission.ID] > 0;
        ShowClaim(claimButton, row.m_BG, claimedMark, isDone, isClaimed: Missions.isReceiveDic[mission.ID] > 0);
        // Captures the id of the mission shown now, and replaces the handler left by the row's
        // previous mission.
        claimButton.Clicked.Set(() => ClaimMission(mission.ID));
    }

    void ClaimMission(int id)
    {
        // The release of a press reaches its button even if midnight has put another mission into the row meanwhile.
        if (Missions.everydayMissionDic[id] <= 0 || Missions.isReceiveDic[id] > 0)
            return;

        MissionManager.Instance.GetMissionAward(id);
        // Raised before the chests are redrawn below, because they read this count: the third
        // claim makes the first chest ready at once.
        Profile.everydayCompleteMissionNum++;
        UpdateMissionPanelData();
        updateMissionJinDuData();
        Lobby.checkMissionRedPointState();
    }

    /// <summary>
    /// Adds handlers, so it must run only once for a page; a second run would make one click reroll
    /// twice.
    /// </summary>
    void SetUpRerolls()
    {
        VideoRerollButton.Clicked.Add(LookAdRefreshMissionClick);
        DiamondRerollButton.Clicked.Add(DiamondRefreshMissionClick);
        DiamondRerollButton.m_n1.Text = $"{RerollPrice}";
        ShowVideoRerollsLeft();
    }

    /// <summary>The closing bracket is part of the button's design.</summary>
    void ShowVideoRerollsLeft() => VideoRerollButton.m_n1.Text = $"[{VideoRerollsLeft}/{VideoRerollsPerDay}";

    void LookAdRefreshMissionClick()
    {
        // The first callback counts the video and rerolls. The second runs checkRefreshBtn, which
        // can change to the diamond button, whereas RerollForVideo only rewrites the label.
        if (VideoRerollsLeft > 0)
            RewardedVideo.Offer(RerollForVideo, _ => checkRefreshBtn());
    }

    void RerollForVideo()
    {
        // Counted first, so the label and the analytics both have the new number: the first video
        // reports 1 and leaves 2.
        Profile.AreadyLookAdRefreshMission++;
        ShowVideoRerollsLeft();
        AnalyticsManager.Instance.task_refresh_video_times(Profile.AreadyLookAdRefreshMission);
        MissionManager.Instance.ResetEveryMission(ShowNewMissions);
    }

    void DiamondRefreshMissionClick()
    {
        // Exactly 30 diamonds are enough, and a refusal leaves both diamonds and missions as they
        // were.
        if (Profile.Diamond < RerollPrice)
        {
            ShowTipsManager.Instance.ShowTips("There aren't enough diamonds!");
            return;
        }

        Profile.Diamond -= RerollPrice;
        AnalyticsManager.Instance.task_refresh_diamond_times();
        MissionManager.Instance.ResetEveryMission(ShowNewMissions);
    }

    void ShowNewMissions()
    {
        UpdateMissionPanelData();
        playMissionAni(isPlayLeft: true);
        Lobby.checkMissionRedPointState();
    }
}
