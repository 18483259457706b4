using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>One of the prism's beams. It burns the zombie that the gun has given it until that one falls.</summary>
public sealed class PrismBeam : AnimatedBeam
{
    const int GunId = 3;

    public Enemy? targetEnemy;
    public float DamageInterval = 0.25f;

    StrikeClock time;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HitRule.IsAlive(targetEnemy))
        {
            LetGo();
            return;
        }

        LockOn(targetEnemy);
        if (time.Tick(DamageInterval))
            HitRule.ByHero(targetEnemy, GunId);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        LetGo();
    }

    /// <summary>The zombie is forgotten, because the pool will bring it back somewhere else.</summary>
    void LetGo()
    {
        targetEnemy = null;
        time.Reset();
        Collapse();
    }
}
