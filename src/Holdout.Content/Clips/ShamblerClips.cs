/*
 * Builds the move set of the empty-handed zombies, and lends its walk, arm swing, stoop and falls
 * to other clips. Walks vary one two-step cycle by stance, pace and extra waves. Blows pairs
 * wind-ups with blows, all grown from two shared base poses, and adds a mirrored copy of each
 * pair. Poses add up, so each step here is a change on top of its base and not a final angle.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Content.Clips.ZombieMoves;

namespace Holdout.Content.Clips;

/// <summary>How the empty-handed zombies move: nine walks, twelve blows and four falls.</summary>
static class ShamblerClips
{
    /// <summary>Leaning in with the face tipped up, where the camera sees it.</summary>
    public static readonly Pose Stoop = Rest.Turn(Torso, x: 9).Turn(Head, x: -22);

    static readonly Pose Reaching = Stoop.TurnBoth(Arm, x: -92);

    /// <summary>The arms swell for a blow, so that it shows past the big head.</summary>
    static readonly Pose Swollen = Rest.Scale(ArmL, 1.3).Scale(ArmR, 1.3);
    /// <summary>
    /// Static fields are set in the order they are written, so Swollen has to stay above this pose
    /// and the next, or they would start from null.
    /// </summary>
    static readonly Pose Rearing = Swollen.Move(Figure, z: -0.15).Turn(Torso, x: -18);
    static readonly Pose Lunging = Swollen.Move(Figure, z: 0.55).Turn(LegL, x: -30).Turn(LegR, x: 35);

    public static AnimatorController Controller =>
        field ??= new ZombieMoves(Walks(), Blows(), Falls()) { Stance = Reaching }.ToController();

    /// <summary>Two steps on two legs, rolling from side to side.</summary>
    public static Clip Walk(double seconds, double speed, Pose stance, double roll = 5) => Clip.Loop(seconds, stance)
        .Swing(Rest.Turn(LegL, x: 36).Turn(LegR, x: -36).Turn(Torso, y: -7))
        .Pulse(Rest.Move(LegL, y: 0.1), lag: 0.25)
        .Pulse(Rest.Move(LegR, y: 0.1), lag: 0.75)
        .Bounce(Rest.Move(Hips, y: 0.06), beats: 2, lag: 0.5)
        .Swing(Rest.Turn(Figure, z: -roll), lag: 0.25)
        .Swing(Rest.Turn(Head, z: -roll * 1.3), lag: 0.42)
        .Swing(Rest.TurnBoth(Arm, x: 5).Turn(Head, x: 3), beats: 2, lag: 0.2)
        .Travels(speed);

    /// <summary>
    /// Meant for Swing over Walk, where the left leg goes back first: the left arm then goes
    /// forward, against its leg.
    /// </summary>
    public static Pose ArmSwing(double degrees) => Rest.Turn(ArmL, x: -degrees).Turn(ArmR, x: degrees);

    public static Clip[] Falls()
    {
        var spread = Rest.TurnBoth(Arm, z: 75).TurnBoth(Leg, z: 18);
        var onBack = spread.Turn(Figure, x: -88).Move(Figure, y: 0.36);
        // Tipping about the feet lays the body out in front of them, so it is shifted back by 0.6.
        var onFace = Rest.Turn(Figure, x: 86).Move(Figure, y: 0.36, z: -0.6).TurnBoth(Arm, z: 140).Turn(Head, y: 40);
        var flung = Rest.TurnBoth(Arm, x: -120, z: 30).TurnBoth(Leg, x: -30).Turn(Head, x: -25);
        var reeling = Rest.Turn(Torso, x: -25).Turn(Head, x: -25).TurnBoth(Arm, z: 50).Move(Figure, z: -0.4);
        // Swung 150 degrees backwards and 2.2 units up, this is the top of a somersault that the
        // last fall finishes.
        var flipping = flung.Turn(Figure, x: -150).Move(Figure, y: 2.2, z: -0.2);
        // Angles are kept as numbers, so full turns count. In the third fall the body spins on
        // from 220 to 400 degrees. In the last, 86 - 360 = -274 carries it from -150 further
        // backwards until it lies on its face; without the -360 it would roll back the other way.
        return
        [
            Fall(flung.Turn(Figure, x: -40).Move(Figure, y: 0.7), onBack),
            Fall(reeling, onFace, landAt: 0.55),
            Fall(spread.Turn(Figure, x: -15, y: 220).Move(Figure, y: 0.5), onBack.Turn(Figure, y: 400), landAt: 0.6),
            Fall(flipping, onFace.Turn(Figure, x: -360).Move(Figure, z: -0.9), landAt: 0.6),
        ];
    }

    static Clip[] Blows()
    {
        (Pose WindUp, Pose Blow)[] blows = [Hammer(), Swipe(), Bite(), Hug(), Uppercut(), Chop()];
        // Six moves and their mirror images make twelve. Hammer, Bite and Hug wind up alike on
        // both sides, so their copies differ only in the leg that steps forward and in the time of
        // the strike.
        return
        [
            .. blows.Select(move => Strike(Reaching, move.WindUp, move.Blow)),
            .. blows.Select(move => Strike(Reaching, move.WindUp.Flipped(), move.Blow.Flipped(), strikeAt: 0.7)),
        ];
    }

    static (Pose WindUp, Pose Blow) Hammer() => (
        Rearing.TurnBoth(Arm, x: -165, z: 42),
        Lunging.Turn(Torso, x: 36).Turn(Head, x: -25).TurnBoth(Arm, x: -85, z: -8));

    /// <summary>
    /// The torso sweeps through 95 degrees, from 50 to -45, and carries the right arm across while
    /// the head turns against it.
    /// </summary>
    static (Pose WindUp, Pose Blow) Swipe() => (
        Rearing.Turn(Torso, y: 50).Turn(Head, y: -40).Turn(ArmR, x: -100, y: 70).Turn(ArmL, x: -60),
        Lunging.Turn(Torso, x: 20, y: -45).Turn(Head, x: -20, y: 30).Turn(ArmR, x: -100, y: 15).Turn(ArmL, x: 25));

    static (Pose WindUp, Pose Blow) Bite() => (
        Rearing.Turn(Head, x: -30).Scale(Head, 1.12).TurnBoth(Arm, x: -40, z: 60),
        Lunging.Turn(Torso, x: 42).Turn(Head, x: -20).Scale(Head, 1.2).TurnBoth(Arm, x: 30, z: 30));

    static (Pose WindUp, Pose Blow) Hug() => (
        Rearing.TurnBoth(Arm, x: -110, y: 85).Turn(Head, x: -12),
        Lunging.Turn(Torso, x: 24).Turn(Head, x: -28).TurnBoth(Arm, x: -115, y: -22));

    /// <summary>
    /// The torso's 36 adds to the -18 of Rearing and leaves an 18 degree crouch. The right arm then
    /// swings from 60 behind to 130 in front.
    /// </summary>
    static (Pose WindUp, Pose Blow) Uppercut() => (
        Rearing.Squash(Figure, 0.8).Turn(Torso, x: 36, y: 40).Turn(Head, x: -25, y: -35).Turn(ArmR, x: 60, z: 40),
        Lunging.Move(Figure, y: 0.2).Turn(Torso, y: -35).Turn(Head, x: -20).Turn(ArmR, x: -130, y: 25).Turn(ArmL, x: 20));

    /// <summary>
    /// At -190 the right arm is raised just past upright, and it comes down through 110 degrees.
    /// </summary>
    static (Pose WindUp, Pose Blow) Chop() => (
        Rearing.Turn(Torso, y: 25, z: 10).Turn(ArmR, x: -190, z: 40).Turn(ArmL, x: -70),
        Lunging.Turn(Torso, x: 32, y: -25).Turn(Head, x: -28).Turn(ArmR, x: -80, y: 12).Turn(ArmL, x: 10));

    static Clip[] Walks()
    {
        var oneArm = Stoop.Turn(ArmR, x: -100).Turn(ArmL, z: -10).Turn(Torso, y: -16, z: 7).Turn(Head, y: 14, z: 8);
        // A limp: the dip is deepest a quarter into the cycle, when the twisted right leg is
        // farthest forward. The mirrored walk delays it by half a cycle to match the left leg.
        var dip = Rest.Move(Hips, y: -0.09).Turn(Torso, x: 10, z: -9);
        // Seconds times speed stays between about 1.5 and 1.7 units a cycle, because the legs
        // swing equally far in every walk. A faster one therefore needs a shorter cycle, as 0.66
        // goes with 2.25.
        return
        [
            Walk(0.8, 2, Reaching).Swing(ArmSwing(8)),
            Walk(0.85, 1.9, oneArm).Swing(Rest.Turn(ArmL, x: -24)),
            Walk(0.95, 1.75, Reaching.Turn(Head, z: 16).Turn(LegR, x: 12, y: 30)).Pulse(dip),
            Walk(0.9, 1.85, Reaching.Turn(Torso, x: -12).TurnBoth(Arm, x: 8, z: 6), roll: 11),
            Walk(0.66, 2.25, Rest.Turn(Torso, x: 28).Turn(Head, x: -42).TurnBoth(Arm, x: -35, z: 12))
                .Swing(ArmSwing(32), lag: 0.1),
            Walk(0.78, 2.05, oneArm.Flipped()).Swing(Rest.Turn(ArmR, x: 24)),
            Walk(0.7, 2.15, Stoop.TurnBoth(Arm, x: -125, z: 18)).Swing(ArmSwing(22), beats: 2),
            Walk(0.92, 1.8, Reaching.Turn(Head, z: -16).Turn(LegL, x: 12, y: -30)).Pulse(dip.Flipped(), lag: 0.5),
            Walk(0.84, 1.95, Stoop.TurnBoth(Arm, x: -70, y: 25), roll: 8)
                .Swing(Rest.Turn(Torso, y: 18).Turn(Head, y: -12), lag: 0.1),
        ];
    }
}
