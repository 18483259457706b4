using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>What a touch handler is told.</summary>
/// <param name="Sender">The widget whose handler runs.</param>
/// <param name="Target">The innermost widget that was touched.</param>
/// <param name="Position">The pointer, in the root's coordinates.</param>
public readonly record struct Touch(Widget Sender, Widget Target, Vector2 Position);
