using Holdout.Content.Clips;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.ZombieParts;

namespace Holdout.Content.Models;

/// <summary>The plain zombie in a torn shirt. It comes with three heads, which share the rest of its meshes.</summary>
public static class Shambler
{
    static readonly Paint Shirt = new Paint(Color.Hex(0x4F8FD0)).In(SkinSlot.Top);
    static readonly Paint Trousers = new Paint(Color.Hex(0x4A4270)).In(SkinSlot.Bottom);

    static readonly BodyPlan Plan = new(StaringHead(Flesh) + Mop(), Torso(), SleevedArm(Shirt, Flesh), ShodLeg(Trousers, Umber));

    public static ZombieLook Look { get; } = new(Plan.ToRig(), ShamblerClips.Controller);

    public static ZombieLook WithBucket { get; } = Wearing(Bucket(), height: 1.2);

    public static ZombieLook WithStrawHat { get; } = Wearing(StrawHat(), height: 1.05);

    static ZombieLook Wearing(Shape hat, double height) =>
        new((Plan with { Head = StaringHead(Flesh) + hat, Crown = (0, height, -0.1) }).ToRig(), ShamblerClips.Controller);

    static Shape Mop() => Group(
        Box(0.56, 0.2, 0.74, 0x4B3566, bevel: 0.08).Turned(z: -7).At(0.22, 0.77, -0.09),
        Spike((0.14, 0.8, 0.12), (0.02, 1.08, 0.3), 0.13, 0x4B3566, sides: 4),
        Spike((0.3, 0.8, -0.02), (0.46, 1.06, 0.06), 0.13, 0x4B3566, sides: 4),
        Spike((0.16, 0.8, -0.24), (0.1, 1.04, -0.4), 0.13, 0x4B3566, sides: 4),
        Stitches(0.46).Turned(x: -90, y: 75).At(-0.2, 0.81 + Lift, 0));

    static Shape Bucket() => Group(
        Lathe(10, Steel, (0.56, 0), (0.56, 0.07), (0.51, 0.07), (0.4, 0.5), (0, 0.5)),
        Disc(0.33, Gunmetal, sides: 10).At(0, 0.5 + Lift, 0),
        Lathe(10, Red, (0.485, 0.22), (0.46, 0.32)))
        .Turned(x: -14, z: -9)
        .At(0, 0.7, -0.03);

    static Shape StrawHat() => Group(
        Lathe(9, Sand, (0, 0), (0.7, 0), (0.7, 0.04), (0.38, 0.08), (0.32, 0.34), (0, 0.36)),
        Lathe(9, Red, (0.395, 0.08), (0.37, 0.19)))
        .Turned(x: -20, z: 7)
        .At(0, 0.76, -0.12);

    static Shape Torso() => Group(
        Trunk(Shirt, Trousers),
        Decal(Flesh, (-0.26, 0.2), (-0.16, 0.36), (-0.07, 0.26), (0.02, 0.38), (0.1, 0.2)).At(0, 0, 0.26 + Lift),
        Decal(Flesh, (-0.2, 0.3), (-0.05, 0.56), (0.03, 0.44), (0.2, 0.52), (0.1, 0.28)).Turned(y: 180).At(0, 0, -0.26 - Lift));
}
