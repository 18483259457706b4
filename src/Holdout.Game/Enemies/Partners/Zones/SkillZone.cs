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

    protected List<Listed> beAttackEnemyList { get; } = [];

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
        var hasRoom = Held() < enemyNum;
        if (hasRoom && HitRule.EnemyOf(other, Tags.Enemy) is { } enemy && !Holds(enemy))
            beAttackEnemyList.Add(new Listed(enemy, enemy.enemyEntity));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HitRule.EnemyOf(other, Tags.Enemy) is { } enemy && IndexOf(enemy) is >= 0 and var index)
            beAttackEnemyList.RemoveAt(index);
    }

    protected bool Holds(Enemy enemy) => IndexOf(enemy) >= 0;

    // The storm strikes by index, so those gone stay listed; they hold no place.
    int Held()
    {
        var held = 0;
        foreach (var listed in beAttackEnemyList)
            held += listed.IsHere ? 1 : 0;
        return held;
    }

    int IndexOf(Enemy enemy)
    {
        for (var i = 0; i < beAttackEnemyList.Count; i++)
        {
            if (beAttackEnemyList[i] is { IsHere: true } listed && listed.Enemy == enemy)
                return i;
        }
        return -1;
    }

    /// <summary>A zombie and the life it came in with: one that went back to the pool left without a word, and may rise elsewhere.</summary>
    protected readonly record struct Listed(Enemy Enemy, Entity Life)
    {
        public bool IsHere => Enemy.Object.IsActiveInScene && Enemy.enemyEntity == Life;
    }
}
