/*
 * Builds the Foreman's look from the common Hulk plan, with wider legs and higher, broader
 * shoulders. The two arms differ: the plan's arm ends in a claw, and the right arm is replaced by
 * one with a plain fist that goes with the wrench. Most pieces are modelled around their own
 * centre and then turned and placed by the method that uses them.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.BossParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>The factory's boss: a hard hat on top of a loader suit that runs on a giant can of cola.</summary>
public static class Foreman
{
    /// <summary>
    /// The with expression runs after Hulk and before ToRig, so its values replace the common ones
    /// in time to shape the rig. The right fist is centred on Hulk's Hand, y -0.86.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        (Hulk(Head(), Torso(), Arm() + Claw(), Leg()) with
        {
            LegSpread = 0.42,
            Shoulder = (0.9, 0.85, 0),
            Neck = (0, 1, 0.14),
            RightArm = Arm() + Box(0.4, 0.32, 0.4, Gunmetal).At(0, -0.86, 0),
            Tool = Wrench(),
        }).ToRig(),
        ArmedClips.Boss)
    { Height = 2.7f };

    static Shape Head() => Group(
        Scowl(Flesh, Lime),
        Group(
            Lathe(14, White, (0, 0), (0.5, 0), (0.5, 0.04), (0.4, 0.06), (0.35, 0.22), (0.2, 0.33), (0, 0.36)),
            Box(0.12, 0.2, 0.6, White).At(0, 0.29, 0),
            Drum(0.1, 0.1, Yellow.Glowing).AlongZ().At(0, 0.2, 0.37))
            .Turned(x: -12)
            .At(0, 0.6, -0.02));

    static Shape Torso() => Group(
        Box(0.8, 0.3, 0.6, Gunmetal).At(0, 0.05, 0),
        Box(1.1, 0.86, 0.96, Gold, bevel: 0.14).Tapered(1.25, 1.1).At(0, 0.6, 0),
        Torus(0.44, 0.09, Gunmetal, sides: 14).At(0, 1.03, 0.12),
        Drum(0.24, 0.12, Gunmetal).AlongZ().At(0, 0.64, 0.52),
        Dome(0.17, Lime.Glowing).AlongZ().At(0, 0.64, 0.55),
        Hazard(5).At(0, 0.33, 0.5),
        Can().At(0, 0.95, -0.82),
        Tube(0.06, 0.06, Lime.Glowing, (0.3, 1.3, -0.7), (0.6, 1.4, -0.5), (0.62, 1.25, -0.25), (0.52, 1, -0.2)).Mirrored());

    /// <summary>
    /// The bolt is first moved out to 0.43, the red cylinder's radius, and then repeated around the
    /// can. In the other order both copies would shift to the same side.
    /// </summary>
    static Shape Can() => Group(
        Drum(0.42, 1.24, Silver, sides: 14),
        Cylinder(0.43, 1, Red, sides: 14),
        Torus(0.09, 0.03, Steel, sides: 8).At(0, 0.64, 0.08),
        Decal(Yellow.Glowing, (0.1, 0.4), (-0.14, -0.04), (-0.01, -0.04), (-0.1, -0.4), (0.14, 0.08), (0.01, 0.08))
            .At(0, 0, 0.43).Around(2));

    static Shape Hazard(int stripes) => Patch(0.09, 0.16, Ink).Leaned(x: 0.6).Row(stripes, (0.18, 0, 0));

    /// <summary>
    /// The shoulder's top is at 0.04 + 0.25 = 0.29, so the stripes are laid flat there, plus Lift.
    /// </summary>
    static Shape Arm() => Group(
        Box(0.56, 0.5, 0.66, Gold, bevel: 0.1).At(0, 0.04, 0),
        Hazard(3).Scaled(0.9, 2, 1).Turned(x: -90, y: 90).At(0, 0.29 + Lift, 0),
        Rod((0, -0.1, 0), (0, -0.5, 0), 0.12, Silver, sides: 8),
        Box(0.46, 0.38, 0.46, Gold).At(0, -0.56, 0));

    /// <summary>
    /// One bent finger, curving out to z 0.3 and back to 0.06, is repeated around the arm to make a
    /// three-fingered grab.
    /// </summary>
    static Shape Claw() => Tube(0.11, 0.02, Steel, (0, -0.7, 0.12), (0, -0.92, 0.3), (0, -1.14, 0.26), (0, -1.3, 0.06)).Around(3);

    static Shape Leg() => Group(
        Drum(0.2, 0.4, Steel).AlongX(),
        Box(0.34, 0.36, 0.36, Gunmetal).At(0, -0.24, 0),
        Box(0.52, 0.24, 0.76, Gold).Pointed(0.85, 0.8).At(0, -0.48, 0.08));

    /// <summary>
    /// The outline is drawn upright, then AlongZ lays it along z like the other bosses' tools. The
    /// handle starts at -0.3, behind the grip, and the jaws end at 1.4.
    /// </summary>
    static Shape Wrench() => Extrude(
        0.14, Red, (-0.08, -0.3), (0.08, -0.3), (0.09, 0.75), (0.34, 0.92), (0.36, 1.2), (0.17, 1.4), (0.14, 1.06),
        (-0.14, 1.06), (-0.17, 1.4), (-0.36, 1.2), (-0.34, 0.92), (-0.09, 0.75)).AlongZ();
}
