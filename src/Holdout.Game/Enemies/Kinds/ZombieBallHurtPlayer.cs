using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The flying part of a thrower's ball: it ends on the hero or on the ground.</summary>
public sealed class ZombieBallHurtPlayer : Component
{
    public int damageValue = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        // It may touch both in one step, and goes back only once.
        if (!IsRunning || other.Tag is not (Tags.Player or Tags.Ground))
            return;

        if (other.Tag == Tags.Player)
            Player.Instance.getDamage(damageValue);
        else
            Pool.Spawn(JumpZombie.LandingPath, Position);
        Pool.Return(Object.Parent!);
    }
}
