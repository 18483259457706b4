/*
 * Holds a path prefix whose trailing slash lets a prefab name follow directly.
 */
namespace Holdout.Game.Core;

public static class ResPath
{
    public const string zombiePrefabPath = "Prefabs/Zombies/";
}
