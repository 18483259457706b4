/*
 * Builds the snake's and the spider's move sets by looping over numbered body parts and giving
 * each part its own lag in a shared wave. The loops add waves to a Clip, which changes in place,
 * but collect poses in a Pose, which does not and must be reassigned. The finished gait, strike
 * and fall go into a controller that is built once and kept.
 */
using Holdout.Engine.Animation;
using static Holdout.Content.Clips.Bones;
using static Holdout.Content.Clips.Pose;
using static Holdout.Content.Clips.ZombieMoves;

namespace Holdout.Content.Clips;

/// <summary>How the zombies with no legs, or with too many, move.</summary>
static class CrawlerClips
{
    public const int SnakeLinks = 6;
    public const int SpiderLegPairs = 4;

    public static AnimatorController Snake => field ??= SnakeMoves().ToController();
    public static AnimatorController Spider => field ??= SpiderMoves().ToController();

    static ZombieMoves SnakeMoves()
    {
        var links = Enumerable.Range(1, SnakeLinks).ToArray();
        var hissing = Rest.Turn(Head, x: -8).Turn(Jaw, x: 14);
        // The cosine bends the links to and fro into a resting coil: about 12, -39, -33, 21, 44
        // and 2 degrees. The slither starts from hissing instead, because its waves do the
        // bending.
        var stance = links.Aggregate(hissing, (pose, i) => pose.Turn(Link(i), y: 45 * Math.Cos(i * 1.3)));
        var slither = Clip.Loop(0.8, hissing)
            .Swing(Rest.Move(Hips, x: 0.16).Turn(Torso, z: 9).Turn(Head, z: -9), lag: -0.1)
            .Swing(Rest.Turn(Jaw, x: 8), beats: 3)
            .Travels(2.5);
        foreach (int i in links)
        {
            // The lags are -0.2, 0.2, 0.4, 0.6, 0.8 and 1, so the bend runs from front to back.
            // The first link swings less than the others.
            slither.Swing(Rest.Turn(Link(i), y: i == 1 ? 28 : 44), lag: i == 1 ? -0.2 : 0.2 * i - 0.2);
        }

        // The jaw adds up to 14 + 45 = 59 degrees here and falls to 10 in the bite, which starts
        // from Rest and so has none of the coil.
        var drawn = stance.Turn(Torso, x: -32).Turn(Head, x: 10).Turn(Jaw, x: 45).Scale(Torso, 1.15);
        var bite = Rest.Move(Figure, z: 0.3).Turn(Torso, x: 52).Turn(Head, x: -45).Turn(Jaw, x: 10);
        var limp = stance.Turn(Torso, z: 88).Turn(Jaw, x: 30);
        return new([slither], [Strike(stance, drawn, bite)], [Fall(drawn, limp)]) { Stance = stance };
    }

    static ZombieMoves SpiderMoves()
    {
        var scuttle = Clip.Loop(0.42, Rest.Turn(Head, x: -8))
            .Bounce(Rest.Move(Hips, y: 0.04), beats: 2)
            .Swing(Rest.Turn(Tail, y: 6, z: 4))
            .Travels(2.8);
        var curled = Rest;
        for (int pair = 1; pair <= SpiderLegPairs; pair++)
        {
            // Every other leg steps at once, so that four are always on the ground.
            double lag = pair % 2 * 0.5;
            // Only the right leg is posed; Flipped renames it to the left one and mirrors its
            // angles. Odd pairs get a lag of 0.5 and even pairs 0.
            var (swung, lifted) = (Rest.Turn(Legs(pair) + "R", y: 15), Rest.Turn(Legs(pair) + "R", x: -17));
            // The lift trails the swing by a quarter, so a foot is in the air only while it
            // returns from one end of its swing to the other.
            scuttle.Swing(swung, lag: lag).Pulse(lifted, lag: lag + 0.25);
            scuttle.Swing(swung.Flipped(), lag: lag + 0.5).Pulse(lifted.Flipped(), lag: lag + 0.75);
            curled = curled.TurnBoth(Legs(pair), x: 62);
        }

        var reared = Rest.Move(Figure, z: -0.25).Move(Hips, y: 0.25).Turn(Hips, x: -26).Turn(Tail, x: 30)
            .TurnBoth(Legs(1), x: -50).TurnBoth(Legs(2), x: -25);
        var stab = Rest.Move(Figure, z: 0.85).Turn(Hips, x: 8).Turn(Tail, x: 20).TurnBoth(Legs(1), x: -25, y: -24);
        return new([scuttle], [Strike(Rest, reared, stab, strikeAt: 0.58)], [AnimalClips.BellyUp(drop: -0.1, curled)]);
    }
}
