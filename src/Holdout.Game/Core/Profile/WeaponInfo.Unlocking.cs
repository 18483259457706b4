namespace Holdout.Game.Core;

public sealed partial class WeaponInfo
{
    const string NewGunModelPath = "Prefabs/Gun/ShowGun2";
    const int SecondDayGunId = 5;
    const int SeventhDayGunId = 10;

    public bool HasUnlockWeapon(int gunId) => RecordOf(gunId) is { isUnlock: true };

    /// <summary>The success callback runs only together with the new-gun panel.</summary>
    public void UnLockWeapon(
        int unlockGunId,
        Action? unlockSucessCallBack = null,
        Action? unlockFailedCallBack = null,
        bool isShowUnlockModel = true,
        Action? closeUnlockPanelCallBack = null)
    {
        if (HasUnlockWeapon(unlockGunId))
        {
            unlockFailedCallBack?.Invoke();
            return;
        }

        var record = GunWeponUpgradeInfo[unlockGunId];
        record.gunId = unlockGunId;
        record.gunWeaponLv = 1;
        record.gunOrderLv = 0;
        record.isUnlock = true;

        CoreLinks.Analytics?.equip_level(unlockGunId, 1);
        CoreLinks.Analytics?.gun_unlock(unlockGunId);
        Progress.Report(MissionType.UnlockGunTimes);
        Progress.Report(AchievementType.UnlockGun);
        Progress.Report(AchievementType.UpgradeGun, id: unlockGunId);

        if (isShowUnlockModel)
        {
            CoreLinks.Lobby?.createNewGunTipPanel(NewGunModelPath, unlockGunId, closeUnlockPanelCallBack);
            unlockSucessCallBack?.Invoke();
        }
        Save();
    }

    /// <summary>The shards collected for a gun; -1 for a gun that is not compounded.</summary>
    public int GetSyntheizeWeaponDebris(int gunId) => GunDebrisDic.GetValueOrDefault(gunId, -1);

    /// <summary>Whatever the gun no longer needs becomes general shards.</summary>
    public void AddSyntheizeWeaponDebris(int gunId, int debris)
    {
        if (!GunDebrisDic.TryGetValue(gunId, out int held))
            return;

        int kept = HasUnlockWeapon(gunId) ? 0 : Math.Min(debris, Guns.GetInfoById(gunId).debris - held);
        GunDebrisDic[gunId] += kept;
        Player.PayReward(shards: debris - kept);
    }

    /// <summary>Buys a gun with general shards. False when the player has it already.</summary>
    public bool DebrisCompoundWeapon(int gunId, Action? succeedAction = null, Action? faildAction = null)
    {
        if (HasUnlockWeapon(gunId))
            return false;

        int cost = Guns.GetInfoById(gunId).debris;
        if (Player.debris < cost)
        {
            faildAction?.Invoke();
            return true;
        }
        UnLockWeapon(gunId, succeedAction);
        Player.Debris -= cost;
        return true;
    }

    /// <summary>Unlocks every gun that the player's level has earned.</summary>
    public void LevelUpUnlockWeapon()
    {
        foreach (var gun in Guns.pathwayDic.GetValueOrDefault(WeaponPathwayType.LevelUnluck) ?? [])
        {
            if (Player.level >= gun.equipLimit)
                UnLockWeapon(gun.id);
        }
    }

    /// <summary>Marks a gun earned by level or by signing in as owned, without a report or a save.</summary>
    public void updateWeaponUnlockState(GunWeaponBaseInfoDataTableItem item)
    {
        bool isEarned = (WeaponPathwayType)item.pathway switch
        {
            WeaponPathwayType.LevelUnluck => Player.level >= item.equipLimit,
            WeaponPathwayType.Sign => (Player.signNum, item.id) is (2, SecondDayGunId) or (7, SeventhDayGunId),
            _ => false,
        };
        if (isEarned && RecordOf(item.id) is { } record)
            record.isUnlock = true;
    }

    /// <summary>The red dot of the gun tab: some gun has a step that the player can pay for now.</summary>
    public bool HasUpgradeOrUnlockWeapon() => Guns.dic.Values
        .Where(gun => gun.pathway != (int)WeaponPathwayType.Try)
        .Any(gun => HasUnlockWeapon(gun.id) ? CanUpgrade(gun.id) : CanCompound(gun));

    bool CanCompound(GunWeaponBaseInfoDataTableItem gun) =>
        gun.pathway == (int)WeaponPathwayType.Syntheize && GetSyntheizeWeaponDebris(gun.id) >= gun.debris;

    bool CanUpgrade(int gunId)
    {
        var level = GetHaveWeaponInfo(gunId);
        var star = GetWeaponOrderInfo(gunId);
        if (star.starLv >= Stars.GetGunMaxOrderLv(gunId))
            return false;

        // All guns share their star bands, so the first gun's rows, whose ids are its levels, answer for each.
        // Past the last row there is no next level, and so no star that it waits for.
        bool needsStarFirst = Levels.GetLastWeaponInfoById(level.level)?.order == level.order + 1;
        if (needsStarFirst)
            return Player.diamond >= star.diamonds;

        return GunWeponUpgradeInfo[gunId].gunWeaponLv < Levels.GetGunWeaponTypeMaxLv(gunId)
            && Player.gold >= level.upgradeGold
            && Player.level >= level.limitRoleLevel;
    }
}
