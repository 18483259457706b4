/*
 * Builds the thrower's rig once, when the class is first used. The body plan takes a common
 * sleeved arm, and RightArm then puts the huge one in its place on one side.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>A lopsided pitcher: one huge arm, and a basket of balls on his back.</summary>
public static class Thrower
{
    public static ZombieLook Look { get; } = new(
        new BodyPlan(StaringHead(Flesh).Scaled(0.88) + Cap(), Torso(), SleevedArm(Red, Flesh).Scaled(0.8), ShodLeg(Cream, Red))
        {
            RightArm = BigArm(),
            Neck = (-0.12, 0.68, 0.08),
            Hand = (0.18, -1, 0.1),
            Crown = (0, 0.9, 0),
            Tool = Ball(0.25, White, sides: 6) + Lathe(6, Red, (0.265, -0.03), (0.265, 0.03)).Turned(z: 50),
        }.ToRig(),
        SpecialistClips.Thrower)
    { Height = 2.3f };

    /// <summary>
    /// Added after the head is scaled by 0.88, so its measures are not shrunk along with the skull.
    /// </summary>
    static Shape Cap() => Group(
        Dome(0.46, Red, sides: 8).Scaled(1.05, 0.7, 1),
        Block(0.5, 0.05, 0.42, White).At(0, 0.03, 0.56))
        .Turned(y: -105)
        .Turned(x: -8)
        .At(0, 0.64, -0.02);

    /// <summary>
    /// The fist reaches down to -0.7 - 0.46 / 2 = -0.93; Hand in Look lies just below, at -1, and
    /// must follow it.
    /// </summary>
    static Shape BigArm() => Group(
        Box(0.6, 0.52, 0.56, Red, bevel: 0.16).At(0.16, 0.04, 0),
        Block(0.34, 0.4, 0.34, Flesh).At(0.18, -0.35, 0),
        Box(0.52, 0.46, 0.46, Flesh, bevel: 0.13).At(0.18, -0.7, 0));

    /// <summary>
    /// The balls rest level with the basket's rim, at 0.15 + 0.7 = 0.85.
    /// </summary>
    static Shape Torso() => Group(
        Trunk(Cream, Red),
        Patch(0.04, 0.4, Red).Row(4, (0.15, 0, 0)).At(0, 0.41, 0.26 + Lift),
        Lathe(6, Wood, (0, 0), (0.3, 0), (0.42, 0.7), (0, 0.7)).At(-0.05, 0.15, -0.6),
        Dome(0.19, White, sides: 6).At(0, 0, 0.19).Around(3).At(-0.05, 0.85, -0.6));
}
