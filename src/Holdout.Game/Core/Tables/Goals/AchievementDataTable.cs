/*
 * Holds the achievement steps and answers two kinds of question: which steps a chain has, and
 * which chain a deed belongs to. BuildIndexes sorts the rows into one lookup by chain and five by
 * deed, and the query methods only read these. A caller usually turns a zombie, gun, partner or
 * task type into a chain number, then uses that number and a position to reach a step.
 */
namespace Holdout.Game.Core;

/// <summary>The achievement chains, and which chain each deed advances. A "show order" is a chain's number.</summary>
public sealed class AchievementDataTable() : DataTable<AchievementDataTable, AchievementDataTableItem>("任务成就表")
{
    /// <summary>
    /// Returned when no chain matches, so it must not be used as a chain number in the table.
    /// </summary>
    const int NoChain = -1;

    public Dictionary<int, List<AchievementDataTableItem>> showAchievementDic = [];
    public Dictionary<int, int> killZombieAchievementDic = [];
    public Dictionary<int, int> upgradeGunAchievementDic = [];
    public Dictionary<int, int> upgradeParterAchievementDic = [];
    public Dictionary<int, int> awardGunAchievementDic = [];
    public Dictionary<int, int> generalAchievementDic = [];

    /// <summary>
    /// The base set-up comes first, so AchievementInfo starts only after it has finished.
    /// </summary>
    public override void Init()
    {
        base.Init();
        AchievementInfo.Instance.Init();
    }

    public int GetCountByShowOrder(int showOrder) => showAchievementDic.GetValueOrDefault(showOrder)?.Count ?? 0;

    /// <summary>
    /// Positions count from 0: in a chain of three steps, 2 gives the last one and 3 gives null. An
    /// unknown chain or a negative position gives null as well.
    /// </summary>
    public AchievementDataTableItem? GetAchievementInfoByIndex(int showOrder, int index) =>
        showAchievementDic.GetValueOrDefault(showOrder)?.ElementAtOrDefault(index);

    public AchievementDataTableItem? GetAchievementInfoById(int id) => dic.GetValueOrDefault(id);

    public int GetShowOrderByZombieId(int enmeyId) => killZombieAchievementDic.GetValueOrDefault(enmeyId, NoChain);

    public int GetShowOrderByGunId(int gunId) => upgradeGunAchievementDic.GetValueOrDefault(gunId, NoChain);

    public int GetShowOrderByPartnerId(int partnerId) => upgradeParterAchievementDic.GetValueOrDefault(partnerId, NoChain);

    /// <summary>
    /// Looks up the gun that a step gives as its reward, not the gun in Parm1.
    /// </summary>
    public int GetShowOrderByAchieveAwardGun(int achieveAwardGun) =>
        awardGunAchievementDic.GetValueOrDefault(achieveAwardGun, NoChain);

    /// <summary>
    /// Finds only task types without a lookup of their own. Kill, gun upgrade, partner upgrade and
    /// gun award types give -1 here.
    /// </summary>
    public int GetShowOrderByTaskType(int tasktype) => generalAchievementDic.GetValueOrDefault(tasktype, NoChain);

    public bool HaveKillZombieAchievement(int enmeyId) => killZombieAchievementDic.ContainsKey(enmeyId);

    public bool HaveUpgradeGunAchievement(int gunId) => upgradeGunAchievementDic.ContainsKey(gunId);

    public bool HaveUpgradePartnerAchievement(int partnerId) => upgradeParterAchievementDic.ContainsKey(partnerId);

    protected override void BuildIndexes()
    {
        // Fresh dictionaries replace the old ones, so a rebuild keeps no stale entries, but a
        // reference taken earlier still shows the old data.
        showAchievementDic = GroupBy(step => step.showOrder);
        killZombieAchievementDic = [];
        upgradeGunAchievementDic = [];
        upgradeParterAchievementDic = [];
        awardGunAchievementDic = [];
        generalAchievementDic = [];
        foreach (var step in dic.Values)
        {
            // Picks the lookup and its key together. A gun award is keyed by rewardGun, the other
            // three named types by Parm1, and the rest by the task type itself.
            var (chains, key) = (AchievementType)step.tasktype switch
            {
                AchievementType.KillZombie => (killZombieAchievementDic, step.Parm1),
                AchievementType.UpgradeGun => (upgradeGunAchievementDic, step.Parm1),
                AchievementType.UpgradeParter => (upgradeParterAchievementDic, step.Parm1),
                AchievementType.AwardGun => (awardGunAchievementDic, step.rewardGun),
                _ => (generalAchievementDic, step.tasktype),
            };
            // Steps of one chain repeat the same key, so only the first is stored. If two chains
            // share a key, the first row met decides: zombie 7 in chain 3 and later in chain 5
            // stays with chain 3.
            chains.TryAdd(key, step.showOrder);
        }
    }
}

public sealed class AchievementDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>Number of the chain.</summary>
    public int showOrder { get; set; }

    public int tasktype { get; set; }
    public string name { get; set; } = "";
    public string name2 { get; set; } = "";
    public string name3 { get; set; } = "";

    /// <summary>Id of the zombie or gun or partner that counts.</summary>
    public int Parm1 { get; set; }

    /// <summary>Progress needed.</summary>
    public int number { get; set; }

    public int rewardCoin { get; set; }
    public int rewarDiamonds { get; set; }
    public int rewardFragment { get; set; }
    public int rewardStrength { get; set; }
    public int rewardGun { get; set; }
}
