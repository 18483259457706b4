namespace Holdout.Engine.Widgets;

/// <summary>A picture chosen by code, through its URL.</summary>
public sealed class Loader : PictureWidget;
