using System.Numerics;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Sparky's storm: it gathers for a second, then strikes the zombies under it one after another.</summary>
public sealed class ShanDianSkillCtl : SkillZone
{
    const float GatherTime = 1;
    const float StrikeInterval = 0.5f;
    const float StrikeVolume = 0.5f;

    static readonly Vector3 Overhead = new(0, 4.4f, 0);

    public SceneObject strikeEffect = null!;
    public AudioClip? strikeSound;

    protected override PartnerStarDataTableItem Star => Partner4AI.Instance.starDataTableItem;

    protected override void OnActivated()
    {
        base.OnActivated();
        StartRoutine(useSkill());
    }

    IEnumerable<Wait> useSkill()
    {
        yield return Wait.Seconds(GatherTime);
        for (var i = 0; i < beAttackEnemyList.Count; i++)
        {
            if (beAttackEnemyList[i] is { IsHere: true } listed)
                Strike(listed.Enemy);
            yield return Wait.Seconds(StrikeInterval);
        }

        // Also when those listed have left during the last strike: a zone that stayed would strike no more.
        Partner4AI.InstanceOrNull?.showShiFaEffect(false);
        Pool.Return(Object);
    }

    void Strike(Enemy enemy)
    {
        AudioManager.Play(strikeSound, StrikeVolume);
        Pool.Spawn(strikeEffect, enemy.Position + Overhead);
        enemy.enabledShanDianEffect(statusEffect);
    }
}
