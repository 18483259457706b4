/*
 * Builds a tank as two separate shapes, hull and turret, from small part methods that each model a
 * piece round its own origin. Both shapes use the same coordinates, with the ground at y = 0 and
 * the front towards +z, so they fit together without an offset. Parts that come in pairs are
 * placed on the +x side and mirrored.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The tank that the hero becomes, in the courier service's orange and with his parcel strapped on behind.</summary>
static class TankModel
{
    public const float TrackOffset = 0.92f;

    /// <summary>
    /// Must stay above Turret, whose initialiser reads it as the barrel's end; static fields are
    /// set in the order they are written. The drums round the barrel have their own z and don't
    /// follow it.
    /// </summary>
    public static readonly Xyz Muzzle = (0, 1.72, 2.05);

    /// <summary>
    /// Slab takes its outline as (z, y) pairs and spreads it across x, here to 0.75 on either side.
    /// The tracks begin at 0.92 - 0.3 = 0.62, so the two overlap and leave no gap.
    /// </summary>
    public static readonly Shape Hull = Group(
        Track().At(TrackOffset, 0, 0).Mirrored(),
        Slab(1.5, Orange, (-1.3, 0.35), (1.2, 0.35), (1.45, 0.75), (0.8, 1.2), (-1.15, 1.2), (-1.35, 0.9)),
        Box(0.68, 0.16, 2.3, Orange.Darker(0.12)).At(TrackOffset, 0.95, -0.05).Mirrored(),
        Block(0.7, 0.17, 0.18, Cream).Row(2, (0, 0, 0.32)).At(TrackOffset, 0.96, 0.65).Mirrored(),
        Headlight().At(0.52, 1.05, 1.08).Mirrored(),
        Plough().At(0, 0.42, 1.6),
        Exhaust().At(TrackOffset, 1, -1).Mirrored(),
        Parcel().Turned(y: 8).At(0, 1.38, -1.05));

    public static readonly Shape Turret = Group(
        Cylinder(0.6, 0.2, Charcoal, sides: 12).At(0, 1.26, 0.05),
        Cushion(1.4, 0.72, 1.45, Orange, 0.28).At(0, 1.66, 0.05),
        Box(0.62, 0.5, 0.3, Gunmetal).At(0, 1.72, 0.8),
        Rod((0, 1.72, 0.8), Muzzle, 0.15, Steel, sides: 10),
        Drum(0.24, 0.36, Charcoal, sides: 10).AlongZ().At(0, 1.72, 1.88),
        Drum(0.19, 0.12, Gold, sides: 10).AlongZ().At(0, 1.72, 1.2),
        Drum(0.46, 0.14, Cream).At(0, 2.05, 0),
        Extrude(0.05, Blue, Star(5, 0.36, 0.16)).Turned(x: 90).At(0, 2.13, 0),
        Box(0.16, 0.3, 0.7, Gunmetal).At(0.72, 1.66, 0).Mirrored(),
        Rod((-0.5, 1.9, -0.45), (-0.56, 2.8, -0.7), 0.025, Charcoal, sides: 4),
        Ball(0.09, Red.Glowing, sides: 6).At(-0.56, 2.8, -0.7));

    /// <summary>
    /// Widths grow from belt to cleats to wheels to hubs (0.6, 0.64, 0.72, 0.78), so each shows
    /// beyond the last.
    /// </summary>
    static Shape Track() => Group(
        Box(0.6, 0.86, 2.75, Charcoal, bevel: 0.28).At(0, 0.45, 0),
        Block(0.64, 0.9, 0.12, Gunmetal).Row(7, (0, 0, 0.34)).At(0, 0.45, 0),
        Block(0.64, 0.1, 2.8, Gunmetal).Row(2, (0, 0.24, 0)).At(0, 0.45, 0),
        (Drum(0.26, 0.72, Silver, sides: 10) + Cylinder(0.1, 0.78, Gold, sides: 6)).AlongX().Row(4, (0, 0, 0.62)).At(0, 0.42, 0));

    static Shape Plough() => Group(
        Wedge(2.3, 0.55, 0.45, Steel),
        Wedge(0.24, 0.58, 0.5, Yellow).Row(4, (0.58, 0, 0)).At(0, 0.01, 0.01),
        Spike((0, -0.18, 0.1), (0, -0.18, 0.55), 0.11, Silver).Row(5, (0.5, 0, 0)));

    static Shape Headlight() => Drum(0.17, 0.2, Charcoal, sides: 8).AlongZ() + Ball(0.14, Yellow.Glowing).At(0, 0, 0.08);

    static Shape Exhaust() => Rod((0, 0, 0), (0, 0.5, -0.2), 0.12, Silver) + Ball(0.1, Ink, sides: 6).At(0, 0.47, -0.19);

    static Shape Parcel() => Box(0.75, 0.42, 0.5, Tan) + Block(0.14, 0.44, 0.52, Cream);
}
