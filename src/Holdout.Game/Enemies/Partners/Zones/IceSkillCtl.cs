using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>Freezes every zombie that comes into it, for as long as its object is there.</summary>
public sealed class IceSkillCtl : Component
{
    public SceneObject? statusEffect;

    protected override void OnTriggerEnter(Collider other) =>
        HitRule.EnemyOf(other, Tags.Enemy)?.enabledIceEffect(statusEffect);
}
