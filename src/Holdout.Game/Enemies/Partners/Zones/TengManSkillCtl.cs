using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The patch of vines that Sprout's seed grows into.</summary>
public sealed class TengManSkillCtl : LastingZone
{
    protected override PartnerStarDataTableItem Star => Partner2AI.Instance.starDataTableItem;

    protected override void Afflict(Enemy enemy) => enemy.enabledTengManEffect(statusEffect);
}
