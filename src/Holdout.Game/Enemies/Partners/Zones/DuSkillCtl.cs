using Holdout.Game.Core;

namespace Holdout.Game.Enemies;

/// <summary>The cloud of poison that Fume's flask bursts into.</summary>
public sealed class DuSkillCtl : LastingZone
{
    protected override PartnerStarDataTableItem Star => Partner3AI.Instance.starDataTableItem;

    protected override void Afflict(Enemy enemy) => enemy.enabledDuEffect(statusEffect);
}
