/*
 * Builds the animation controllers of five kinds of zombie from poses and timed keys. Each
 * property calls its own moves method, which shapes a stance, a walk and one attack around it,
 * adds deaths, and hands the set to ToController for the shared states. The walks and attacks
 * start from the same stance, so a change to it shifts both. Events inside the attack clips mark
 * moments such as take-off, strike and end.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Content.Clips.ShamblerClips;
using static Holdout.Content.Clips.ZombieMoves;
using static Holdout.Engine.Tweens.Ease;

namespace Holdout.Content.Clips;

/// <summary>How the zombies with a trade of their own move.</summary>
static class SpecialistClips
{
    /// <summary>The jumper is in the air for as long as its rules carry it.</summary>
    const double FlightSeconds = 1;
    /// <summary>
    /// Measured from the start of the jump clip: the crouch fills this time, and the landing
    /// follows FlightSeconds later, at 1.7.
    /// </summary>
    const double TakeOff = 0.7;

    /// <summary>
    /// Built at the first read and then kept, so later reads return the same controller.
    /// </summary>
    public static AnimatorController Doctor => field ??= DoctorMoves().ToController();
    public static AnimatorController Soldier => field ??= SoldierMoves().ToController();
    public static AnimatorController Bomber => field ??= BomberMoves().ToController();
    public static AnimatorController Jumper => field ??= JumperMoves().ToController();
    public static AnimatorController Thrower => field ??= ThrowerMoves().ToController();

    /// <summary>One flourish of the syringe serves for both his heal and his jab.</summary>
    static ZombieMoves DoctorMoves()
    {
        var stance = Stoop.Turn(ArmR, x: -75, y: 42).Turn(HandR, x: -40, y: 25).Turn(ArmL, x: -50);
        var aloft = Rest.Turn(Torso, x: -12).Turn(Head, x: -22).TurnBoth(Arm, x: -160, z: 48)
            .Turn(HandR, x: 70).Scale(HandR, 1.3);
        var jab = Stoop.Move(Figure, z: 0.3).Turn(Torso, x: 14, y: -25).Turn(ArmR, x: -100, y: 15)
            .Turn(HandR, x: 85).Turn(ArmL, x: 25);
        // Strike reaches the full wind-up at 0.69 and the jab at 0.8, then recovers until 1.4. The
        // tremble stops at 0.7, so the jab itself is steady. addBloodOver comes at the end,
        // whichever use the clip was played for.
        var cast = Strike(stance, aloft, jab, strikeAt: 0.8).Tremble(Rest.Turn(HandR, y: 12), from: 0.3, to: 0.7)
            .AtEnd("addBloodOver");
        return new([Walk(0.75, 1.8, stance, roll: 3)], [cast], Falls()) { Stance = stance, NeverSkipsAttack = true };
    }

    /// <summary>
    /// Unlike the others he has no Strike or blow: the attack is a held aim that sends only
    /// onAniAttackOver. While "attack" is still on at the end of its 0.6 seconds, the shared Attack
    /// state plays it again.
    /// </summary>
    static ZombieMoves SoldierMoves()
    {
        var holding = Rest.Turn(Head, x: -14).Turn(ArmR, x: -72, y: -32).Turn(ArmL, x: -84, y: 44);
        var braced = holding.Move(Hips, y: -0.05).Turn(LegL, x: -24, z: -8).Turn(LegR, x: 24, z: 8).Turn(Head, z: -10);
        var aim = Clip.Once(0.6, braced)
            .Swing(Rest.Turn(Head, x: 2))
            .AtEnd("onAniAttackOver");
        return new([Walk(0.7, 2, holding, roll: 3)], [aim], Falls()) { Stance = holding };
    }

    static ZombieMoves BomberMoves()
    {
        var stance = Rest.Turn(Head, x: -16).TurnBoth(Arm, x: -30, z: 65);
        var waddle = Walk(0.56, 2.4, stance, roll: 9).Swing(Rest.TurnBoth(Arm, z: 24).Scale(Torso, 1.03), beats: 2);
        var swollen = Rest.Move(Figure, z: -0.25).Turn(Torso, x: -20).Scale(Torso, 1.16).TurnBoth(Arm, z: 130);
        var bump = Rest.Move(Figure, y: 0.15, z: 0.85).Turn(Torso, x: 26).TurnBoth(Arm, x: 50, z: 50);
        var deflated = Rest.Scale(Figure, 1.15, 0.25, 1.15).TurnBoth(Arm, z: 90);
        // Fall throws him into the swollen pose at about 0.2 seconds and squashes him flat at
        // 0.45, so he seems to burst. This one clip serves for every "deathType".
        return new([waddle], [Strike(stance, swollen, bump)], [Fall(swollen.Scale(Figure, 1.15), deflated)]) { Stance = stance };
    }

    /// <summary>Its strike comes as it lands.</summary>
    static ZombieMoves JumperMoves()
    {
        var stance = Stoop.TurnBoth(Arm, x: -25, z: 35);
        var hop = Clip.Loop(0.55, stance.Squash(Figure, 0.88))
            .Bounce(Rest.Move(Figure, y: 0.42).Squash(Figure, 1.16).TurnBoth(Leg, z: 9))
            .Swing(Rest.TurnBoth(Arm, z: 25).Turn(Head, x: -5), lag: 0.35)
            .Travels(2.3);
        var coiled = Rest.Squash(Figure, 0.6).Turn(Torso, x: 24).Turn(Head, x: -32).TurnBoth(Arm, x: 65, z: 25);
        double landing = TakeOff + FlightSeconds;
        // Keys hang on TakeOff and landing, so the pose follows the flight if FlightSeconds
        // changes. They stay in order only while the flight lasts longer than 0.54 seconds, as the
        // tuck comes 0.5 after take-off and the reach 0.04 before landing. At 1.7 onAttackAni is
        // listed before onJumpOver, and the clip ends at 2.05.
        var jump = Clip.Once(landing + 0.35)
            .Key(0, stance)
            .Key(TakeOff - 0.05, coiled, OutCubic)
            .Key(TakeOff + 0.1, Rest.Squash(Figure, 1.25).TurnBoth(Arm, x: -165, z: 15), OutQuad)
            .Key(TakeOff + 0.5, Stoop.TurnBoth(Leg, x: -55, z: 35).TurnBoth(Arm, z: 110))
            .Key(landing - 0.04, Rest.Squash(Figure, 1.15).TurnBoth(Arm, z: 150))
            .Key(landing + 0.08, coiled, OutQuad)
            .Key(landing + 0.35, stance, OutBack)
            .Tremble(Rest.Turn(Figure, z: 3), from: 0.25, to: 0.65)
            .Event(TakeOff, "onJumpAni")
            .Event(landing, "onAttackAni")
            .Event(landing, "onJumpOver");
        return new([hop], [jump], Falls()) { Stance = stance, NeverSkipsAttack = true };
    }

    /// <summary>The ball in his hand vanishes as the thrown one leaves it, and he takes his time over the next.</summary>
    static ZombieMoves ThrowerMoves()
    {
        // Times both the loosed pose and onAttackAni, which must coincide for the ball to leave
        // the hand as it is thrown. The keys at 1.8 and 2.3 are fixed and don't move with it.
        const double Release = 0.9;
        var stance = Stoop.Turn(Torso, z: -6).Turn(Head, z: 6).Turn(ArmR, x: -35, z: 14).Turn(ArmL, x: -60);
        var wound = Rest.Turn(Torso, x: -16, y: 45).Turn(Head, y: -40).Turn(ArmR, x: -225, z: 20)
            .Turn(ArmL, x: -95).Turn(LegL, x: -65);
        var loosed = Rest.Move(Figure, z: 0.25).Turn(Torso, x: 22, y: -30).Turn(Head, x: -30, y: 25)
            .Turn(ArmR, x: -140).Turn(LegR, x: 40);
        // The hand shrinks to nothing only after Release, within 0.03 seconds; scaled in the
        // loosed key itself, it would dwindle during the throw. Each later key repeats the zero
        // scale until 1.8, and the hand grows back by 2.3.
        var pitch = Clip.Once(2.3)
            .Key(0, stance)
            .Key(Release - 0.14, wound, OutCubic)
            .Key(Release, loosed, InQuad)
            .Key(Release + 0.03, loosed.Turn(ArmR, x: 25).Scale(HandR, 0), Linear)
            .Key(Release + 0.3, loosed.Turn(ArmR, x: 90).Scale(HandR, 0), OutQuad)
            .Key(1.8, stance.Turn(ArmR, x: 75).Scale(HandR, 0))
            .Key(2.3, stance)
            .Event(0, "startAttackAni")
            .Event(Release, "onAttackAni")
            .AtEnd("endAttack");
        return new([Walk(0.9, 1.8, stance, roll: 7).Swing(ArmSwing(14))], [pitch], Falls()) { Stance = stance };
    }
}
