namespace Holdout.Game.Core;

/// <summary>What the third card of the level-start offer lends.</summary>
public enum TryType
{
    None = 0,
    GunWeapon = 1,
    Partner = 2,
}
