using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>A component that the host draws. Disabling it hides it.</summary>
public abstract class Renderer : Component;
