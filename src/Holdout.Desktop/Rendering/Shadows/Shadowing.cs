namespace Holdout.Desktop.Rendering;

/// <summary>Which shadows a picture has.</summary>
enum Shadowing
{
    /// <summary>A live model in a widget, where there is no ground.</summary>
    None,

    /// <summary>A picture that is drawn once, so every mesh can throw its exact shadow.</summary>
    Still,

    /// <summary>Baked for the scenery, soft for what moves.</summary>
    Scene,
}
