/*
 * Plays the game frame by frame: Step moves the host's clock, runs the frame, then throws what it
 * logged. RunFor and RunUntil go through Step, so a failure surfaces at its own frame, not as a
 * timeout.
 */
using System.Runtime.CompilerServices;
using Holdout.Engine;
using Holdout.Engine.Input;

namespace Holdout.Playtest;

public sealed partial class TestGame
{
    /// <summary>Plays frames; the wall clock moves with them.</summary>
    public override void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.UtcNow += TimeSpan.FromSeconds(frameSeconds);
            Runtime.Step(frameSeconds);
            ReportExceptions();
            if (Runtime.Failure is { } failure && !ToleratesExceptions)
                throw new PlaytestException($"The game gave up: {failure}");
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.35 s plays 21, and less than half a frame plays none.
    /// </summary>
    public override void RunFor(float realSeconds) => Step(FramesIn(realSeconds));

    /// <summary>Plays until the condition holds, and fails if that takes longer than <paramref name="within"/> seconds.</summary>
    public void RunUntil(Func<bool> condition, float within = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before each frame and once after the last, so one that already
        // holds plays none.
        for (var framesLeft = FramesIn(within); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaytestException($"Still false after {within} s: {what}");
            Step();
        }
    }

    /// <summary>
    /// At 23:00 this adds an hour and a second; no frame is played.
    /// </summary>
    public override void PassMidnight() => Host.UtcNow += App.LocalNow.Date.AddDays(1).AddSeconds(1) - App.LocalNow;

    public void LoseFocus()
    {
        Pointer.Push(new PointerEvent(PointerAction.Cancel, Pointer.Position));
        Runtime.SetFocus(false);
        ReportExceptions();
    }

    public void RegainFocus()
    {
        Runtime.SetFocus(true);
        Step();
    }

    public override void LookAway(TimeSpan away)
    {
        LoseFocus();
        // The time away passes in one jump while unfocused; only RegainFocus plays a frame.
        Host.UtcNow += away;
        RegainFocus();
    }
}
