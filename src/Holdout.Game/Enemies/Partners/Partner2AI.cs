/*
 * Switches the gait animator off with each shot and on again once the droid follows the hero or
 * finds no zombie about, so the legs stay frozen between the shots of one fight.
 */
using Holdout.Game.Battle;

namespace Holdout.Game.Enemies;

/// <summary>Sprout, the vine droid. It holds its legs still while it shoots.</summary>
public sealed class Partner2AI() : DroidPartnerAI<Partner2AI>(PartnerId.Vine)
{
    protected override bool Follow()
    {
        var follows = base.Follow();
        if (follows)
            Gait?.IsEnabled = true;
        return follows;
    }

    protected override bool Fight()
    {
        var isAnyAbout = base.Fight();
        if (!isAnyAbout)
            Gait?.IsEnabled = true;
        return isAnyAbout;
    }

    protected override void FireBullet()
    {
        base.FireBullet();
        Gait?.IsEnabled = false;
    }

    protected override void Prime(ProjectileMoverSkill shot)
    {
        base.Prime(shot);
        // Set before Launch activates the bullet.
        shot.partnerType = PartnerType.TengMan;
    }
}
