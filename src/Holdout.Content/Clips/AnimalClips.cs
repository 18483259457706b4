/*
 * Builds the move sets of six animals, each from a looping gait, one attack and one death. Dog and
 * wolf share one parameterised builder, gorilla and yeti another, while bear and crocodile have
 * their own. A builder takes Trot or Gallop, lays more waves over it, gives a wind-up and a blow
 * to Strike, and gets the death from Fall or BellyUp. A controller is built when its property is
 * first read and is kept, so later readers share it.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Content.Clips.ZombieMoves;

namespace Holdout.Content.Clips;

/// <summary>How the four-legged zombies move.</summary>
static class AnimalClips
{
    static readonly Pose Alert = Rest.Turn(Head, x: -14).Turn(Jaw, x: 12);

    /// <summary>
    /// The stride is the seconds of one gallop cycle, so with the speed it sets the ground covered:
    /// 0.38 * 3.1 is about 1.2 units for the dog, and 0.52 * 3.3 about 1.7 for the wolf. Change
    /// them together.
    /// </summary>
    public static AnimatorController Dog => field ??= Hound(0.38, speed: 3.1, hipHeight: 0.45, leap: 0.95).ToController();
    public static AnimatorController Wolf => field ??= Hound(0.52, speed: 3.3, hipHeight: 0.72, leap: 0.6).ToController();
    public static AnimatorController Bear => field ??= BearMoves().ToController();
    public static AnimatorController Crocodile => field ??= CrocodileMoves().ToController();
    public static AnimatorController Gorilla => field ??= ApeMoves(0.8, speed: 2.2, lunge: 0.45).ToController();
    public static AnimatorController Yeti => field ??= ApeMoves(0.85, speed: 3.2, lunge: -0.25).ToController();

    /// <summary>Rolls over and lies with its legs in the air, <paramref name="drop"/> lower than it stood.</summary>
    public static Clip BellyUp(double drop, Pose? limbs = null)
    {
        // Limbs passed in replace this whole splay, jaw and head included; nothing is merged.
        var splayed = limbs ?? Rest.TurnBoth(Arm, x: -20, z: 22).TurnBoth(Leg, x: 20, z: 22)
            .Turn(Jaw, x: 30).Turn(Head, x: 20, y: 20);
        // The hips go up by 0.8 while rolling to 80 degrees, then on to 172. A negative drop
        // leaves them above standing height: -0.2 gives y: 0.2.
        return Fall(splayed.Move(Hips, y: 0.8).Turn(Hips, z: 80), splayed.Move(Hips, y: -drop).Turn(Hips, z: 172));
    }

    /// <summary>Diagonal legs move together.</summary>
    static Clip Trot(double seconds, double speed, double reach) => Clip.Loop(seconds, Alert)
        .Swing(Rest.Turn(ArmL, x: reach).Turn(LegR, x: reach).Turn(ArmR, x: -reach).Turn(LegL, x: -reach))
        .Pulse(Rest.Move(ArmL, y: 0.1).Move(LegR, y: 0.1), lag: 0.25)
        .Pulse(Rest.Move(ArmR, y: 0.1).Move(LegL, y: 0.1), lag: 0.75)
        .Travels(speed);

    /// <summary>The forelegs reach out as the hind legs push off.</summary>
    static Clip Gallop(double seconds, double speed, double reach) => Clip.Loop(seconds, Alert)
        .Swing(Rest.Turn(ArmL, x: -reach).Turn(LegL, x: reach))
        .Swing(Rest.Turn(ArmR, x: -reach).Turn(LegR, x: reach), lag: 0.1)
        .Swing(Rest.Turn(Hips, x: -7).Turn(Head, x: 8).Turn(Tail, x: 18), lag: -0.15)
        .Bounce(Rest.Move(Hips, y: 0.16), lag: -0.2)
        .Travels(speed);

    static ZombieMoves Hound(double stride, double speed, double hipHeight, double leap)
    {
        // The jaw swings 9 degrees about the 12 that Alert holds, so it moves between 3 and 21 and
        // never shuts.
        var run = Gallop(stride, speed, reach: 48).Swing(Rest.Turn(Tail, y: 14, z: 20), beats: 2).Swing(Rest.Turn(Jaw, x: 9));
        var crouch = Rest.Move(Figure, z: -0.4).Squash(Figure, 0.8).Turn(Torso, x: 14)
            .TurnBoth(Arm, x: -62, y: 25).Turn(Head, x: -34).Turn(Jaw, x: 42).Turn(Tail, x: 30);
        // Both poses shift the figure, so the dog's lunge spans 1.35 units, from -0.4 to 0.95, and
        // the wolf's spans 1.
        var pounce = Rest.Move(Figure, y: 0.3, z: leap).Turn(Hips, x: -16).TurnBoth(Arm, x: -55)
            .TurnBoth(Leg, x: 55).Turn(Head, x: 14);
        // The shiver ends before the strike at 0.58. At ten a second, 0.3 seconds hold three whole
        // shivers, so it stops at zero without a jerk.
        var bite = Strike(Alert, crouch, pounce, strikeAt: 0.58).Tremble(Rest.Turn(Hips, y: 4), from: 0.15, to: 0.45);
        return new([run], [bite], [BellyUp(hipHeight * 0.2)]) { Stance = Alert };
    }

    static ZombieMoves BearMoves()
    {
        // The lag of a quarter puts the fullest roll at mid-cycle, just when Trot lifts ArmL and
        // LegR highest.
        var amble = Trot(0.95, speed: 1.8, reach: 28).Swing(Rest.Turn(Hips, z: 5).Turn(Head, y: 9, z: -7), lag: 0.25);
        var reared = Rest.Turn(Torso, x: -68).Turn(Head, x: 42).Turn(Jaw, x: 45).TurnBoth(Arm, x: -45, z: 40);
        var maul = Rest.Move(Figure, z: 0.55).Turn(Torso, x: -6).TurnBoth(Arm, x: -60, z: -10)
            .Turn(Jaw, x: 25).TurnBoth(Leg, x: 25);
        return new([amble], [Strike(Alert, reared, maul, strikeAt: 0.8)], [BellyUp(drop: -0.2)]) { Stance = Alert };
    }

    static ZombieMoves CrocodileMoves()
    {
        // The growing lags send the bend backwards: the tail follows the body by 0.15 of a cycle
        // and its tip by 0.35.
        var crawl = Trot(0.62, speed: 1.9, reach: 42)
            .Swing(Rest.Turn(Hips, y: -9).Turn(Torso, y: 14).Turn(Head, y: -11))
            .Swing(Rest.Turn(Tail, y: 22), lag: 0.15)
            .Swing(Rest.Turn(TailTip, y: 30), lag: 0.35);
        var gape = Rest.Move(Figure, z: -0.25).Turn(Torso, x: -12).Turn(Head, x: -48).Turn(Jaw, x: 64)
            .Turn(Tail, y: 35).Turn(TailTip, y: 35);
        // The jaw is not named here, so the 64 degrees of the gape are gone and the mouth closes,
        // while the tail whips 60 degrees across.
        var snap = Rest.Move(Figure, z: 0.45).Turn(Torso, x: -10).Turn(Tail, y: -25).Turn(TailTip, y: -30).TurnBoth(Leg, x: 40);
        return new([crawl], [Strike(Alert, gape, snap, strikeAt: 0.7)], [BellyUp(drop: -0.05)]) { Stance = Alert };
    }

    /// <summary>
    /// A negative lunge, as the yeti has, draws the figure back during the blow instead of carrying
    /// it forward.
    /// </summary>
    static ZombieMoves ApeMoves(double stride, double speed, double lunge)
    {
        var knuckle = Gallop(stride, speed, reach: 27).Swing(Rest.Turn(Torso, y: 6, z: 4), lag: 0.1);
        var reared = Rest.Turn(Torso, x: -42).Turn(Head, x: 14).TurnBoth(Arm, x: -135, z: 18);
        var pound = Rest.Move(Figure, z: lunge).Turn(Torso, x: 16).Turn(Head, x: -25).TurnBoth(Arm, x: -68, z: -20);
        // The figure turns about a joint on the ground, so it is also raised by 0.7 as it tips
        // onto its back.
        var sprawled = Rest.Turn(Figure, x: -100).Move(Figure, y: 0.7).Turn(Torso, x: -20).TurnBoth(Arm, x: 30, z: 80);
        var death = Fall(reared.Move(Figure, y: 0.3), sprawled, landAt: 0.6);
        return new([knuckle], [Strike(Alert, reared, pound, strikeAt: 0.85)], [death]) { Stance = Alert };
    }
}
