using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Game.Battle;

/// <summary>
/// The plain bullet of the hero, the partners and the cars. It ends at the first thing it touches, unless it pierces.
/// </summary>
public sealed class ProjectileMover : StraightShot
{
    public string Untagged = Tags.Untagged;

    Vector3 templateScale;

    /// <summary>The star row of the equipped gun, whose <c>skiRate</c> holds for picked-up guns too.</summary>
    public GunWeaponOrderDataTableItem gunWeaponOrderDataTableItem { get; private set; } = null!;

    protected override float Volume => 0.4f;

    protected override SceneObject? SoundSource => isGoldModel ? Object : null;

    protected override void OnCreated() => templateScale = Object.LocalScale;

    protected override void OnActivated()
    {
        base.OnActivated();
        gunWeaponOrderDataTableItem = WeaponInfo.Instance.usedGunOrderItem;
        Schedule(DestroyWeaponCall, lifeTime);

        // The size is the firing gun's own: in other guns' rows the same column holds a reach of many units.
        if (skillType == WeaponSkillType.Xuanfeng)
            Object.LocalScale = templateScale * WeaponInfo.Instance.GetChangeGunBuffOrder(gunId).skillRange;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var fliesOn = other.Tag == Untagged || Pierces();
        if (EnemyOf(other) is not { } enemy)
        {
            PlayImpact();
            ShowEffect(hit, Position, AboutFace);
        }
        else if (enemy.enemyEntity.Hp > 0)
        {
            speed = 0;
            PlayImpact();
            ShowEffectOn(enemy, hit);
            Strike(enemy);
        }

        // Last, because the pool forgets that this was a skill shot.
        if (!fliesOn)
            DestroyWeapon();
    }

    protected override void StrikeForHero(Enemy enemy)
    {
        if (HitRule.Roll() < gunWeaponOrderDataTableItem.skiRate)
            HitRule.LeaveEffect(enemy, skillType, Object.Forward);
        base.StrikeForHero(enemy);
    }

    bool Pierces() => skillType == WeaponSkillType.Xuanfeng
        || (skillType == WeaponSkillType.FeiDao && HitRule.Roll() <= gunWeaponOrderDataTableItem.skiRate);
}
