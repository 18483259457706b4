using System.Numerics;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    /// <summary>Puts the pickup of that table row so far to the right of the hero and so far ahead.</summary>
    public RandSkill PlacePickup(int pickupId, float right, float ahead)
    {
        EnemyManager.Instance.buffGeneratePos = Hero.Position + new Vector3(right, 0, ahead);
        return RandomSkillManager.Instance.Place(pickupId);
    }

    /// <summary>Drops a pickup on the hero and plays until he has taken it.</summary>
    public void Collect(int pickupId)
    {
        var pickup = PlacePickup(pickupId, 0, 0);
        RunUntil(() => !pickup.Object.IsActive, within: 1);
    }
}
