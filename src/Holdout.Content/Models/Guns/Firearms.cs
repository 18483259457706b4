/*
 * Builds four bullet guns from boxes and drums, with the grip at the origin and the barrel along
 * +z. Each method returns a complete GunLook, which GunModels asks for once and keeps. Barrels are
 * laid along the z axis first and then raised, and the Muzzle point repeats that height and the
 * depth of the Bore. Trim is made slightly larger than what it wraps, so that it shows on the
 * surface.
 */
using static Holdout.Content.Models.GunParts;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The guns that fire plain bullets.</summary>
static class Firearms
{
    /// <summary>
    /// IsSmall makes GunModels use a zoom of 0.85 instead of 1 for the picture. The ribs and the
    /// orange band are 0.01 to 0.015 wider than the 0.2 slide, so they stand out on both sides. The
    /// star uses 0.075, half the width of the grip.
    /// </summary>
    public static GunLook Pistol() => new(
        Group(
            Grip(Wood, Charcoal),
            Box(0.17, 0.12, 0.56, Gunmetal).At(0, 0.12, 0.17),
            Box(0.2, 0.18, 0.66, Silver, bevel: 0.045).At(0, 0.24, 0.18),
            Box(0.21, 0.11, 0.025, Steel).Row(3, (0, 0, 0.05)).At(0, 0.24, -0.04),
            Box(0.205, 0.06, 0.15, Charcoal).At(0, 0.28, 0.2),
            Box(0.215, 0.195, 0.07, Orange).At(0, 0.24, 0.44),
            (Barrel(0.065, 0.5, 0.58, Gunmetal) + Bore(0.04, 0.58)).At(0, 0.24, 0),
            Box(0.04, 0.06, 0.07, Red).At(0, 0.355, 0.44),
            Box(0.13, 0.05, 0.05, Charcoal).At(0, 0.345, -0.08),
            Box(0.05, 0.11, 0.05, Charcoal).Turned(x: -35).At(0, 0.27, -0.18),
            OnFlanks(Decal(Gold, Star(5, 0.055, 0.025)), 0.075, -0.05, 0)),
        Muzzle: (0, 0.24, 0.58),
        IsSmall: true);

    /// <summary>
    /// The magazine is three overlapping boxes, 0.14 tall at steps of 0.11. The squared term bends
    /// it forwards: z is 0.34, 0.358 and 0.412, while the tilt goes from -4 to -18 to -32 degrees.
    /// </summary>
    public static GunLook AssaultRifle() => new(
        Group(
            Grip(Charcoal, Gunmetal),
            Stock(Olive, Charcoal),
            Box(0.2, 0.22, 0.58, Gunmetal, bevel: 0.04).At(0, 0.19, 0.15),
            Box(0.22, 0.2, 0.36, Olive.Lighter(0.12), bevel: 0.06).At(0, 0.19, 0.58),
            Box(0.23, 0.09, 0.035, Charcoal).Leaned(z: 0.3).Row(4, (0, 0, 0.07)).At(0, 0.2, 0.58),
            Repeat(3, i => Box(0.13, 0.14, 0.17, Orange).Turned(x: -14 * i - 4).At(0, 0.03 - 0.11 * i, 0.34 + 0.018 * i * i)),
            (Barrel(0.045, 0.74, 0.92, Steel) + Barrel(0.075, 0.88, 1.02, Charcoal) + Bore(0.042, 1.02)).At(0, 0.2, 0),
            Wedge(0.04, 0.13, 0.1, Charcoal).At(0, 0.31, 0.82),
            Box(0.08, 0.07, 0.16, Charcoal).At(0, 0.32, 0.14),
            Scope().At(0, 0.41, 0),
            OnFlanks(Patch(0.16, 0.05, Silver), 0.1, 0.23, 0.24),
            OnFlanks(Rivet(Silver).Row(2, (0.08, 0, 0)), 0.1, 0.16, -0.02)),
        Muzzle: (0, 0.2, 1.02));

