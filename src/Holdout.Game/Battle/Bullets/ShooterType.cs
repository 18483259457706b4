/*
 * Selects which damage rule, if any, a projectile's hit applies.
 */
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

public enum ShooterType
{
    Player,
    Partner,
    Zombie,
    TryPartner,
}
