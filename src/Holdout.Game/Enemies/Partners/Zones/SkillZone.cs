using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>A round area that a partner's skill leaves. It keeps a list of the zombies inside, up to a number.</summary>
public abstract class SkillZone : Component
{
    public SceneObject? statusEffect;

    /// <summary>What shows of the zone, made for a radius of 1 and scaled to the real one.</summary>
    public SceneObject? look;

    /// <summary>How many zombies it takes at a time.</summary>
    public int enemyNum { get; private set; }

    protected List<Enemy> beAttackEnemyList { get; } = [];

    /// <summary>The star row of the partner whose skill it is.</summary>
    protected abstract PartnerStarDataTableItem Star { get; }

    protected float Radius { get; private set; }

    protected override void OnActivated()
    {
        Require<SphereCollider>().Radius = Radius = Star.skillRange;
        look?.LocalScale = new Vector3(Radius);
        beAttackEnemyList.Clear();
        enemyNum = Star.skiTargetNum + (Star.skiTargetRate > Rng.Game.Range(0, 100) ? Star.skiTargetNumEspecially : 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var hasRoom = beAttackEnemyList.Count < enemyNum;
        if (hasRoom && HitRule.EnemyOf(other, Tags.Enemy) is { } enemy && !beAttackEnemyList.Contains(enemy))
            beAttackEnemyList.Add(enemy);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HitRule.EnemyOf(other, Tags.Enemy) is { } enemy)
            beAttackEnemyList.Remove(enemy);
    }
}
