namespace Holdout.Game.Core;

/// <summary>Kinds of reward. The member names are also picture names in the UI package.</summary>
public enum AwardType
{
    Gold = 1,
    Diamond = 2,
    Energy = 3,
    Debris = 4,
    GunWeapon = 5,
    Partner = 6,
    GunDebris = 7,
    PartnerSkillPoint = 8,
}
