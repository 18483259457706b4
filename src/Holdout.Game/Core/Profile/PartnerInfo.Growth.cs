/*
 * Unlocks partners, raises their level, star and skill, and tells whether such a step is open.
 * Each upgrade checks its limits first: a failed one shows a tip through Refuse and returns false
 * with nothing changed. A passed one alters the record in partnerInfoDic and then calls
 * RefreshFightingRows, because the rows used in battle were looked up by the old numbers.
 * Unlocking calls Save itself; the upgrades do not.
 */
namespace Holdout.Game.Core;

public sealed partial class PartnerInfo
{
    /// <summary>
    /// Returns at once for an owned partner, without running either callback, so a repeated call is
    /// harmless. The id must have a record in partnerInfoDic.
    /// </summary>
    public void UnLockPartner(
        int partnerId,
        Action? successAction = null,
        bool isShowUnlockModel = true,
        Action? closeUnlockPartnerPanelCallBack = null)
    {
        if (HasUnLockPartner(partnerId))
            return;

        Progress.Report(MissionType.UnlockPartnerTimes);
        Progress.Report(AchievementType.UnlockPartner);
        Progress.Report(AchievementType.UpgradeParter, id: partnerId);

        var record = partnerInfoDic[partnerId];
        record.type = partnerId;
        record.lv = 1;
        record.skillLv = 0;
        record.starLv = 0;

        CoreLinks.Analytics?.partner_unlock(partnerId);
        CoreLinks.Analytics?.PartnerLevel(partnerId, 1);
        if (isShowUnlockModel)
            CoreLinks.Lobby?.createNewPartnerTipPanel(Partners.GetInfoById(partnerId).showModel, closeUnlockPartnerPanelCallBack);
        // Runs before the save, so that what it changes in this part is written along with the new
        // record.
        successAction?.Invoke();
        Save();
    }

    /// <summary>Unlocks every partner that the player's level has earned.</summary>
    public void LevelUpUnlockPartner()
    {
        foreach (var row in Partners.pathwayDic.GetValueOrDefault(WeaponPathwayType.LevelUnluck) ?? [])
        {
            if (Player.level >= row.openLv)
                UnLockPartner(row.id, closeUnlockPartnerPanelCallBack: () => CoreLinks.Lobby?.popupController());
        }
    }

    /// <summary>Buys a partner with general shards. False when the player has it already.</summary>
    public bool DebrisCompoundWeapon(int partnerId, Action? succeedAction = null, Action? faildAction = null)
    {
        if (HasUnLockPartner(partnerId))
            return false;

        int cost = Partners.GetInfoById(partnerId).debris;
        if (Player.debris < cost)
        {
            faildAction?.Invoke();
            // True says only that the partner was not owned yet; a lack of shards is told through
            // faildAction alone.
            return true;
        }
        UnLockPartner(partnerId, succeedAction);
        Player.Debris -= cost;
        return true;
    }

    /// <summary>Raises a partner's level. The caller takes the price.</summary>
    public bool UpgradePartnerWeapon(int partnerType)
    {
        var record = partnerInfoDic[partnerType];
        // The limits stand in the row of the level being left: a raise from 4 to 5 is checked
        // against row 4.
        var level = Levels.GetInfoByLevel(partnerType, record.lv)!;
        if (record.starLv < level.starLv)
            return Refuse(TipText.StarTooLow);
        if (Player.level < level.playerLv)
            return Refuse(TipText.PlayerLevelTooLow);
        if (level.lv >= Levels.GetMaxLv(partnerType))
            return Refuse(TipText.HighestLevel);

        record.lv++;
        RefreshFightingRows();
        CoreLinks.Analytics?.PartnerLevel(partnerType, record.lv);
        Progress.Report(MissionType.UpgradePartner);
        Progress.Report(AchievementType.UpgradeParter, id: partnerType);
        return true;
    }

    public bool UpgradePartnerStar(int partnerType)
    {
        var record = partnerInfoDic[partnerType];
        if (GetPartnerNextStarInfo(partnerType) is not { } next)
            return Refuse(TipText.HighestLevel);
        // The level limit comes from the current star's row, the price from the next one's.
        // Without a current row the comparison is false and sets no limit.
        if (record.lv < Stars.GetPartnerStarInfoByStarLv(partnerType, record.starLv)?.PartnerLv)
            return Refuse(TipText.PartnerLevelTooLow);
        if (Player.diamond < next.Diamonds)
            return Refuse(TipText.NotEnoughDiamonds);

        Player.Diamond -= next.Diamonds;
        record.starLv++;
        RefreshFightingRows();
        return true;
    }

    public bool UpgradePartnerSkill(int partnerType)
    {
        var record = partnerInfoDic[partnerType];
        // As skillLv is one less than the row in use, this gets the row in use: at skillLv 0, row
        // 1 gives the limit and price, and the raise brings in row 2.
        if (GetParterNextSkillInfo(partnerType) is not { } skill)
            return Refuse(TipText.HighestLevel);
        if (record.lv < skill.lv)
            return Refuse(TipText.PartnerLevelTooLow);
        if (Player.partnerSkillPoint < skill.item)
            return Refuse(TipText.NotEnoughSkillPoints);

        Player.partnerSkillPoint -= skill.item;
        record.skillLv++;
        RefreshFightingRows();
        return true;
    }

    /// <summary>The red dot of the partner tab: some partner has a step that the player can pay for now.</summary>
    public bool HasUpgrdeOrUnlockPartner()
    {
        // Trial partners are left out because their records start at level 1 and would pass for
        // owned.
        foreach (var row in Partners.dic.Values.Where(row => row.pathway != (int)WeaponPathwayType.Try))
        {
            bool isOwned = HasUnLockPartner(row.id);
            // Once set, the flag stays set here, whatever the later rows hold.
            isFirstGetPartner |= isOwned;
            if (isOwned ? CanRaiseLevelOrStar(row.id) || CanRaiseSkill(row.id) : CanCompound(row))
                return true;
        }
        return false;
    }

    /// <summary>
    /// An unowned partner has level 0, for which GetPartnerPropertyInfo gives the row of level 1.
    /// </summary>
    bool CanCompound(PartnerBaseInfoDataTableItem row) =>
        row.pathway == (int)WeaponPathwayType.Syntheize
        && Player.debris >= row.debris
        && Player.level >= row.openLv
        && GetPartnerPropertyInfo(row.id) is { } first
        && MayLeave(first, row.id);

    /// <summary>At the prices that the partner page asks, in the last order too, where no order lies beyond.</summary>
    bool CanRaiseLevelOrStar(int id)
    {
        if (GetPartnerPropertyInfo(id) is not { } level || GetPartnerNextPropertyInfo(id) is null)
            return false;

        // If this level's row has star 1 and the next one's star 2, diamonds decide; if both have
        // star 1, shards do. A missing order row compares as false.
        return NeedsOrder(id)
            ? Player.diamond >= GetOrderInfo(id)?.Diamonds
            : MayLeave(level, id) && Player.debris >= level.Shards;
    }

    /// <summary>
    /// At skillLv 0 the level limit comes from row 1 and the price from row 2. After the last row
    /// the price is null, so the answer is false.
    /// </summary>
    bool CanRaiseSkill(int id) =>
        GetCurParterSkillInfo(id)?.lv < partnerInfoDic[id].lv && Player.partnerSkillPoint >= GetNextParterSkillInfo(id)?.item;

    bool MayLeave(PartnerPropertyDataTableItem level, int id) =>
        Player.level >= level.playerLv && partnerInfoDic[id].starLv >= level.starLv;
}
