namespace Holdout.Engine.Widgets;

/// <summary>A mistake in a UI or language file. The message has the form that build tools link to the line.</summary>
public sealed class UiFormatException(string file, int line, string problem)
    : Exception($"{file}({line}): error UI001: {problem}");
