/*
 * Checks tweens on two targets: a plain gauge, driven through a callback, and a scene object,
 * whose position, scale and rotation have tweens of their own. Fill starts the usual gauge tween
 * from 0 to 100; a test then lets time run and reads the value or the callbacks that fired. Both
 * targets are made anew for each test.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;

namespace Holdout.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    readonly Gauge gauge = new();
    readonly SceneObject thing;

    public TweenTests() => thing = SceneObject.Create("Thing");

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An even curve moves 0.001 in each of the thousand steps, so the limit allows a slope
            // twenty times as steep but no jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02f, $"{ease} leaps at {i}");
        }
    }

    [Fact]
    public void A_tween_waits_eases_out_and_completes_once()
    {
        var completions = 0;
        var tween = Fill(seconds: 1).Delayed(0.5f).OnComplete(() => completions++);

        RunFor(0.4f);
        // The gauge still has its initial -1, so a waiting tween has not even written its start
        // value.
        Assert.Equal(-1, gauge.Value);
        RunFor(0.6f);
        // After the delay of 0.5 s the tween is halfway, where the default easing gives 1 - 0.5 *
        // 0.5 = 0.75.
        Assert.Equal(75, gauge.Value, 0.01f);
        RunFor(0.5f);
        Assert.Equal((100, 1, false), (gauge.Value, completions, tween.IsRunning));
        RunFor(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Tweens_stand_still_with_game_time()
    {
        GameTime.Scale = 0;
        thing.TweenPosition(Vector3.One, 0.5f);

        RunFor(1);

        Assert.Equal(Vector3.Zero, thing.Position);
    }

    /// <summary>
    /// After 1.25 s a tween of 1 s is a quarter into its second round: at 25 when it starts over,
    /// at 75 when it runs back. Two rounds there and back end at 0. A count of -1 never ends; at
    /// 6.25 s its seventh round runs forwards, at 25.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1.25f, 25)]
    [InlineData(3, false, 4, 100)]
    [InlineData(2, true, 1.25f, 75)]
    [InlineData(2, true, 4, 0)]
    [InlineData(-1, true, 6.25f, 25)]
    public void Tweens_and_sequences_loop(int times, bool backAndForth, float after, float expected)
    {
        Fill(seconds: 1).Eased(Ease.Linear).Looped(times, backAndForth);
        // Two linear halves, 0 to 50 and 50 to 100, add up to the gauge's curve, so the same
        // expected value holds for both.
        Tween.Sequence(thing)
            .Then(thing.TweenPosition(Vector3.Right * 50, 0.5f).Eased(Ease.Linear))
            .Then(thing.TweenPosition(Vector3.Right * 100, 0.5f).Eased(Ease.Linear))
            .Looped(times, backAndForth);

        RunFor(after);

        Assert.Equal(expected, gauge.Value, 0.01f);
        Assert.Equal(expected, thing.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    public void A_sequence_plays_its_parts_in_order_whatever_the_frame_time(float frameTime)
    {
        List<string> ends = [];
        Tween.Sequence(thing)
            .Then(thing.TweenPositionBy(Vector3.Up, 0.1f).OnComplete(() => ends.Add("rise")))
            .With(thing.TweenScale(2, 0.1f))
            .ThenWait(0.05f)
            .Then(thing.TweenPositionBy(Vector3.Right, 0.1f).OnComplete(() => ends.Add("slide")))
            .Eased(Ease.InSine)
            .OnComplete(() => ends.Add("all"));

        // The sequence lasts 0.1 + 0.05 + 0.1 = 0.25 s. With a frame time of 0.3 s the first frame
        // leaps over all of it, and the parts must still end in order and at their full values.
        Step((int)(0.61f / frameTime), frameTime);

        Assert.Equal(["rise", "slide", "all"], ends);
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(2)), (thing.Position, thing.LocalScale));
    }

    [Fact]
    public void Kill_stays_and_rewind_returns_and_neither_completes()
    {
        (Action<Tween> Stop, float Value)[] cases = [(tween => tween.Kill(), 75), (tween => tween.Rewind(), 0)];
        foreach (var (stop, expected) in cases)
        {
            var tween = Fill(seconds: 1).OnComplete(() => Assert.Fail("It was stopped."));
            RunFor(0.5f);
            stop(tween);
            // Long enough for the tween to finish if it were still running, in which case
            // OnComplete would fail the test.
            RunFor(1);
            Assert.Equal(expected, gauge.Value, 0.01f);
        }
    }

    [Fact]
    public void An_old_handle_cannot_reach_the_tween_that_reuses_its_place()
    {
        // This tween has ended before the next begins, so its handle is stale. Killing through it
        // must not stop the new one, and the default handle must be harmless too.
        var old = Fill(seconds: 0.1f);
        RunFor(0.2f);
        var fresh = Fill(seconds: 1);

        old.Kill();
        default(Tween).Rewind();

        Assert.True(fresh.IsRunning);
    }

    [Fact]
    public void Tweens_end_with_their_target_and_do_not_complete()
    {
        Fill(seconds: 1).OnComplete(() => Assert.Fail("The gauge is gone."));
        thing.TweenScale(2, 1).OnComplete(() => Assert.Fail("The thing is gone."));
        Step();

        // The gauge announces its end through IsDisposed, the scene object through its
        // destruction; both must make their tweens go away.
        gauge.IsDisposed = true;
        thing.Destroy();
        Step(2);

        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        // Created first, so its exception comes before the gauge's tween has its turn. One log
        // entry after a whole second shows that it was dropped and not tried again each frame.
        Tween.Value(thing, 0, 1, 1, static (_, _) => throw new InvalidOperationException());
        Fill(seconds: 1);

        RunFor(1);

        Assert.Equal((100, 1), (gauge.Value, Logged.Count));
        Logged.Clear();
    }

    [Fact]
    public void A_jump_arcs_a_shake_returns_and_a_look_turns()
    {
        thing.TweenJump(new Vector3(4, 0, 0), height: 3, seconds: 1);
        RunFor(0.5f);
        // Halfway along, the jump has covered 2 of 4 units and is at its full height.
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), thing.Position) < 0.01f);
        RunFor(0.5f);

        // Seen from where the jump ended, at x = 4, the point lies along positive x, which is a
        // yaw of 90 degrees.
        thing.TweenLookAt(new Vector3(9, 0, 0), 0.1f);
        thing.TweenShake(0.5f, Vector3.One, swingsPerSecond: 50, randomness: 90);
        Step();
        Assert.InRange(Vector3.Distance(new Vector3(4, 0, 0), thing.Position), 0.5f, 1);
        RunFor(0.5f);

        // Compared without a tolerance: the shake must restore the exact position.
        Assert.Equal(new Vector3(4, 0, 0), thing.Position);
        Assert.Equal(90, thing.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// Hands the gauge to the callback as an argument, so the static lambda captures nothing.
    /// </summary>
    Tween Fill(float seconds) => Tween.Value(gauge, 0, 100, seconds, static (it, value) => it.Value = value);

    sealed class Gauge : ITweenTarget
    {
        /// <summary>
        /// Starts outside the range of 0 to 100 to tell an untouched gauge from one set to 0.
        /// </summary>
        public float Value { get; set; } = -1;

        public bool IsDisposed { get; set; }
    }
}
