namespace Holdout.Game.Battle;

/// <summary>The kind of partner skill that a shot carries.</summary>
public enum PartnerType
{
    None,
    UFO,
    TengMan,
    ShanDian,
    Freeze,
}
