/*
 * Builds the Gravedigger's look from a BodyPlan of its own instead of Hulk, because he is taller
 * and narrower than the other bosses; only the scowling head is borrowed. The plan's arm carries a
 * lantern, while the right arm is bare and goes with the spade. The rig is joined to the pitching
 * boss's clips.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.BossParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>
/// The graveyard's boss: gaunt, in a top hat and a long coat, with a coffin on his back. He pitches with his spade.
/// </summary>
public static class Gravedigger
{
    /// <summary>
    /// These three paints feed the initialiser of Look, so they have to stay above it.
    /// </summary>
    static readonly Paint Coat = 0x6B4AA6;
    static readonly Paint Pallor = 0xC4D6C0;
    static readonly Paint Ghostlight = 0x7CFFC4;

    /// <summary>
    /// The legs are stretched 1.2 times in height and HipHeight is raised to 0.72 to suit; change
    /// one with the other.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Torso(), Arm() + Lantern(), ShodLeg(Charcoal, Ink).Scaled(1.15, 1.2, 1.3))
        {
            HipHeight = 0.72,
            Shoulder = (0.6, 0.92, 0),
            Neck = (0, 1, 0.2),
            Hand = (0, -0.86, 0),
            RightArm = Arm(),
            Tool = Spade(),
        }.ToRig(),
        ArmedClips.BossPitcher)
    { Height = 3.1f };

    /// <summary>
    /// The hat's parts share one origin at the brim, so the final turn and move tilt the hat as a
    /// whole. The glowing band is slightly wider than the crown, 0.335 against about 0.32 at its
    /// lower edge, or it would vanish inside.
    /// </summary>
    static Shape Head() => Group(
        Scowl(Pallor, Ghostlight),
        Spike((0.3, 0.5, -0.1), (0.56, 0.08, -0.2), 0.14, Silver).Mirrored(),
        Group(
            Drum(0.56, 0.06, Charcoal, sides: 14),
            Lathe(14, Charcoal, (0.32, 0), (0.33, 0.3), (0.41, 0.66), (0, 0.66)),
            Lathe(14, Ghostlight with { Glow = 0.5f }, (0.335, 0.04), (0.34, 0.19)),
            Patch(0.16, 0.16, Coat).Turned(x: 12, z: 12).At(0.04, 0.44, 0.37))
            .Turned(x: -16, z: 7)
            .At(0, 0.66, -0.06));

    /// <summary>
    /// The coat's ragged hem is repeated in a circle before it is scaled, so that it takes the same
    /// oval as the skirt above it.
    /// </summary>
    static Shape Torso() => Group(
        Cushion(0.8, 1, 0.62, Coat, radius: 0.18).Tapered(1.35, 1.1).At(0, 0.56, 0),
        Lathe(10, Coat, (0, -0.2), (0.62, -0.22), (0.4, 0.3)).Scaled(1, 1, 0.85),
        Spike((0, -0.18, 0.48), (0, -0.5, 0.6), 0.15, Coat, sides: 4).Around(9).Scaled(1, 1, 0.85),
        Decal(Ink, (-0.24, 0.9), (0.24, 0.9), (0, 0.25)).At(0, 0, 0.35),
        Box(0.34, 0.05, 0.05, Ivory).Row(3, (0, 0.12, 0)).At(0, 0.68, 0.36),
        Coffin().Turned(x: -8, z: -16).At(0, 0.75, -0.52));

    /// <summary>
    /// Both layers use one outline. The wood is smaller but thicker, 0.42 against 0.34, so it
    /// stands out 0.04 on either face and leaves a leather rim; the cross stands out 0.02 more.
    /// </summary>
    static Shape Coffin()
    {
        (double, double)[] outline = [(-0.26, -0.85), (0.26, -0.85), (0.5, 0.45), (0.28, 0.95), (-0.28, 0.95), (-0.5, 0.45)];
        return Group(
            Extrude(0.34, Leather, outline),
            Extrude(0.42, Wood, outline).Scaled(0.84, 0.9, 1),
            Block(0.12, 0.8, 0.46, Gold).At(0, 0.25, 0),
            Block(0.46, 0.12, 0.46, Gold).At(0, 0.4, 0));
    }

    static Shape Arm() => Group(
        Ball(0.24, Coat),
        Lathe(8, Coat, (0, -0.66), (0.25, -0.68), (0.16, 0)),
        Box(0.3, 0.32, 0.3, Pallor).At(0, -0.82, 0));

    static Shape Lantern() => Group(
        Cone(0.2, 0.16, Ink, sides: 6).At(0, 0.22, 0),
        Cylinder(0.15, 0.28, Ghostlight.Glowing, sides: 6),
        Cylinder(0.18, 0.05, Ink, sides: 6).At(0, -0.16, 0))
        .At(0, -1.25, 0);

    /// <summary>
    /// The shaft runs to both sides of the origin, and the blade overlaps its end by 0.05 so that
    /// no gap shows.
    /// </summary>
    static Shape Spade() => Group(
        Rod((0, 0, -0.4), (0, 0, 0.85), 0.05, Wood),
        Box(0.3, 0.08, 0.08, Wood).At(0, 0, -0.42),
        Extrude(0.06, Silver, (-0.28, 0), (0.28, 0), (0.28, 0.38), (0, 0.64), (-0.28, 0.38)).AlongZ().At(0, 0, 0.8));
}
