using Holdout.Engine.Scenes;

namespace Holdout.Game.Battle;

/// <summary>A component without behaviour.</summary>
public sealed class NewBehaviourScript : Component;
