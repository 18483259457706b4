/*
 * Times a ground zone on the real clock from activation, shrinks its look at the end, returns it
 * to the pool, and hands each zombie the base class accepted to the subclass's Afflict.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>A zone that lies on the ground for some seconds of real time, and puts its status on those it takes.</summary>
public abstract class LastingZone : SkillZone
{
    const float WitherTime = 0.3f;

    double oldTime;
    float timeSkill;

    protected abstract void Afflict(Enemy enemy);

    protected override void OnActivated()
    {
        base.OnActivated();
        (oldTime, timeSkill) = (GameTime.RealNow, Star.timeskill);
    }

    protected override void OnFrame()
    {
        // With 0.15 s left the ratio is 0.5, which OutCubic eases to 0.875 of the radius.
        var left = timeSkill - (float)(GameTime.RealNow - oldTime);
        if (left < 0)
            Pool.Return(Object);
        else if (left < WitherTime)
            look?.LocalScale = new Vector3(Radius * Ease.OutCubic.Apply(left / WitherTime));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // This must come first: it lists the zombie if there is room, and Holds below then tells
        // whether it was taken.
        base.OnTriggerEnter(other);
        if (HitRule.EnemyOf(other, Tags.Enemy) is { } enemy && Holds(enemy))
            Afflict(enemy);
    }
}
