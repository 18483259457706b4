/*
 * Defines the police zombie's look: a capped head, a badged trunk, a shield and a baton, rigged
 * through BodyPlan.ToRig for ArmedClips.Guard. The shield's tilt is worked out from
 * ArmedClips.GuardAngle, so the model and its clip stay matched when that angle changes.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A wide peaked cap, a riot shield and a baton.</summary>
public static class Police
{
    /// <summary>
    /// The shield is part of the Arm shape, which ToRig uses for both sides unless RightArm is set;
    /// the plain sleeve given there keeps a second shield off the baton arm.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        new BodyPlan(StaringHead(Flesh) + Cap(), Torso(), SleevedArm(Navy, Flesh) + Shield(), ShodLeg(Navy, Ink))
        {
            RightArm = SleevedArm(Navy, Flesh),
            Crown = (0, 1.08, -0.12),
            Tool = Rod((0, 0, -0.2), (0, 0, 0.85), 0.08, Charcoal) + Block(0.17, 0.17, 0.14, White).At(0, 0, 0.62),
        }.ToRig(),
        ArmedClips.Guard)
    { Height = 2.4f };

    /// <summary>
    /// The cap is modelled with its rim at y 0, tipped back 14 degrees about that rim, and only
    /// then set on the head, so the tilt doesn't shift it off the skull.
    /// </summary>
    static Shape Cap() => Group(
        Lathe(8, White, (0.52, 0), (0.52, 0.12)),
        Lathe(8, Navy.Lighter(0.12), (0.5, 0.12), (0.68, 0.25), (0.66, 0.31), (0, 0.36)),
        Block(0.66, 0.05, 0.24, Ink).At(0, 0.02, 0.54),
        Decal(Gold, Star(5, 0.2, 0.1)).Turned(x: -85).At(0, 0.36, 0.3))
        .Turned(x: -14)
        .At(0, 0.74, -0.06);

    /// <summary>
    /// The badge lies a Lift in front of the trunk's face at z 0.26.
    /// </summary>
    static Shape Torso() => Group(
        Trunk(Blue, Navy),
        Block(0.78, 0.1, 0.54, Ink).At(0, 0.14, 0),
        Decal(Gold, Star(5, 0.11, 0.05)).At(0.18, 0.48, 0.26 + Lift));

    /// <summary>Upright once the arm is raised to guard.</summary>
    static Shape Shield() => Group(
        Box(0.76, 1.16, 0.1, Steel, bevel: 0.045),
        Patch(0.56, 0.2, Cyan).At(0, 0.36, 0.05 + Lift),
        Patch(0.66, 0.22, Navy).At(0, 0, 0.05 + Lift),
        Patch(0.11, 0.11, White).Row(3, (0.2, 0, 0)).At(0, 0, 0.05 + 2 * Lift))
        .Turned(x: -ArmedClips.GuardAngle - 20)
        .At(0, -0.8, -0.1);
}
