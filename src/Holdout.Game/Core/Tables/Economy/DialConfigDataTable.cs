namespace Holdout.Game.Core;

/// <summary>The prizes of the lucky wheel's six slots.</summary>
public sealed class DialConfigDataTable() : DataTable<DialConfigDataTable, DialConfigDataTableItem>("转盘奖励")
{
    const int GoldSlot = 1;
    const int DiamondSlot = 2;
    const int EnergySlot = 3;
    const int PartnerSlot = 4;
    const int GunSlot = 5;
    const int SecondGoldSlot = 6;

    public Dictionary<int, DialConfigDataTableItem> dicGold1 = [];
    public Dictionary<int, DialConfigDataTableItem> dicDiamod = [];
    public Dictionary<int, DialConfigDataTableItem> dicEnergy = [];
    public Dictionary<int, DialConfigDataTableItem> dicGold2 = [];
    public Dictionary<int, DialConfigDataTableItem> dicPartner = [];
    public Dictionary<int, List<DialConfigDataTableItem>> dicWeapon = [];

    /// <summary>
    /// The prizes by slot, the gun slot entered last: ties in the wheel's draw go by this order. Once no gun lacks shards,
    /// the gun slot repeats the partner slot.
    /// </summary>
    public Dictionary<int, DialConfigDataTableItem> getDataByPlayerLv(int lv)
    {
        var slots = new Dictionary<int, DialConfigDataTableItem>
        {
            [GoldSlot] = getDataByLv(dicGold1, lv),
            [DiamondSlot] = dicDiamod[1],
            [EnergySlot] = dicEnergy[1],
            [PartnerSlot] = getDataByLv(dicPartner, lv),
            [SecondGoldSlot] = getDataByLv(dicGold2, lv),
        };
        var shardsLacking = WeaponInfo.Instance.GunDebrisDic
            .Any(held => held.Value < GunWeaponBaseInfoDataTable.Instance.GetInfoById(held.Key).debris);
        slots[GunSlot] = shardsLacking ? dicWeapon[dicWeapon.Count][0] : slots[PartnerSlot];
        return slots;
    }

    /// <summary>The first row whose bound lies above the level, or else the last.</summary>
    public DialConfigDataTableItem getDataByLv(Dictionary<int, DialConfigDataTableItem> dic, int lv) =>
        dic.Values.FirstOrDefault(row => row.Lv > lv) ?? dic.Values.Last();

    /// <summary>The same rows under the keys 1, 2, 3 and so on.</summary>
    public Dictionary<int, DialConfigDataTableItem> sortDic(Dictionary<int, DialConfigDataTableItem> rows) =>
        Numbered(rows.Values);

    protected override void BuildIndexes()
    {
        var slots = dic.Values.ToLookup(row => row.sequence);
        dicGold1 = slots[GoldSlot].ToLatest(row => row.Lv);
        dicDiamod = slots[DiamondSlot].ToLatest(row => row.Lv);
        dicEnergy = slots[EnergySlot].ToLatest(row => row.Lv);
        dicGold2 = slots[SecondGoldSlot].ToLatest(row => row.Lv);
        dicPartner = Numbered(slots[PartnerSlot]);
        dicWeapon = slots[GunSlot].ToLists(row => row.Lv);
    }

    static Dictionary<int, DialConfigDataTableItem> Numbered(IEnumerable<DialConfigDataTableItem> rows) =>
        rows.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}

public sealed class DialConfigDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>The row serves stages below this.</summary>
    public int Lv { get; set; }

    /// <summary>Slot on the wheel.</summary>
    public int sequence { get; set; }

    /// <summary>Award type.</summary>
    public int type { get; set; }

    public int weight { get; set; }
    public int ItemID { get; set; }
    public int number { get; set; }
}
