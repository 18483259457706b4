namespace Holdout.Game.Core;

/// <summary>How a gun or a partner is obtained.</summary>
public enum WeaponPathwayType
{
    Lottery = 1,
    Syntheize = 2,
    Try = 3,
    LevelUnluck = 4,
    Buy = 5,
    Achievement = 6,
    Sign = 7,
}
