using Holdout.Engine.Scenes;

namespace Holdout.Game.Core;

/// <summary>Marks an object as the holder of preloaded resources.</summary>
public sealed class PreLoadResManager : Component;
