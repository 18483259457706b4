using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>A frame around some children of a container, which are shown, moved, scaled and faded together.</summary>
public sealed class Group : Widget
{
    internal override Widget? HitTest(Vector2 point) => null;
}
