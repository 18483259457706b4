/*
 * Builds the spider's look from a bone tree made by hand. The hips carry the legs and a shapeless
 * torso side by side, so moving the torso swings the head and abdomen without dragging the legs
 * along. The abdomen hangs on the tail bone.
 */
using Holdout.Content.Clips;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>Eight jointed legs, a cluster of eyes, and a red hourglass on its back.</summary>
public static class Spider
{
    static readonly Paint Shell = 0x55408A;

    public static ZombieLook Look { get; } = new(Rig(), CrawlerClips.Spider) { Height = 1.5f, Radius = 0.8f };

    static Bone Rig()
    {
        var leg = Leg();
        // Higher pairs sit further back and turn further round: pair 1 is at z 0.18 and 37
        // degrees, pair 4 at z -0.18 and 142 degrees.
        Bone RightLeg(int pair) => new(Bones.Legs(pair), (0.2, 0, 0.3 - 0.12 * pair), leg) { Turn = (0, 2 + 35 * pair, 0) };

        // Pair mirrors the joint and its angles but reuses the shape as it is, so the leg must
        // stay symmetric about x = 0.
        var legs = Enumerable.Range(1, CrawlerClips.SpiderLegPairs).SelectMany(pair => RightLeg(pair).Pair());
        var head = new Bone(Bones.Head, (0, 0.05, 0.2), Head(), new Bone(ZombieLook.CrownMount, (0, 0.36, 0.08)));
        var torso = new Bone(Bones.Torso, default, null, head, new Bone(Bones.Tail, (0, 0.1, -0.1), Abdomen()));
        return new(Bones.Figure, default, null, new Bone(Bones.Hips, (0, 0.52, 0), null, [torso, .. legs]));
    }

    static Shape Head() => Group(
        Box(0.76, 0.56, 0.76, Purple.Lighter(0.15), bevel: 0.18).At(0, 0.08, 0.1),
        Glare(0.32, 0.13, Lime, Shell).Turned(x: -20).At(0, 0.14, 0.49),
        Dome(0.06, Lime.Glowing, sides: 4).Row(4, (0.15, 0, 0)).At(0, 0.35, 0.3),
        Spike((0.17, -0.06, 0.44), (0.07, -0.34, 0.72), 0.1, Cream, sides: 4).Mirrored());

    static Shape Abdomen() => Group(
        Box(1.1, 0.84, 1.2, Shell, bevel: 0.3),
        Decal(Red.Glowing, (-0.24, -0.3), (0.24, -0.3), (0.05, 0), (0.24, 0.3), (-0.24, 0.3), (-0.05, 0))
            .Turned(x: -90).At(0, 0.42 + Lift, 0),
        Spike((0, -0.05, -0.55), (0, -0.05, -0.9), 0.15, Purple, sides: 4))
        .Turned(x: 16)
        .At(0, 0.28, -0.55);

    /// <summary>
    /// Modelled pointing forward, for the bone to turn outward. The tip ends at y -0.52, which
    /// meets the ground because the hips are 0.52 high.
    /// </summary>
    static Shape Leg() => Group(
        Block(0.13, 0.13, 0.8, Shell).Turned(x: -36).At(0, 0.23, 0.32),
        Block(0.19, 0.19, 0.19, Coral).Turned(x: 20).At(0, 0.46, 0.64),
        Spike((0, 0.46, 0.64), (0, -0.52, 1.12), 0.11, Shell, sides: 4));
}
