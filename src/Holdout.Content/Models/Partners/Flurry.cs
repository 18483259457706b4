/*
 * Builds the ice partner's look once: Rig sets the pivots of the bones, and the other methods
 * model each part round its own bone's origin. The legs hang from the root and not from the body,
 * so a clip can move the body and leave the feet where they are.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PartnerParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The ice creature: a penguin chick in a scarf, with crystals growing from its head and down its back.</summary>
static class Flurry
{
    const double HeadRadius = 0.47;

    static readonly Paint Down = 0x4F9BF0;
    static readonly Paint Frost = Ice with { Glow = 0.35f };

    /// <summary>
    /// Static initializers run from top to bottom, so the paints must stay above this line; below
    /// it, Rig would use them before they are set.
    /// </summary>
    public static PartnerLook Look { get; } = new("ice", Rig(), PartnerClips.Chick, PartnerClips.Waddle);

    static Bone Rig() => new("Bone009", default, null,
    [
        .. new Bone(Bones.Leg, (0.2, 0.16, 0), Egg(0.3, 0.15, 0.42, Gold).At(0, -0.09, 0.14)).Pair(),
        new Bone(PartnerClips.Body, (0, 0.1, 0), Belly() + Scarf(),
        [
            .. new Bone(Bones.Arm, (0.4, 0.54, 0), Egg(0.14, 0.5, 0.28, Down).At(0, -0.2, 0)) { Turn = (0, 0, 40) }.Pair(),
            new Bone(Bones.Head, (0, 0.94, 0.02), Head(),
                new Bone(PartnerClips.Eyes, default, ShinyEye(0.16).PairOnBall(HeadRadius + 0.005, 23, 5)),
                new Bone(PartnerClips.Crest, (0, 0.38, 0), Crystals())),
        ]),
    ]);

    /// <summary>
    /// Three bars laid through one centre make a snowflake of six arms. Around spreads them about
    /// the upright axis, so they are turned to the front afterwards.
    /// </summary>
    static Shape Belly() => Group(
        Egg(0.94, 0.84, 0.86, Down, sides: 12).At(0, 0.38, 0),
        Egg(0.7, 0.66, 0.56, White, sides: 12).At(0, 0.35, 0.19),
        Block(0.035, 0.22, 0.03, Cyan).AlongZ().Around(3).Turned(x: 90).At(0, 0.32, 0.47),
        Crystals().Scaled(0.75).Turned(x: -75).At(0, 0.26, -0.34));

    static Shape Scarf() => Group(
        Torus(0.36, 0.09, Pink, sides: 14).At(0, 0.62, 0.02),
        Box(0.17, 0.3, 0.07, Pink).Turned(x: -14, z: 12).At(0.24, 0.45, 0.41),
        Block(0.18, 0.05, 0.08, White).Turned(x: -14, z: 12).At(0.26, 0.36, 0.435));

    /// <summary>
    /// The white patches are placed at radius 0 because their outline already holds its distance:
    /// its rim, (0.245, 0.4), is 0.469 from the centre, just under the head's surface at 0.47, and
    /// its middle is at 0.483. A new HeadRadius needs a new outline.
    /// </summary>
    static Shape Head() => Group(
        Ball(HeadRadius, Down, sides: 16),
        Cheek().PairOnBall(0, 21, 0),
        Egg(0.22, 0.12, 0.26, Gold).OnBall(HeadRadius + 0.03, 0, -9),
        Blush(0.13).PairOnBall(HeadRadius + 0.01, 36, -13));

    /// <summary>A round, white patch that lies on the head.</summary>
    static Shape Cheek() => Lathe(18, White, (0.245, 0.4), (0.225, 0.428), (0.16, 0.457), (0.08, 0.477), (0, 0.483)).AlongZ();

    static Shape Crystals() => Group(
        Crystal(0.13, 0.48, Frost),
        Crystal(0.1, 0.36, Cyan).Turned(z: -34).At(0.08, -0.02, 0).Mirrored(),
        Crystal(0.1, 0.36, Cyan).Turned(x: -40).At(0, -0.02, -0.1));
}
