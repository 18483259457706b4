using System.Text.Json.Serialization;

namespace Holdout.Game.Core;

/// <summary>The player's partners, those who follow the hero into battle, and the table rows they fight with.</summary>
public sealed partial class PartnerInfo : ProfilePart<PartnerInfo>
{
    /// <summary>Set once a partner is owned; the guide's partner lesson waits for it.</summary>
    public bool isFirstGetPartner;
    public List<int> CurrentFightingPartner = [];

    // By partner id. A partner taken out of the fighting list keeps its key, with no row.
    [JsonIgnore] public Dictionary<int, PartnerSkillDataTableItem?> usedPartnerSkillItem = [];
    [JsonIgnore] public Dictionary<int, PartnerPropertyDataTableItem?> usedPartnerPropItem = [];
    [JsonIgnore] public Dictionary<int, PartnerStarDataTableItem?> usedPartnerStarItem = [];

    /// <summary>The trial partner of the running battle, or 0.</summary>
    [JsonIgnore] public int tryPartnerId;

    public Dictionary<int, Partner> partnerInfoDic { get; set; } = [];

    protected override string FilePath => DataPathManager.PartnerPath;

    protected override bool CanSave => partnerInfoDic.Count > 0;

    protected override bool IsPlausible => partnerInfoDic?.ContainsValue(null!) != true;

    static PartnerBaseInfoDataTable Partners => PartnerBaseInfoDataTable.Instance;
    static PartnerPropertyDataTable Levels => PartnerPropertyDataTable.Instance;
    static PartnerSkillDataTable Skills => PartnerSkillDataTable.Instance;
    static PartnerStarDataTable Stars => PartnerStarDataTable.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public override void DefaultInit()
    {
        partnerInfoDic = Partners.dic.Values.ToDictionary(row => row.id, NewRecord);
        CurrentFightingPartner = [];
        usedPartnerSkillItem = [];
        usedPartnerPropItem = [];
        usedPartnerStarItem = [];
        isFirstGetPartner = false;
    }

    /// <summary>Takes a partner into the fighting list or out of it. True when it has joined.</summary>
    public bool UsePartner(int partnerId, Action? successAction = null, Action? cancelAction = null)
    {
        if (CurrentFightingPartner.Remove(partnerId))
        {
            usedPartnerPropItem[partnerId] = null;
            usedPartnerSkillItem[partnerId] = null;
            usedPartnerStarItem[partnerId] = null;
            cancelAction?.Invoke();
            return false;
        }

        int slots = SystemOpenDataTabelManager.Instance.getItemDataByPlayerLv().parameter;
        if (CurrentFightingPartner.Count >= slots)
            return Refuse(TipText.PartnerSlotsFull, $":{slots}");
        if (!partnerInfoDic.ContainsKey(partnerId))
            return false;
        if (!HasUnLockPartner(partnerId))
            return Refuse(TipText.PartnerLocked);
        int openLevel = Partners.GetInfoById(partnerId).openLv;
        if (Player.level < openLevel)
            return Refuse(TipText.NeedsPlayerLevel, $"{openLevel}");

        CurrentFightingPartner.Add(partnerId);
        RefreshFightingRows();
        successAction?.Invoke();
        return true;
    }

    /// <summary>Brings the rows of the fighting partners up to their records, so that an upgrade tells in battle.</summary>
    public void RefreshFightingRows()
    {
        foreach (int id in CurrentFightingPartner.Where(HasUnLockPartner))
            UseRows(id, partnerInfoDic[id].skillLv + 1);
    }

    public void initTryPartnerData(int partnerId) => UseRows(partnerId, partnerInfoDic[partnerId].skillLv);

    public int getEquipePartnerNum() => CurrentFightingPartner.Count;

    public bool HasUsePartner() => CurrentFightingPartner.Count > 0;

    public List<int> GetCurrentPartnerId() => CurrentFightingPartner;

    public int GetHaveParnerCount() => partnerInfoDic.Keys.Count(HasUnLockPartner);

    public bool HasUnLockPartner(int partnerId) => RecordOf(partnerId) is { lv: > 0 };

    /// <summary>The partner's level row; that of level 1 while it is not owned.</summary>
    public PartnerPropertyDataTableItem? GetPartnerPropertyInfo(int partnerId) =>
        RecordOf(partnerId) is { } record ? Levels.GetInfoByLevel(partnerId, Math.Max(record.lv, 1)) : null;

    public PartnerPropertyDataTableItem? GetPartnerNextPropertyInfo(int partnerId) =>
        RecordOf(partnerId) is { lv: > 0 } record ? Levels.GetInfoByLevel(partnerId, record.lv + 1) : null;

    public PartnerSkillDataTableItem? GetCurParterSkillInfo(int partnerId) => SkillRow(partnerId, ahead: 1);

    public PartnerSkillDataTableItem? GetParterNextSkillInfo(int partnerId) => SkillRow(partnerId, ahead: 1);

    public PartnerSkillDataTableItem? GetNextParterSkillInfo(int partnerId) => SkillRow(partnerId, ahead: 2);

    public PartnerStarDataTableItem? GetPartnerNextStarInfo(int partnerId) =>
        RecordOf(partnerId) is { } record ? Stars.GetPartnerStarInfoByStarLv(partnerId, record.starLv + 1) : null;

    /// <summary>The next level lies in the next order, so diamonds buy it instead of shards.</summary>
    public bool NeedsOrder(int partnerId) =>
        GetPartnerNextPropertyInfo(partnerId)?.starLv > GetPartnerPropertyInfo(partnerId)?.starLv;

    /// <summary>The row of the order that the partner's level belongs to, whose diamonds buy the next one.</summary>
    public PartnerStarDataTableItem? GetOrderInfo(int partnerId) =>
        GetPartnerPropertyInfo(partnerId) is { } level ? Stars.GetPartnerStarInfoByStarLv(partnerId, level.starLv) : null;

    protected override void CompleteLoad()
    {
        foreach (int id in Partners.dic.Keys)
            partnerInfoDic.TryAdd(id, new Partner { type = id });
        CurrentFightingPartner.RemoveAll(id => !Partners.dic.ContainsKey(id));
        RefreshFightingRows();
    }

    static Partner NewRecord(PartnerBaseInfoDataTableItem row) => row.pathway == (int)WeaponPathwayType.Try
        ? new Partner { type = row.id, lv = 1, skillLv = 1 }
        : new Partner { type = row.id };

    static bool Refuse(int tip, string suffix = "")
    {
        TipText.Show(tip, suffix);
        return false;
    }

    Partner? RecordOf(int partnerId) => partnerInfoDic.GetValueOrDefault(partnerId);

    PartnerSkillDataTableItem? SkillRow(int partnerId, int ahead) =>
        RecordOf(partnerId) is { } record ? Skills.GetSkillInfoByLevel(partnerId, record.skillLv + ahead) : null;

    void UseRows(int partnerId, int skillLevel)
    {
        var record = partnerInfoDic[partnerId];
        usedPartnerPropItem[partnerId] = Levels.GetInfoByLevel(partnerId, record.lv);
        usedPartnerSkillItem[partnerId] = Skills.GetSkillInfoByLevel(partnerId, skillLevel);
        usedPartnerStarItem[partnerId] = Stars.GetPartnerStarInfoByStarLv(partnerId, record.starLv);
    }
}
