using System.Numerics;
using Holdout.Engine.Physics;

namespace Holdout.Game.Battle;

/// <summary>
/// A partner's skill shot. It flies through scenery, and leaves its effect at the first zombie or where its range ends.
/// </summary>
public sealed class ProjectileMoverSkill : StraightShot
{
    const float VineHeight = 0.2f;

    public PartnerType partnerType;

    protected override Vector3 LandingSpot =>
        partnerType == PartnerType.TengMan ? Position with { Y = Player.Instance.Position.Y + VineHeight } : base.LandingSpot;

    protected override void OnTriggerEnter(Collider other)
    {
        if (EnemyOf(other) is not { } enemy)
            return;

        speed = 0;
        Stop();
        if (ShowEffect(hit, LandingSpot, AboutFace) is not null && enemy.enemyEntity.Hp > 0)
            Strike(enemy);
        DestroyWeapon();
    }
}
