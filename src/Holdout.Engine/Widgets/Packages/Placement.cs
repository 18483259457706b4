using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>Turns the attributes size, anchor and at into a box inside a frame.</summary>
static class Placement
{
    public static Vector2 SizeOf(Node element, Vector2 frame) => element.Read("size", text => Size(text, frame), frame);

    /// <summary>The anchor's point of the widget meets the same point of the frame, shifted by "at".</summary>
    public static Vector2 PositionOf(Node element, Vector2 size, Vector2 frame) =>
        (frame - size) * element.Read("anchor", Anchor, new(0.5f)) + element.Read("at", Values.Pair, Vector2.Zero);

    /// <summary>A side, a corner or the centre, as fractions of a box.</summary>
    public static Vector2 Anchor(string text) => text switch
    {
        "top-left" => new(0f, 0f),
        "top" => new(0.5f, 0f),
        "top-right" => new(1f, 0f),
        "left" => new(0f, 0.5f),
        "center" => new(0.5f, 0.5f),
        "right" => new(1f, 0.5f),
        "bottom-left" => new(0f, 1f),
        "bottom" => new(0.5f, 1f),
        "bottom-right" => new(1f, 1f),
        _ => Values.Pair(text),
    };

    /// <summary>Shifts the members of a group into a row or column around its middle, on top of their own places.</summary>
    public static void LineUp(List<Widget> members, ListLayout layout, float gap)
    {
        var axis = layout == ListLayout.Row ? Vector2.UnitX : Vector2.UnitY;
        var next = -(members.Sum(member => Vector2.Dot(member.Size, axis) + gap) - gap) / 2f;
        foreach (var member in members)
        {
            var length = Vector2.Dot(member.Size, axis);
            member.Position += axis * (next + length / 2f);
            next += length + gap;
        }
    }

    static Vector2 Size(string text, Vector2 frame) => text.Split(',', StringSplitOptions.TrimEntries) switch
    {
        [var both] => new(Length(both, frame.X), Length(both, frame.Y)),
        [var width, var height] => new(Length(width, frame.X), Length(height, frame.Y)),
        _ => throw new FormatException("Expected a width and a height."),
    };

    static float Length(string text, float frame) => text switch
    {
        "*" => frame,
        ['*', .. var difference] => frame + Values.Number(difference),
        [.. var percent, '%'] => frame * Values.Number(percent) / 100f,
        _ => Values.Number(text),
    };
}
