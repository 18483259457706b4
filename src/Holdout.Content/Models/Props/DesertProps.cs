/*
 * Builds desert scenery by joining primitive shapes into one Shape, wrapping it in a Prop and
 * chaining on blocking, size or effect settings. Each property makes its Prop on first read and
 * returns that same instance afterwards, so callers share it. The private methods return a fresh
 * Shape for parts that recur. The ground is y 0 and fronts face +z; transforms apply in the order
 * they are chained, so swapping a Turned and an At moves the part.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What grows, lies and rusts in the desert.</summary>
public static class DesertProps
{
    static readonly Paint Cactus = 0x3E9A62;
    static readonly Paint Sandstone = 0xC9764F;

    /// <summary>
    /// The crown ball at y 3.06 sits on the trunk's rounded end, 2.7 plus radius 0.34. The blocking
    /// radius of 0.45 is just over the 0.38 trunk, so the arms, reaching x 0.9, overhang it.
    /// </summary>
    public static Prop Saguaro => field ??= new Prop(Group(
        Limb((0, 0, 0), (0, 2.7, 0), 0.38, 0.34, Cactus, 7),
        Arm(1.1, 2.2),
        Arm(1.6, 2.5).Scaled(0.9).Turned(y: 170),
        Ball(0.14, Pink, 5).At(0.05, 3.06, 0)).Faceted()).BlockingRound(0.45);

    public static Prop PricklyPear => field ??= new(Group(
        Pad().At(0, 0.3, 0),
        Pad().Scaled(0.8).Turned(y: 30, z: 40).At(-0.38, 0.7, 0),
        Pad().Scaled(0.75).Turned(y: -25, z: -35).At(0.36, 0.75, 0.05),
        Ball(0.1, Pink, 4).Row(2, (1.1, 0.05, 0)).At(0, 1.03, 0)));

    public static Prop BarrelCactus => field ??= new(Group(
        Lump(0.75, 0.6, 0.75, Cactus.Lighter(0.12)),
        Lump(0.45, 0.38, 0.45, Cactus).At(0.55, 0, 0.2),
        Decal(Yellow, Star(5, 0.18, 0.09)).FaceUp().At(0, 0.67, 0)));

    public static Prop Agave => field ??=
        new(Litter.Tuft(0x6FA58C).Scaled(2.2, 1.2, 2.2) + Litter.Tuft(0x86B89C).Turned(y: 36).Scaled(1.4));

    public static Prop Sagebrush => field ??= new(Group(
        Lump(1, 0.6, 0.9, 0xA3A25E), Lump(0.7, 0.45, 0.7, 0xB8B26C, 2).At(0.55, 0, 0.25),
        Lump(0.5, 0.35, 0.5, 0x8F9658, 3).At(-0.5, 0, 0.3)));

    public static Prop Boulders => field ??= new Prop(Group(
        Lump(2.3, 1.6, 2, Sandstone),
        Lump(1.3, 0.9, 1.2, Sandstone.Lighter(0.14), 2).At(0.9, 0, 0.6),
        Lump(0.7, 0.45, 0.7, Sandstone.Darker(0.08), 3).At(-1, 0, 0.8))).BlockingRound(1.3, x: 0.15, z: 0.1);

    public static Prop Butte => field ??= new Prop(Strata(2.3, 1)).BlockingRound(2.2).Massive();

    public static Prop Mesa => field ??= new Prop(Strata(3.6, 2) + Strata(2.2, 3).Scaled(1, 0.55, 1).At(2.8, 0, 1.6)).Tall();

    public static Prop CattleSkull => field ??= new(Group(
        Mass(0.55, 0.36, 0.85, Ivory).Pointed(0.55, 0.7),
        Tube(0.1, 0.01, Cream, (0.2, 0.25, -0.3), (0.6, 0.3, -0.35), (0.78, 0.55, -0.1)).Mirrored(),
        Disc(0.09, Umber, 5).At(0.12, 0.35, -0.08).Mirrored()));

    /// <summary>
    /// Ribs are scaled before they are moved, so their spacing stays 0.7 while their size swells
    /// towards the middle: 0.7, 0.82, 0.94, 0.94 and 0.82 for i from 0 to 4. Reading CattleSkull
    /// builds that prop if it does not exist yet, and any change to the skull shows here too.
    /// </summary>
    public static Prop Fossil => field ??= new Prop(Group(
        Repeat(5, i => Tube(0.15, 0.05, Ivory, (0.9, 0, 0), (1.15, 0.7, 0), (0.85, 1.4, 0), (0.25, 1.7, 0)).Mirrored()
            .Scaled(1 - Math.Abs(i - 2.5) * 0.12).At(0, 0, i * 0.7 - 1.6)),
        Block(0.36, 0.3, 0.34, Ivory).Row(9, (0, 0, 0.48)).At(0, 0.1, -0.5),
        CattleSkull.Shape.Scaled(2).At(0, 0, 2.3))).Blocking(2.1, 4.8, z: 0.5);

    /// <summary>
    /// One section of a run: the rails are 4 long and the only post stands at x 1.9, near the right
    /// end, so a neighbour placed 4 to the left supplies the post there.
    /// </summary>
    public static Prop RanchFence => field ??= new Prop(Group(
        Plank(0.24, 1.3, 0.24, Leather).Turned(z: 3).At(1.9, 0, 0),
        Block(4, 0.18, 0.14, Wood).Turned(z: 1.5).At(0, 1, 0.1),
        Block(4, 0.18, 0.14, Wood.Lighter(0.12)).Turned(z: -2).At(0, 0.5, 0.1))).Blocking();

    /// <summary>
    /// Each stone is moved out to 0.62 before Around copies it about the centre; the other way
    /// round, the eight copies would not form a ring.
    /// </summary>
    public static Prop Campfire => field ??= new Prop(Group(
        Lump(0.4, 0.3, 0.4, Concrete).At(0.62, 0, 0).Around(8),
        Rod((-0.4, 0.1, 0), (0.2, 0.4, 0), 0.1, Umber, 4).Around(3))).BlockingRound(0.7).Emitting((0, 0.3, 0), Ambience.Fire);

    public static Prop RouteSign => field ??= new Prop(Group(
        Plank(0.12, 2, 0.12, Steel).Row(2, (1.5, 0, 0)),
        Signboard("ZING 99", 2.3, 0.95, Pine, Cream).Turned(x: -15).At(0, 2, 0.14))).Blocking(1.7, 0.3);

    public static Prop Pumps => field ??= new Prop(Group(
        Mass(4, 0.25, 1.3, Concrete.Lighter(0.3)),
        Pump(Red).At(-0.9, 0.25, 0),
        Pump(Teal).At(0.9, 0.25, 0))).Blocking();

    public static Prop GasSign => field ??= new Prop(Group(
        Pillar(0.15, 3.6, Silver),
        Group(
            Signboard("GAS", 2.2, 1.2, Red, Cream),
            Extrude(0.14, Gold, Star(5, 0.6, 0.27)).At(0, 1.1, 0)).Turned(x: -12).At(0, 3.7, 0.2))).BlockingRound(0.25).Tall();

    /// <summary>
    /// The body's front face is at z 2.25, half of 4.5. The red band reaches 2.28, the windows sit
    /// at 2.26 and the door at 2.28, so they show in front of the wall; a change of depth must move
    /// them too.
    /// </summary>
    public static Prop GasStation => field ??= new Prop(Group(
        Mass(7, 3, 4.5, Cream),
        Plank(7.06, 0.7, 4.56, Red),
        FlatRoof(7, 4.5, Red, 0xCDBFA8).At(0, 2.97, 0),
        AirConditioner().At(2, 3, -0.7),
        Door(1.1, 2, Silver, Glass).At(0, 0, 2.28),
        Window(1.7, 1.1, Silver, Glass).Row(2, (4.2, 0, 0)).At(0, 1.5, 2.26),
        Stripes(6.8, 1, 8, White, Red).Turned(x: -60).At(0, 2.55, 2.7),
        Signboard("LAST STOP", 4.6, 0.95, Teal, Cream).Turned(x: -20).At(0, 3.8, 1.9))).Blocking(7, 4.6).Massive();

    public static Prop Diner => field ??= new Prop(Group(
        Cushion(8, 3.2, 4.2, Silver, 0.6).At(0, 1.3, 0),
        Block(7, 0.5, 4.26, Teal).At(0, 0.65, 0),
        Window(0.95, 0.9, White, Glass).Row(2, (1.3, 0, 0)).At(2.1, 1.6, 2.1).Mirrored(),
        Door(1.1, 2, White, Coral).At(0, 0, 2.14),
        Mass(6.6, 0.2, 3, Teal).At(0, 2.85, 0),
        AirConditioner().At(-2.3, 3, -0.6),
        Signboard("DINER", 3.6, 1.1, Coral, Cream).Turned(x: -20).At(0, 3.6, 1.1),
        Torus(0.7, 0.36, Pink).Turned(x: 60).At(2.7, 3.9, 0))).Blocking(8, 4.3).Massive();

    public static Prop WaterTower => field ??= new Prop(Group(
        Trestle(1.3, 1, 3.2, Leather),
        Pillar(1.55, 2, Wood, 12).At(0, 3.2, 0),
        Cylinder(1.59, 0.12, Gunmetal, 12).Row(2, (0, 1.1, 0)).At(0, 4.2, 0),
        Cone(1.85, 1, Rust, 12).Faceted().At(0, 5.7, 0))).Blocking(2.8, 2.8).Tall();

    /// <summary>
    /// The wheel is laid out flat first: one blade is pitched, pushed out to 0.85 and copied ten
    /// times about y. Only then is the whole wheel tipped by 75 degrees and lifted to the hub at
    /// 5.1.
    /// </summary>
    public static Prop Windpump => field ??= new Prop(Group(
        Trestle(0.9, 0.15, 5, Steel),
        Block(0.42, 0.05, 1.05, Cream).Pointed(1.7, 1).Turned(z: 20).At(0, 0, 0.85).Around(10).Turned(x: 75).At(0, 5.1, 0.45),
        Ball(0.28, Red, 6).At(0, 5.1, 0.5),
        Slab(0.06, Red, (0, 0), (-1.9, 0.5), (-1.9, -0.4)).At(0, 5.1, 0))).Blocking(2, 2).Tall();

    /// <summary>
    /// Both limbs share the elbow point and its radius of 0.24, so they join without a step. The
    /// elbow is 0.1 above from, so to must be higher than that for the arm to rise.
    /// </summary>
    static Shape Arm(double from, double to) =>
        Limb((0.2, from, 0), (0.85, from + 0.1, 0), 0.22, 0.24, Cactus)
            + Limb((0.85, from + 0.1, 0), (0.9, to, 0), 0.24, 0.23, Cactus);

    static Shape Pad() => Egg(0.6, 0.78, 0.26, Cactus.Lighter(0.15), 6);

    /// <summary>
    /// Each band starts at the radius and height where the one below ends, which keeps the wall
    /// closed, so change such pairs together. Only the widths follow radius: 2.3 gives a foot of
    /// about 2.58 and a cap edge of 1.77 over a 1.66 neck, while the top stays at 4.15. The foot
    /// starts at -0.3, below ground.
    /// </summary>
    static Shape Strata(double radius, int seed) => Group(
        Lathe(8, Sandstone.Darker(0.1), (radius * 1.12, -0.3), (radius * 0.92, 1.1)),
        Lathe(8, Sandstone.Lighter(0.25), (radius * 0.92, 1.1), (radius * 0.9, 1.7)),
        Lathe(8, Sandstone, (radius * 0.9, 1.7), (radius * 0.74, 2), (radius * 0.72, 3.2)),
        Lathe(8, Sandstone.Lighter(0.2), (radius * 0.72, 3.2), (radius * 0.77, 3.8), (radius * 0.6, 4.1), (0, 4.15)))
        .Rough(0.16, seed);

    /// <summary>
    /// The body's front is at z 0.325. The cream panel stands one Proud off 0.33 and the dark one
    /// two, so that neither shares a plane with what is behind it.
    /// </summary>
    static Shape Pump(Paint paint) => Group(
        Mass(0.85, 1.5, 0.65, paint),
        Patch(0.55, 0.45, Cream).At(0, 1.1, 0.33 + Proud),
        Patch(0.4, 0.12, Ink).At(0, 1.15, 0.33 + 2 * Proud),
        Ball(0.26, Cream).At(0, 1.7, 0),
        Tube(0.05, 0.05, Ink, (0.4, 1.2, 0), (0.65, 0.9, 0.1), (0.62, 0.4, 0.15), (0.42, 0.6, 0.2)));
}
