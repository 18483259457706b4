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

    public int damageValue;

    SceneObject shouLei = null!;
    SceneObject? target;
    Tween flight;

    /// <summary>Throws the ball so that it meets the ground under the marker.</summary>
    public void start(SceneObject marker)
    {
        target = marker;
        shouLei.Require<ZombieBallHurtPlayer>().damageValue = damageValue;
        flight = shouLei.TweenJump(marker.Position with { Y = 0 }, ArcHeight, FlightTime).Eased(Ease.Linear);
    }

    protected override void OnCreated() => shouLei = Object.Child("ShouLei");

    protected override void OnActivated() => Schedule(Reycle, Lifetime);

    protected override void OnDeactivated()
    {
        CancelScheduled();
        flight.Kill();
        shouLei.LocalPosition = Vector3.Zero;
    }

    void Reycle()
    {
        target?.Destroy();
        Pool.Return(Object);
    }
}
