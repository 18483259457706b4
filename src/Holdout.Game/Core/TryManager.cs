/*
 * Chooses a gun or a partner by weighted lot and stores its rows in fields, draws two buffs
 * separately, and clears the gun or partner when the trial ends. Levels, stars and buff lists come
 * from the row of PlayerInfo's customsPass, which must exist or the lookup throws. A draw fills
 * only the fields of its own kind, so readers should go by currentTryType until TryWeaponOver
 * empties them.
 */
using Holdout.Engine;

namespace Holdout.Game.Core;

/// <summary>Draws what the level-start offer lends for one battle: two buffs, and a gun or a partner.</summary>
public sealed class TryManager : SingletonT<TryManager>
{
    const int TicksPerSeed = 1000;

    public TryType currentTryType;
    public GunWeaponBaseInfoDataTableItem? gunWeaponBaseInfoData;
    public PartnerBaseInfoDataTableItem? partnerBaseInfoData;
    public GunWeaponDataTableItem? gunWeaponData;
    public GunWeaponOrderDataTableItem? gunWeaponOrder;
    public PartnerPropertyDataTableItem? partnerPropertyData;
    public PartnerStarDataTableItem? partnerStarDataTableItem;
    public PartnerSkillDataTableItem? partnerSkillData;

    /// <summary>The two trial buffs, under the keys 1 and 2.</summary>
    public Dictionary<int, int> tryBuffId = [];

    /// <summary>The trial gun is in the hero's hands.</summary>
    public bool trying;

    static CustomsPassDataTableItem Stage => CustomsPassDataTable.Instance.cstomsPassDic[PlayerInfo.Instance.customsPass];

    public TryType GenerateTryWeapon()
    {
        var constants = GlobalDataManager.Instance;
        // The stamp counts 100 ns ticks, so the seed changes every 0.1 ms. The quotient is too
        // large for an int, and unchecked keeps its low 32 bits instead of risking an overflow
        // exception.
        Rng.Game.Reseed(unchecked((int)(TimeTools.GetCurrenTimeStamp() / TicksPerSeed)));
        int lot = Rng.Game.Range(1, constants.GunTryProbability + constants.PartnerProbability + 1);
        // With gun and partner weights of 30 and 70, lot 30 still gives a gun and 31 a partner.
        // Lots start at 1, so a gun weight of 0 leaves only partners.
        currentTryType = lot > constants.GunTryProbability ? DrawPartner() : DrawGun();
        return currentTryType;
    }

    /// <summary>
    /// Both draws finish before the assignment, so a draw that throws leaves the earlier buffs in
    /// place.
    /// </summary>
    public void GenerateTryBuff() => tryBuffId = new()
    {
        [1] = DrawBuff(Stage.buffTry1, Stage.buffTry1Probability),
        [2] = DrawBuff(Stage.buffTry2, Stage.buffTry2Probability),
    };

    public void TryWeaponOver()
    {
        currentTryType = TryType.None;
        gunWeaponBaseInfoData = null;
        partnerBaseInfoData = null;
        gunWeaponData = null;
        gunWeaponOrder = null;
        partnerPropertyData = null;
        partnerStarDataTableItem = null;
        partnerSkillData = null;
    }

    static int DrawBuff(string idList, string weightList)
    {
        int[] ids = CSVHelper.GetIntArray(idList);
        int[] weights = CSVHelper.GetIntArray(weightList);
        // The index drawn from the weights is used on the ids, so each weight needs an id. Surplus
        // ids are allowed: with three ids and two weights, the third has no weight to be drawn by.
        return weights.Length <= ids.Length
            ? ids[WeightedDraw.IndexIn(weights)]
            : throw new InvalidDataException($"The trial buffs \"{idList}\" are fewer than their weights \"{weightList}\".");
    }

    TryType DrawPartner()
    {
        partnerBaseInfoData = PartnerBaseInfoDataTable.Instance.GetRandomTryPartner();
        // Without a candidate the offer is None, and no level, skill or star row is looked up.
        if (partnerBaseInfoData is not { id: int id })
            return TryType.None;

        partnerPropertyData = PartnerPropertyDataTable.Instance.GetInfoByLevel(id, Stage.partnerTryLevel);
        partnerSkillData = PartnerSkillDataTable.Instance.GetSkillInfoByLevel(id, Stage.partnerTrySkiLv);
        partnerStarDataTableItem = PartnerStarDataTable.Instance.GetPartnerStarInfoByStarLv(id, Stage.partnerTryOrder);
        return TryType.Partner;
    }

    TryType DrawGun()
    {
        gunWeaponBaseInfoData = GunWeaponBaseInfoDataTable.Instance.GetRandomTryWeapon();
        if (gunWeaponBaseInfoData is not { id: int id })
            return TryType.None;

        gunWeaponData = GunWeaponDataTable.Instance.GetWeaponLevelInfo(id, Stage.gunTryLevel);
        gunWeaponOrder = GunWeaponOrderDataTable.Instance.GetGunStarInfoByStarLv(id, Stage.gunTryOrder);
        return TryType.GunWeapon;
    }
}
