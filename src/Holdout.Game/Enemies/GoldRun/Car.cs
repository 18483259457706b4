/*
 * Drives the car forward on each physics step and turns its turret, while trigger contacts kill
 * the enemies it touches. The joystick handler calls startTurn, which only stores a target
 * rotation; OnPhysicsStep then eases the gun towards it while the run is under way. On start it
 * also points the battle camera's settings at the car and switches that camera's object off.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The hero's car. It drives by itself and runs zombies over; the player only turns its turret.</summary>
public sealed class Car : GoldRunPart
{
    const float WidestAim = 45;
    const float TurnRate = 8;
    const float BattleCameraAngle = 91;
    const float CrashVolume = 0.4f;

    public float speed;

    Body rigidBody = null!;

    static Car() => Runtime.ResetAfterEachRun(() => Instance = null!);

    public static Car Instance { get; private set; } = null!;

    /// <summary>The turret.</summary>
    public SceneObject gun { get; private set; } = null!;

    public Camera camera { get; private set; } = null!;

    /// <summary>The rotation that the turret is turning to.</summary>
    public Quaternion quaternion { get; private set; } = Quaternion.Identity;

    /// <summary>Aims so many degrees clockwise from straight ahead, or as near to that as the turret turns.</summary>
    public void startTurn(float degree)
    {
        // A degree of 180 or more means the left side counted the long way round, so it becomes
        // full left: 270 gives -45, where the clamp alone would give 45, full right. Below 180 the
        // clamp decides: 100 gives 45, 20 stays 20 and -60 gives -45.
        var yaw = degree >= 180 ? -WidestAim : Math.Clamp(degree, -WidestAim, WidestAim);
        quaternion = Quaternion.Euler(0, yaw, 0);
    }

    public void CameraShake() => camera.Object.TweenShake(0.5f, new Vector3(1, 0.5f, 1), 50, 90).Delayed(0.41f);

    protected override void OnCreated()
    {
        Instance = this;
        camera = Object.Child("Camera").Require<Camera>();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        rigidBody = Require<Body>();
        gun = Object.Child("Gun");
        RelieveBattleCamera(CameraCtl.Instance);
    }

    protected override void OnPhysicsStep()
    {
        Drive(rigidBody, speed);
        // Each step covers a share of what is left to turn, so the turret slows as it nears its
        // target. The cap at 1 keeps a long step from overshooting.
        if (GoldSceneGameManager.IsUnderWay)
            gun.Rotation = Quaternion.Lerp(gun.Rotation, quaternion, MathF.Min(TurnRate * GameTime.PhysicsStep, 1));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The pattern fails both for a collider that yields no enemy and for an enemy already
        // marked dead, so a corpse sets off no second crash.
        if (HitRule.EnemyOf(other, Tags.Enemy) is not { isDeath: false } enemy)
            return;

        AudioManager.Play("car_crash", CrashVolume);
        enemy.setGoldModelDead();
    }

    void RelieveBattleCamera(CameraCtl battleCamera)
    {
        battleCamera.target = Object;
        battleCamera.mainCamera.FieldOfView = BattleCameraAngle;
        battleCamera.SetCameraGoldSceneData();
        battleCamera.isFollow = battleCamera.isGoldModel = true;
        battleCamera.Object.IsActive = false;
    }
}
