using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>A gun in the hero's hands. It fires on its own timer for as long as he keeps it switched on.</summary>
public abstract class GunWeapon : Component
{
    public abstract void SetFireState(bool state);
}
