using Holdout.Engine.Scenes;

namespace Holdout.Game.Enemies;

/// <summary>Lets a whirlwind effect's animation hide it when it is over.</summary>
public sealed class FireXuanFengSkill : Component
{
    public void CloseEffect() => Object.IsActive = false;
}
