/*
 * Builds the gorilla's look in a single static initialiser: four shapes go into a BodyPlan, which
 * becomes a rig and is paired with the gorilla's clips. Unlike the paws, the arms are modelled
 * here, because they are long enough to reach the ground from high shoulders. Shape sizes and plan
 * positions therefore depend on each other.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>All shoulders, walking on fists that still wear their shackles.</summary>
public static class Gorilla
{
    static readonly Paint Fur = 0x5F5690;
    static readonly Paint Leathery = 0x9FB89A;

    /// <summary>
    /// Shoulder height 0.85 plus HipHeight 0.55 is 1.4, which equals the arm's reach: the fist is
    /// centred at -1.2 and is 0.4 high. Changing one of these lifts the fists or sinks them.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        new BodyPlan(Head(), Torso(), Arm(), Paw(0.55, 0.36, Fur, Leathery))
        {
            HipHeight = 0.55,
            HipsBack = 0.4,
            LegSpread = 0.32,
            Shoulder = (0.8, 0.85, 0.55),
            Neck = (0, 0.88, 0.78),
            Hand = (0, -1.2, 0),
            Crown = (0, 0.72, 0),
        }.ToRig(),
        AnimalClips.Gorilla)
    { Radius = 0.8f };

    static Shape Head() => Group(
        Box(0.76, 0.8, 0.66, Fur, bevel: 0.18).Tapered(0.75, 0.85).At(0, 0.32, 0.06),
        Block(0.54, 0.34, 0.1, Leathery).At(0, 0.36, 0.35),
        Glare(0.28, 0.085, Coral, Ink).At(0, 0.38, 0.41),
        Box(0.58, 0.32, 0.34, Leathery, bevel: 0.1).At(0, 0.08, 0.42),
        Patch(0.38, 0.08, Wine).At(0, 0.04, 0.59 + Lift),
        Tile(0.06, 0.06, Ink).Row(2, (0.12, 0, 0)).At(0, 0.24 + Lift, 0.47),
        Fangs(1, 0.34, 0, 0.22).At(0, 0, 0.61));

    /// <summary>
    /// The back is modelled upright and the last turn leans the whole group by 32 degrees, so
    /// pieces are placed as if it stood straight.
    /// </summary>
    static Shape Torso() => Group(
        Box(0.86, 1.36, 0.74, Fur, bevel: 0.22).Tapered(1.65, 1.3).At(0, 0.54, 0),
        Box(0.56, 0.8, 0.2, Silver).Tapered(1.6, 1).Turned(x: -4).At(0, 0.6, -0.38),
        Stitches(0.6).Turned(y: 180, z: 65).Turned(x: -4).At(0, 0.6, -0.48 - Lift),
        Block(0.36, 0.34, 0.1, Leathery).At(0.2, 0.7, 0.42).Mirrored())
        .Turned(x: 32);

    /// <summary>
    /// The fist's centre, y -1.2, is repeated as Hand in the plan.
    /// </summary>
    static Shape Arm() => Group(
        Box(0.56, 0.7, 0.58, Fur, bevel: 0.18).At(0, -0.1, 0),
        Block(0.48, 0.6, 0.5, Fur).Tapered(0.75).At(0, -0.7, 0),
        Cylinder(0.38, 0.16, Gold, sides: 8).At(0, -0.94, 0),
        Box(0.52, 0.4, 0.54, Leathery, bevel: 0.12).At(0, -1.2, 0));
}
