/*
 * Builds each buff's toy as a shape and keeps no state between calls. To look alike from both
 * sides, parts go right through the middle or are doubled by BothSides. Cartridge serves both
 * bullet toys, and ToyTank borrows the parts of TankModel, so changes to either show up in the
 * toys too.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The buffs as toys, alike from the front and from behind, about 1.2 across, after their icons.</summary>
static class PickupModels
{
    public static Shape Sword() => Group(
        Lathe(4, Silver.Lighter(0.4), (0.2, -0.2), (0.23, 0.55), (0, 0.86)).Scaled(1, 1, 0.4).Faceted(),
        Box(0.72, 0.15, 0.2, Gold).At(0, -0.24, 0),
        Ball(0.11, Gold).At(0.36, -0.22, 0).Mirrored(),
        Egg(0.18, 0.18, 0.3, Red.Glowing).At(0, -0.24, 0),
        Cylinder(0.08, 0.36, Wine).At(0, -0.48, 0),
        Ball(0.13, Gold).At(0, -0.7, 0)).Turned(z: -40);

    /// <summary>
    /// The cross is 0.54 deep and the case 0.46, so it stands out by 0.04 on both faces.
    /// </summary>
    public static Shape FirstAidKit() => Group(
        Box(1.15, 0.85, 0.46, Red),
        Box(1.19, 0.89, 0.1, Wine),
        Tube(0.06, 0.06, Silver, (-0.25, 0.4, 0), (-0.2, 0.6, 0), (0.2, 0.6, 0), (0.25, 0.4, 0)),
        Box(0.6, 0.2, 0.54, White, bevel: 0.02),
        Box(0.2, 0.6, 0.54, White, bevel: 0.02)).At(0, -0.06, 0);

    public static Shape Boot()
    {
        var wing = Extrude(0.07, White, (0.05, 0), (-0.2, -0.12), (-0.46, -0.04), (-0.34, 0.05), (-0.62, 0.17), (-0.44, 0.22),
            (-0.7, 0.46), (-0.15, 0.3));
        // The wing is doubled front and back, and both copies point towards the heel; a sideways
        // mirror would send one to the toe.
        return Group(
            Box(0.5, 0.8, 0.44, Red).At(-0.1, 0.05, 0),
            Cushion(0.95, 0.42, 0.48, Red, 0.18).At(0.12, -0.26, 0),
            Egg(0.4, 0.36, 0.5, Cream).At(0.45, -0.29, 0),
            Box(1.04, 0.15, 0.54, Cream).At(0.13, -0.47, 0),
            Box(0.6, 0.16, 0.52, Gold).At(-0.1, 0.46, 0),
            Box(0.2, 0.05, 0.48, Cream).Row(2, (0, 0.15, 0)).At(0.09, 0.12, 0),
            BothSides(wing.At(-0.08, 0.02, 0.28)));
    }

    /// <summary>
    /// The turn comes last, so bullet and streaks tilt as one. Before it they run from -0.85 to 0.2
    /// + 1.15 * 0.56 = 0.844, which keeps the toy centred.
    /// </summary>
    public static Shape SpeedingBullet() => Group(
        Cartridge().Scaled(1.15).At(0, 0.2, 0),
        Limb((0, -0.5, 0), (0, -0.85, 0), 0.07, 0.03, White.Glowing),
        Limb((0.2, -0.46, 0), (0.24, -0.7, 0), 0.06, 0.03, White.Glowing).Mirrored()).Turned(z: -45);

    public static Shape Bullets() => Group(
        Cartridge().At(0, 0.08, 0),
        Cartridge().Scaled(0.85).Turned(z: -20).At(0.44, -0.06, 0).Mirrored());

    /// <summary>
    /// The barrel is laid along x by itself; the other parts are already placed to fit it lying
    /// down, and the whole is tilted at the end.
    /// </summary>
    public static Shape Scope() => Group(
        Lathe(12, Charcoal, (0, -0.68), (0.24, -0.68), (0.24, -0.42), (0.15, -0.32), (0.15, 0.26), (0.27, 0.42),
            (0.27, 0.66), (0, 0.66)).AlongX(),
        Drum(0.29, 0.09, Gold).AlongX().At(0.6, 0, 0).Mirrored(),
        Egg(0.3, 0.46, 0.46, Cyan.Glowing, sides: 10).At(0.66, 0, 0).Mirrored(),
        Box(0.34, 0.38, 0.38, Steel),
        Drum(0.13, 0.2, Red, sides: 8).At(0, 0.28, 0),
        Drum(0.11, 0.54, Red, sides: 8).AlongZ(),
        Box(0.1, 0.26, 0.16, Silver).At(0.24, -0.24, 0).Mirrored(),
        Box(0.8, 0.1, 0.24, Silver).At(0, -0.38, 0)).Turned(z: 20);

    public static Shape LuckyStar()
    {
        var point = Lathe(4, Gold with { Glow = 0.35f }, (0.3, 0.05), (0.29, 0.3), (0, 0.75)).Scaled(1, 1, 0.62).Faceted();
        // The five points, 72 degrees apart, meet inside the egg, which hides their joints. The
        // small star is 0.54 deep against the egg's 0.5, so it shows on both sides.
        return Group(
            Repeat(5, i => point.Turned(z: 72 * i)),
            Egg(0.74, 0.74, 0.5, Yellow with { Glow = 0.35f }, sides: 10),
            Extrude(0.54, Cream.Glowing, Star(5, 0.22, 0.1)));
    }

    public static Shape Coins()
    {
        var coin = Group(
            Drum(0.42, 0.14, Gold, sides: 14).AlongZ(),
            BothSides(Dot(0.32, Orange, sides: 14).At(0, 0, 0.075)),
            Extrude(0.2, Yellow.Glowing, Star(5, 0.25, 0.12)));
        // Stretched by 1.5, the middle coin has its face at 0.105, in front of the side coins'
        // stars at 0.085, so they don't cut through it.
        return Group(
            coin.Scaled(0.85).At(0.34, -0.24, 0).Mirrored(),
            coin.Scaled(1.05, 1.05, 1.5).At(0, 0.22, 0));
    }

    /// <summary>
    /// The smaller a disc, the thicker it is, so the rings show on both faces. The parts are set
    /// about the upright axis and turned to face z at the end.
    /// </summary>
    public static Shape Target() => Group(
        Drum(0.56, 0.16, Red, sides: 16),
        Drum(0.4, 0.21, White, sides: 16),
        Drum(0.22, 0.27, Red),
        Box(0.12, 0.28, 0.38, Charcoal).At(0, 0, 0.54).Around(4)).AlongZ();

    public static Shape Blast() => Group(
        Extrude(0.14, Red, Star(9, 0.74, 0.44)),
        Extrude(0.26, Orange with { Glow = 0.5f }, Star(9, 0.54, 0.32)),
        Extrude(0.38, Yellow.Glowing, Star(9, 0.34, 0.2)));

    /// <summary>
    /// The shift comes before the scale, so it is in the tank's own units: 1 down becomes 0.4 in
    /// the toy.
    /// </summary>
    public static Shape ToyTank() => (TankModel.Hull + TankModel.Turret).At(0, -1, -0.2).Scaled(0.4).Turned(y: 90).Turned(x: -12);

    static Shape Cartridge() => Group(
        Lathe(10, Gold, (0, -0.44), (0.19, -0.44), (0.19, 0.08), (0.16, 0.16)),
        Drum(0.22, 0.09, Orange, sides: 10).At(0, -0.44, 0),
        Lathe(10, Coral.Darker(0.1), (0.165, 0.14), (0.15, 0.32), (0.08, 0.48), (0, 0.56)));

    /// <summary>
    /// Reflects in z and leaves x alone, so an outline points the same way on both sides.
    /// </summary>
    static Shape BothSides(Shape front) => front + front.Scaled(1, 1, -1);
}
