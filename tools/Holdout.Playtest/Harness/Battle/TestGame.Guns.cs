using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

// Setting up one gun against zombies that stay where they are put.
public sealed partial class TestGame
{
    const int Shambler = 1101;

    /// <summary>The hero in the arena with that gun equipped, at that star, and no pickups to change it.</summary>
    public static TestGame WithGun(int gunId, int star = 0, int stage = 1, bool onRealMap = false, TestSetup? setup = null) =>
        InArena(stage, () => Equip(gunId, star), onRealMap, setup).Then(_ => RandomSkillManager.Instance.IsEnabled = false);

    public static void Equip(int gunId, int star = 0)
    {
        var record = WeaponInfo.Instance.GunWeponUpgradeInfo[gunId];
        (record.gunWeaponLv, record.gunOrderLv, record.isUnlock) = (1, star, true);
        WeaponInfo.Instance.UsedGunId = gunId;
    }

    /// <summary>A shambler that neither walks nor attacks.</summary>
    public Enemy SpawnDummy(float right, float ahead, int hp = 1_000_000)
    {
        var dummy = Spawn(Shambler, right, ahead);
        dummy.enemyEntity.Hp = hp;
        dummy.IsEnabled = false;
        dummy.nav!.IsEnabled = false;
        return dummy;
    }

    /// <summary>Takes the gun out of the hero's hands; he still aims.</summary>
    public void Disarm() => Hero.allGunGameObject.IsActive = false;
}
