namespace Holdout.Engine.Widgets;

/// <summary>A picture chosen by the design.</summary>
public sealed class Image : PictureWidget;
