using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A thrower's ball. Its child "ShouLei" is the part that flies.</summary>
public sealed class EnemyBall : Component
{
    const float Lifetime = 3;
    const float ArcHeight = 1;
    const float FlightTime = 1;

    /// <summary>It is thrown at a point this far below the marker, so that it meets the ground on its way down.</summary>
    const float Drop = 2;

    public int damageValue;

    SceneObject shouLei = null!;
    SceneObject? target;

    /// <summary>Throws the ball at the marker.</summary>
    public void start(SceneObject marker)
    {
        target = marker;
        shouLei.Require<ZombieBallHurtPlayer>().damageValue = damageValue;
        shouLei.LocalPosition = Vector3.Zero;
        shouLei.TweenJump(marker.Position - new Vector3(0, Drop, 0), ArcHeight, FlightTime).Eased(Ease.Linear);
    }

    protected override void OnCreated() => shouLei = Object.Child("ShouLei");

    protected override void OnActivated() => Schedule(Reycle, Lifetime);

    // A ball that ended early on the hero is still on its way down: its next throw would fly two paths at once.
    protected override void OnDeactivated()
    {
        CancelScheduled();
        Tween.KillAll(shouLei);
    }

    void Reycle()
    {
        target?.Destroy();
        Pool.Return(Object);
    }
}
