using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Game.Panels;

// What the buttons do to the chosen gun.
public sealed partial class FUIWeaponPanelCtl
{
    public void onEquippedWeapon()
    {
        if (Chosen.EquipRefusal is { } refusal)
        {
            refusal.Show();
            return;
        }

        WeaponInfo.Instance.UsedGunId = choiceWeaponId;
        Player.Instance.UpdatePlayerProperty();
        updateItemData(isShowParticle: false);
    }

    public void onUpLv()
    {
        var gun = Chosen;
        if (gun.LevelUpRefusal is { } refusal)
        {
            refusal.Show();
        }
        else if (!gun.HasGoldForLevel)
        {
            Lobby.onAddGoldBtnClick();
        }
        else if (gun.IsAtTop)
        {
            TipText.Show(TipText.HighestLevel);
        }
        else
        {
            Profile.Gold -= gun.Level.upgradeGold;
            RaiseLevel(gun);
            UpgradeLook.Cheer(panel.m_curIcon, panel.m_lv, panel.m_ATK);
        }
    }

    /// <summary>Pays and gives on the click: the pop-up only celebrates, so quitting under it gains nothing.</summary>
    public void onUpStar()
    {
        var gun = Chosen;
        if (!gun.IsOwned)
            return;

        if (gun.OrderUpRefusal is { } refusal)
        {
            refusal.Show();
            return;
        }

        AnalyticsManager.Instance.equip_level(gun.Id, gun.Level.level);
        Profile.Diamond -= gun.Order.diamonds;
        gun.Record.gunOrderLv++;
        RaiseLevel(gun);
        OrderUpPopup.Open(gun.Order.starLv, gun.OrderGains[gun.Order.starLv]).m_icon.Url = gun.Icon;
    }

    /// <summary>A gun whose shards are complete becomes the player's. It keeps its shards.</summary>
    public void onCheckIsUnlockWeapon()
    {
        if (Profile.level < choiceBaseinfo.equipLimit)
        {
            TipText.Show(TipText.PlayerLevelTooLow);
            return;
        }

        var cell = weaponItem!;
        Chosen.Record.isUnlock = true;
        updateItemData(isShowParticle: true);
        UpgradeLook.Cheer(cell);
        // The tab's dot may have stood for this unlock alone.
        Lobby.checkGunPartnerRedPointState();
    }

    /// <summary>Compounds a gun with the lobby's fanfare for a new one.</summary>
    public void onSyntheizeWeapon(int gunId)
    {
        var gun = new GunStanding(gunId);
        if (gun.IsOwned)
        {
            TipText.Show(TipText.GunLocked);
        }
        else if (gun.Shards < gun.Base.debris)
        {
            TipText.Show(TipText.NotEnoughShards);
        }
        else
        {
            WeaponInfo.Instance.UnLockWeapon(gunId);
            updateItemData(isShowParticle: false);
        }

        Lobby.checkGunPartnerRedPointState();
    }

    /// <summary>The gun that was raised is also taken in hand.</summary>
    void RaiseLevel(GunStanding gun)
    {
        Progress.Report(MissionType.UpgradeGun);
        gun.Record.gunWeaponLv++;
        WeaponInfo.Instance.Save();
        Progress.Report(AchievementType.UpgradeGun, id: gun.Id);
        onEquippedWeapon();
        Lobby.CheckRedPoints();
    }
}
