/*
 * Builds the buggy from simple solids in one coordinate space, with its nose towards +z. Body and
 * Turret are each put together once, when the class is initialised, from the small part methods
 * below them. Neither holds any wheels: Axle makes those at radius 1, so their real size comes
 * from scaling. Coin also makes up the heap in ZombieTruckModel, so a change to it shows on both
 * vehicles.
 */
using Holdout.Engine.Physics;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The gold run's car: a red buggy with a ram, loot in its boot and a five-barrelled turret for the hero.</summary>
static class BuggyModel
{
    public const int Barrels = 5;
    public const double WheelRadius = 0.55;
    public const double Track = 1.28;
    public const double Wheelbase = 2.4;

    /// <summary>The middle of the row of muzzles.</summary>
    public static readonly Xyz Muzzles = (0, 1.75, 2.15);

    /// <summary>One unit wide.</summary>
    public static readonly Shape Coin = Group(
        Cylinder(0.5, 0.16, Gold.Darker(0.06) with { Glow = 0.5f }, sides: 10),
        Disc(0.34, Yellow with { Glow = 0.6f }, sides: 8).At(0, 0.09, 0).AlongZ().Around(2).Turned(x: 90));

    /// <summary>
    /// Must stay below Coin: static fields are filled in the order they are written, and Loot reads
    /// Coin while this one is being built.
    /// </summary>
    public static readonly Shape Body = Group(
        Box(1.7, 0.3, 3.7, Charcoal).At(0, 0.5, 0),
        Cushion(2, 0.75, 3.8, Red, radius: 0.25).At(0, 0.88, 0),
        Block(0.24, 0.04, 3.3, Cream).Row(2, (0.42, 0, 0)).At(0, 1.25, 0),
        Mudguard().AtCorners(Track, Wheelbase / 2),
        Ram().At(0, 0.5, 2.2),
        Headlight().At(0.68, 1.3, 1.68).Mirrored(),
        Block(0.4, 0.2, 0.1, Coral.Glowing).At(0.62, 0.95, -1.9).Mirrored(),
        Box(2.1, 0.2, 0.3, Silver).At(0, 0.55, -1.98),
        Rod((0.5, 0.5, -1.8), (0.55, 0.6, -2.35), 0.13, Steel).Mirrored(),
        Loot().At(0, 1.2, -1.45));

    /// <summary>
    /// The whole-number division Barrels / 2 gives 2, so x runs -0.48, -0.24, 0, 0.24, 0.48. An
    /// even count would leave the row off centre.
    /// </summary>
    public static readonly Shape Turret = Group(
        Drum(0.85, 0.2, Charcoal, sides: 14).At(0, 1.3, 0),
        Torus(0.72, 0.12, Gold, sides: 14).At(0, 1.44, 0),
        Box(1.3, 0.46, 0.7, Gunmetal).At(0, 1.75, 1.05),
        Box(1.7, 0.7, 0.12, Orange).Turned(x: -16).At(0, 1.85, 1.42),
        Repeat(Barrels, i => Barrel((i - Barrels / 2) * 0.24)),
        Box(1.35, 0.26, 0.14, Gold).At(0, 1.75, 1.85),
        (Drum(0.32, 0.36, Olive).AlongX() + Drum(0.16, 0.42, Gold, sides: 8).AlongX()).At(0.85, 1.7, 0.95).Mirrored());

    /// <summary>Two wheels of radius 1 round the origin, this far to either side.</summary>
    public static Shape Axle(double reach) => Group(
        Drum(0.94, 0.95, Charcoal),
        Block(0.3, 1, 0.14, Gunmetal).At(0, 0, 0.93).Around(8),
        Drum(0.5, 1.02, Gold, sides: 8)).AlongX().At(reach, 0, 0).Mirrored();

    static Shape Mudguard() => Box(0.4, 0.18, 0.9, Red.Darker(0.14)).At(-0.22, 1.24, 0);

    static Shape Headlight() => Drum(0.19, 0.2, Silver, sides: 8).AlongZ() + Ball(0.16, Lamplight).At(0, 0, 0.08);

    /// <summary>
    /// The yellow stripes are slightly taller and deeper than the steel wedge, so their faces do
    /// not coincide with it.
    /// </summary>
    static Shape Ram() => Group(
        Wedge(2.8, 0.6, 0.6, Steel),
        Wedge(0.28, 0.63, 0.65, Yellow).Row(5, (0.58, 0, 0)).At(0, 0.01, 0.01),
        Spike((0, -0.18, 0.1), (0, -0.18, 0.75), 0.13, Silver).Row(6, (0.52, 0, 0)));

    /// <summary>
    /// The back end sits at 0.8 of x, which fans the barrels out. The front end repeats the height
    /// and depth of Muzzles, so change them together.
    /// </summary>
    static Shape Barrel(double x) => Rod((x * 0.8, 1.75, 1.3), (x, 1.75, 2.15), 0.085, Silver);

    /// <summary>
    /// The remainders scatter the coins the same way on each build. Coin 3 lies at x = 0, z = 0.12,
    /// turned by -19 and -6 degrees.
    /// </summary>
    static Shape Loot() => Group(
        Mass(1.5, 0.3, 0.75, Wood),
        Lump(1.3, 0.3, 0.62, Gold).At(0, 0.28, 0),
        Repeat(7, i => Coin.Scaled(0.34).Turned(x: i * 17 % 40 - 30, z: i * 23 % 50 - 25)
            .At(i * 0.17 - 0.51, 0.52, i % 2 * 0.28 - 0.16)));
}
