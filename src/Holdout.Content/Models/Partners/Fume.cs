/*
 * Builds the poison partner's look once, from bones placed by Rig and shapes modelled round each
 * bone's origin. Mask, tanks and goggles are on the same bone as the belly, so they go where the
 * body goes. Eyes and flask have bones of their own, which lets a clip move them separately.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PartnerParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The poison droid: a round boiler in goggles and a gas mask, with a flask of its brew for a hat.</summary>
static class Fume
{
    const double Radius = 0.52;

    static readonly Paint Boiler = 0x9257E0;
    static readonly Paint Brew = 0xC4FF3D;

    /// <summary>
    /// Rig reads Boiler and Brew, so both must be declared above this line.
    /// </summary>
    public static PartnerLook Look { get; } = new("poison", Rig(), PartnerClips.Droid, PartnerClips.Toddle);

    static Bone Rig() => new("Droid", default, null,
    [
        .. new Bone(Bones.Leg, (0.23, 0.32, 0), Leg()).Pair(),
        new Bone(PartnerClips.Body, (0, 0.76, 0), Belly() + Mask() + Tanks(),
        [
            .. new Bone(Bones.Arm, (0.5, -0.08, 0), Arm()) { Turn = (0, 0, 38) }.Pair(),
            new Bone(PartnerClips.Eyes, (0, 0.13, 0), ShinyEye(0.165).PairOnBall(Radius + 0.05, 21, 1)),
            new Bone(PartnerClips.Crest, (0, 0.48, -0.04), Flask()),
        ]),
    ]);

    /// <summary>
    /// The sole ends at y = 0: the bone is at 0.32, the box's centre 0.225 below it and its half
    /// height 0.095.
    /// </summary>
    static Shape Leg() => Group(
        Rod((0, 0, 0), (0, -0.2, 0), 0.075, Charcoal),
        Box(0.28, 0.19, 0.38, Gold, bevel: 0.045).At(0, -0.225, 0.06));

    /// <summary>
    /// The goggles are raised by 0.13, as the bone of the eyes is, so change both together. The
    /// lenses are 0.51 + 0.068 = 0.578 from the centre; the eyes sit at 0.57 with a half depth of
    /// 0.033, so they stand out in front.
    /// </summary>
    static Shape Belly() => Group(
        Ball(Radius, Boiler, sides: 16),
        Lathe(16, Charcoal, (0.53, 0.06), (0.495, 0.21)),
        Goggle().PairOnBall(Radius - 0.01, 23, 0).At(0, 0.13, 0));

    static Shape Goggle() => Group(
        Drum(0.2, 0.13, Gold, sides: 14).AlongZ(),
        Dot(0.155, Cream.Glowing, sides: 14).At(0, 0, 0.068));

    static Shape Mask() => Group(
        Lathe(10, Gunmetal, (0.2, 0), (0.12, 0.16), (0.12, 0.22)).AlongZ().At(0, -0.18, 0.42),
        Drum(0.15, 0.08, Silver, sides: 10).AlongZ().At(0, -0.18, 0.65),
        Dot(0.095, Brew.Glowing, sides: 10).At(0, -0.18, 0.695),
        (Drum(0.115, 0.18, Pink, sides: 10).AlongZ() + Dot(0.065, Wine).At(0, 0, 0.093)).PairOnBall(Radius + 0.03, 36, -25));

    static Shape Tanks() => Group(
        Cylinder(0.15, 0.36, Brew.Glowing, sides: 8),
        Drum(0.18, 0.11, Gunmetal, sides: 8).Row(2, (0, 0.42, 0)))
        .At(0.19, 0, -0.55)
        .Mirrored();

    static Shape Arm() => Rod((0, 0, 0), (0, -0.22, 0), 0.05, Charcoal) + Ball(0.12, Gold).At(0, -0.26, 0);

    static Shape Flask() => Group(
        Drum(0.25, 0.09, Gunmetal).At(0, 0.02, 0),
        Lathe(12, Brew.Glowing, (0.2, 0.05), (0.23, 0.12), (0.16, 0.24)),
        Lathe(12, Ice, (0.16, 0.24), (0.08, 0.34), (0.08, 0.42), (0.12, 0.44), (0.11, 0.48), (0, 0.46)),
        Ball(0.06, Violet.Glowing, sides: 6).At(0.05, 0.56, 0));
}
