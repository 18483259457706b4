using System.Numerics;

namespace Holdout.Engine.Widgets;

public enum ListLayout
{
    Column,
    Row,

    /// <summary>Rows that wrap at the list's width.</summary>
    Grid,
}

/// <summary>A container that lines its children up, and scrolls them if it is told to.</summary>
public sealed partial class WidgetList : Container
{
    public WidgetList() => Clicked.Add(ReportItem);

    /// <summary>A click on an item; the touch's target is the item.</summary>
    public TouchEvent ItemClicked { get; } = new();

    public ListLayout Layout { get; set; }
    public Vector2 Gap { get; set; }

    /// <summary>The space kept free between the items and the list's edges.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the items sit in the room they leave over: 0 is the left or top, 1 the right or bottom.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 0f);

    /// <summary>Whether invisible items give up their place.</summary>
    public bool FoldsInvisibleItems { get; set; }

    public Vector2 ContentSize { get; private set; }

    internal override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        var content = PlaceLines(top: 0f);
        PlaceLines(top: Math.Max(0f, Height - content.Y) * Alignment.Y);
        ContentSize = content;
        Scroll = Limit(Scroll);
    }

    internal override bool Hides(Widget child)
    {
        var start = child.Position - Scroll;
        var end = start + child.Size;
        return Clips && (end.X <= 0f || end.Y <= 0f || start.X >= Width || start.Y >= Height);
    }

    /// <summary>Places every line of items and returns the size they take, padding included.</summary>
    Vector2 PlaceLines(float top)
    {
        var size = Vector2.Zero;
        var y = Padding.Y;
        for (var first = 0; first < Children.Count;)
        {
            var end = MeasureLine(first, out var line);
            var x = Padding.X + Math.Max(0f, Width - 2f * Padding.X - line.X) * Alignment.X;
            for (; first < end; first++)
            {
                var item = Children[first];
                item.Position = new(x, top + y + (line.Y - item.Height) / 2f);
                x += TakesRoom(item) ? item.Width + Gap.X : 0f;
            }

            size = new(Math.Max(size.X, line.X + 2f * Padding.X), y + line.Y + Padding.Y);
            y += line.Y + Gap.Y;
        }

        return size;
    }

    /// <summary>Returns the index after the last item of the line that begins at <paramref name="first"/>.</summary>
    int MeasureLine(int first, out Vector2 line)
    {
        var room = Layout switch
        {
            ListLayout.Column => 0f,
            ListLayout.Row => float.PositiveInfinity,
            _ => Width - 2f * Padding.X,
        };
        line = Vector2.Zero;
        var end = first;
        for (; end < Children.Count; end++)
        {
            var item = Children[end];
            if (!TakesRoom(item))
                continue;

            var width = line.X > 0f ? line.X + Gap.X + item.Width : item.Width;
            if (line.X > 0f && width > room)
                break;

            line = new(width, Math.Max(line.Y, item.Height));
        }

        return end;
    }

    bool TakesRoom(Widget item) => item.Visible || !FoldsInvisibleItems;

    void ReportItem(Touch touch)
    {
        if (Children.FirstOrDefault(child => child.Contains(touch.Target)) is { } item)
            ItemClicked.Raise(touch with { Target = item });
    }
}
