/*
 * Maps property names to a getter and a setter that pack each value into a Vector4, so that
 * Segment can blend them all alike. Channel calls Get when a segment names no start and Set
 * whenever it is applied. Numbers use X, pairs X and Y, and tint all four.
 */
using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

/// <summary>A property of a widget that a transition can change, as up to four numbers.</summary>
sealed record MotionProperty(Func<Widget, Vector4> Get, Action<Widget, Vector4> Set)
{
    /// <summary>
    /// Timeline.ChannelOf compares properties by reference, so a copy of an entry would get a
    /// second channel. Alpha is clamped because easings may overshoot; visible switches at 0.5.
    /// </summary>
    public static IReadOnlyDictionary<string, MotionProperty> ByName { get; } = new Dictionary<string, MotionProperty>
    {
        ["move"] = Pair(widget => widget.Offset, (widget, value) => widget.Offset = value),
        ["position"] = Pair(widget => widget.Position, (widget, value) => widget.Position = value),
        ["size"] = Pair(widget => widget.Size, (widget, value) => widget.Size = value),
        ["scale"] = Pair(widget => widget.Scale, (widget, value) => widget.Scale = value),
        ["rotation"] = Number(widget => widget.Rotation, (widget, value) => widget.Rotation = value),
        ["alpha"] = Number(widget => widget.Alpha, (widget, value) => widget.Alpha = Math.Clamp(value, 0f, 1f)),
        ["visible"] = Number(widget => widget.Visible ? 1f : 0f, (widget, value) => widget.Visible = value >= 0.5f),
        ["amount"] = Number(
            widget => (widget as PictureWidget)?.FillAmount ?? 1f,
            (widget, value) => (widget as PictureWidget)?.FillAmount = value),
        ["tint"] = new(
            widget => FromColor(widget.Tint),
            (widget, value) => widget.Tint = new(value.X, value.Y, value.Z, value.W)),
    };

    public static Vector4 FromColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Z and W stay 0, so an arc in Segment is scaled by the plain 2D distance, 5 for a move by (3,
    /// 4).
    /// </summary>
    static MotionProperty Pair(Func<Widget, Vector2> get, Action<Widget, Vector2> set) =>
        new(widget => new(get(widget), 0f, 0f), (widget, value) => set(widget, new(value.X, value.Y)));

    static MotionProperty Number(Func<Widget, float> get, Action<Widget, float> set) =>
        new(widget => new(get(widget), 0f, 0f, 0f), (widget, value) => set(widget, value.X));
}
