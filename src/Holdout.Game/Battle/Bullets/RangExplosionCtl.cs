using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Hurts each zombie that enters the trigger sphere of its object.</summary>
public sealed class RangExplosionCtl : Component
{
    public int gunId;

    public void init(float range, int gunId)
    {
        Require<SphereCollider>().Radius = range;
        this.gunId = gunId;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, Tags.Enemy) is { } enemy)
            HitRule.Wound(enemy, gunId);
    }
}
