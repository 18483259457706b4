using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What zombies have in common. Sixty are drawn at once, so faces are mostly flat decals.</summary>
static class ZombieParts
{
    /// <summary>How far a decal floats above what it is stuck on.</summary>
    public const double Lift = 0.012;

    /// <summary>Where the face of <see cref="Skull"/> lies.</summary>
    public const double FaceZ = 0.42 + Lift;

    public static readonly Paint Rot = 0x8FD45C;

    /// <summary>Takes the colour of the stage's skin.</summary>
    public static readonly Paint Flesh = Rot.In(SkinSlot.Body);

    static readonly Paint Socket = 0x33404F;

    /// <summary>A bare head, 0.8 high, with an underbite.</summary>
    public static Shape Skull(Paint flesh) => Group(
        Box(0.94, 0.74, 0.84, flesh, bevel: 0.15).At(0, 0.44, 0),
        Block(0.1, 0.2, 0.14, flesh).Turned(z: -14).At(0.5, 0.4, 0).Mirrored(),
        Underbite(0.7, flesh).At(0, 0.1, 0.3));

    /// <summary>A skull with the usual odd pair of eyes.</summary>
    public static Shape StaringHead(Paint flesh) => Skull(flesh) + OddEyes().At(0, 0.52, FaceZ);

    public static Shape Underbite(double width, Paint flesh) => Group(
        Box(width, 0.2, 0.5, flesh, bevel: 0.06),
        Block(width - 0.16, 0.17, 0.24, Wine).At(0, 0.1, 0.04),
        Block(0.11, 0.14, 0.06, Cream).Turned(z: 8).At(-width * 0.24, 0.15, 0.19),
        Block(0.11, 0.1, 0.06, Cream).Turned(z: -6).At(width * 0.2, 0.13, 0.19));

    public static Shape OddEyes() => Eye(0.17).At(-0.19, 0.02, 0) + Eye(0.12).At(0.21, 0, 0);

    /// <summary>A bulging eye that looks forwards and a little up, at the camera.</summary>
    public static Shape Eye(double radius) => Group(
        Dot(radius * 1.22, Socket),
        Dome(radius, Cream with { Glow = 0.35f }, sides: 8).AlongZ().Scaled(1, 1, 0.7),
        Dot(radius * 0.42, Wine, sides: 6).Turned(x: -15).At(0, radius * 0.15, radius * 0.72));

    /// <summary>A pair of shining eyes under scowling brows.</summary>
    public static Shape Glare(double apart, double radius, Paint shine, Paint brow) => Group(
        Dome(radius, shine.Glowing, sides: 6).AlongZ().Scaled(1, 1, 0.7),
        Dot(radius * 0.4, Ink, sides: 6).At(0, 0, radius * 0.72),
        Block(radius * 2.6, radius * 0.75, radius, brow).Turned(z: 22).At(0, radius * 0.95, 0))
        .At(apart / 2, 0, 0)
        .Mirrored();

    /// <summary>A sewn-up seam along x, facing forwards.</summary>
    public static Shape Stitches(double length) =>
        Patch(length, 0.035, Socket) + Patch(0.035, 0.15, Socket).Row(3, (length * 0.3, 0, 0));

    /// <summary>A plus sign facing forwards.</summary>
    public static Shape Plus(double size, Paint paint) => Patch(size, size / 3, paint) + Patch(size / 3, size, paint);

    /// <summary>Teeth in a row along z on both sides; a negative length points them down.</summary>
    public static Shape Fangs(int count, double apart, double step, double length) =>
        Spike((apart / 2, 0, 0), (apart / 2, length, 0), Math.Abs(length) * 0.42, Cream, sides: 3)
            .Row(count, (0, 0, step)).Mirrored();

    /// <summary>A chest over a seat of trousers.</summary>
    public static Shape Trunk(Paint top, Paint bottom) =>
        Box(0.76, 0.62, 0.52, top, bevel: 0.11).Tapered(1.1, 1).At(0, 0.41, 0) + Block(0.66, 0.22, 0.42, bottom).At(0, 0.04, 0);

    /// <summary>A hanging arm; it serves either side.</summary>
    public static Shape SleevedArm(Paint sleeve, Paint flesh) => Group(
        Box(0.3, 0.4, 0.3, sleeve).At(0, -0.08, 0),
        Block(0.17, 0.3, 0.17, flesh).At(0, -0.4, 0),
        Box(0.28, 0.26, 0.2, flesh).At(0, -0.63, 0));

    /// <summary>A leg 0.6 long; it serves either side.</summary>
    public static Shape ShodLeg(Paint trousers, Paint shoe) =>
        Block(0.25, 0.46, 0.27, trousers).Tapered(1.15).At(0, -0.2, 0)
        + Box(0.31, 0.2, 0.46, shoe, bevel: 0.07).At(0, -0.5, 0.07);

    /// <summary>An animal's leg, with claws.</summary>
    public static Shape Paw(double length, double width, Paint fur, Paint foot) => Group(
        Block(width * 0.8, length, width * 0.8, fur).Tapered(1.3, 1.5).At(0, -length * 0.42, 0),
        Box(width * 1.1, width * 0.6, width * 1.35, foot).At(0, width * 0.3 - length, width * 0.15),
        Spike((0, 0, 0), (0, -width * 0.12, width * 0.4), width * 0.15, Cream, sides: 3)
            .Row(3, (width * 0.32, 0, 0))
            .At(0, width * 0.22 - length, width * 0.78));
}
