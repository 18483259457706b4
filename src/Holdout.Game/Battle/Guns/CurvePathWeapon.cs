/*
 * Fires one volley in the pattern that the gun's type selects. Each pattern flashes once and then
 * launches its shots one by one. Missiles and arcs go through LoadGuided, which gives them a
 * target point, and they are activated only after their setup; rockets get no target, just a
 * scattered heading.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>The launchers: homing missiles, rockets and mortar shells.</summary>
public sealed class CurvePathWeapon : VolleyGun
{
    const float LaunchForce = 5;
    const float FocusDelay = 0.15f;
    const float RocketRoll = 10;

    /// <summary>How many degrees a missile turns in one physics step.</summary>
    public float Turn = 10;

    /// <summary>The radius within which missiles draw their launch points.</summary>
    public float RandomSphereSize = 3;

    /// <summary>The angles of the last rocket.</summary>
    public Vector3 spreadVector { get; private set; }

    public SceneObject curvePathPrefab => Assets.Load<SceneObject>("Prefabs/Gun/CurvePath");

    public void FireDaoDan(Vector3 target)
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            var missile = LoadGuided<PhysicsHomingMissile>(Hero.Object.Rotation, target);
            missile.LaunchPosition = firePont.Position + Rng.Game.InsideUnitSphere * RandomSphereSize;
            missile.LaunchForce = LaunchForce;
            missile.FocusOnTargetDelay = FocusDelay;
            missile.Turn = Turn;
            // Comes after the launch values are set and before the missile is activated.
            missile.Run();
            missile.Object.IsActive = true;
        }
    }

    public void FireRocket()
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            // No pitch, only yaw and roll. The bullet interval serves as the yaw limit in degrees:
            // 3 gives -3 to 3.
            spreadVector =
                new Vector3(0, -Rng.Game.Range(-bulletInterval, bulletInterval), Rng.Game.Range(-RocketRoll, RocketRoll));
            Shoot(firePont.Rotation * Quaternion.Euler(spreadVector));
        }
    }

    public void FireArc(Vector3 target)
    {
        Flash();
        for (var i = 0; i < ShotsPerVolley; i++)
        {
            // The fire point's height is the upward part and the tilt adds at most 1 sideways, so
            // a higher gun launches more steeply: at height 1 the shell leans up to 45 degrees
            // from vertical, at height 2 about 27.
            var tilt = Rng.Game.InsideUnitCircle;
            var heading = Quaternion.Facing(new Vector3(tilt.X, firePont.Position.Y, tilt.Y));
            LoadGuided<ARCMove>(heading, target).Object.IsActive = true;
        }
    }

    protected override void FireVolley()
    {
        // Null when the hero has no target.
        var aim = Hero.targetEnemy.OrNull()?.beDamagedEffect.Position;
        switch (gunShootType)
        {
            case GunShootType.Curve:
                // Without a target, the missiles make for a point straight ahead at the hero's
                // attack range.
                FireDaoDan(aim ?? firePont.Position + firePont.Forward * Hero.playerEntity.AtackScope);
                break;
            case GunShootType.Rocket:
                FireRocket();
                break;
            // Without a target no case matches, so there is neither shell nor flash.
            case GunShootType.Arc when aim is { } point:
                FireArc(point);
                break;
        }
    }

    /// <summary>
    /// Returns the shot before activation, which is left to the caller. The target is a point fixed
    /// at firing.
    /// </summary>
    T LoadGuided<T>(Quaternion heading, Vector3 target)
        where T : GuidedShot
    {
        var shot = Load<T>(heading);
        shot.TargetPosition = target;
        shot.FollowTarget = false;
        return shot;
    }
}
