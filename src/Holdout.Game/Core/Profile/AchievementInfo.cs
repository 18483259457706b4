namespace Holdout.Game.Core;

/// <summary>The state of the achievement chains. All three maps are keyed by chain number.</summary>
public sealed class AchievementInfo : ProfilePart<AchievementInfo>
{
    /// <summary>The index of the stage being worked on.</summary>
    public Dictionary<int, int> achievementStatesDic = [];
    public Dictionary<int, int> achievementProgressDic = [];

    /// <summary>One flag a stage, 1 once it is claimed.</summary>
    public Dictionary<int, List<int>> isReceiveDic = [];

    protected override string FilePath => DataPathManager.AchievementPath;

    static AchievementDataTable Table => AchievementDataTable.Instance;

    public override void DefaultInit()
    {
        achievementStatesDic = [];
        achievementProgressDic = Table.showAchievementDic.ToDictionary(chain => chain.Key, chain => HeadStart(chain.Value[0]));
        isReceiveDic = [];
        CompleteLoad();
        Save();
    }

    /// <summary>The chain's first unclaimed stage; its last one when all are claimed.</summary>
    public int GetShowIndex(int showOrder)
    {
        var claims = isReceiveDic[showOrder];
        int unclaimed = claims.IndexOf(0);
        return unclaimed >= 0 ? unclaimed : claims.Count - 1;
    }

    public bool ShowIndexIsMax(int showOrder, int index) => index >= isReceiveDic[showOrder].Count - 1;

    /// <summary>Some stage is reached and not yet claimed.</summary>
    public bool HasAchievementAward() =>
        isReceiveDic.Any(chain => ReachedStages(chain.Key).Any(index => chain.Value[index] == 0));

    /// <summary>The chains that have reached a stage, with 1, followed by the others, with 0.</summary>
    public Dictionary<int, int> GetSortComplete() => isReceiveDic
        .Where(chain => chain.Value.Count > 0)
        .Select(chain => KeyValuePair.Create(chain.Key, ReachedStages(chain.Key).Any() ? 1 : 0))
        .OrderByDescending(chain => chain.Value)
        .ToDictionary();

    protected override void CompleteLoad()
    {
        isReceiveDic = isReceiveDic.Where(chain => chain.Value is { Count: > 0 }).ToDictionary();
        foreach (var (chain, stages) in Table.showAchievementDic)
        {
            achievementStatesDic.TryAdd(chain, 0);
            achievementProgressDic.TryAdd(chain, 0);
            isReceiveDic.TryAdd(chain, [.. Enumerable.Repeat(0, stages.Count)]);
        }
    }

    /// <summary>A new player is at level 1 and owns one gun, at level 1.</summary>
    static int HeadStart(AchievementDataTableItem firstStage) => (AchievementType)firstStage.tasktype switch
    {
        AchievementType.Level or AchievementType.UnlockGun => 1,
        AchievementType.UpgradeGun when firstStage.Parm1 == WeaponInfo.StarterGunId => 1,
        _ => 0,
    };

    IEnumerable<int> ReachedStages(int chain) => Enumerable.Range(0, isReceiveDic[chain].Count)
        .Where(index => achievementProgressDic.GetValueOrDefault(chain) >= Table.GetAchievementInfoByIndex(chain, index)?.number);
}
