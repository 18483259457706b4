using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Particles;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Screens;

/// <summary>The hero of the lobby: he holds the gun in use, spins under a finger and eases back when it lets go.</summary>
public sealed class ShowPlayer : SingletonMono<ShowPlayer>, IShowcaseHero
{
    public static readonly Vector3 Place = new(2, -270, 1000);

    /// <summary>How fast the pull towards the resting pose grows, per second.</summary>
    const float PullGrowth = 0.01f;

    /// <summary>Child i is the model of gun i + 1.</summary>
    public SceneObject gunHolder = null!;

    /// <summary>Where the finger came down.</summary>
    public float startRotate;

    SceneObject body = null!;
    Body rigidbody = null!;
    ParticleSystem levelUpPs = null!;
    bool resetRoate;
    float delta;
    bool isShowPlayerLevelUp;

    public void UpdateGunWeapon()
    {
        for (var i = 0; i < gunHolder.Children.Count; i++)
            gunHolder.Children[i].IsActive = WeaponInfo.Instance.usedGunWeaponItem.gunTypeId == i + 1;
    }

    public void RoateData(float rotateData) => rigidbody.AngularVelocity = new Vector3(0, rotateData, 0);

    public void NotRotateReset() => resetRoate = false;

    public void RotateReset() => resetRoate = true;

    public void ShowPlayerLevelUp() => isShowPlayerLevelUp = true;

    /// <summary>The start button ends the model's lobby pose. Ours stands at ease and has nothing to end.</summary>
    public void onDanceOver() { }

    /// <summary>Returns the model to standing, where ours always is.</summary>
    public void onIdle() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoreLinks.ShowcaseHero = this;
        body = Object.Child("Body");
        rigidbody = body.Require<Body>();
        levelUpPs = Object.Child("LevelUp").Require<ParticleSystem>();
    }

    protected override void OnActivated()
    {
        Object.LocalPosition = Place;
        body.Rotation = Object.Rotation;
        UpdateGunWeapon();
    }

    protected override void OnDeactivated() => Object.LocalPosition = Place;

    protected override void OnFrame()
    {
        if (resetRoate)
            EaseBack();
        if (!resetRoate)
            delta = 0;

        if (isShowPlayerLevelUp)
        {
            isShowPlayerLevelUp = false;
            levelUpPs.Play();
        }
    }

    void EaseBack()
    {
        rigidbody.AngularVelocity = Vector3.Zero;
        delta += GameTime.Delta * PullGrowth;
        body.Rotation = body.Rotation.SlerpedTo(Object.Rotation, delta);
        resetRoate = delta < 1;
    }
}
