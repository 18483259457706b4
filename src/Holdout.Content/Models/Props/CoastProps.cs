/*
 * Makes seaside scenery, one cached prop per property, with shared factories for the parasols and
 * huts that differ only in colour. None of these props is given a footing or made to fade, so they
 * are walked through and suit places where that doesn't matter. What floats takes y = 0 as the
 * water line and lays its foam slightly above it. Starfish is the exception: it returns a bare
 * shape in the caller's paint and builds it anew on each call.
 */
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What stands and floats along the coast road.</summary>
public static class CoastProps
{
    static readonly Paint Foam = new(Color.Hex(0xEAFFF6), Glow: 0.5f);

    /// <summary>
    /// The crown is modelled round its own origin and moved to (0.75, 3.7, 0), the last point of
    /// the trunk. Change one and the other must follow.
    /// </summary>
    public static Prop Palm => field ??= new(Group(
        Tube(0.28, 0.15, Tan.Darker(0.15), (0, -0.1, 0), (0.1, 1.3, 0), (0.35, 2.6, 0), (0.75, 3.7, 0)).Faceted(),
        Group(
            Frond(0x2F9E55).Around(6),
            Frond(0x62C24E).Scaled(0.72).Turned(x: -24).Around(5).At(0, 0.1, 0),
            Ball(0.17, Leather, 5).At(0.24, -0.15, 0).Around(3)).At(0.75, 3.7, 0)));

    public static Prop CoralParasol => field ??= Parasol(Coral, Sky);

    public static Prop TealParasol => field ??= Parasol(Teal, Pink);

    public static Prop Surfboards => field ??= new(Group(
        Surfboard(Pink).Turned(z: 8).At(-0.6, 0, 0),
        Surfboard(Yellow).At(0, 0.1, 0.1),
        Surfboard(Sky).Turned(z: -10).At(0.6, 0, 0)));

    public static Prop Sandcastle => field ??= new(Group(
        Mass(0.8, 0.35, 0.8, Sand),
        (Pillar(0.18, 0.5, Sand) + Cone(0.22, 0.25, Tan, 6).At(0, 0.62, 0)).AtCorners(0.42, 0.42),
        Pillar(0.22, 0.85, Sand),
        Slab(0.03, Red, (0, 0.85), (0.4, 1), (0, 1.2)).Turned(y: 90),
        (Ball(0.26, White) + Cylinder(0.27, 0.16, Blue, 8)).Turned(z: 40).At(1.1, 0.26, 0.4)));

    /// <summary>
    /// The parts are stacked by height: legs to 1.4, cabin from 1.5 to 2.6, and a roof centred at
    /// 2.9 whose lower edge is at 2.6.
    /// </summary>
    public static Prop LifeguardTower => field ??= new(Group(
        Trestle(0.8, 0.6, 1.4, White),
        Mass(2, 0.14, 2, Wood).At(0, 1.4, 0),
        Plank(1.3, 1.1, 1.3, Red).At(0, 1.5, 0),
        Window(0.8, 0.45, White, Glass).At(0, 2.15, 0.66),
        Cone(1.3, 0.6, White, 4).Faceted().Turned(y: 45).At(0, 2.9, 0),
        Torus(0.28, 0.1, Orange, 8).AlongZ().At(0.5, 1.2, 1.05)));

    public static Prop PinkHut => field ??= Hut(Pink, Coral);

    public static Prop BlueHut => field ??= Hut(Sky, Blue);

    public static Prop YellowHut => field ??= Hut(Yellow, Teal);

    /// <summary>
    /// Each band's top radius is the next one's bottom radius, 1.05 after the first, so the tower
    /// tapers without steps and ends at 0.7 + 4 * 1.1 = 5.1. The halo is level with the middle of
    /// the lamp, which spans 5.2 to 6, and sits in front of its 0.55 radius so that the lamp
    /// doesn't swallow it.
    /// </summary>
    public static Prop Lighthouse => field ??= new Prop(Group(
        Lump(4, 1, 3.8, Concrete) + Lump(1.8, 0.6, 1.6, Steel, 2).At(1.7, 0, 1),
        Repeat(4, i => Lathe(10, i % 2 == 0 ? White : Red, (1.15 - i * 0.1, 0), (1.05 - i * 0.1, 1.1)).At(0, 0.7 + i * 1.1, 0)),
        Drum(1.1, 0.2, Charcoal, 10).At(0, 5.15, 0),
        Pillar(0.55, 0.8, Lamplight, 8).At(0, 5.2, 0),
        Cone(0.85, 0.7, Red, 8).At(0, 6.35, 0))).WithHalo(Gold.Color.WithAlpha(0.6f), 3.5, (0, 5.6, 0.8));

