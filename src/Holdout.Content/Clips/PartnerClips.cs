/*
 * Builds looping animations for the partners by stacking waves on a few shared clips. Blinking is
 * the base of those that hover or stand, and Hover adds a spinning rotor and a bobbing body to it.
 * Steps is the base of the walkers, which Gait turns into a controller with an idle and a walking
 * state.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;

namespace Holdout.Content.Clips;

/// <summary>How the partners move. A gait never turns the body away from where it aims.</summary>
static class PartnerClips
{
    public const string Body = "Body";
    public const string Eyes = "Eyes";

    /// <summary>Whatever wobbles on top of the head.</summary>
    public const string Crest = "Crest";

    public const string Rotor = "Rotor";

    /// <summary>
    /// Serves as the name of the state and of the condition that switches it on and off.
    /// </summary>
    const string Walk = "Walk";

    /// <summary>
    /// This tilt runs a quarter beat behind the sideways one in Hover, so together they tip the
    /// hull round in a circle.
    /// </summary>
    public static AnimatorController Saucer => field ??= new(Hover(turns: 3)
        .Swing(Rest.Turn(Hips, x: 5), beats: 2, lag: 0.25)
        .Swing(Rest.Turn(Head, y: 14)));

    public static AnimatorController Orb => field ??= new(Hover(turns: 2).Swing(Rest.Squash(Hips, 1.05), beats: 4));

    public static AnimatorController Droid => field ??= new(Blinking());

    public static AnimatorController Chick => field ??= new(Blinking().Swing(Rest.Turn(Head, z: 7)));

    public static AnimatorController Toddle => field ??= Gait(Steps(0.36).Swing(Rest.Turn(ArmL, x: 45).Turn(ArmR, x: -45)));

    public static AnimatorController Waddle => field ??= Gait(Steps(0.4)
        .Swing(Rest.Turn(Body, z: 8))
        .Bounce(Rest.TurnBoth(Arm, z: 50), beats: 2));

    /// <summary>
    /// The key at 2.6 keeps the eyes open until then; without it they would sink slowly from the
    /// start. They shut to a tenth of their height at 2.68.
    /// </summary>
    static Clip Blinking() => Clip.Loop(3.2)
        .Key(2.6, Rest)
        .Key(2.68, Rest.Scale(Eyes, 1, 0.1, 1))
        .Key(2.8, Rest)
        .Swing(Rest.Turn(Crest, z: 9), beats: 3)
        .Swing(Rest.Squash(Crest, 1.06), beats: 6);

    /// <summary>
    /// Turns are whole, so the rotor ends the loop facing as it began.
    /// </summary>
    static Clip Hover(int turns) => Blinking()
        .Spin(Rest.Turn(Rotor, y: 360 * turns))
        .Swing(Rest.Move(Hips, y: 0.06).Turn(Hips, z: 5), beats: 2);

    /// <summary>
    /// Each leg is lifted while it swings forward: the left around the start of the loop, the right
    /// around its middle.
    /// </summary>
    static Clip Steps(double seconds) => Clip.Loop(seconds)
        .Swing(Rest.Turn(LegL, x: -42).Turn(LegR, x: 42).Turn(Body, z: 5))
        .Pulse(Rest.Move(LegL, y: 0.1), lag: -0.25)
        .Pulse(Rest.Move(LegR, y: 0.1), lag: 0.25)
        .Bounce(Rest.Move(Body, y: 0.1), beats: 2);

    static AnimatorController Gait(Clip walk)
    {
        var idle = Clip.Loop(1.6).Swing(Rest.Move(Body, y: 0.025).TurnBoth(Arm, z: 9), beats: 2).Swing(Rest.Turn(Body, z: 3));
        return new(new AnimatorLayer(
            new AnimatorState("Idle", idle) { Transitions = [new(Walk, Condition.On(Walk))] },
            new AnimatorState(Walk, walk) { Transitions = [new("Idle", Condition.Off(Walk))] }));
    }
}
