/*
 * Defines the look of the bomber: shapes for head, bomb body, arms and legs go into a BodyPlan,
 * whose ToRig hangs them on bones for SpecialistClips.Bomber to move. Look is built once, when the
 * class is first initialised. Shapes are modelled round their own joint, so the plan's measures
 * must follow any change in their size.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A ball on legs: he wears his bomb, and its fuse is lit.</summary>
public static class Bomber
{
    /// <summary>
    /// The legs are shortened to 0.75, so the hips drop from the usual 0.6 to 0.45 to keep the feet
    /// on the ground.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Bomb(), SleevedArm(Red, Flesh).Scaled(0.85), ShodLeg(Charcoal, Red).Scaled(1, 0.75, 1))
        {
            HipHeight = 0.45,
            LegSpread = 0.3,
            Shoulder = (0.78, 0.75, 0.15),
            Neck = (0, 0.98, 0.42),
            Crown = (0, 0.62, 0),
        }.ToRig(),
        SpecialistClips.Bomber)
    { Radius = 0.75f };

    /// <summary>
    /// The whole head is shrunk last, but the Crown measure is not: the cap's base at 0.76 ends up
    /// near 0.55, and the crown goes at 0.62.
    /// </summary>
    static Shape Head() => (StaringHead(Flesh) + Dome(0.58, Red, sides: 8).Scaled(1, 0.6, 0.9).At(0, 0.76, -0.02)).Scaled(0.72);

    /// <summary>
    /// Everything is laid out round the ball's centre and only then lifted off the hip joint, so
    /// Fuse can be tipped back 28 degrees and still sit on the surface.
    /// </summary>
    static Shape Bomb() => Group(
        Ball(0.8, Charcoal.Lighter(0.06), sides: 10),
        Lathe(10, Yellow, (0.76, -0.2), (0.84, -0.12), (0.84, 0.06), (0.74, 0.16)),
        Decal(Charcoal, (-0.12, -0.1), (0.02, -0.1), (0.12, 0.05), (-0.02, 0.05)).At(0, 0, 0.81).Around(10),
        Block(0.15, 0.52, 0.15, Red).Row(3, (0.18, 0, 0)).At(0, -0.06, 0.84),
        Fuse().Turned(x: -28))
        .At(0, 0.6, -0.08);

    static Shape Fuse() => Group(
        Cylinder(0.22, 0.24, Steel, sides: 8).At(0, 0.84, 0),
        Tube(0.055, 0.045, Ivory, (0, 0.95, 0), (0.04, 1.2, 0.02), (0.22, 1.36, 0.1)),
        (Extrude(0.04, Orange.Glowing, Star(5, 0.26, 0.11)) + Dot(0.1, Yellow.Glowing, sides: 6).At(0, 0, 0.03))
            .Turned(x: -30)
            .At(0.26, 1.42, 0.12));
}