    /// <summary>
    /// Hull and sails are built facing +z, and the closing turn swings the whole boat, foam
    /// included.
    /// </summary>
    public static Prop Sailboat => field ??= new(Group(
        Marks.Blot(1, Foam).Scaled(0.8, 1, 1.7).At(0, 0.06, 0),
        Mass(1.3, 0.5, 3, White).Pointed(0.15, 1),
        Plank(1, 0.04, 2.5, Wood).Pointed(0.12, 1).At(0, 0.5, -0.1),
        Pillar(0.05, 3.4, Leather, 4),
        Slab(0.04, Cream, (-0.08, 0.9), (-0.08, 3.3), (-1.6, 0.9)).Turned(y: 25),
        Slab(0.04, Coral, (0.08, 0.8), (1.3, 0.7), (0.08, 2.9))).Turned(y: 60));

    public static Prop Buoy => field ??= new(Group(
        Marks.Ring(0.55, 0.12, Foam, 10).At(0, 0.06, 0),
        Lathe(7, Red, (0.4, 0), (0.36, 0.25), (0.2, 0.3), (0.08, 0.95)),
        Lathe(7, White, (0.18, 0.5), (0.14, 0.7)),
        Ball(0.13, Lamplight, 5).At(0, 1, 0)));

    public static Prop Reef => field ??= new(Group(
        Marks.Blot(1.15, Foam, 2).At(0.2, 0.06, 0),
        Lump(1.5, 0.9, 1.3, 0x8D7F98),
        Lump(0.8, 0.5, 0.8, 0xA898A8, 2).At(0.8, 0, 0.3)));

    /// <summary>One side of a bridge's span, nine units along x.</summary>
    public static Prop BridgeSpan => field ??= new(Group(
        Plank(9, 0.3, 0.5, Concrete.Lighter(0.4)),
        Repeat(6, i => Rod((i * 1.5 - 4.5, ArchHeight(i), 0), (i * 1.5 - 3, ArchHeight(i + 1), 0), 0.17, Red, 4)),
        Repeat(5, i => Plank(0.1, ArchHeight(i + 1), 0.1, Cream).At(i * 1.5 - 3, 0, 0)),
        (Mass(0.8, 1.1, 0.8, Cream) + Ball(0.26, Lamplight, 6).At(0, 1.35, 0)).At(4.5, 0, 0)));

    public static Shape Starfish(Paint paint) => Decal(paint, Star(5, 0.26, 0.1)).FaceUp().At(0, 0.05, 0);

    /// <summary>
    /// Gives 0.3 at joints 0 and 6, level with the deck's top, and 2.3 at joint 3. The divisor has
    /// to be a double, or joints 1 to 5 would all come out as 0.3.
    /// </summary>
    static double ArchHeight(int joint) => 0.3 + 2 * double.SinPi(joint / 6.0);

    /// <summary>
    /// The inner half rises from the trunk and the outer half droops. They meet at about z = 0.94,
    /// y = 0.31, so a change to either tilt, length or offset opens a gap.
    /// </summary>
    static Shape Frond(Paint green) => Group(
        Roof(0.75, 0.14, 1, green).Pointed(0.25, 1).Turned(y: 180).Turned(x: -18).At(0, 0.16, 0.47),
        Roof(0.75, 0.14, 1.2, green.Lighter(0.08)).Pointed(0.05, 0.3).Turned(x: 26).At(0, 0.05, 1.47));

    static Prop Parasol(Paint cloth, Paint towel)
    {
        // A tilted panel reaches 1.22 * sin 70 = 1.15 outwards and is 0.48 wide on each side,
        // which covers just over 45 degrees. Eight of them in alternating colours therefore close
        // the circle.
        Shape Panel(Paint paint) => Decal(paint, (0, 0), (-0.48, -1.22), (0.48, -1.22)).Turned(x: -70);
        return new(Group(
            (Pillar(0.04, 1.9, Cream, 4) + (Panel(cloth) + Panel(Cream).Turned(y: 45)).Around(4).At(0, 1.9, 0)).Turned(z: 8),
            Marks.Layered(Tile(0.8, 1.6, towel), Tile(0.8, 0.16, Cream).Row(2, (0, 0, 1.1))).At(0.5, 0.05, 0.7)));
    }

    /// <summary>
    /// Raised before it is tilted, so it leans about the ground line. The tail ends 0.25 below
    /// ground, as if stuck in the sand.
    /// </summary>
    static Shape Surfboard(Paint paint) =>
        (Egg(0.55, 2.1, 0.12, paint) + Egg(0.12, 2.05, 0.16, Cream, 4)).At(0, 0.8, 0).Turned(x: -10);

    /// <summary>
    /// The cream battens are 0.04 deeper than the walls and so show at front and back; the door at
    /// 1.08 clears their face at 1.07.
    /// </summary>
    static Prop Hut(Paint walls, Paint roof) => new(Group(
        Plank(2.1, 1.8, 2.1, walls),
        Block(0.2, 1.8, 2.14, Cream).Row(4, (0.52, 0, 0)).At(0, 0.9, 0),
        Door(0.7, 1.3, White, roof).At(0, 0, 1.08),
        PitchedRoof(2.1, 0.8, 1.8, roof, Cream).At(0, 1.8, 0)));
}
