/*
 * Builds the hero's animation for a fight and for the lobby, as state machines over clips put
 * together here from key poses and waves. In a fight, moving, gestures and flinching have layers
 * of their own, so a shot can play during a run. Gestures end at Rest and pass back to a state
 * without a clip. Named events in the clips mark footsteps, the shot and the end of a stride or of
 * the death.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Engine.Animation.Condition;
using static Holdout.Engine.Tweens.Ease;

namespace Holdout.Content.Clips;

/// <summary>How the hero moves. While he can shoot, no clip turns the grip: bullets fly the way the gun points.</summary>
public static class HeroClips
{
    /// <summary>
    /// Seconds for two steps. Run takes both its length and its second footstep from this, so the
    /// sounds stay in time when it changes.
    /// </summary>
    const double Stride = 0.5;

    static readonly Pose Planted = Rest.TurnBoth(Leg, y: 10, z: 5);

    /// <summary>Layer 0 is "Move" (by "x" and "y") and "Death"; layer 1 has "Fire" and "Throw"; layer 2 has "Hit".</summary>
    public static AnimatorController Battle => field ??= new(
        new AnimatorLayer(
            new AnimatorState(
                "Move",
                new ClipVariant(Idle()),
                new(Run(lean: 9), Y: 1),
                new(BackPedal(), Y: -1),
                new(Strafe(1), X: 1),
                new(Strafe(-1), X: -1))
            {
                // These name the parameters that choose among the variants above: the run lies at
                // Y 1, the back pedal at Y -1 and the strafes at X 1 and -1.
                SelectX = "x",
                SelectY = "y",
                Blends = true,
                Transitions = [new("Death", On("death"))],
            },
            new AnimatorState("Death", Death()) { Transitions = [new("Move", Off("death"))] }),
        new AnimatorLayer(
            new AnimatorState("Aim") { FadeIn = 0 },
            Gesture("Fire", Recoil(), then: "Aim"),
            Gesture("Throw", Throw(), then: "Aim")),
        new AnimatorLayer(new AnimatorState("Unhurt") { FadeIn = 0 }, Gesture("Hit", Hit(), then: "Unhurt")));

    /// <summary>"Idle", and "Cheer", which goes back to it.</summary>
    public static AnimatorController Lobby => field ??= new(
        new AnimatorLayer(
            new AnimatorState("Idle", LookAround()),
            new AnimatorState("Cheer", Cheer()) { Transitions = [new("Idle", Ended)] }));

    /// <summary>The gun across the chest, where it shows its side.</summary>
    static Pose AtEase => Planted.Turn(Grip, x: 12, y: -28).Turn(Torso, y: -14).Turn(Head, y: 14);

    /// <summary>
    /// The state leaves by itself when its clip has ended. The name in then must be that of a state
    /// in the same layer, as "Aim" is for "Fire".
    /// </summary>
    static AnimatorState Gesture(string name, Clip clip, string then) =>
        new(name, clip) { FadeIn = 0.03f, Transitions = [new(then, Ended)] };

    static Clip Idle() => Breathing(Clip.Loop(1.6, Planted), beats: 1);

    /// <summary>
    /// The gun and head follow the chest by a tenth of a breath. Beats are whole numbers, so a
    /// looping clip ends where it began.
    /// </summary>
    static Clip Breathing(Clip clip, int beats) => clip
        .Swing(Rest.Squash(Torso, 1.025), beats)
        .Swing(Rest.Move(Grip, y: 0.018).Turn(Head, x: -1.5), beats, lag: 0.1);

    /// <summary>
    /// The head turns back by the lean, so the face stays level. A direction of -1 reverses the leg
    /// swing but not the lifts, so the feet are raised on their way back instead of forward.
    /// Footsteps fall at 0 and 0.25 seconds, when the bounce has the hips at their lowest.
    /// </summary>
    static Clip Run(double lean, int direction = 1, Pose? stance = null) =>
        Clip.Loop(Stride, (stance ?? Rest).Turn(Torso, x: lean).Turn(Head, x: -lean).Move(Grip, z: lean * 0.007))
            .Swing(Rest.Turn(LegL, x: 52 * direction).Turn(LegR, x: -52 * direction).Turn(Torso, y: 5).Turn(Head, y: -5))
            .Pulse(Rest.Move(LegL, y: 0.14), lag: 0.25)
            .Pulse(Rest.Move(LegR, y: 0.14), lag: 0.75)
            .Bounce(Rest.Move(Hips, y: 0.11), beats: 2)
            .Swing(Rest.Turn(Head, x: 3).Move(Grip, y: 0.02), beats: 2, lag: 0.3)
            .Event(0, "FootStep")
            .Event(Stride / 2, "FootStep");

    /// <summary>
    /// Only a hero who aims runs backwards or sideways; each such stride ends in a stand that aims, until the stick
    /// speaks again.
    /// </summary>
    static Clip BackPedal() => Run(lean: -6, direction: -1).AtEnd("onMoveEnd");

    /// <summary>
    /// The side, 1 or -1, only mirrors the tilt; the head's opposite tilt cancels the torso's. The
    /// legs swing as in a forward run.
    /// </summary>
    static Clip Strafe(int side) =>
        Run(lean: 3, stance: Rest.Turn(Torso, z: -4 * side).Turn(Head, z: 4 * side)).AtEnd("onMoveEnd");

    /// <summary>
    /// The grip is pushed back but never turned. The closing key at Rest is needed because a clip
    /// holds its last key.
    /// </summary>
    static Clip Recoil() => Clip.Once(0.2)
        .Key(0.04, Rest.Move(Grip, z: -0.15).Turn(Torso, x: -5).Turn(Head, x: 3), OutQuad)
        .Key(0.2, Rest)
        .Event(0, "onFireStart");

    /// <summary>
    /// The left arm winds up until 0.12 and whips through 105 degrees by 0.24. The head turns
    /// against the torso, nearly cancelling it: 22 against -25, then -20 against 22.
    /// </summary>
    static Clip Throw() => Clip.Once(0.45)
        .Key(0.12, Rest.Turn(ArmL, x: -85, z: 165).Turn(Torso, x: -10, y: -25).Turn(Head, y: 22), OutQuad)
        .Key(0.24, Rest.Turn(ArmL, x: 20, z: 150).Turn(Torso, x: 14, y: 22).Turn(Head, y: -20).Move(Grip, z: 0.1), InQuad)
        .Key(0.45, Rest);

    static Clip Hit() => Clip.Once(0.35)
        .Key(0.06, Rest.Turn(Torso, x: -16).Turn(Head, x: -18, z: 8).Move(Grip, z: -0.14).Move(Hips, y: -0.06), OutQuad)
        .Key(0.35, Rest);

    static Clip Death()
    {
        var reeling = Rest.Turn(Grip, x: -50).Turn(Head, x: -20).Turn(LegR, x: -35);
        // The figure's joint is on the ground, so the fallen body is raised by 0.36. Turning the
        // grip does no harm in this clip, since he no longer shoots.
        var down = Rest.Turn(Figure, x: -84, y: 25).Move(Figure, y: 0.36, z: 0.5)
            .Turn(Grip, x: 25, y: 35).Turn(ArmL, y: -110).Turn(Head, y: -20).TurnBoth(Leg, z: 18);
        // He lands at 0.55, rebounds to 0.36 + 0.14 = 0.5 at 0.7, and settles at 1.05. That pose
        // is held until 1.3, when the event comes.
        return Clip.Once(1.3)
            .Key(0.25, reeling.Turn(Figure, x: -25, y: 15).Move(Figure, y: 0.55), OutQuad)
            .Key(0.55, down.TurnBoth(Leg, x: -55), InQuad)
            .Key(0.7, down.Move(Figure, y: 0.14).TurnBoth(Leg, x: -70), OutQuad)
            .Key(1.05, down, OutBounce)
            .AtEnd("onDeathAni");
    }

    /// <summary>
    /// The keys add to AtEase, so the head looks to 14 + 26 = 40 degrees and then to -10. Rest at
    /// 1.6 delays the first glance, and Rest at 5 is held to the end so that the loop closes.
    /// </summary>
    static Clip LookAround() => Breathing(Clip.Loop(8, AtEase), beats: 4)
        .Key(1.6, Rest)
        .Key(2, Rest.Turn(Head, y: 26, z: -4).Turn(Torso, y: 5))
        .Key(3, Rest.Turn(Head, y: 28, z: -4).Turn(Torso, y: 5))
        .Key(3.5, Rest.Turn(Head, x: 6, y: -24, z: 5).Turn(Grip, x: -10))
        .Key(4.5, Rest.Turn(Head, x: 8, y: -22, z: 5).Turn(Grip, x: -12))
        .Key(5, Rest)
        .Swing(Rest.Turn(Hips, z: 1.5).TurnBoth(Leg, z: 0.5).Turn(Head, z: -2), beats: 2);

    /// <summary>
    /// Crouch, leap, landing and recovery. Ending at Rest over AtEase brings him back to the pose
    /// in which the idle clip starts.
    /// </summary>
    static Clip Cheer() => Clip.Once(1.1, AtEase)
        .Key(0.18, Rest.Squash(Figure, 0.84))
        .Key(0.45, Rest.Move(Figure, y: 0.45).Squash(Figure, 1.06).Turn(ArmL, x: -50, z: 180).TurnBoth(Leg, z: 22), OutQuad)
        .Key(0.7, Rest.Squash(Figure, 0.88).Turn(ArmL, x: -30, z: 180), InQuad)
        .Key(1.1, Rest);
}
