namespace Holdout.Game.Core;

/// <summary>What the shop's box and the airdrop hold, in groups by player level.</summary>
public sealed class DiamondBoxDatatable() : DataTable<DiamondBoxDatatable, DiamondBoxDatatableItem>("钻石宝箱")
{
    /// <summary>In place of an award type: this is the first draw from the box.</summary>
    public const int FirstDraw = -1;

    /// <summary>Box kind, then level group, then its items with the heaviest first.</summary>
    public Dictionary<int, Dictionary<int, List<DiamondBoxDatatableItem>>> levelDiamondDic = [];
    public Dictionary<int, Dictionary<int, int>> totalWeightDic = [];

    /// <summary>Draws one item. A second draw names the first one's award type and gives another, or nothing.</summary>
    public DiamondBoxDatatableItem? GetCurrentLevelDiamondBoxRandom(int type, int removeType)
    {
        var (groupLevel, items) = levelDiamondDic[type].BandOf(PlayerInfo.Instance.level, group => group.Key);
        if (groupLevel < 1)
            return null;

        var opened = PlayerInfo.Instance.AreadyOpenDimaondBoxTimes;
        List<DiamondBoxDatatableItem> candidates = [];
        foreach (var item in items)
        {
            if ((AwardType)item.typeID is AwardType.GunWeapon or AwardType.Partner)
            {
                if (removeType != FirstDraw)
                    return null;

                var (earliest, sure) = DropWindow(item);
                if (IsOwned(item) || opened < earliest)
                    continue;
                if (opened >= sure)
                    return item;
            }
            if (item.typeID != removeType)
                candidates.Add(item);
        }
        return candidates.ElementAtOrDefault(WeightedDraw.IndexIn([.. candidates.Select(item => item.weight)]));
    }

    protected override void BuildIndexes()
    {
        levelDiamondDic = [];
        totalWeightDic = [];
        foreach (var (kind, items) in GroupBy(item => item.typeBox))
        {
            levelDiamondDic[kind] = [];
            totalWeightDic[kind] = [];
            foreach (var (level, group) in items.ToLists(item => item.Lv))
            {
                levelDiamondDic[kind][level] = [.. group.OrderByDescending(item => item.weight)];
                totalWeightDic[kind][level] = group.Sum(item => item.weight);
            }
        }
    }

    (int Earliest, int Sure) DropWindow(DiamondBoxDatatableItem item) =>
        CSVHelper.GetIntArray(item.time) is [var earliest, var sure]
            ? (earliest, sure)
            : throw Malformed(item.ID, nameof(item.time), "two integers joined by '#' are needed");

    static bool IsOwned(DiamondBoxDatatableItem item) => (AwardType)item.typeID == AwardType.GunWeapon
        ? WeaponInfo.Instance.HasUnlockWeapon(item.number)
        : PartnerInfo.Instance.HasUnLockPartner(item.number);
}

public sealed class DiamondBoxDatatableItem : CSVDataBase
{
    /// <summary>Item id; for gun shards the gun.</summary>
    public int ID { get; set; }

    public int Lv { get; set; }

    /// <summary>Award type.</summary>
    public int typeID { get; set; }

    /// <summary>Amount; for a gun or partner its id.</summary>
    public int number { get; set; }

    public int weight { get; set; }
    public int typeBox { get; set; }

    /// <summary>Boxes opened until a gun or partner may drop # until it must.</summary>
    public string time { get; set; } = "";
}
