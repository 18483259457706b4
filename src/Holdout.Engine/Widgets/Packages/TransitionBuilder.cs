/*
 * Turns one transition element into a Timeline and adds it, as a Transition, to the component.
 * Build feeds the element's motion and then its children to Add, which works out targets and start
 * times and hands each step to AddTween or AddPlay, or calls itself for the steps of a motion.
 * They all write to the same timeline. A play step looks its transition up during the build, so
 * that one must have been built earlier.
 */
using System.Numerics;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Widgets;

/// <summary>Builds the transitions of one component, once all its widgets are in place.</summary>
sealed class TransitionBuilder(UiLibrary library, Values values, Container component)
{
    const float DefaultSeconds = 0.25f;

    static readonly string[] Timing = ["target", "at", "stagger"];

    public Transition Build(Node element)
    {
        element.AllowOnly([.. Timing, "name", "member", "motion", "length", "auto", "delay", "on"]);
        var timeline = new Timeline();
        // The motion attribute acts as a step whose tag is the motion's name. It keeps just the
        // timing attributes, because Add rejects others on such a step.
        if (element["motion"] is { } motion)
            Add(timeline, element.Without(element.Attributes.Keys.Except(Timing)) with { Tag = motion }, component, 0f);

        foreach (var step in element.Children)
            Add(timeline, step, component, 0f);

        timeline.Reach(element.Read("length", Values.Number, 0f));
        var transition = new Transition(component, element["name"] ?? "", timeline);
        // Unnamed transitions may repeat, but a name must be unique within the component.
        if (transition.Name.Length > 0 && component.GetTransition(transition.Name) is not null)
            throw element.Error($"There is a transition \"{transition.Name}\" already.");

        component.Add(transition);
        return transition;
    }

    void Add(Timeline timeline, Node step, Widget defaultTarget, float offset)
    {
        var targets = step.Read("target", text => Array.ConvertAll(Values.Words(text), Target), [defaultTarget]);
        var start = offset + step.Read("at", Values.Number, 0f);
        foreach (var target in targets)
        {
            switch (step.Tag)
            {
                case "tween":
                    AddTween(timeline, step, target, start);
                    break;
                case "mark":
                    step.AllowOnly("at", "label");
                    timeline.Add(new(start, step.Require("label")));
                    break;
                case "play":
                    AddPlay(timeline, step, target, start);
                    break;
                default:
                    step.AllowOnly(Timing);
                    var motion = library.Find("motion", step.Tag) ?? throw step.Error($"There is no motion \"{step.Tag}\".");
                    // The motion's steps count from this start and default to this target: with a
                    // start of 0.2, an inner step at 0.1 begins at 0.3.
                    motion.Children.ToList().ForEach(inner => Add(timeline, inner, target, start));
                    break;
            }

            // Each further target starts later: at 0.1 with a stagger of 0.05, three targets start
            // at 0.1, 0.15 and 0.2.
            start += step.Read("stagger", Values.Number, 0f);
        }
    }

    Widget Target(string name) => component.GetChild(name) ?? throw new FormatException($"There is no element \"{name}\".");

    static void AddPlay(Timeline timeline, Node step, Widget target, float start)
    {
        step.AllowOnly([.. Timing, "transition", "times"]);
        var name = step.Require("transition");
        var inner = (target as Container)?.GetTransition(name) ?? throw step.Error($"The target has no transition \"{name}\".");
        var times = step.Read("times", Values.Integer, 1);
        timeline.Add(new(start, label: null) { Action = () => inner.Play(times: times) });
        // Three plays of 0.5 seconds from 0.2 reach to 1.7. A negative count adds no length.
        timeline.Reach(start + inner.Length * Math.Max(times, 0));
    }

    void AddTween(Timeline timeline, Node step, Widget target, float start)
    {
        step.AllowOnly([.. Timing, "time", "ease", "arc", "labels", .. MotionProperty.ByName.Keys]);
        var seconds = step.Read("time", Values.Number, DefaultSeconds);
        var ease = step.Read("ease", Values.Choice<Ease>, Ease.OutQuad);
        var labels = Stops(step["labels"] ?? "");
        foreach (var (name, property) in MotionProperty.ByName.Where(each => step[each.Key] is not null))
        {
            var channel = timeline.ChannelOf(target, property);
            var stops = step.Read(name, text => Stops(text).Select(stop => Value(name, stop)).ToList(), []);
            // A lone stop is the end value, so the channel's last value goes in front as the
            // start, and the first label belongs to it. Without a second stop the spacing would
            // divide by zero and no tween would form.
            if (stops.Count == 1)
                stops.Insert(0, channel.LastValue);

            // Stops share the time evenly: three stops in 0.4 seconds lie 0.2 apart and give two
            // tweens.
            var spacing = seconds / (stops.Count - 1);
            var keyframes = stops
                .Select((value, i) => new Keyframe(start + spacing * i, value, labels.ElementAtOrDefault(i)))
                .ToList();
            var arc = name is "move" or "position" ? step.Read("arc", Values.Number, 0f) : 0f;
            foreach (var (from, to) in keyframes.Zip(keyframes.Skip(1)))
                channel.Add(new(from, to, ease, arc));
        }

        timeline.Reach(start + seconds);
    }

    static string[] Stops(string text) => text.Split('>', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Visibility becomes 1 or 0 in X. In the last case a single number fills both X and Y.
    /// </summary>
    Vector4 Value(string property, string text) => property switch
    {
        "tint" => MotionProperty.FromColor(values.Color(text)),
        "visible" => new(bool.Parse(text) ? 1f : 0f),
        _ => new(Values.Pair(text), 0f, 0f),
    };
}
