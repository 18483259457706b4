using System.Numerics;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

/// <summary>Looks at the widgets as a player does.</summary>
public static class WidgetSearch
{
    /// <summary>How many points across and down are tried when a widget's middle is covered.</summary>
    const int ProbesPerSide = 7;

    /// <summary>Shares of a widget's size, from its middle outwards.</summary>
    static readonly Vector2[] Probes =
    [
        .. Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
            .Select(i => new Vector2(i % ProbesPerSide + 0.5f, i / ProbesPerSide + 0.5f) / ProbesPerSide)
            .OrderBy(probe => Vector2.Distance(probe, new(0.5f))),
    ];

    public static IEnumerable<T> OnScreen<T>(this UiRoot root) where T : Widget =>
        root.Descendants().OfType<T>().Where(widget => widget.IsOnScreen);

    /// <summary>A point of the root at which a touch reaches the widget, its middle if possible; null if there is none.</summary>
    public static Vector2? FindTouchPoint(this UiRoot root, Widget widget)
    {
        foreach (var probe in Probes)
        {
            var point = widget.LocalToRoot(probe * widget.Size);
            if (widget.Contains(root.WidgetAt(point)))
                return point;
        }

        return null;
    }
}
