using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>
/// Puts its object into the enemy pool once it has dropped out of view. It is not for the truck's zombies: they would still
/// count as being about, and the truck would stop unloading.
/// </summary>
public sealed class ObjectView : Component
{
    const float CheckInterval = 0.2f;

    public string enemyTag = Tags.Enemy;

    /// <summary>The real time of the last check.</summary>
    double oldTime;

    bool HasLeftView
    {
        get
        {
            var carCamera = Car.Instance.camera.Object;
            return CameraCtl.Instance.mainCamera.WorldToViewport(Position).Y <= 0
                && Vector3.Dot(carCamera.Forward, Position - carCamera.Position) > 0;
        }
    }

    protected override void OnFrame()
    {
        if (GameTime.RealNow - oldTime <= CheckInterval)
            return;

        oldTime = GameTime.RealNow;
        if (HasLeftView)
            EnemyPool.Instance.PushEnemy(Pool.KeyOf(Object.Name), Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, enemyTag) is { } enemy)
            EnemyManager.Instance.SubOneEnemy(enemy);
    }

    protected override void OnDeactivated() => Remove();
}
