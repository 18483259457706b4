using Holdout.Engine.Scenes;

namespace Holdout.Engine.Rendering;

/// <summary>Gives the scene its light while it is active. Without one, there is daylight.</summary>
public sealed class SceneLighting : Component
{
    public static SceneLighting? Current => Active.Count > 0 ? Active[^1] : null;

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The switch for the lighting's fog.</summary>
    public bool ShowsFog { get; set; } = true;

    static List<SceneLighting> Active => PerRun<List<SceneLighting>>.Value;

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
