namespace Holdout.Game.Core;

/// <summary>The rules of the daily missions.</summary>
public sealed class MissionManager : SingletonMono<MissionManager>
{
    static MissionInfo State => MissionInfo.Instance;
    static MissionEverydayDataTable Table => MissionEverydayDataTable.Instance;

    /// <summary>Counts towards the first of today's missions of that type.</summary>
    public void TaskComplete(MissionType missionType, int param)
    {
        if (Table.GetEverydayMissionInfoByType((int)missionType) is not { } mission)
            return;
        if (!State.everydayMissionDic.TryGetValue(mission.ID, out int done) || done > 0)
            return;

        State.missionProgress[mission.ID] += param;
        if (State.missionProgress[mission.ID] < mission.Parm)
            return;

        State.everydayMissionDic[mission.ID] = 1;
        State.completeNumber++;
        State.Save();
        if (State.completeNumber >= MissionEverydayDataTable.MissionsPerDay)
            CoreLinks.Analytics?.task_complete5_times();
    }

    /// <summary>Draws five new missions.</summary>
    public void ResetEveryMission(Action? callback = null)
    {
        State.DrawNewSet();
        callback?.Invoke();
    }

    /// <summary>Pays a mission's reward. The page sees to it that the mission is done and unclaimed.</summary>
    /// <param name="callback">Never called: the page redraws itself after the claim.</param>
    public void GetMissionAward(int id, Action? callback = null)
    {
        if (Table.GetEverydayMissionInfoById(id) is not { } mission)
            return;

        State.isReceiveDic[id] = 1;
        PlayerInfo.Instance.PayReward(mission.rewardCoin, mission.rewarDiamonds, mission.rewardFragment, mission.rewardStrength);
        State.Save();
    }
}
