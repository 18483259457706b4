using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Game.Enemies;

/// <summary>Sits on a status effect and hurts its zombie on a beat of real time, unless the game stands still.</summary>
public sealed class NonStopReduceBlood : Component
{
    Enemy enemy = null!;
    bool startReduceBlood;
    int hurtSkill;

    /// <summary>The seconds between two ticks.</summary>
    float hpTime;
    float sinceTick;

    /// <summary>Deals the first tick at once. <paramref name="hpTime"/> is in milliseconds.</summary>
    public void init(int hurtSkill, float hpTime, Enemy enemy)
    {
        (this.hurtSkill, this.hpTime, this.enemy) = (hurtSkill, hpTime / 1000, enemy);
        sinceTick = 0;
        startReduceBlood = true;
        enemy.enemyEntity.Hp -= hurtSkill;
    }

    protected override void OnFrame()
    {
        if (!startReduceBlood || enemy.isDeath || GameTime.Scale == 0)
            return;

        sinceTick += GameTime.RealDelta;
        if (sinceTick < hpTime)
            return;

        sinceTick = 0;
        enemy.enemyEntity.Hp -= hurtSkill;
        enemy.buffShow(-hurtSkill);
    }

    protected override void OnDeactivated() => startReduceBlood = false;
}
