namespace Holdout.Game.Core;

/// <summary>Each partner's skill at each skill level, and what reaching that level takes.</summary>
public sealed class PartnerSkillDataTable() : DataTable<PartnerSkillDataTable, PartnerSkillDataTableItem>("副武器及技能配置表")
{
    public Dictionary<int, Dictionary<int, PartnerSkillDataTableItem>> weaponDic = [];

    public Dictionary<int, PartnerSkillDataTableItem> fuWeaponDic => dic;

    public PartnerSkillDataTableItem? GetSkillInfoByLevel(int partnerId, int level) =>
        weaponDic.GetValueOrDefault(partnerId)?.GetValueOrDefault(level);

    public int GetPartnerTypeSkillMaxLv(int type) => weaponDic.GetValueOrDefault(type)?.Count ?? -1;

    public PartnerSkillDataTableItem? getPartnerSkillDataByConfigId(int configId) => dic.GetValueOrDefault(configId);

    protected override void BuildIndexes() => weaponDic = IndexLatest(row => row.typeId, row => row.skillLv);
}

public sealed class PartnerSkillDataTableItem : CSVDataBase
{
    public int ID { get; set; }

    /// <summary>Partner id.</summary>
    public int typeId { get; set; }

    public int skillLv { get; set; }
    public int hurtSkill { get; set; }
    public int hurtBuff { get; set; }
    public string description { get; set; } = "";
    public string description2 { get; set; } = "";
    public string description3 { get; set; } = "";
    public string descriptionNext { get; set; } = "";

    /// <summary>Partner level needed to reach this skill level.</summary>
    public int lv { get; set; }

    /// <summary>Skill points to reach this skill level.</summary>
    public int item { get; set; }
}
