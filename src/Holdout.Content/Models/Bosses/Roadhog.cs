/*
 * Builds the Roadhog's look from the Hulk plan, adding only a road sign as the tool. No separate
 * right arm is given, so the single arm shape has to suit both sides. The arm and legs start from
 * the common boss pieces, and the head and torso layer his gear over the flesh.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.BossParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>
/// The highway's boss: a pot-bellied biker in a horned helmet, with tyres for shoulders and a road sign for a club.
/// </summary>
public static class Roadhog
{
    public static ZombieLook Look { get; } = new(
        (Hulk(Head(), Torso(), Arm(), StoutLeg(Denim, Umber)) with { Tool = RoadSign() }).ToRig(), ArmedClips.Boss)
    { Height = 2.6f };

    static Shape Head() => Group(
        Scowl(Flesh, Yellow),
        Dome(0.42, Gunmetal, sides: 14).Scaled(1, 0.7, 1).At(0, 0.58, -0.03),
        Torus(0.41, 0.04, Silver, sides: 14).At(0, 0.59, -0.03),
        Tube(0.11, 0.005, Ivory, (0.3, 0.68, 0), (0.54, 0.7, 0), (0.68, 0.86, 0.04), (0.66, 1.14, 0.1)).Mirrored(),
        Extrude(0.2, Rust, (-0.3, 0.04), (0.3, 0.04), (0.2, -0.2), (0.1, -0.14), (0, -0.34), (-0.1, -0.14), (-0.2, -0.2))
            .At(0, 0, 0.4));

    /// <summary>
    /// The flame emblem faces backward on the vest, whose back is at -0.12 - 0.38 = -0.5. The
    /// glowing balls sit at the upper ends of the exhaust pipes, so they have to move with the last
    /// point of the tube.
    /// </summary>
    static Shape Torso() => Group(
        Egg(1.24, 1.05, 1.16, Flesh, sides: 14).At(0, 0.4, 0.14),
        Cushion(1.3, 0.98, 0.76, Charcoal, radius: 0.26).At(0, 0.6, -0.12),
        Box(0.26, 0.7, 0.4, Charcoal).Turned(x: -12, z: 6).At(0.48, 0.62, 0.3).Mirrored(),
        Stitches(0.5).Turned(z: 18).At(0, 0.42, 0.72),
        Drum(0.56, 0.18, Leather).At(0, 0.02, 0.06),
        Box(0.3, 0.2, 0.08, Gold).At(0, 0.02, 0.62),
        Decal(Orange, (-0.3, 0), (0.3, 0), (0.36, 0.36), (0.16, 0.22), (0, 0.5), (-0.16, 0.22), (-0.36, 0.36))
            .Turned(y: 180).At(0, 0.36, -0.5 - Lift),
        Tube(0.08, 0.11, Silver, (0.3, 0.2, -0.56), (0.4, 1, -0.58), (0.44, 1.45, -0.74)).Mirrored(),
        Ball(0.1, Orange.Glowing).At(0.44, 1.43, -0.73).Mirrored());

    /// <summary>
    /// The tyre is a ring around the upper arm, and the red hub fills its hole. The knuckle spikes
    /// are placed at z 0.2 first and then repeated around the wrist.
    /// </summary>
    static Shape Arm() => Group(
        MightyArm(Flesh, Flesh, Leather),
        Torus(0.29, 0.14, Charcoal).At(0, 0.1, 0),
        Cylinder(0.2, 0.26, Red).At(0, 0.12, 0),
        Spike((0, 0.24, 0), (0, 0.58, 0), 0.11, Silver, sides: 6),
        Spike((0, -0.64, 0.2), (0, -0.64, 0.36), 0.06, Silver).Around(6));

    /// <summary>
    /// The sign's layers share one centre and grow thicker, 0.06, 0.08 and 0.1, so each stands out
    /// 0.01 from the last and both faces can be read.
    /// </summary>
    static Shape RoadSign() => Group(
        Rod((0, 0, -0.3), (0, 0, 0.8), 0.05, Steel),
        Cylinder(0.46, 0.06, White, sides: 8).At(0, 0, 1.05),
        Cylinder(0.4, 0.08, Red, sides: 8).At(0, 0, 1.05),
        Block(0.52, 0.1, 0.14, White).At(0, 0, 1.05));
}
