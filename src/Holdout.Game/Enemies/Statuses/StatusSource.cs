using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>What a gun or a partner brings to a status: the buff row that times it, if it has one, and the damage.</summary>
readonly record struct StatusSource(BuffDataTableItem? Row, int DamagePerTick)
{
    public const int Saucer = 1;
    public const int Vine = 2;
    public const int Poison = 3;
    public const int Lightning = 4;
    public const int Ice = 5;

    /// <summary>A trial gun brings its own row, but the damage is always the equipped gun's.</summary>
    public static StatusSource Gun
    {
        get
        {
            var guns = WeaponInfo.Instance;
            var inUse = Trial is { trying: true, gunWeaponOrder: { } onTrial } ? onTrial : guns.usedGunOrderItem;
            return new StatusSource(RowOf(inUse.skiBuff), guns.usedGunWeaponItem.buffHurt);
        }
    }

    static TryManager Trial => TryManager.Instance;

    public static StatusSource Partner(int id)
    {
        var owned = PartnerInfo.Instance;
        var (star, skill) = Trial.currentTryType == TryType.Partner && Trial.partnerBaseInfoData?.id == id
            ? (Trial.partnerStarDataTableItem, Trial.partnerSkillData)
            : (owned.usedPartnerStarItem.GetValueOrDefault(id), owned.usedPartnerSkillItem.GetValueOrDefault(id));
        return star is null || skill is null ? default : new StatusSource(RowOf(star.skiBuffId), skill.hurtSkill);
    }

    static BuffDataTableItem? RowOf(int buffId) => BuffDataTable.Instance.GetBuffInfoById(buffId);
}
