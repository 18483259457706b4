using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Holds a main weapon that its scene provides.</summary>
public sealed class MainWeaponManager : SingletonMono<MainWeaponManager>
{
    public SceneObject? weapon;

    /// <summary>There is nothing to make: the hero brings his own guns.</summary>
    public void GenerateMainWeapon() { }
}
