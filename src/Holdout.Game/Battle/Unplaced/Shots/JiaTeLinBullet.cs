using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Throws a casing out to the right at every activation.</summary>
public sealed class JiaTeLinBullet : Component
{
    public SceneObject bulletPrefab = null!;

    protected override void OnActivated() => bulletPrefab.Clone(Position, Quaternion.Facing(Object.Right)).IsActive = true;
}
