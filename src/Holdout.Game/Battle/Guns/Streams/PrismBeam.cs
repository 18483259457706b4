using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>One of the prism's beams. It stays on the zombie that the gun has given it, and burns it while it lives.</summary>
public sealed class PrismBeam : AnimatedBeam
{
    const int GunId = 3;

    public Enemy? targetEnemy;
    public float DamageInterval = 0.25f;

    StrikeClock time;

    protected override void OnFrame()
    {
        base.OnFrame();

        // A zombie that has gone back to the pool is let go: the pool brings it back as a new zombie somewhere else.
        if (targetEnemy is { Object.IsActiveInScene: false })
            targetEnemy = null;

        if (targetEnemy is null)
            Collapse();
        else
            LockOn(targetEnemy);

        if (!HitRule.IsAlive(targetEnemy))
            time.Reset();
        else if (time.Tick(DamageInterval))
            HitRule.ByHero(targetEnemy, GunId);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        targetEnemy = null;
        time.Reset();
        Collapse();
    }
}
