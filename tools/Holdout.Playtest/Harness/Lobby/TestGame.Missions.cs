using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Panels;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Playtest;

// Each claim goes to its page by itself, takes everything that waits there and says how much that was.
public sealed partial class TestGame
{
    const float RowSlideSeconds = 0.35f;

    public FUIMissionPanelCtl MissionsPage => Lobby.missionPanelCtl;

    public List<UI_missionItem> MissionRows => [.. MissionsPage.MissionList.Children.Cast<UI_missionItem>()];

    public List<UI_AchvItem> AchievementRows => [.. MissionsPage.AchievementList.Children.Cast<UI_AchvItem>()];

    /// <summary>Reports the deeds that the first few of today's missions ask for.</summary>
    public void FinishMissions(int count = int.MaxValue)
    {
        foreach (var mission in MissionEverydayDataTable.Instance.CurrentLevelInfo.Values.Take(count))
            Progress.Report((MissionType)mission!.type, mission.Parm);
    }

    public int ClaimMissions()
    {
        OpenMissionsSubTab(MissionsPage.MissionsTab);
        return ClickEach(() => MissionRows.Find(row => row.m_BG.Visible)?.m_n8);
    }

    public int OpenChests()
    {
        OpenMissionsSubTab(MissionsPage.MissionsTab);
        return ClickEach(() => MissionsPage.Chests.Ready.FirstOrDefault(), TakeReward);
    }

    public int ClaimAchievements()
    {
        OpenMissionsSubTab(MissionsPage.AchievementsTab);
        return ClickEach(NextAchievementClaim, () =>
        {
            if (Shows<UI_Panel_getReward>())
                ClickWhenReady(Find<UI_Panel_getReward>().m_n6);
        });
    }

    public void OpenMissionsSubTab(Button subTab)
    {
        GoToTab(LobbyTab.Missions);
        if (subTab.IsSelected)
            return;

        ClickWhenReady(subTab);
        RunFor(TabSettles);
    }

    Button? NextAchievementClaim()
    {
        var index = AchievementRows.FindIndex(row => row.m_BG.Visible);
        if (index < 0)
            return null;

        // Finished chains keep their place until the list is sorted again, which a click on the sub-tab does.
        if (index > 0)
        {
            ClickWhenReady(MissionsPage.AchievementsTab);
            RunFor(RowSlideSeconds);
        }

        return AchievementRows[0].m_receive;
    }

    int ClickEach(Func<Widget?> findNext, Action? afterClick = null)
    {
        var clicks = 0;
        for (; findNext() is { } next; clicks++)
        {
            ClickWhenReady(next);
            afterClick?.Invoke();
            RunFor(RowSlideSeconds);
        }

        return clicks;
    }
}
