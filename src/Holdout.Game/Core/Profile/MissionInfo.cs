using System.Text.Json.Serialization;

namespace Holdout.Game.Core;

/// <summary>The state of today's five missions. All three maps are keyed by mission id.</summary>
public sealed class MissionInfo : ProfilePart<MissionInfo>
{
    /// <summary>0 while running, 1 when done.</summary>
    public Dictionary<int, int> everydayMissionDic = [];
    public Dictionary<int, int> missionProgress = [];

    /// <summary>1 once the reward is claimed.</summary>
    public Dictionary<int, int> isReceiveDic = [];

    [JsonIgnore] public int completeNumber;

    protected override string FilePath => DataPathManager.MissionPath;

    public override void DefaultInit()
    {
        DrawNewSet();
        Save();
    }

    /// <summary>Some mission is done and not yet claimed.</summary>
    public bool HasMissionAward() => everydayMissionDic.Any(mission => mission.Value > 0 && isReceiveDic[mission.Key] == 0);

    internal void DrawNewSet()
    {
        completeNumber = 0;
        everydayMissionDic = MissionEverydayDataTable.Instance.GetRandom5Mission().ToDictionary(row => row.ID, _ => 0);
        missionProgress = new(everydayMissionDic);
        isReceiveDic = new(everydayMissionDic);
    }

    protected override void CompleteLoad()
    {
        if (everydayMissionDic.Count == 0)
            DrawNewSet();

        foreach (int id in everydayMissionDic.Keys)
        {
            missionProgress.TryAdd(id, 0);
            isReceiveDic.TryAdd(id, 0);
        }
        completeNumber = everydayMissionDic.Values.Count(state => state == 1);
    }
}
