using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>Marks an object as a laser weapon.</summary>
public sealed class LaserWeapon : Component;
