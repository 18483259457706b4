/*
 * These tests step a one-second transition by exact times and check the dot's offset and the order
 * of callbacks. The constructor builds the same slide for each test, from 0 to 100 with a mark at
 * 0.25 s, and stops game time, so whatever moves does so independently of GameTime.Scale. Hooks
 * and completions write to Heard, which AssertHeard compares and empties.
 */
using System.Numerics;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;

namespace Holdout.Engine.Tests.Widgets;

public sealed class TransitionTests : WidgetTest
{
    readonly Container main;
    readonly Widget dot;
    readonly Transition slide;

    public TransitionTests()
    {
        GameTime.Scale = 0;
        main = Show("""
            <image name="dot"/>
            <transition name="slide">
              <tween target="dot" time="1" ease="Linear" move="0,0 > 100,0" labels="start > end"/>
              <mark label="move" at="0.25"/>
            </transition>
            """);
        dot = main.Child("dot");
        slide = main.GetTransition("slide")!;
    }

    [Fact]
    public void It_plays_forwards_backwards_and_in_part_while_game_time_stands()
    {
        slide.SetHook("move", Hear("hook"));
        // After the delay of 0.5 s, a step of 0.625 s leaves 0.125 s of play: 12.5 of 100 units,
        // and the mark at 0.25 s is not yet reached.
        slide.Play(Hear("done"), delay: 0.5f);
        Step(1, 0.625f);
        Assert.Equal(12.5f, dot.Offset.X);
        AssertHeard();
        Step(2, 5);
        AssertHeard("hook", "done");

        // Backwards the mark comes 0.75 s after the start, so the first half second is silent and
        // the second brings both hook and completion.
        slide.PlayReverse(Hear("back"));
        Step(1, 0.5f);
        AssertHeard();
        Step(1, 0.5f);
        AssertHeard("hook", "back");
        Assert.Equal(0, dot.Offset.X);

        // The part ends at 0.75 s, hence 75, and leaves out the mark at 0.25 s, so the hook stays
        // silent.
        slide.PlayPart(0.5f, 0.75f, Hear("part"));
        Step(1, 1);
        AssertHeard("part");
        Assert.Equal(75, dot.Offset.X);
    }

    [Fact]
    public void A_restart_completes_the_earlier_play_while_a_stop_or_a_disposal_drops_it()
    {
        slide.SetValue("end", new Vector2(40, 8));
        slide.Play(Hear("first"));
        slide.Play(Hear("second"));
        AssertHeard("first");

        // Stop takes the dot to the changed end value but drops the completion of "second".
        // Disposal likewise drops "third", and a play after it does nothing.
        slide.Stop();
        Assert.Equal(new Vector2(40, 8), dot.Offset);
        slide.Play(Hear("third"));
        main.Dispose();
        slide.Play(Hear("fourth"));
        RunFor(2);
        AssertHeard();
    }

    [Fact]
    public void A_play_shifts_where_a_widget_is_and_leaves_where_it_comes_to_rest()
    {
        main.Position = new Vector2(10, 20);
        slide.Play();
        // Half the slide adds 50 to the parent's 10, so the dot is drawn at 60, while its resting
        // place leaves the slide out.
        Step(1, 0.5f);

        Assert.Equal(new Vector2(60, 20), dot.LocalToRoot(Vector2.Zero));
        Assert.Equal(new Vector2(10, 20), dot.LocalToRestingRoot(Vector2.Zero));
    }

    [Fact]
    public void It_repeats_and_can_be_started_again_by_its_own_completion()
    {
        slide.SetHook("move", Hear("hook"));
        // Two forward plays pass the mark twice and the reverse play, started from within the
        // completion, passes it once more. That makes three hooks and an end after 3 s.
        slide.Play(() => slide.PlayReverse(Hear("done")), times: 2);

        RunFor(3.5f);

        AssertHeard("hook", "hook", "hook", "done");
    }

    [Fact]
    public void It_plays_by_itself_only_under_the_root()
    {
        slide.SetAutoPlay(true);
        // Five seconds is well past the slide's one, so it must be repeating to be still playing.
        RunFor(5);
        Assert.True(slide.IsPlaying);
        main.RemoveFromParent();
        Assert.False(slide.IsPlaying);
        Root.AddChild(main);
        Assert.True(slide.IsPlaying);
        slide.SetAutoPlay(false);
        Assert.False(slide.IsPlaying);
    }
}
