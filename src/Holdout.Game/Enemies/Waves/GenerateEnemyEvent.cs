using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Enemies;

/// <summary>A wave: it brings its zombies in batches of one kind each, one zombie a frame.</summary>
public class GenerateEnemyEvent : EnemyEvent
{
    /// <summary>No batch begins while this many zombies are about.</summary>
    const int enemyNum = 50;

    readonly List<GenerateRule> generateRules;
    readonly Dictionary<int, int> generateCountList;
    UI_LastWaveMonster? banner;

    /// <summary>Making a wave adds its zombies to the kills that win the stage.</summary>
    public GenerateEnemyEvent(string rules, string waveMonsterCountInfo, string interval, bool isLastWave, int wave)
    {
        this.isLastWave = isLastWave;
        this.wave = wave;
        generateRules = WaveRuleFormat.Rules(rules, waveMonsterCountInfo, interval);
        generateCountList = generateRules.ToDictionary(rule => rule.EnemyId, _ => 0);
        total = generateRules.Sum(rule => rule.Count);
        DataManager.dataManagerSingleton.needEnemyNum += total;
    }

    public bool isLastWave { get; }

    /// <summary>The wave's number, from 1.</summary>
    public int wave { get; }

    public int total { get; }

    protected virtual Wait BetweenZombies => Wait.NextFrame;

    static Skin? normal_Texture => Assets.Find<Skin>("Textures/" + CustomsPassDataTable.Instance.getSkinNameByLv());

    static Skin? boss_Texture => Assets.Find<Skin>("Textures/skin_boss");

    /// <summary>Brings one zombie into the battle. False if there was no place for it.</summary>
    public static bool GenerateEnemy(int enemyId, int bornId, Vector3 bornPos)
    {
        if (bornPos == EnemyManager.NoPoint)
            return false;

        var model = ZombieDataTable.Instance.GetZombieInfoById(enemyId)?.model
            ?? throw new KeyNotFoundException($"There is no zombie {enemyId}.");
        var enemy = EnemyPool.Instance.TakeOrClone(model);
        if (model.Contains("Zombie"))
            EnemyPool.Instance.Dress(model, $"{enemyId}"[1] == '3' ? boss_Texture : normal_Texture);

        enemy.Init(enemyId, bornId);
        enemy.Position = bornPos;
        EnemyManager.Instance.AddOneEnemy(enemy);
        enemy.SetAnimatorSpeed(1);
        enemy.Object.IsActive = true;
        return true;
    }

    public override void Stop()
    {
        base.Stop();
        banner?.Dispose();
    }

    protected override void Begin()
    {
        if (!isLastWave)
        {
            base.Begin();
            return;
        }

        banner = UI_LastWaveMonster.CreateInstance();
        UiRoot.Current.AddChild(banner);
        AudioManager.Play("BOSS出场1", 0.8f);
        banner.m_t0.Play(() =>
        {
            base.Begin();
            banner.Dispose();
        });
    }

    protected override IEnumerable<Wait> Steps()
    {
        var manager = EnemyManager.Instance;
        for (var spawned = 0; spawned < total;)
        {
            if (manager.CurrentExistSceneEnemy < enemyNum && PickRule() is { } rule)
            {
                var batch = Math.Min(rule.PerGenerateCount, rule.Count - generateCountList[rule.EnemyId]);
                for (var end = spawned + batch; spawned < end;)
                {
                    if (GenerateEnemy(rule.EnemyId, spawned, manager.GetEnemyBornPos()))
                        spawned++;
                    yield return BetweenZombies;
                }

                generateCountList[rule.EnemyId] += batch;
                yield return Wait.Seconds(rule.Interval);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Any of the kinds that are left. One that turns out to be used up is dropped instead.</summary>
    GenerateRule? PickRule()
    {
        var rule = Rng.Game.Pick(generateRules);
        if (generateCountList[rule.EnemyId] < rule.Count)
            return rule;

        generateRules.Remove(rule);
        return null;
    }
}
