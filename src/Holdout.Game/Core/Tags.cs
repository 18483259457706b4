using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Enemy = "enemy";
    public const string Ground = "Ground";

    /// <summary>An obstacle. It needs a tag, because bullets fly on through what has none.</summary>
    public const string Wall = "Wall";

    /// <summary>An obstacle that fades while it hides the hero.</summary>
    public const string Building = "Building";

    public const string PlayerSpawn = "PlayerBorn";
    public const string ZombieSpawn = "ZombieSpown";
}
