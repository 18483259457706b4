/*
 * Builds the saucer partner's look once, without a gait. Hull, saw and head move with one bone at
 * the hips; the saw also has its own, so it can spin while the hull and its lamps stand still.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PartnerParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The saucer: a cheerful blue pilot in a hull that has a spinning saw for a rim.</summary>
static class Zip
{
    const double HeadRadius = 0.46;

    static readonly Paint Hull = 0xF2505A;

    /// <summary>
    /// Must stay below Hull, which Body and Head read while the rig is built.
    /// </summary>
    public static PartnerLook Look { get; } = new("saucer", Rig(), PartnerClips.Saucer);

    static Bone Rig() => new("Saucer", default, null,
        new Bone(Bones.Hips, (0, 0.36, 0), Body(),
            new Bone(PartnerClips.Rotor, default, Saw()),
            new Bone(Bones.Head, (0, 0.5, 0), Head(),
                new Bone(PartnerClips.Eyes, default, ShinyEye(0.17).PairOnBall(HeadRadius - 0.01, 22, 12)),
                new Bone(PartnerClips.Crest, (0, 0.42, 0), Aerial()))));

    /// <summary>
    /// The glowing base reaches down to -0.36, which cancels the height of the hips and puts the
    /// underside at y = 0.
    /// </summary>
    static Shape Body() => Group(
        Lathe(18, Gunmetal, (0.26, -0.28), (0.5, -0.2), (0.68, -0.04)),
        Lathe(12, Orange.Glowing, (0, -0.36), (0.2, -0.33), (0.28, -0.26)),
        Lathe(18, Hull, (0.66, -0.04), (0.76, 0.03), (0.72, 0.14), (0.58, 0.25), (0.4, 0.3)),
        Lathe(18, Cream, (0.52, 0.26), (0.53, 0.32), (0.48, 0.37), (0.38, 0.38)),
        Ball(0.075, Yellow.Glowing, sides: 6).At(0, 0.15, 0.69).Around(8));

    /// <summary>
    /// The tooth is drawn upright, with its tip at 1, then laid flat so that Around can set eight
    /// of them about the upright axis.
    /// </summary>
    static Shape Saw() => Group(
        Lathe(18, Silver, (0.6, -0.08), (0.82, -0.03), (0.6, 0.03)),
        Extrude(0.07, Gold, (-0.2, 0.72), (0.16, 0.74), (0.24, 1), (0, 0.92)).Turned(x: 90).At(0, -0.03, 0).Around(8));

    static Shape Head() => Group(
        Ball(HeadRadius, Cyan, sides: 16),
        Smile(0.15).OnBall(HeadRadius, 0, -3),
        Blush(0.14).PairOnBall(HeadRadius - 0.005, 42, -2),
        Drum(0.14, 0.12, Cream, sides: 10).AlongX().At(0.45, 0.08, 0).Mirrored(),
        Drum(0.08, 0.08, Hull, sides: 8).AlongX().At(0.52, 0.08, 0).Mirrored());

    /// <summary>
    /// Stands on a bone at 0.42, inside the head's radius of 0.46, so no gap shows under it.
    /// </summary>
    static Shape Aerial() => Group(
        Drum(0.11, 0.07, Cream, sides: 8).At(0, 0.03, 0),
        Rod((0, 0, 0), (0, 0.24, 0), 0.025, Gunmetal),
        Ball(0.095, Orange.Glowing).At(0, 0.28, 0));
}
