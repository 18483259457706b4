using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Content.Clips.ShamblerClips;
using static Holdout.Content.Clips.ZombieMoves;

namespace Holdout.Content.Clips;

/// <summary>How zombies move that swing something in their right hand.</summary>
static class ArmedClips
{
    /// <summary>How far a shield arm is raised.</summary>
    public const double GuardAngle = -65;

    static readonly Pose Carrying = Stoop.Turn(ArmR, x: -65, y: 35).Turn(HandR, x: -55, y: 25);

    static readonly Pose Overhead =
        Rest.Turn(Torso, x: -16, y: 20).Turn(Head, y: -15).Turn(ArmR, x: -170, z: 35).Turn(HandR, x: 35).Scale(HandR, 1.2);

    static readonly Pose Smashed =
        Rest.Turn(Torso, x: 22, y: -24).Turn(Head, x: -30, y: 20).Turn(ArmR, x: -75).Turn(HandR, x: 72);

    /// <summary>With a shield held up in the other hand.</summary>
    public static AnimatorController Guard => field ??= GuardMoves().ToController();

    /// <summary>Heavy and relentless. A boss is so large that it needs no lunge to reach the hero.</summary>
    public static AnimatorController Boss => field ??= BossMoves(Rest.Turn(ArmL, x: -20, z: -14)).ToController();

    public static AnimatorController BossOnGuard => field ??= BossMoves(Rest.Turn(ArmL, x: GuardAngle)).ToController();

    /// <summary>
    /// Flings a ball with an overhead swing, and then stands a while, so that there is time to dodge and shoot.
    /// </summary>
    public static AnimatorController BossPitcher => field ??= PitcherMoves().ToController();

    static ZombieMoves PitcherMoves()
    {
        var moves = BossMoves(Rest.Turn(ArmL, x: -25, z: -14));
        var fling = Strike(moves.Stance, Overhead, Smashed.Turn(ArmR, x: -40), strikeAt: 0.95, recovery: 1.1);
        return moves with { Attacks = [fling] };
    }

    static ZombieMoves GuardMoves()
    {
        var guard = Rest.Turn(ArmL, x: GuardAngle);
        var stance = Carrying + guard;
        var step = Rest.Move(Figure, z: 0.45).Turn(LegL, x: -30).Turn(LegR, x: 30);
        var blow = Strike(stance, Overhead + guard, Smashed + guard + step);
        return new([Walk(0.74, 1.9, stance, roll: 4).Swing(Rest.Turn(ArmR, x: 12))], [blow], Falls()) { Stance = stance };
    }

    static ZombieMoves BossMoves(Pose leftArm)
    {
        const double StrikeAt = 0.85;
        var stance = Carrying + leftArm;
        var stomp = Walk(0.9, 2.9, stance, roll: 5).Swing(ArmSwing(10)).Swing(Rest.Squash(Torso, 1.025), beats: 2, lag: 0.6);
        var back = leftArm.Move(Figure, z: -0.25);
        var smash = Strike(stance, (Overhead + back).Squash(Figure, 1.06), (Smashed + back).Squash(Figure, 0.93), StrikeAt);
        var drawn = back.Turn(Torso, y: 55).Turn(Head, x: -15, y: -45).Turn(ArmR, x: -85, y: 60).Turn(HandR, x: 50);
        var swept = back.Turn(Torso, x: 12, y: -45).Turn(Head, x: -20, y: 35).Turn(ArmR, x: -60, y: -5).Turn(HandR, x: 62);
        var reeling = Rest.Turn(Torso, x: -24).Turn(Head, x: -25).TurnBoth(Arm, z: 120);
        var toppled = Rest.Turn(Figure, x: -86).Move(Figure, y: 0.5, z: 0.3).TurnBoth(Arm, z: 75)
            .Turn(HandR, x: 85).TurnBoth(Leg, z: 16);
        var death = Fall(reeling, toppled, landAt: 1.1).Tremble(Rest.Turn(Figure, z: 4), from: 0, to: 0.6);
        return new([stomp], [smash, Strike(stance, drawn, swept, StrikeAt)], [death]) { Stance = stance };
    }
}
