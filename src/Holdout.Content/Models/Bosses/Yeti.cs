/*
 * Builds the Yeti's look from the Hulk plan, reshaped to walk on all fours: the hips are lower and
 * further back, and the shoulders and neck lie forward. LegSpread and Hand stay as Hulk sets them.
 * Paws replace the boss legs, and the rig uses an animal's clips instead of a fighter's.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.BossParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>The snow base's boss: a mountain of shaggy fur with ram's horns and ice down its back.</summary>
public static class Yeti
{
    /// <summary>
    /// The paints come before Look because its initialiser builds the shapes with them.
    /// </summary>
    static readonly Paint Fur = 0xDCE6FA;
    static readonly Paint Shade = 0x9FB2E3;
    static readonly Paint Hide = 0x4C86D9;

    /// <summary>
    /// Shoulder 0.9 plus HipHeight 0.55 gives 1.45, just the arm's reach of 1.24 + 0.21, so the
    /// fists rest on the ground.
    /// </summary>
    public static ZombieLook Look { get; } = new(
        (Hulk(Head(), Torso(), Arm(), Paw(0.55, 0.46, Shade, Hide)) with
        {
            HipHeight = 0.55,
            HipsBack = 0.3,
            Shoulder = (0.86, 0.9, 0.35),
            Neck = (0, 0.92, 0.68),
        }).ToRig(),
        AnimalClips.Yeti)
    { Height = 2.5f };

    static Shape Head() => Group(
        Scowl(Hide, Yellow),
        Cushion(0.9, 0.8, 0.66, Fur, radius: 0.26).At(0, 0.42, -0.1),
        Spike((0, 0.72, 0.1), (0, 1.06, 0.2), 0.14, Fur).Row(3, (0.17, 0, 0)),
        Spike((0, 0.02, 0.32), (0, -0.34, 0.42), 0.13, Fur).Row(4, (0.17, 0, 0)),
        Tube(0.15, 0.01, Navy, (0.3, 0.66, 0), (0.56, 0.86, -0.02), (0.8, 0.74, 0.06), (0.8, 0.48, 0.26), (0.66, 0.46, 0.52))
            .Mirrored());

    /// <summary>
    /// The ice is placed on an upright back; the last turn then leans fur and ice together by 20
    /// degrees.
    /// </summary>
    static Shape Torso() => Group(
        Cushion(1.05, 1.4, 0.95, Fur, radius: 0.38).Tapered(1.5, 1.25).At(0, 0.55, 0),
        Egg(0.8, 0.8, 0.3, Hide, sides: 10).At(0, 0.4, 0.42),
        Shag(0.46, 10).At(0, 0.15, 0),
        Freezer.Shard(1).Turned(x: -50).At(0, 0.95, -0.3),
        Freezer.Shard(0.75).Turned(x: -48, y: -45).At(0.3, 0.98, -0.25).Mirrored(),
        Freezer.Shard(0.65).Turned(x: -85, y: -20).At(0.18, 0.55, -0.4).Mirrored())
        .Turned(x: 20);

    static Shape Arm() => Group(
        Cushion(0.66, 0.72, 0.66, Fur, radius: 0.28).At(0, -0.08, 0),
        Shag(0.22, 7).At(0, -0.28, 0),
        Limb((0, -0.4, 0), (0, -0.85, 0), 0.24, 0.32, Fur, sides: 8),
        Shag(0.24, 7).At(0, -0.82, 0),
        Box(0.54, 0.42, 0.56, Hide, bevel: 0.13).At(0, -1.24, 0),
        Spike((0, -1.3, 0.24), (0, -1.4, 0.5), 0.08, Cream).Row(3, (0.16, 0, 0)));

    /// <summary>
    /// Makes one lock that hangs 0.36 down and 0.16 outward, then repeats it in a ring. With a
    /// radius of 0.46 the tips reach 0.62, so the radius should be near that of the body part it
    /// covers.
    /// </summary>
    static Shape Shag(double radius, int locks) => Spike((0, 0, radius), (0, -0.36, radius + 0.16), 0.15, Shade).Around(locks);

}
