using Holdout.Game.Core;

namespace Holdout.Game.Tests.Battle;

static class PartnerRows
{
    /// <summary>Gives a partner round numbers, no luck, and two different debuffs.</summary>
    public static PartnerStarDataTableItem Use(int partnerId, int attack, int skill)
    {
        var partners = PartnerInfo.Instance;
        partners.usedPartnerPropItem[partnerId] = new() { attack = attack };
        partners.usedPartnerSkillItem[partnerId] = new() { hurtSkill = skill };
        return partners.usedPartnerStarItem[partnerId] = new() { BuffId = 84016, skiBuffId = 84007, skillRange = 3 };
    }
}
