/*
 * Flies straight ahead and switches itself off after its lifetime or on touching the player, whom
 * it hurts. Any other trigger contact only leaves an explosion, and the shot flies on.
 */
using Holdout.Engine.Physics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>A soldier's shot, slow enough to be dodged.</summary>
public sealed class ArmyBullet : Component
{
    public const string ExplosionPath = "Prefabs/ZombieSkill/Army_Explosion";

    const float Speed = 5;
    const float Lifetime = 3;

    public int damageValue = 1;

    double oldTime;

    /// <summary>
    /// ArmyZombie asks its pool for a bullet before cloning one, so the lifetime has to restart
    /// with each activation, not once at creation.
    /// </summary>
    protected override void OnActivated() => oldTime = GameTime.RealNow;

    protected override void OnFrame()
    {
        Position += Object.Forward * (Speed * GameTime.Delta);
        if (GameTime.RealNow - oldTime > Lifetime)
            Object.IsActive = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var explosion = Assets.Load<SceneObject>(ExplosionPath);
        explosion.Clone(other.ClosestPoint(Position), explosion.LocalRotation);
        if (other.Tag != Tags.Player)
            return;

        Object.IsActive = false;
        Player.Instance.getDamage(damageValue);
    }
}
