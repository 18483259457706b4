using Holdout.Engine;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Every few seconds of a battle, tries to put a pickup where the last zombie fell.</summary>
public sealed partial class RandomSkillManager : SingletonMono<RandomSkillManager>
{
    public const float Height = 1.6f;

    const float FirstWait = 10;
    const int ShortestWait = 5;
    const int LongestWait = 9;

    /// <summary>The guns that each gun pickup draws from.</summary>
    static readonly Dictionary<int, int[]> GunTiers = new()
    {
        [62001] = [1, 2, 3],
        [62002] = [4, 5, 6],
        [62003] = [7, 8, 9],
        [62004] = [10, 11],
        [62005] = [12, 13],
    };

    float time;
    float nextTime = FirstWait;
    bool isStartGenerate;

    /// <summary>What has been placed since the last clearing, whether or not it is still there.</summary>
    public List<SceneObject> skillObjectList { get; } = [];

    /// <summary>The effects of pickups collected since the last clearing. Each puts itself back in the pool after a second.</summary>
    internal List<SceneObject> collectEffects { get; } = [];

    /// <summary>One attempt, which may bring nothing.</summary>
    public void GenerateRandomSkill()
    {
        var id = MySceneMgr.Instance.GetRandSkill();
        if (id != MySceneMgr.NoPickup)
            Place(id);
        nextTime = Rng.Game.Range(ShortestWait, LongestWait + 1);
    }

    public RandSkill Place(int id)
    {
        var pickup = GunTiers.ContainsKey(id) ? GenerateGunBuff(id) : GenerateBuff(id);
        pickup.Position = EnemyManager.Instance.buffGeneratePos with { Y = Height };
        pickup.IsActive = true;
        skillObjectList.Add(pickup);
        return pickup.Require<RandSkill>();
    }

    /// <summary>An inactive pickup with one of that tier's guns.</summary>
    public SceneObject GenerateGunBuff(int skillid)
    {
        var gun = Rng.Game.Pick(GunTiers[skillid]);
        var pickup = Take($"Gun{gun}Buff");
        pickup.Require<RandSkill>().InitSkillGunBuff(skillid, BuffOf(skillid), gun);
        return pickup;
    }

    /// <summary>Clears the field.</summary>
    public void Reset()
    {
        foreach (var placed in skillObjectList)
        {
            if (placed.Get<RandSkill>() is { } pickup)
                Pool.Return(placed, pickup.RandSkillId);
            else
                Pool.Return(placed);
        }

        skillObjectList.Clear();

        // One still playing goes with the pickups, or it would leave the battle with the hero and play again in the next.
        foreach (var effect in collectEffects)
        {
            if (effect.IsActive)
                Pool.Return(effect);
        }

        collectEffects.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DataManager.dataEvent += getDataEventMessage;
    }

    protected override void OnDestroyed() => DataManager.dataEvent -= getDataEventMessage;

    protected override void OnFrame()
    {
        if (!isStartGenerate)
            return;

        time += GameTime.Delta;
        if (time <= nextTime)
            return;

        time = 0;
        GenerateRandomSkill();
    }

    /// <summary>
    /// Until a zombie of this battle has left, the last one to leave fell in another battle, perhaps on another map or in the
    /// gold run.
    /// </summary>
    static void StartAtTheHerosSpawn()
    {
        if (MySceneMgr.Instance.PlayerBornTrans.OrNull() is { } born)
            EnemyManager.Instance.buffGeneratePos = (born.Children.Count > 0 ? born.Children[0] : born).Position;
    }

    static SceneObject GenerateBuff(int id)
    {
        var pickup = Take(RowOf(id).model);
        pickup.Require<RandSkill>().InitSkill(id, BuffOf(id));
        return pickup;
    }

    static SceneObject Take(string model) => Pool.Take($"{ObjectPoolManager.rankSkillPath}/{model}");

    static RandomSkillDataTableItem RowOf(int id) => RandomSkillDataTable.Instance.dic[id];

    static BuffDataTableItem BuffOf(int id) => BuffDataTable.Instance.dic[RowOf(id).buffid];

    void getDataEventMessage(DataEventType eventType, object? data)
    {
        switch (eventType)
        {
            case DataEventType.gameIn:
                (time, isStartGenerate) = (0, true);
                StartAtTheHerosSpawn();
                break;
            case DataEventType.recoverGame:
                (time, isStartGenerate) = (0, true);
                break;
            case DataEventType.gamePause or DataEventType.backLobby or DataEventType.showResultPanel:
                (time, isStartGenerate) = (0, false);
                Reset();
                break;
        }
    }
}
