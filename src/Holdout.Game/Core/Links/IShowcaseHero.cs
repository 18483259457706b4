namespace Holdout.Game.Core;

/// <summary>The hero's model in the lobby.</summary>
public interface IShowcaseHero
{
    /// <summary>Puts the gun in use into the model's hands.</summary>
    void UpdateGunWeapon();
}
