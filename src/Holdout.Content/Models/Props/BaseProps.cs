/*
 * Makes the scenery of a snowbound camp, one cached prop per property. The first read builds the
 * shape and later reads return the same immutable record, from which Prop.Create makes scene
 * objects. The calls after the shape decide how it behaves: Blocking or BlockingRound adds a
 * footing, Tall lets it fade while it hides the hero, and Massive does that, stops shots and lays
 * a foundation. Massive needs exactly one footing already in place, because it takes the
 * foundation's size from it and throws otherwise.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>An army outpost under snow.</summary>
public static class BaseProps
{
    static readonly Paint Drab = 0x62806E;
    static readonly Paint Snow = 0xE8F0FF;
    static readonly Paint Granite = 0x7480A6;

    /// <summary>
    /// The barrel lies along z with its axis near the ground, so only an arch shows. Its end is at
    /// z = 3, hence the door at 3.02. The chimney tops out at 2.2 + 1.6 = 3.8 and the steam starts
    /// just above, so move the two together.
    /// </summary>
    public static Prop Hut => field ??= new Prop(Group(
        Cylinder(2.5, 6, Drab, 14).AlongZ().At(0, 0.3, 0),
        Cylinder(2.58, 0.2, Drab.Darker(0.2), 14).AlongZ().Row(4, (0, 0, 1.9)).At(0, 0.3, 0),
        Lump(3.6, 0.85, 6.4, Snow).At(0, 2.25, 0),
        Door(1.1, 1.9, Silver, Red).At(0, 0, 3.02),
        Window(0.7, 0.6, Silver, Lamplight).At(1.45, 1.3, 3.02).Mirrored(),
        Pillar(0.18, 1.6, Charcoal).At(1.2, 2.2, -1.5))).Blocking(5, 6.1).Massive()
        .Emitting((1.2, 3.9, -1.5), Ambience.Steam).WithPool(Gold.Color.WithAlpha(0.22f), 2.8, z: 4);

    /// <summary>
    /// The porch reaches z = 2.3 + 0.5 = 2.8, and its doors and stripes lie on that face. The
    /// footing is shifted by 0.2 to run from -2.5 to 2.9, which takes in both the back wall and the
    /// porch.
    /// </summary>
    public static Prop Bunker => field ??= new Prop(Group(
        Mass(9, 3.2, 5, Steel).Tapered(0.9),
        Box(8.5, 0.5, 4.9, Snow, 0.22).At(0, 3.3, 0),
        Mass(4, 2.8, 1, Gunmetal).At(0, 0, 2.3),
        Patch(1.5, 1.9, Silver).Row(2, (1.58, 0, 0)).At(0, 1, 2.8 + Proud),
        Stripes(3.6, 0.4, 6, Gold, Charcoal).At(0, 2.3, 2.8 + Proud),
        Block(1.4, 0.4, 0.3, Lamplight).At(3.1, 1.9, 2.28).Mirrored(),
        Spike((3.4, 3.1, 2.4), (3.4, 2.4, 2.4), 0.12, Ice, 4).Row(3, (0.4, 0, 0)).Mirrored(),
        Pillar(1.2, 0.7, Gunmetal, 10).At(-2.3, 3.4, 0),
        Ball(1.45, White, 10).Faceted().At(-2.3, 4.9, 0),
        Signboard("ZONE 9", 2.8, 0.8, Red, White).Turned(x: -20).At(1.6, 4, 1.7))).Blocking(9, 5.4, z: 0.2).Massive();

    /// <summary>
    /// The dish is three lathes whose profiles join end to end: the back out to radius 2, the rim
    /// in to 1.8, then the face to the centre. It is tilted about its own origin before it is
    /// lifted onto the mast.
    /// </summary>
    public static Prop Radar => field ??= new Prop(Group(
        Pillar(1.5, 0.8, Steel, 8).Faceted(),
        Lathe(6, Gunmetal, (0.8, 0.8), (0.4, 2.8)),
        Group(
            Lathe(14, Silver, (0, -0.1), (1.1, 0.1), (2, 0.75)),
            Lathe(14, Red, (2, 0.75), (1.8, 0.68)),
            Lathe(14, White, (1.8, 0.68), (1, 0.2), (0, 0.05)),
            Bar((1.3, 0.4, 0), (0, 1.7, 0), 0.06, Gunmetal).Around(3),
            Ball(0.2, Red, 6).At(0, 1.7, 0)).Turned(x: 48).At(0, 3, 0.1))).BlockingRound(1.5).Tall();

    public static Prop Watchtower => field ??= new Prop(Group(
        Trestle(1.2, 0.95, 3, Leather),
        Mass(2.5, 0.95, 2.5, Drab).At(0, 3, 0),
        Plank(0.14, 1, 0.14, Leather).AtCorners(1.1, 1.1).At(0, 3.9, 0),
        Cone(2.2, 0.9, Snow, 4).Faceted().At(0, 5.3, 0),
        Dot(0.3, Lamplight).At(0.6, 3.6, 1.25 + Proud))).Blocking(2.6, 2.6).Tall();

    /// <summary>
    /// The footing runs from z = -3.5 to 1.9, so the tail fin beyond it blocks nobody. Each gold
    /// tip starts at 2.55, where its blade ends.
    /// </summary>
    public static Prop Helicopter => field ??= new Prop(Group(
        Egg(2.2, 2, 4, Red, 10).At(0, 1.4, 0),
        Egg(1.8, 1.4, 2, Glass, 10).At(0, 1.62, 0.98),
        Limb((0, 1.6, -1.4), (0, 1.9, -4.2), 0.45, 0.16, White),
        Slab(0.12, Red, (-3.7, 1.8), (-4.5, 1.6), (-4.7, 2.9), (-4.3, 2.9)),
        Block(1.5, 0.08, 0.45, Red).At(0, 1.9, -3.6),
        Pillar(0.3, 0.5, Gunmetal).At(0, 2.25, -0.2),
        (Block(0.3, 0.06, 2.5, Charcoal).At(0, 0, 1.3) + Block(0.3, 0.06, 0.4, Gold).At(0, 0, 2.75)).Around(4).Turned(y: 35)
            .At(0, 2.78, -0.2),
        (Rod((1, 0.15, -1.2), (1, 0.15, 1.4), 0.08, Charcoal, 4)
            + Bar((1, 0.15, 0), (0.6, 0.9, 0), 0.1, Charcoal).Row(2, (0, 0, 1.4)))
            .Mirrored())).Blocking(2.2, 5.4, z: -0.8);

    public static Prop FuelTank => field ??= new Prop(Group(
        Plank(1.8, 0.6, 0.4, Gunmetal).Row(2, (0, 0, 2)),
        Limb((0, 1.3, -1.2), (0, 1.3, 1.2), 1, 1, Gold, 10),
        Cylinder(1.03, 0.2, Charcoal).AlongZ().Row(2, (0, 0, 1.8)).At(0, 1.3, 0),
        Lump(1.3, 0.42, 3, Snow).At(0, 2.05, 0))).Blocking(2, 4.2);

    /// <summary>
    /// The badge is made lying flat, then tilted to the roof: from (1.4, 1.2) to (0, 2.2) the slope
    /// is atan(1 / 1.4), about 35.5 degrees. Its place is the middle of that slope, (0.7, 1.7),
    /// pushed out slightly. Changing the outline means working out both again.
    /// </summary>
    public static Prop Tent => field ??= new Prop(Group(
        Extrude(3.2, 0xD9CFAE, (-1.6, 0), (1.6, 0), (1.4, 1.2), (0, 2.2), (-1.4, 1.2)),
        Decal(Charcoal, (-0.6, 0), (0.6, 0), (0, 1.7)).At(0, 0, 1.6 + Proud),
        Marks.Layered(Disc(0.62, White, 10), (Tile(0.9, 0.28, Teal) + Tile(0.28, 0.9, Teal)).At(0, Proud, 0))
            .Turned(z: -35.5).At(0.72, 1.72, 0).Mirrored())).Blocking();

    public static Prop Supplies => field ??= new Prop(Group(
        Locker().Row(2, (0, 0, 0.85)),
        Locker().Turned(y: 15).At(0, 0.6, -0.1),
        Lump(1.3, 0.22, 0.7, Snow).Turned(y: 15).At(0, 1.2, -0.1))).Blocking(1.7, 1.7);

    /// <summary>
    /// Three bars cross at one point 0.6 up. Half a bar reaches down by cos 52 * 1, about 0.62, so
    /// the lower ends dig into the ground.
    /// </summary>
    public static Prop TankTrap => field ??=
        new Prop(Block(0.2, 2, 0.2, Gunmetal).Turned(x: 52).At(0, 0.6, 0).Around(3)).BlockingRound(0.6);

    public static Prop Snowman => field ??= new Prop(Group(
        Ball(0.65, White).At(0, 0.5, 0),
        Ball(0.45, White).At(0, 1.35, 0),
        Torus(0.36, 0.1, Red, 8).At(0, 1.05, 0),
        Dome(0.45, Drab).Turned(x: -25).At(0, 1.5, -0.06),
        Spike((0, 1.35, 0.35), (0, 1.38, 0.85), 0.09, Orange),
        Ball(0.06, Ink, 4).At(0.16, 1.52, 0.38).Mirrored(),
        Spike((0.5, 0.8, 0), (1.25, 1.3, 0.1), 0.06, Leather, 3).Mirrored())).BlockingRound(0.65);

    /// <summary>
    /// Spike 0 stands almost upright in the middle. The others shrink by 0.13 each, lean outwards
    /// and go round in steps of 95 degrees, so the last, at 380, comes 20 degrees past the front.
    /// </summary>
    public static Prop IceSpikes => field ??= new Prop(Repeat(5, i =>
        Lathe(5, Cyan.Lighter(0.15 + i % 3 * 0.2), (0.3, -0.2), (0.42, 1.3), (0, 2.1)).Faceted()
            .Scaled(1 - i * 0.13).Turned(x: i == 0 ? 5 : 28).At(0, 0, i == 0 ? 0 : 0.35).Turned(y: i * 95))).BlockingRound(0.8);

    public static Prop SnowyRock => field ??= new Prop(Group(
        Lump(2.2, 1.3, 2, Granite), Lump(1.8, 0.6, 1.65, Snow).At(0, 0.85, 0), Lump(1, 0.6, 1, Granite, 2).At(1, 0, 0.6)))
            .BlockingRound(1.15);

    /// <summary>
    /// Fades like a building but has no footing, so it doesn't stop anyone. Massive would throw
    /// here.
    /// </summary>
    public static Prop Crag => field ??= new Prop(Group(
        Lathe(7, Granite, (3.2, -0.3), (2.5, 2), (1.9, 3)), Lathe(7, Snow, (1.9, 3), (1.2, 4.3), (0, 5))).Rough(0.3)).Tall();

    public static Prop Drift => field ??=
        new(Dome(1, 0xD3E0F7, 8).Scaled(1, 0.36, 0.7) + Dome(0.6, 0xD3E0F7, 8).Scaled(1, 0.4, 0.8).At(0.8, 0, 0.3));

    public static Prop MarkerFlag => field ??=
        new(Pillar(0.04, 1.5, Charcoal, 4) + Extrude(0.04, Red, (0, 1), (0.7, 1.25), (0, 1.5)));

    /// <summary>
    /// The bands are 0.02 taller and 0.04 deeper than the chest, which keeps their faces from
    /// coinciding with it.
    /// </summary>
    static Shape Locker() => Mass(1.6, 0.6, 0.8, Drab) + Plank(0.12, 0.62, 0.84, Gold).Row(2, (1, 0, 0));
}
