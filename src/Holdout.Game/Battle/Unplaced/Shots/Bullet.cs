using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Marks an object as a bullet.</summary>
public sealed class Bullet : Component;
