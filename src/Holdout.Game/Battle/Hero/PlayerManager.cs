/*
 * Clones the hero's prefab under this object on the first GeneratePlayer call and reuses the clone
 * while it exists. Each call leaves him inactive and points the camera at him. The two properties
 * are null until the first call.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Makes the hero, once. He is hidden between battles.</summary>
public sealed class PlayerManager : SingletonMono<PlayerManager>
{
    public SceneObject playerPrefab => Assets.Load<SceneObject>("Prefabs/Weapon/Second/Player");

    public SceneObject playerGameobject { get; private set; } = null!;

    public Player player { get; private set; } = null!;

    public void GeneratePlayer()
    {
        playerGameobject = playerGameobject.OrNull() ?? playerPrefab.Clone(Object);
        playerGameobject.IsActive = false;
        player = playerGameobject.Require<Player>();
        CameraCtl.Instance.target = playerGameobject;
    }
}