    /// <summary>
    /// One barrel is built at x = 0.09 and mirrored; with a radius of 0.088 the two almost touch.
    /// Muzzle lies between them at x = 0, not in either mouth. The spare cartridges are partly sunk
    /// into the receiver, whose side is at 0.135.
    /// </summary>
    public static GunLook Shotgun() => new(
        Group(
            Grip(Wood, Charcoal),
            Stock(Wood, Leather),
            Box(0.27, 0.25, 0.38, Gold, bevel: 0.06).At(0, 0.2, 0.06),
            Group(Barrel(0.088, 0.2, 0.9, Gunmetal), Barrel(0.105, 0.84, 0.96, Steel), Bore(0.07, 0.96)).At(0.09, 0.25, 0)
                .Mirrored(),
            Box(0.27, 0.15, 0.4, Wood, bevel: 0.06).At(0, 0.12, 0.52),
            Box(0.28, 0.16, 0.025, Leather).Row(4, (0, 0, 0.075)).At(0, 0.12, 0.52),
            Box(0.05, 0.04, 0.66, Charcoal).At(0, 0.33, 0.55),
            Ball(0.032, Red).At(0, 0.37, 0.88),
            Box(0.05, 0.13, 0.05, Charcoal).Turned(x: -35).At(0.07, 0.35, -0.1).Mirrored(),
            Cartridge().Row(3, (0, 0, 0.09)).At(0.15, 0.21, 0.06).Mirrored()),
        Muzzle: (0, 0.25, 0.96));

    /// <summary>
    /// Six barrels circle the axis at 0.115, and Muzzle is the middle of that ring. The hanging
    /// rounds sway on a sine: x goes from 0.2 to about 0.225 at the third and back to about 0.2 at
    /// the fifth. Their step of 0.065 is just over their width of 0.06.
    /// </summary>
    public static GunLook Gatling() => new(
        Group(
            Grip(Charcoal, Gunmetal),
            Box(0.34, 0.34, 0.52, Navy.Lighter(0.12), bevel: 0.08).At(0, 0.25, 0.04),
            Group(
                Barrel(0.13, -0.32, -0.2, Gunmetal),
                Barrel(0.19, 0.28, 0.44, Gold),
                Radial(6, (Barrel(0.048, 0.4, 1.12, Silver) + Bore(0.03, 1.12)).At(0, 0.115, 0)),
                Barrel(0.07, 0.4, 1.05, Charcoal),
                Barrel(0.18, 0.68, 0.74, Gunmetal),
                Barrel(0.185, 0.94, 1.04, Gold)).At(0, 0.25, 0),
            Tube(0.032, 0.032, Red, (0, 0.4, -0.12), (0, 0.53, -0.07), (0, 0.55, 0.1), (0, 0.53, 0.22), (0, 0.4, 0.28)),
            (Drum(0.18, 0.26, Gunmetal, sides: 14) + Drum(0.09, 0.29, Red)).AlongX().At(0, -0.06, 0.42),
            Repeat(5, i => Round().At(0.2 + 0.025 * Math.Sin(i * 0.8), 0.34 - 0.065 * i, 0.06)).Mirrored()),
        Muzzle: (0, 0.25, 1.12));

    /// <summary>
    /// Laid out round its own axis, so the rifle can place it with a single move. The glowing Bore
    /// at 0.36 has to follow the front end of the wide tube.
    /// </summary>
    static Shape Scope() => Group(
        Barrel(0.05, -0.04, 0.3, Charcoal),
        Barrel(0.075, 0.24, 0.36, Gunmetal),
        Barrel(0.065, -0.08, 0, Gunmetal),
        Bore(0.055, 0.36, Cyan.Glowing));

    /// <summary>
    /// The cream base is a little wider than the red case and overlaps its lower end.
    /// </summary>
    static Shape Cartridge() => Drum(0.038, 0.15, Red, sides: 8) + Drum(0.042, 0.05, Cream, sides: 8).At(0, -0.08, 0);

    /// <summary>
    /// Case and tip meet at z = 0.05 with the same radius, so change both together.
    /// </summary>
    static Shape Round() =>
        Rod((0, 0, -0.08), (0, 0, 0.05), 0.03, Gold) + Spike((0, 0, 0.05), (0, 0, 0.13), 0.03, Rust, sides: 6);
}
