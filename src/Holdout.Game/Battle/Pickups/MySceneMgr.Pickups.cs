using Holdout.Engine;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

// Which pickup comes next. None repeats until every one of the stage has come.
public sealed partial class MySceneMgr
{
    public const int NoPickup = -1;

    /// <summary>The stage's pickups, each with its chance in percent.</summary>
    readonly Dictionary<int, int> randSkillDic = [];

    /// <summary>Those that have not come in this cycle.</summary>
    readonly List<int> randSkillIdListtemp = [];

    public void GenerateRandSkillInfo()
    {
        var stage = PlayerInfo.Instance.GetCurrentCustomsInfo()!;
        randSkillDic.Clear();
        randSkillIdListtemp.Clear();
        foreach (var (id, percent) in stage.skillRandom.Split('#').Zip(stage.skillProbability.Split('#')))
            randSkillDic.Add(id.ToInt(), percent.ToInt());
    }

    /// <summary>A pickup id, or <see cref="NoPickup"/> when the one drawn misses its chance.</summary>
    public int GetRandSkill()
    {
        if (randSkillIdListtemp.Count == 0)
            randSkillIdListtemp.AddRange(randSkillDic.Keys);

        var id = Rng.Game.Pick(randSkillIdListtemp);
        if (Rng.Game.Range(1, 101) >= randSkillDic[id])
            return NoPickup;

        randSkillIdListtemp.Remove(id);
        return id;
    }
}
