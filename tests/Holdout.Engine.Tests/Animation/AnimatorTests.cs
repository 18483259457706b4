/*
 * Plays a two-layer controller on a small figure and reads the result from the height of one bone,
 * the events heard and the travel speed. The clips are made so that a height tells which clip
 * plays and how far it has got: Walk climbs from 0 to 1 in its second, Run holds 4, Swing 2 and
 * Flinch 100. Some tests run whole game frames with RunFor, others call Advance on the animator
 * alone to choose the frame time. Listener records the events in the order of their calls.
 */
using System.Numerics;
using Holdout.Engine.Animation;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using static Holdout.Engine.Animation.Condition;

namespace Holdout.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// The arm rests away from zero, so a pose that replaced the rest position instead of adding to
    /// it would show up in HeightOf.
    /// </summary>
    const float RestHeight = 10f;

    static readonly AnimationClip Walk = Lift(0, 1) with { IsLooping = true, TravelSpeed = 2, Events = [new(0.5f, "Step")] };
    static readonly AnimationClip Run = Lift(4, 4) with { IsLooping = true, TravelSpeed = 5, Events = [new(0.5f, "Step")] };
    static readonly AnimationClip Swing = Lift(2, 2) with { Events = [new(0, "Begin"), new(0.5f, "Strike"), new(1, "End")] };

    /// <summary>
    /// One controller serves all the animators here, so what changes in play has to live in the
    /// Animator. Leaving Attack takes both the end of the clip and a lowered flag, while Flinch
    /// returns to Calm by itself.
    /// </summary>
    static readonly AnimatorController Controller = new(
        new AnimatorLayer(
            new AnimatorState("Move", new ClipVariant(Walk), new ClipVariant(Run, X: 1))
            {
                SelectX = "pace",
                Blends = true,
                FadeIn = 0.2f,
                Transitions = [new("Attack", On("attack"))],
            },
            new AnimatorState("Attack", Swing) { FadeIn = 0.2f, Transitions = [new("Move", Ended, Off("attack"))] }),
        new AnimatorLayer(
            new AnimatorState("Calm") { FadeIn = 0, Transitions = [new("Flinch", Raised("hit"))] },
            new AnimatorState("Flinch", Lift(100, 100)) { FadeIn = 0, Transitions = [new("Calm", Ended)] }));

    readonly Animator animator;
    readonly Listener listener = new();

    public AnimatorTests()
    {
        animator = new Animator { Controller = Controller };
        var figure = new SceneObject("Figure").With(animator, listener);
        figure.AddChild("Model").AddChild("Arm", new Vector3(0, RestHeight, 0));
        figure.Spawn();
    }

    float Height => HeightOf(animator.Object);

    /// <summary>
    /// Three seconds of Walk pass 0.5, 1.5 and 2.5, hence three Steps, even in a single frame of 3
    /// s. The attack value stays at 1, so Swing ends without leaving its state and its events do
    /// not come again.
    /// </summary>
    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void Every_event_is_called_once_whatever_the_frame_time(float frameTime)
    {
        void PlayThreeSeconds()
        {
            for (int frame = 0; frame < MathF.Round(3 / frameTime); frame++)
            {
                animator.Advance(frameTime);
            }
        }

        PlayThreeSeconds();
        animator.SetInteger("attack", 1);
        PlayThreeSeconds();

        Assert.Equal(["Step", "Step", "Step", "Begin", "Strike", "End"], listener.Heard);
    }

    [Fact]
    public void A_transition_fades_over_and_leaves_when_the_clip_has_ended()
    {
        animator.SetBool("attack", true);
        RunFor(0.1f);
        Assert.True(animator.IsIn("Attack") && animator.IsInTransition());
        // Halfway through the 0.2 s fade, half of Swing's 2 and half of Walk's starting height 0
        // give 1. A Walk that played on to 0.1 would give 1.05 and miss the tolerance.
        Assert.Equal(1f, Height, 0.01f);

        animator.SetBool("attack", false);
        // This reaches 0.9 s of a one-second clip: the flag is already down, but Ended does not
        // hold yet.
        RunFor(0.8f);
        Assert.True(animator.IsIn("Attack") && !animator.IsInTransition());

        RunFor(0.2f);
        Assert.True(animator.IsIn("Move"));
    }

    [Fact]
    public void A_blend_changes_clip_in_step_and_sets_the_pace()
    {
        RunFor(0.6f);
        // 0.9 lies nearer to Run at 1 than to Walk at 0, and the result is Run alone: a mixture
        // would give less than 4 and 5.
        animator.SetFloat("pace", 0.9f);
        RunFor(0.6f);

        Assert.Equal(4f, Height, 0.01f);
        Assert.Equal(5f, animator.TravelSpeed);
        // Run takes over at phase 0.6 and gets to 1.2, short of the next Step at 1.5. Started from
        // zero it would pass 0.5 and call Step a second time.
        Assert.Equal(["Step"], listener.Heard);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Playback_speed_slows_the_pose_and_the_walk(float speed)
    {
        animator.Speed = speed;
        RunFor(0.5f);

        Assert.Equal(0.5f * speed, Height, 0.01f);
        Assert.Equal(2f * speed, animator.TravelSpeed);
    }

    [Fact]
    public void A_briefly_raised_flag_plays_the_second_layer_once_on_top_of_the_first()
    {
        // The flag is down again before any frame runs, so Raised has to remember the rise itself.
        animator.SetBool("hit", true);
        animator.SetBool("hit", false);
        RunFor(0.5f);
        // The layers add up: Walk's 0.5 plus Flinch's 100.
        Assert.Equal(100.5f, Height, 0.01f);

        RunFor(0.75f);
        // After 1.25 s Flinch has ended, Calm has no clip to add, and Walk is a quarter into its
        // second round.
        Assert.Equal(0.25f, Height, 0.01f);
    }

    [Fact]
    public void A_figure_put_away_by_its_own_event_hears_no_more_and_comes_back_fresh()
    {
        listener.PutsAwayOnStrike = true;
        animator.SetBool("attack", true);
        // One frame spans the whole swing, so End is already due when Strike puts the figure away,
        // and it must still be dropped.
        animator.Advance(5f);
        Assert.Equal(["Begin", "Strike"], listener.Heard);

        animator.Object.IsActive = true;
        RunFor(0.25f);
        // Being in Move also shows that the attack flag was cleared, since On would have led
        // straight back to Attack.
        Assert.True(animator.IsIn("Move"));
        Assert.Equal(0.25f, Height, 0.01f);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_a_clone_made_then_keeps_the_true_rest()
    {
        RunFor(0.5f);
        var clone = animator.Object.Clone();
        animator.IsEnabled = false;
        RunFor(0.25f);

        Assert.Equal(0.5f, Height, 0.01f);
        // The clone is made while the arm stands at 10.5. Had it taken that for its rest it would
        // read 0.75 here; it starts its own Walk from the true 10.
        Assert.Equal(0.25f, HeightOf(clone), 0.01f);
    }

    [Fact]
    public void A_figure_out_of_sight_shows_what_hangs_on_its_bones_where_a_figure_in_sight_does()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var seen = Figure(new Vector3(0, 0, 10));
        var unseen = Figure(new Vector3(0, 0, -10));
        // Measured from the figure's own place, because the two stand 20 units apart.
        Vector3 MuzzleOf(Animator figure) => figure.Object.Child("Model/Arm/Muzzle").Position - figure.Object.Position;

        // Steps, a blend, fades in and out of the swing begun unseen, and a bone turned by the game after the frame.
        var script = new (string Parameter, float Value, bool Turns, bool Looks)[]
        {
            ("pace", 0, false, true), ("pace", 0.9f, false, false), ("attack", 1, false, true), ("attack", 1, true, true),
            ("attack", 0, false, false), ("attack", 0, false, true), ("hit", 1, true, false), ("hit", 0, false, true),
            ("pace", 0, false, true),
        };
        // Each row lasts 0.15 s, less than the 0.2 s fade, so rows end in the middle of fades.
        // Rows that do not look leave the bones unread, and the unseen figure has to catch up over
        // them later.
        foreach (var (parameter, value, turns, looks) in script)
        {
            foreach (var figure in (Animator[])[seen, unseen])
            {
                figure.SetFloat(parameter, value);
                for (var frame = 0; frame < 3; frame++)
                    figure.Advance(0.05f);
                // Height does not show a turned arm; the muzzle, one unit to its side, does.
                if (turns)
                    figure.Object.Child("Model/Arm").LocalRotation = Quaternion.Euler(0, 0, 30);
            }

            if (looks)
            {
                Assert.Equal(MuzzleOf(seen), MuzzleOf(unseen));
                Assert.Equal(HeightOf(seen.Object), HeightOf(unseen.Object));
            }
        }
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // Room for the events in advance, or the growing list would count as an allocation.
        listener.Heard.Capacity = 100;
        // A first run gets the one-time allocations out of the way before the count is taken.
        RunFor(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetBool("hit", true);
        animator.SetFloat("pace", 1);
        RunFor(2f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Animator Figure(Vector3 place)
    {
        var figure = new Animator { Controller = Controller };
        // AddChild returns the new child, so this ends up holding the arm and not the figure.
        var arm = new SceneObject("Figure").With(figure).AddChild("Model").AddChild("Arm", new Vector3(0, RestHeight, 0));
        arm.AddChild("Muzzle", new Vector3(1, 0, 0));
        figure.Object.Spawn().Position = place;
        return figure;
    }

    static float HeightOf(SceneObject figure) => figure.Child("Model/Arm").LocalPosition.Y - RestHeight;

    /// <summary>
    /// Two keys at the ends of one second, given as offsets from rest.
    /// </summary>
    static AnimationClip Lift(float from, float to) =>
        new(1f, new BoneTrack("Arm", [.. new[] { from, to }.Select(y => BonePose.Rest with { Position = new(0, y, 0) })]));

    /// <summary>
    /// Nothing here calls these methods: the clips name them as text, so renaming one cuts it off
    /// from its event.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public bool PutsAwayOnStrike { get; set; }

        void Step() => Heard.Add(nameof(Step));

        void Begin() => Heard.Add(nameof(Begin));

        void End() => Heard.Add(nameof(End));

        void Strike()
        {
            Heard.Add(nameof(Strike));
            // With PutsAwayOnStrike at false this sets an active figure active, which changes
            // nothing.
            Object.IsActive = !PutsAwayOnStrike;
        }
    }
}
