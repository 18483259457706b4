namespace Holdout.Engine.Widgets;

/// <summary>A text that also understands the tags img, p and br.</summary>
public sealed class RichTextField : TextField;
