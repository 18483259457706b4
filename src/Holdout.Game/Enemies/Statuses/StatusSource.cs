using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>What a gun or a partner brings to a status: the buff row that times it, if it has one, and the damage.</summary>
readonly record struct StatusSource(BuffDataTableItem? Row, int DamagePerTick)
{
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
        var (skill, star) = PartnerRows.Of(id);
        return star is null || skill is null ? default : new StatusSource(RowOf(star.skiBuffId), skill.hurtSkill);
    }

    static BuffDataTableItem? RowOf(int buffId) => BuffDataTable.Instance.GetBuffInfoById(buffId);
}
