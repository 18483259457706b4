using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Widgets;

/// <summary>Turns what the pointer does into touches on widgets, which bubble from the innermost to the root.</summary>
sealed class TouchDispatcher(UiRoot root)
{
    const float ScrollThreshold = 14f;
    const float LongestClick = 60f;
    const float WheelStep = 140f;

    /// <summary>The share of the pointer's speed that each frame replaces.</summary>
    const float SpeedSmoothing = 0.4f;

    /// <summary>The pressed widget and everything above it, as they were at the press.</summary>
    readonly List<Widget> pressed = [];

    WidgetList? draggedList;
    Vector2 pressedAt;
    Vector2 grabbedAt;
    Vector2 position;
    Vector2 velocity;

    public void Run()
    {
        var before = position;
        foreach (var pointerEvent in Pointer.Events)
        {
            try
            {
                Handle(pointerEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        var speed = draggedList is not null && GameTime.RealDelta > 0f ? (position - before) / GameTime.RealDelta : Vector2.Zero;
        velocity = Vector2.Lerp(velocity, speed, SpeedSmoothing);
        if (Keys.Direction != Vector2.Zero)
            DragByKeys();
    }

    /// <summary>A press and a release at a point of the root, as from a finger of its own: a touch under way is let go first.</summary>
    public void Tap(Vector2 point)
    {
        Release(canClick: false);
        position = point;
        Press();
        Release(canClick: true);
    }

    static Widget? Above(Widget widget) => (Widget?)widget.Group ?? widget.Parent;

    void Handle(PointerEvent pointerEvent)
    {
        var point = root.ScreenToRoot(pointerEvent.Position);
        var hasMoved = point != position;
        position = point;
        switch (pointerEvent.Action)
        {
            case PointerAction.Press:
                Release(canClick: false);
                Press();
                break;
            case PointerAction.Move when hasMoved && pressed.Count > 0:
                Move();
                break;
            case PointerAction.Release or PointerAction.Cancel:
                Release(canClick: pointerEvent.Action == PointerAction.Release);
                break;
            case PointerAction.Scroll:
                var list = Around(position, static widget => widget is WidgetList { Scrolls: true }) as WidgetList;
                list?.Roll(-pointerEvent.Scroll * WheelStep);
                break;
        }
    }

    void Press()
    {
        pressedAt = position;
        for (var widget = root.WidgetAt(position); widget is not null; widget = Above(widget))
            pressed.Add(widget);

        SetButtonPressed(true);
        Bubble(static widget => widget.TouchBegan);
    }

    void Move()
    {
        for (var i = 0; i < pressed.Count && draggedList is null; i++)
        {
            if (pressed[i] is WidgetList list && list.Follows(position - pressedAt, ScrollThreshold))
            {
                draggedList = list;
                grabbedAt = position;
                list.Grab();
                SetButtonPressed(false);
            }
        }

        draggedList?.Drag(position - grabbedAt);
        Bubble(static widget => widget.TouchMoved);
    }

    void Release(bool canClick)
    {
        if (pressed.Count == 0)
            return;

        try
        {
            SetButtonPressed(false);
            draggedList?.Fling(velocity);
            var isClick = canClick && draggedList is null && Vector2.Distance(position, pressedAt) <= LongestClick;
            var released = isClick && pressed[0].Root == root ? root.WidgetAt(position) : null;
            Bubble(static widget => widget.TouchEnded);

            // A click belongs to what lay under the pointer both times.
            pressed.RemoveAll(widget => !widget.Contains(released));
            if (pressed.Exists(static widget => widget is Button))
                root.ButtonSound.Play();

            Bubble(static widget => widget.Clicked);
        }
        finally
        {
            pressed.Clear();
            draggedList = null;
        }
    }

    void DragByKeys()
    {
        var middle = root.Size / 2f;
        var widget = Around(middle, static widget => widget.AcceptsKeyDrag);
        widget?.TouchMoved.Raise(new(widget, widget, middle));
    }

    /// <summary>The innermost widget at a point that passes a test.</summary>
    Widget? Around(Vector2 point, Predicate<Widget> test)
    {
        var widget = root.WidgetAt(point);
        while (widget is not null && !test(widget))
            widget = Above(widget);

        return widget;
    }

    void SetButtonPressed(bool isPressed) => (pressed.Find(static widget => widget is Button) as Button)?.IsPressed = isPressed;

    /// <summary>A touch that is under way goes on even if a handler disposes the widgets it has yet to reach.</summary>
    void Bubble(Func<Widget, TouchEvent> eventOf)
    {
        var first = pressed.FindIndex(static widget => !widget.IsDisposed);
        for (var i = first; i >= 0 && i < pressed.Count; i++)
            eventOf(pressed[i]).Raise(new(pressed[i], pressed[first], position));
    }
}
