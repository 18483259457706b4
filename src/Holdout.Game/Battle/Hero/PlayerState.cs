/*
 * Names the states that steer the hero's movement and stride, and the two ways he holds a gun.
 */
namespace Holdout.Game.Battle;

public enum PlayerState
{
    Wake,
    Idle,
    Move,
    MoveAttack,
    Damage,
    Dead,
    Sleep,
    Recover,
    StartAttack,
    StartDamage,
    DamageEnd,
    UseSkill,
    Over,
    IdleAttack,
}

/// <summary>How a gun is held.</summary>
public enum WeaponType
{
    Rifle,
    Pistol,
}
