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
    const float ShakeTime = 0.5f;

    static readonly Vector3 GoldRunOffset = new(0, 12, -3);
    static readonly Vector3 CloseUpOffset = new(0, 4, -6);

    public SceneObject? target;

    /// <summary>How far behind and how high above the target it stands.</summary>
    public float dis = 8.5f, hight = 15;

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
        (dis, hight, time) = (8.5f, 15, 0);
        Object.EulerAngles = new Vector3(Pitch, 0, 0);
        mainCamera.FieldOfView = 60;
    }

    public void SetCameraGoldSceneData() => Object.EulerAngles = new Vector3(Pitch, 0, 0);

    /// <summary>The long shake that ends a battle.</summary>
    public void CameraShake()
    {
        isFollow = false;
        endShake.Kill();
        endShake = Object.TweenShake(ShakeTime, new Vector3(1, 0.5f, 1), 50, 90).Delayed(0.41f).OnComplete(() => isFollow = true);
    }

    /// <summary>The camera goes on following through a blast: a hero who fires rockets would otherwise run out of the picture.</summary>
    public void CameraShake_Bomb()
    {
        blastShake.Kill();
        tremor.Position = Vector3.Zero;
        blastShake = tremor.TweenShake(ShakeTime, new Vector3(0.5f), 50, 90);
    }

    /// <summary>Moves in for a close-up of the hero.</summary>
    public void LookPlayerBattleEnd()
    {
        BattleLinks.Hud?.HideJoystick();
        isFollow = false;
        isLookPlayerBattleEnd = true;
        mainCamera.FieldOfView = 43;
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
        else if (isLookPlayerBattleEnd && (time += GameTime.Delta / 2) < 1)
        {
            Object.Rotation = Object.Rotation.SlerpedTo(Quaternion.Euler(30, 0, 0), time);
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
