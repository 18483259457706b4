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

    /// <summary>The running shake; a new one replaces it, so following waits for the later one.</summary>
    Tween shake;

    public Camera mainCamera { get; private set; } = null!;

    public void setData()
    {
        (dis, hight, time) = (Distance, Height, 0);
        Object.EulerAngles = new Vector3(Pitch, 0, 0);
        mainCamera.FieldOfView = FieldOfView;
    }

    public void SetCameraGoldSceneData() => Object.EulerAngles = new Vector3(Pitch, 0, 0);

    /// <summary>The long shake that ends a battle.</summary>
    public void CameraShake() => Shake(new Vector3(1, 0.5f, 1), EndShakeDelay);

    /// <summary>The short shake of a blast.</summary>
    public void CameraShake_Bomb() => Shake(new Vector3(0.5f), delay: 0);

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
            Position = ground + (isGoldModel ? GoldRunOffset : new Vector3(0, hight, -dis));
        }
        else if (isLookPlayerBattleEnd && (time += GameTime.Delta / CloseUpTime) < 1)
        {
            Object.Rotation = Object.Rotation.SlerpedTo(Quaternion.Euler(CloseUpPitch, 0, 0), time);
            Position = Position.SlerpedTo(ground + CloseUpOffset, time);
        }
    }

    /// <summary>The camera holds still around where it stands, and follows again when the shake is over.</summary>
    void Shake(Vector3 strength, float delay)
    {
        isFollow = false;
        shake.Kill();
        shake = Object.TweenShake(ShakeTime, strength, Vibrato, Randomness).Delayed(delay).OnComplete(() => isFollow = true);
    }

    void getGameEvent(DataEventType eventName, object? data)
    {
        if (eventName != DataEventType.gameIn)
            return;

        shake.Kill();
        isFollow = true;
        isLookPlayerBattleEnd = false;
        target = Player.Instance.Object;
        setData();
    }
}
