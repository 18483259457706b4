using System.Numerics;

namespace Holdout.Engine.Widgets;

public abstract partial class Widget
{
    /// <summary>Pressed and released on this widget or on something inside it.</summary>
    public TouchEvent Clicked { get; } = new();

    public TouchEvent TouchBegan { get; } = new();

    /// <summary>The pointer moved after a press on this widget, wherever it is now.</summary>
    public TouchEvent TouchMoved { get; } = new();

    /// <summary>A press on this widget was released, wherever the pointer is now.</summary>
    public TouchEvent TouchEnded { get; } = new();

    /// <summary>Whether the steering keys count as a drag on this widget.</summary>
    public bool AcceptsKeyDrag { get; set; }

    internal bool TakesTouches => Touchable && Group?.TakesTouches != false;

    /// <summary>Whether <paramref name="other"/> is this widget, lies inside it or is a member of it.</summary>
    public bool Contains(Widget? other) => other is not null && (other == this || Contains((Widget?)other.Group ?? other.Parent));

    /// <summary>The topmost touchable widget at a point of this widget's own box.</summary>
    internal virtual Widget? HitTest(Vector2 point) => Covers(point) ? this : null;

    internal bool Covers(Vector2 point) => BoxContains(point) && Shape?.Contains(point / Size) != false;
}
