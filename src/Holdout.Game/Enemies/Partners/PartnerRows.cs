using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The table rows that a kind of partner fights by: the trial offer's while it is on trial, else the player's.</summary>
public readonly record struct PartnerRows(PartnerSkillDataTableItem? Skill, PartnerStarDataTableItem? Star)
{
    static TryManager Trial => TryManager.Instance;

    static PartnerInfo Owned => PartnerInfo.Instance;

    public static bool IsOnTrial(int partnerId) =>
        Trial.currentTryType == TryType.Partner && Trial.partnerBaseInfoData?.id == partnerId;

    public static ShooterType ShooterOf(int partnerId) => IsOnTrial(partnerId) ? ShooterType.TryPartner : ShooterType.Partner;

    public static PartnerRows Of(int partnerId) => IsOnTrial(partnerId)
        ? new(Trial.partnerSkillData, Trial.partnerStarDataTableItem)
        : new(Owned.usedPartnerSkillItem.GetValueOrDefault(partnerId), Owned.usedPartnerStarItem.GetValueOrDefault(partnerId));
}
