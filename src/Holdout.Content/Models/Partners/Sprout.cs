/*
 * Builds the vine partner's look once. Rig hangs the legs on the root beside the pot, which is the
 * body and carries arms and head; the head in turn carries eyes and seedling. A clip that moves
 * one bone therefore takes along what hangs from it.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PartnerParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The vine droid: a flowerpot on legs, with a screen for a face and a seedling on top.</summary>
static class Sprout
{
    /// <summary>
    /// The dark panel's front is at 0.28 + 0.1 = 0.38, so this depth keeps eyes, mouth and cheeks
    /// 0.005 before it; level with it, they could flicker.
    /// </summary>
    const double Screen = 0.385;

    static readonly Paint Shell = 0xEAF8E4;
    static readonly Paint Clay = 0xD9714A;
    static readonly Paint Foliage = 0x5FCF45;

    /// <summary>
    /// Must stay below the three paints, which Rig reads.
    /// </summary>
    public static PartnerLook Look { get; } = new("vine", Rig(), PartnerClips.Droid, PartnerClips.Toddle);

    static Bone Rig() => new("Droid", default, null,
    [
        .. new Bone(Bones.Leg, (0.19, 0.3, 0), Leg()).Pair(),
        new Bone(PartnerClips.Body, (0, 0.26, 0), Pot(),
        [
            .. new Bone(Bones.Arm, (0.38, 0.3, 0), Arm()) { Turn = (0, 0, 35) }.Pair(),
            new Bone("HeadCtrl", (0, 0.76, 0), Head(),
                new Bone(PartnerClips.Eyes, (0, 0.04, Screen), Eyes()),
                new Bone(PartnerClips.Crest, (0, 0.3, 0), Seedling())),
        ]),
    ]);

    static Shape Leg() => Group(
        Rod((0, 0, 0), (0, -0.2, 0), 0.065, Gunmetal),
        Box(0.26, 0.17, 0.36, Green, bevel: 0.04).At(0, -0.215, 0.05));

    /// <summary>
    /// The flower is turned 15 degrees past facing front because the pot widens upwards, from 0.28
    /// to 0.37 over a height of 0.3, so its wall faces slightly down.
    /// </summary>
    static Shape Pot() => Group(
        Lathe(14, Clay, (0, 0), (0.28, 0), (0.37, 0.3)),
        Drum(0.42, 0.14, Clay.Lighter(0.15), sides: 14).At(0, 0.35, 0),
        Disc(0.34, Umber).At(0, 0.425, 0),
        Cylinder(0.12, 0.14, Gunmetal, sides: 8).At(0, 0.46, 0),
        Flower(Cream).Scaled(0.22).Turned(x: 105).At(0, 0.15, 0.335));

    static Shape Arm() => Rod((0, 0, 0), (0, -0.2, 0), 0.045, Gunmetal) + Ball(0.11, Green).At(0, -0.24, 0);

    static Shape Head() => Group(
        Cushion(0.92, 0.64, 0.7, Shell, radius: 0.2),
        Box(0.7, 0.44, 0.2, Pine.Darker(0.6), bevel: 0.09).At(0, 0, 0.28),
        Tube(0.018, 0.018, Lime.Glowing, (-0.07, -0.08, Screen), (-0.035, -0.115, Screen), (0.035, -0.115, Screen),
            (0.07, -0.08, Screen)),
        Dot(0.04, Pink.Glowing).Scaled(1.3, 0.7, 1).At(0.21, -0.095, Screen).Mirrored(),
        Drum(0.15, 0.12, Green, sides: 10).AlongX().At(0.49, 0, 0).Mirrored(),
        Flower(Pink).Scaled(0.36).Turned(x: 50, z: -30).At(0.33, 0.3, 0.24));

    /// <summary>
    /// The pair is a row of two, 0.3 apart, and not a mirror image, so both highlights fall on the
    /// same side.
    /// </summary>
    static Shape Eyes() => Group(
        Dot(0.066, Lime.Glowing, sides: 12).Scaled(1, 1.35, 1),
        Dot(0.024, White.Glowing).At(0.015, 0.035, 0.004))
        .Row(2, (0.3, 0, 0));

    /// <summary>
    /// The second leaf is shaped like the first and then flipped to the left; Flipped, unlike
    /// Mirrored, leaves no copy on the right.
    /// </summary>
    static Shape Seedling() => Group(
        Tube(0.055, 0.04, Green, (0, 0, 0), (0.02, 0.12, 0), (0, 0.24, 0)),
        Leaf(Foliage).Scaled(0.5).Turned(x: 25).Turned(z: 38).At(0, 0.2, 0),
        Leaf(Lime).Scaled(0.62).Turned(x: 25).Turned(z: 42).At(0, 0.2, 0).Flipped());
}
