using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>Sets off towards a launch point, curves onto its aim, and hurts the one zombie that it touches.</summary>
public sealed class PhysicsHomingMissile : GuidedShot
{
    const float ArrivalDistanceSquared = 0.2f;

    public Vector3 LaunchPosition;
    public float LaunchForce;

    /// <summary>The largest turn in one physics step, in degrees.</summary>
    public float Turn;

    public float FocusOnTargetDelay;

    /// <summary>Whom the hero aimed at when it was fired.</summary>
    public Enemy? targetEnemy { get; private set; }

    Action BombCall => field ??= bornBombEffect;

    /// <summary>Calls back after a while, in a routine of <paramref name="component"/>.</summary>
    public static void RunLater(Component component, Action? action, float waitSeconds)
    {
        if (action is not null && waitSeconds >= 0)
            component.StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(waitSeconds);
            action();
        }
    }

    /// <summary>Throws it towards its launch point; call it before the activation.</summary>
    public void Run()
    {
        Object.LookAt(LaunchPosition);
        rb.AddImpulse((LaunchPosition - Position).Normalized * LaunchForce);
    }

    public void bornBombEffect() => Burst();

    protected override void OnActivated()
    {
        base.OnActivated();
        Schedule(BombCall, FlightTime);
        targetEnemy = Player.Instance.targetEnemy;
    }

    protected override void OnPhysicsStep()
    {
        if (isHit)
            return;

        base.OnPhysicsStep();
        Object.Rotation = Object.Rotation.TurnedTowards(TowardsAim, Turn);
        if (Vector3.DistanceSquared(Position, AimPoint) < ArrivalDistanceSquared)
            bornBombEffect();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit || EnemyOf(other) is not { enemyEntity.Hp: > 0 } enemy)
            return;

        // Without a warhead it is a dud; so is a missile that the hero did not fire.
        if (explodePrefab is null)
        {
            Stop();
        }
        else if (shooterType == ShooterType.Player)
        {
            BurstOn(enemy);
        }
        else
        {
            Stop();
            ShowEffectOn(enemy, explodePrefab);
            DestroyWeapon();
        }
    }
}
