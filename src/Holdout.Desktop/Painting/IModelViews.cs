using Holdout.Engine.Scenes;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>What the painter needs of the 3D renderer.</summary>
public interface IModelViews
{
    /// <summary>The picture of this name that is rendered from a model, or null if there is none. The caller owns it.</summary>
    SKImage? Picture(string name, SKSizeI pixels);

    /// <summary>A hosted object as it looks now, within an area of its holder (y down). It is good for this frame.</summary>
    /// <returns>The image of the whole area, of which only the used pixels are to be shown; null if there are none.</returns>
    (SKImage Image, SKRectI Used)? Hosted(SceneObject root, SKRect area, SKSizeI pixels);
}
