using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

public enum TextRunKind
{
    Text,
    Picture,
    Break,
}

/// <summary>A stretch of text in one colour, a picture in the line, or a line break.</summary>
/// <param name="Value">The text, or the bare name of the picture.</param>
/// <param name="Color">Null for the colour of the field's style.</param>
/// <param name="Scale">A picture's height in line heights.</param>
public readonly record struct TextRun(TextRunKind Kind, string Value = "", Color? Color = null, float Scale = 1f);
