/*
 * Swaps the hero's gun for the one in gunId and sets his range to match. A start and a new id both
 * switch the gun and then take its range; a plain repeat only switches the gun again. Stopping
 * goes through SwitchOff, which brings back the equipped gun and its range.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Lends the hero another gun, with its range.</summary>
[CustomBuff(BuffType.ChangeGun)]
public sealed class ChangeGunBuff(Entity entity, int buffId, bool isTry) : SwitchBuff(entity, buffId, isTry)
{
    public int GetGunId() => gunId;

    public void SetGunId(int id) => gunId = id;

    public override void SetChangeGunId(int id)
    {
        base.SetChangeGunId(id);
        // The base call comes first, since SwitchOn and TakeRange both work from gunId.
        SwitchOn();
        TakeRange();
    }

    public override void StartBuffEffect()
    {
        base.StartBuffEffect();
        PlayGainSound();
        TakeRange();
    }

    protected override void SwitchOn() => Player.Instance.UpdateGunWeapon(gunId);

    protected override void SwitchOff()
    {
        Player.Instance.UpdateGunWeapon(WeaponInfo.Instance.usedGunWeaponItem.gunTypeId);
        entity.AtackScope = WeaponInfo.Instance.usedGunOrderItem.distance;
    }

    /// <summary>While a gun is on trial, only that gun brings a range of its own.</summary>
    void TakeRange()
    {
        var trial = TryManager.Instance;
        var star = trial.currentTryType != TryType.GunWeapon ? WeaponInfo.Instance.GetChangeGunBuffOrder(gunId)
            : trial.gunWeaponData?.gunTypeId == gunId ? trial.gunWeaponOrder
            : null;
        // Null during a trial of some other gun; the hero then keeps the range he has.
        if (star is not null)
            entity.AtackScope = star.distance;
    }
}
