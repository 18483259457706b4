using System.Numerics;

namespace Holdout.Engine.Widgets;

public sealed partial class WidgetList : IAnimation
{
    const float GlideRate = 14f;
    const float FlingSeconds = 0.18f;
    const float RestDistance = 0.5f;

    /// <summary>How much of a drag past either end the items follow.</summary>
    const float OverscrollGive = 0.35f;

    Vector2? glideTarget;
    Vector2 grabbedAt;

    /// <summary>Whether a drag or the wheel scrolls the items: sideways in a row, otherwise up and down.</summary>
    public bool Scrolls
    {
        get;
        set => field = Clips = IsSolid = value;
    }

    Vector2 Axis => Layout == ListLayout.Row ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollToTop() => ScrollTo(Vector2.Zero, glides: false);

    /// <summary>Brings an item to the start of the view, as far as the content allows.</summary>
    public void ScrollToItem(int index, bool glides = false) => ScrollTo(Children[index].Position - Padding, glides);

    /// <summary>Whether a drag of this much is meant for the list.</summary>
    internal bool Follows(Vector2 drag, float threshold) => Scrolls && Math.Abs(Vector2.Dot(drag, Axis)) > threshold;

    internal void Grab()
    {
        glideTarget = null;
        grabbedAt = Scroll;
    }

    internal void Drag(Vector2 sinceGrab)
    {
        var wanted = grabbedAt - sinceGrab * Axis;
        Scroll = Vector2.Lerp(Limit(wanted), wanted, OverscrollGive);
    }

    internal void Fling(Vector2 velocity) => ScrollTo(Scroll - velocity * FlingSeconds, glides: true);

    internal void Roll(float distance) => ScrollTo((glideTarget ?? Scroll) + Axis * distance, glides: true);

    bool IAnimation.Advance(float seconds)
    {
        if (glideTarget is not { } wanted || IsDisposed)
            return false;

        var target = Limit(wanted);
        Scroll = Vector2.Lerp(target, Scroll, MathF.Exp(-GlideRate * seconds));
        if (Vector2.Distance(Scroll, target) < RestDistance)
            ScrollTo(target, glides: false);

        return glideTarget is not null;
    }

    void ScrollTo(Vector2 target, bool glides)
    {
        glideTarget = glides ? Limit(target) : null;
        if (glides)
        {
            UiRoot.Current.Animate(this);
        }
        else
        {
            Scroll = Limit(target);
        }
    }

    Vector2 Limit(Vector2 scroll) => Vector2.Clamp(scroll, Vector2.Zero, Vector2.Max(ContentSize - Size, Vector2.Zero) * Axis);
}
