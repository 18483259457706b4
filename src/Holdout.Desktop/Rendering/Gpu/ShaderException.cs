namespace Holdout.Desktop.Rendering;

/// <summary>The graphics driver refuses one of the game's shaders, and would at every try: the game cannot be drawn.</summary>
public sealed class ShaderException(string message) : Exception(message);
