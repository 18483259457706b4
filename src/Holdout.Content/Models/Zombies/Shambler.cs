/*
 * Defines the plain zombie's look, with BodyPlan's standard measures and a choice of heads.
 * Clothes are painted through skin slots, so parts that share a paint belong to the same slot. The
 * static members build on each other from top to bottom: paints, then the bare head, then Look,
 * which reads them all. Keep that order, since a member read before its initialiser has run still
 * holds its default value.
 */
using Holdout.Content.Clips;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>The plain zombie in a torn shirt. It comes with three heads.</summary>
public static class Shambler
{
    /// <summary>
    /// Ties the shirt colour to the Top slot; the woolly hat uses this paint too, so it goes with
    /// the shirt.
    /// </summary>
    static readonly Paint Shirt = Sky.In(SkinSlot.Top);
    static readonly Paint Trousers = Denim.In(SkinSlot.Bottom);

    /// <summary>
    /// Kept in a field so that the rig and the list of heads use the same shape.
    /// </summary>
    static readonly Shape Bareheaded = StaringHead(Flesh) + Mop();

    public static ZombieLook Look { get; } = new(
        new BodyPlan(Bareheaded, Torso(), SleevedArm(Shirt, Flesh), ShodLeg(Trousers, Umber)).ToRig(), ShamblerClips.Controller)
    {
        // The bare head is listed twice to weight it: an even pick among the four entries gives it
        // half the time and each hat a quarter.
        Heads = [Bareheaded, Bareheaded, StaringHead(Flesh) + Cap(), StaringHead(Flesh).Flipped() + Bowler()],
    };

    /// <summary>
    /// Hair covers only the +x side; the stitches lie flat on the bald side, just above the top of
    /// the skull.
    /// </summary>
    static Shape Mop() => Group(
        Box(0.56, 0.2, 0.74, 0x4B3566, bevel: 0.08).Turned(z: -7).At(0.22, 0.77, -0.09),
        Spike((0.14, 0.8, 0.12), (0.02, 1.08, 0.3), 0.13, 0x4B3566, sides: 4),
        Spike((0.3, 0.8, -0.02), (0.46, 1.06, 0.06), 0.13, 0x4B3566, sides: 4),
        Spike((0.16, 0.8, -0.24), (0.1, 1.04, -0.4), 0.13, 0x4B3566, sides: 4),
        Stitches(0.46).Turned(x: -90, y: 75).At(-0.2, 0.81 + Lift, 0));

    /// <summary>A woolly hat with a bobble.</summary>
    static Shape Cap() => Group(
        Lathe(8, Cream, (0.54, -0.1), (0.56, 0.06), (0.44, 0.1)).Scaled(1, 1, 0.92),
        Dome(0.5, Shirt, sides: 8).Scaled(1, 0.7, 0.92).At(0, 0.05, 0),
        Ball(0.13, Cream, sides: 5).At(0, 0.46, 0))
        .Turned(x: -10, z: -6)
        .At(0, 0.79, -0.03);

    /// <summary>
    /// The cream band has a radius of 0.395 to 0.385, slightly more than the hat wall behind it, so
    /// it shows all the way round.
    /// </summary>
    static Shape Bowler() => Group(
        Lathe(8, Wine.Lighter(0.1), (0, 0), (0.58, 0), (0.58, 0.05), (0.38, 0.05), (0.36, 0.26), (0.22, 0.38), (0, 0.41)),
        Lathe(8, Cream, (0.395, 0.05), (0.385, 0.15)))
        .Turned(x: -16, z: 9)
        .At(0, 0.77, -0.1);

    /// <summary>
    /// The tears are flesh-coloured decals laid over the shirt, with no holes cut. The one behind
    /// is turned 180 degrees, and its offset is negative so that it lies outside the back.
    /// </summary>
    static Shape Torso() => Group(
        Trunk(Shirt, Trousers),
        Decal(Flesh, (-0.26, 0.2), (-0.16, 0.36), (-0.07, 0.26), (0.02, 0.38), (0.1, 0.2)).At(0, 0, 0.26 + Lift),
        Decal(Flesh, (-0.2, 0.3), (-0.05, 0.56), (0.03, 0.44), (0.2, 0.52), (0.1, 0.28)).Turned(y: 180).At(0, 0, -0.26 - Lift));
}
