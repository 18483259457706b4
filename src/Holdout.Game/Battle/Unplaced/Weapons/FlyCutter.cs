using Holdout.Engine.Physics;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>The edge of one blade of the ring. It cuts as hard as the equipped gun hits.</summary>
public sealed class FlyCutter : Weapon
{
    public string enemyTag = Tags.Enemy;

    WeaponCtl? weaponCtl;

    protected override void OnCreated() => weaponCtl = Object.GetInParents<WeaponCtl>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (HitRule.EnemyOf(other, enemyTag) is not { } enemy)
            return;

        weaponCtl?.playDamageSound();
        HitRule.Wound(enemy, WeaponInfo.Instance.usedGunId);
    }
}
