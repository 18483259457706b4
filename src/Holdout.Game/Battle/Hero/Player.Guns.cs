/*
 * Finds the nearest zombie in range in each unpaused frame, turns the body towards it and tells
 * the gun in hand to fire or hold. OnFrame drives this through Aim and then calls Animate, which
 * reads the body's heading to choose the stride. The target kept here also decides whether a
 * joystick move counts as MoveAttack. MountGuns has to run before UpdateGunWeapon, which switches
 * among the models it loads.
 */
using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Tweens;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

// Aiming, and the gun in his hands.
public sealed partial class Player
{
    const int UpperBody = 1;
    const float AimTime = 0.1f;

    readonly EnemyFinder finder = new();
    Tween turnTween;

    /// <summary>Child i is the model of gun i + 1.</summary>
    public SceneObject allGunGameObject { get; private set; } = null!;

    public GunWeapon? gunWeapon { get; private set; }

    public WeaponType weaponType { get; private set; }

    /// <summary>The effect that the gun in use leaves on a zombie.</summary>
    public SceneObject? gunBuffPrefab { get; private set; }

    public Enemy? targetEnemy { get; private set; }

    public SceneObject? enemyTran => targetEnemy?.Object;

    /// <summary>The distance to the target, or his range while he has none.</summary>
    public float targetEnemyDis { get; private set; }

    /// <summary>What he last told the gun.</summary>
    public bool isFireState { get; set; }

    public bool isFire { get; private set; }

    public void UpdateGunWeapon(int gunTypeId)
    {
        var guns = allGunGameObject.Children;
        // Gun 4 is child 3, for example. An id outside 1 to the number of guns hides all the
        // models and leaves gunWeapon, weaponType and the effect as they were.
        for (var i = 0; i < guns.Count; i++)
            guns[i].IsActive = i + 1 == gunTypeId;
        if (gunTypeId < 1 || gunTypeId > guns.Count)
            return;

        gunWeapon = guns[gunTypeId - 1].Get<GunWeapon>();
        loadCurWeaponSkillBuffPrefab(gunTypeId);
        var row = GunWeaponBaseInfoDataTable.Instance.GetInfoById(gunTypeId);
        weaponType = row.animateType == 1 ? WeaponType.Pistol : WeaponType.Rifle;
    }

    public void SetFireState(bool state)
    {
        // With no gun, isFireState keeps its old value too, so it only records what a gun was
        // really told.
        if (gunWeapon is null)
            return;

        gunWeapon.SetFireState(state);
        isFireState = state;
    }

    /// <summary>He cannot fire while he throws.</summary>
    public bool CanFire() => !anim.IsIn("Throw", UpperBody) && !anim.IsInTransition(UpperBody);

    public void PlayFireAni() => anim.Play("Fire", UpperBody);

    public void PlayThorwAni() => anim.Play("Throw", UpperBody);

    /// <summary>A gun without an effect of its own leaves the last one loaded.</summary>
    public void loadCurWeaponSkillBuffPrefab(int id)
    {
        var effect = id switch
        {
            4 => "eff_bing_buff",
            7 => "tengman_jineng_buf",
            10 => "bodyFireEffect",
            12 => "eff_dian_BUFF",
            _ => null,
        };
        if (effect is not null)
            gunBuffPrefab = Assets.Find<SceneObject>("Prefabs/Effect/" + effect);
    }

    protected override void OnFrame()
    {
        if (MyGameManager.instance is { isGamePause: true } or { settingPauseGame: true })
        {
            // A pause must not turn a dead hero into an idle one. Animate still runs below, so an
            // idle hero's legs come to rest during the pause.
            if (playerState != PlayerState.Dead)
                playerState = PlayerState.Idle;
            SetFireState(false);
        }
        else
        {
            Aim();
        }

        Animate();
    }

    void MountGuns() => allGunGameObject = Assets.Load<SceneObject>("Prefabs/Gun/NewGun").Clone(gunParentTrans);

    void Aim()
    {
        ClearTarget();
        // With no hit points left no search is made, so the target stays empty and the gun is told
        // to hold.
        if (playerEntity.Hp > 0 && finder.Nearest(Position, playerEntity.AtackScope) is { } enemy)
        {
            targetEnemy = enemy;
            targetEnemyDis = Vector3.Distance(Position, enemy.Position);
            // The aim point takes the body's own height, so he turns about the vertical axis only
            // and does not tilt towards a higher or lower zombie.
            turnTween = body.TweenLookAt(enemy.Position with { Y = body.Position.Y }, AimTime);
        }

        SetFireState(targetEnemy is not null);
    }

    void ClearTarget()
    {
        // A turn left running would compete with the next one, or with the turn that Animate makes
        // while he moves without a target.
        turnTween.Kill();
        targetEnemy = null;
        targetEnemyDis = playerEntity.AtackScope;
    }

    // An animation event.
    void onFireStart() => isFire = true;
}
