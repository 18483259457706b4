namespace Holdout.Game.Core;

/// <summary>The seven talents. The member names are also their English names.</summary>
public enum PropertyType
{
    ATK = 0,
    CRIT = 1,
    BOSSDMG = 2,
    GOLD = 3,
    BUFFTIME = 4,
    CRITDMG = 5,
    HP = 6,
}
