using System.Numerics;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>Lays a step's hole, finger and speech out around the control, wherever that is now.</summary>
static class Spotlight
{
    const float RingMargin = 13;

    // Between the hole and the speech, with room for the finger.
    const float GapAbove = 124;
    const float GapBelow = 64;

    /// <summary>The finger points this share of the control away from its middle, to leave the label readable.</summary>
    static readonly Vector2 AimShift = new(0.28f, 0.16f);

    public static void Aim(LessonStep step, Widget control)
    {
        var subject = step.Subject?.Invoke() ?? control;
        var now = BoxOf(step, control, subject, widget => widget.Center);
        var resting = BoxOf(step, control, subject, widget => widget.LocalToRestingRoot(widget.Size / 2));

        // Only where the control is and where it comes to rest: one still sliding in would uncover what it passes over.
        var topLeft = Vector2.Max(now.TopLeft, resting.TopLeft);
        var bottomRight = Vector2.Min(now.BottomRight, resting.BottomRight);
        var (hole, ring) = (step.Mask.Mask!, step.Mask.GetChild("_ring")!);
        (hole.Position, hole.Size) = (topLeft, Vector2.Round(Vector2.Max(bottomRight - topLeft, Vector2.Zero)));
        (ring.Position, ring.Size) = (topLeft - new Vector2(RingMargin), hole.Size + new Vector2(2 * RingMargin));

        Point(step.Pointer, control);
        if (step.Speech is { } speech)
            Place(speech, resting);
    }

    /// <summary>Around the control and its subject. It leaves their scale out, to hold still while a button breathes or sinks.</summary>
    static (Vector2 TopLeft, Vector2 BottomRight) BoxOf(
        LessonStep step, Widget control, Widget subject, Func<Widget, Vector2> middleOf)
    {
        Vector2 TopLeftOf(Widget widget) => middleOf(widget) - widget.Size / 2;
        return (Vector2.Min(TopLeftOf(control), TopLeftOf(subject) - new Vector2(0, step.Headroom)),
            Vector2.Max(TopLeftOf(control) + control.Size, TopLeftOf(subject) + subject.Size));
    }

    /// <summary>Below the hole's place if there is room, since a page shows above a button what that is about.</summary>
    static void Place(Widget speech, (Vector2 TopLeft, Vector2 BottomRight) hole)
    {
        var below = hole.BottomRight.Y + GapBelow;
        speech.Y = below + speech.Height <= UiRoot.DesignSize.Y ? below : hole.TopLeft.Y - GapAbove - speech.Height;
    }

    static void Point(Widget pointer, Widget control)
    {
        var aim = control.Center + AimShift * control.Size;
        pointer.Position = aim - pointer.Pivot * pointer.Size;
        pointer.X = Math.Min(pointer.X, UiRoot.DesignSize.X - pointer.Width);
    }
}
