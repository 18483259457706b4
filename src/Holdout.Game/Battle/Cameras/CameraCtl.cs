using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The battle camera: it follows the hero from above and behind, and shakes.</summary>
public sealed class CameraCtl : SingletonMono<CameraCtl>
{
    const float Pitch = 55;
    const float Distance = 8.5f;
    const float Height = 15;
    const float FieldOfView = 60;
    const float CloseUpPitch = 30;
    const float CloseUpFieldOfView = 43;
    const float CloseUpTime = 2;
    const float ShakeTime = 0.5f;
    const float EndShakeDelay = 0.41f;
    const int Vibrato = 50;
    const float Randomness = 90;

    static readonly Vector3 GoldRunOffset = new(0, 12, -3);
    static readonly Vector3 CloseUpOffset = new(0, 4, -6);

    public SceneObject? target;

    /// <summary>How far behind and how high above the target it stands.</summary>
    public float dis = Distance, hight = Height;

    public bool isFollow;
    public bool isLookPlayerBattleEnd;
    public bool isGoldModel;

    /// <summary>The close-up's progress, from 0 to 1.</summary>
    float time;

    /// <summary>Trembles about the origin after a blast; the camera adds its position to its own.</summary>
    SceneObject tremor = null!;
    Tween blastShake;
    Tween endShake;

    public Camera mainCamera { get; private set; } = null!;

    public void setData()
    {
        (dis, hight, time) = (Distance, Height, 0);
        Object.EulerAngles = new Vector3(Pitch, 0, 0);
        mainCamera.FieldOfView = FieldOfView;
    }

    public void SetCameraGoldSceneData() => Object.EulerAngles = new Vector3(Pitch, 0, 0);

    /// <summary>The long shake that ends a battle.</summary>
    public void CameraShake()
    {
        isFollow = false;
        endShake.Kill();
        endShake = Object.TweenShake(ShakeTime, new Vector3(1, 0.5f, 1), Vibrato, Randomness)
            .Delayed(EndShakeDelay)
            .OnComplete(() => isFollow = true);
    }

    /// <summary>It goes on following meanwhile, or a run of blasts would let the hero leave the picture.</summary>
    public void CameraShake_Bomb()
    {
        blastShake.Kill();
        tremor.Position = Vector3.Zero;
        blastShake = tremor.TweenShake(ShakeTime, new Vector3(0.5f), Vibrato, Randomness);
    }

    /// <summary>Moves in for a close-up of the hero.</summary>
    public void LookPlayerBattleEnd()
    {
        BattleLinks.Hud?.HideJoystick();
        isFollow = false;
        isLookPlayerBattleEnd = true;
        mainCamera.FieldOfView = CloseUpFieldOfView;
        time = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        mainCamera = Require<Camera>();
        tremor = SceneObject.Create("Tremor");
        tremor.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        isFollow = true;
        MyGameManager.gameEvent += getGameEvent;
    }

    protected override void OnDestroyed() => MyGameManager.gameEvent -= getGameEvent;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;

        var ground = target.Position.Flat;
        if (isFollow)
        {
            Position = ground + (isGoldModel ? GoldRunOffset : new Vector3(0, hight, -dis)) + tremor.Position;
        }
        else if (isLookPlayerBattleEnd && (time += GameTime.Delta / CloseUpTime) < 1)
        {
            Object.Rotation = Object.Rotation.SlerpedTo(Quaternion.Euler(CloseUpPitch, 0, 0), time);
            Position = Position.SlerpedTo(ground + CloseUpOffset, time);
        }
    }

    void getGameEvent(DataEventType eventName, object? data)
    {
        if (eventName != DataEventType.gameIn)
            return;

        endShake.Kill();
        isFollow = true;
        isLookPlayerBattleEnd = false;
        target = Player.Instance.Object;
        setData();
    }
}
