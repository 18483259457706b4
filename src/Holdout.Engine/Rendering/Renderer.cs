using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>A component that the host draws. Disabling it hides it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Draws a ring or a line over all other effects, so that no cloud or puddle can hide it.</summary>
    public bool IsWarning { get; set; }
}
