using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>
/// A gun that the tables describe. Its place among its siblings is its id; its first child's first child is the fire point,
/// whose first child in turn is the muzzle flash.
/// </summary>
public abstract class TableGun : GunWeapon
{
    const int LastGunWithBullets = 15;

    /// <summary>The distance between two lanes of bullets; for rockets, their scatter in degrees.</summary>
    public float bulletInterval = 0.4f;

    public int bulletCount = 1;
    public GunShootType gunShootType;

    public bool isFire { get; protected set; }

    public int gunId { get; private set; }

    public SceneObject firePont => field ??= Object.Children[0].Children[0];

    protected static Player Hero => Player.Instance;

    protected SceneObject fireEffect => firePont.Children[0];

    protected SceneObject? bulletPrefab { get; private set; }

    protected GunWeaponBaseInfoDataTableItem gunWeaponBaseInfoDataTableItem { get; private set; } = null!;

    protected GunWeaponDataTableItem gunWeaponDataTableItem { get; private set; } = null!;

    protected GunWeaponOrderDataTableItem gunWeaponOrderData { get; private set; } = null!;

    public override void SetFireState(bool state) => isFire = state;

    protected override void OnActivated() => ReadRows();

    protected override void OnStarted()
    {
        ReadRows();
        if (gunId <= LastGunWithBullets)
            bulletPrefab = Assets.Load<SceneObject>(BulletFolder + gunWeaponBaseInfoDataTableItem.bulletRes);
    }

    protected override void OnDeactivated()
    {
        isFire = false;
        CancelScheduled();
    }

    void ReadRows()
    {
        gunId = Object.SiblingIndex + 1;
        gunWeaponBaseInfoDataTableItem = GunWeaponBaseInfoDataTable.Instance.GetInfoById(gunId);
        gunWeaponDataTableItem = WeaponInfo.Instance.GetChangeGunBuff(gunId);
        gunWeaponOrderData = WeaponInfo.Instance.GetChangeGunBuffOrder(gunId);
        gunShootType = (GunShootType)gunWeaponBaseInfoDataTableItem.shootType;
    }
}
