using System.Numerics;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Widgets;

/// <summary>Tweens of a widget from where it is now. Like all tweens they run on scaled time and end with their target.</summary>
public static class WidgetTweens
{
    public static Tween TweenPosition(this Widget widget, Vector2 to, float seconds) =>
        Tween.Value(widget, widget.Position, to, seconds, static (target, value) => target.Position = value);

    public static Tween TweenScale(this Widget widget, Vector2 to, float seconds) =>
        Tween.Value(widget, widget.Scale, to, seconds, static (target, value) => target.Scale = value);

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.Value(widget, widget.Alpha, to, seconds, static (target, value) => target.Alpha = value);
}
