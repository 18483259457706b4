using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A gun in the hero's hands. It fires on its own timer for as long as he keeps it switched on.</summary>
public class GunWeapon : Component
{
    public const string BulletFolder = ObjectPoolManager.bulletPath + "/";

    public virtual void SetFireState(bool state) { }
}
