/*
 * Builds cars, trucks and other vehicles as props, each made on first read and then shared. Most
 * road vehicles start from Chassis, which gives body, bumpers, wheels and lamps, and add a Cabin;
 * Car and Truck are ready-made pairings of the two. The front faces +z, as the lamps show, and
 * wheels touch y = 0. The top of a Chassis is always y 1.05, so what rests on it begins there, and
 * thin layers are raised by Proud to keep them from flickering against the surface below.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What was left standing in the road.</summary>
public static class Vehicles
{
    public static Prop TealCar => field ??= new Prop(Car(Teal)).Blocking();

    public static Prop BlueCar => field ??= new Prop(Car(Sky)).Blocking();

    public static Prop PinkCar => field ??= new Prop(Car(Pink)).Blocking();

    /// <summary>
    /// The sign starts at y 1.7, slightly sunk into the cabin roof, whose top is 1.05 + 0.53 + 0.14
    /// = 1.72. The police car's beacons use the same height.
    /// </summary>
    public static Prop Taxi => field ??= new Prop(Car(Gold) + Mass(0.7, 0.25, 0.3, Cream).At(0, 1.7, -0.3)).Blocking();

    /// <summary>
    /// The star is lifted by two Prouds because Car has already laid its bonnet panel one Proud
    /// above the body.
    /// </summary>
    public static Prop PoliceCar => field ??= new Prop(Group(
        Car(Navy, White),
        Mass(0.55, 0.22, 0.32, Coral.Glowing).At(0.3, 1.7, -0.3),
        Mass(0.55, 0.22, 0.32, Cyan.Glowing).At(-0.3, 1.7, -0.3),
        Decal(Gold, Star(5, 0.42, 0.19)).FaceUp().At(0, 1.05 + 2 * Proud, 1.35))).Blocking();

    /// <summary>
    /// The roof paint is given outright, since Car would otherwise lighten the body colour by
    /// itself. The car is tilted and sunk 0.15, and the loose rust plate stands up as an open
    /// bonnet.
    /// </summary>
    public static Prop Wreck => field ??= new Prop(Group(
        Car(0x8A5A48, 0x6B4A44).Turned(z: 5).At(0, -0.15, 0),
        Block(1.6, 0.08, 1.1, Rust).Turned(x: -40).At(0, 1.3, 1.25))).Blocking();

    /// <summary>
    /// Builds on the Wreck prop, with the fire at z 1.5 by the raised bonnet.
    /// </summary>
    public static Prop BurningWreck => field ??= Wreck.Emitting((0, 1, 1.5), Ambience.Smoke, Ambience.Fire);

    /// <summary>
    /// FlatRoof doubles as the load bed here; it is set at y 1.02, a little into the body, so no
    /// gap shows.
    /// </summary>
    public static Prop Pickup => field ??= new Prop(Group(
        Chassis(2, 4.4, 0x5E9C8A),
        Cabin(1.8, 1.5, Cream).At(0, 1.05, 0.35),
        FlatRoof(1.6, 1.5, 0x5E9C8A, Umber).At(0, 1.02, -1.25),
        Mass(0.7, 0.55, 0.7, Tan).Turned(y: 20).At(0.2, 1.05, -1.3))).Blocking();

    /// <summary>The hero's own van.</summary>
    public static Prop CourierVan => field ??= new Prop(Group(
        Chassis(2.1, 4.5, Cream),
        Cabin(1.9, 1.4, Cream).At(0, 1.05, 0.95),
        Mass(2.15, 1.55, 2.8, Cream).At(0, 0.9, -0.85),
        Block(2.2, 0.35, 2.6, Orange).At(0, 1.45, -0.85),
        Marks.Layered(Disc(0.8, Orange, 16), Marks.Word("9", 0.85, Cream).At(0, Proud, 0)).At(0, 2.45 + Proud, -0.85),
        Patch(1.7, 1.2, Charcoal).Turned(y: 180).At(0, 1.65, -2.25 - Proud),
        Block(0.08, 1.25, 0.85, Orange).Turned(y: -25).At(1.05, 1.65, -2.6).Mirrored())).Blocking(2.2, 4.8, z: -0.1);

    /// <summary>
    /// One set of glass blocks passes right through the body and stands out 0.02 on both sides,
    /// giving two rows of windows at once. They are 0.7 long at a step of 0.95, which leaves 0.25
    /// of gold between them. The separate 6.34-long block does the same for front and back.
    /// </summary>
    public static Prop SchoolBus => field ??= new Prop(Group(
        Chassis(2.4, 7.6, Gold),
        Box(2.4, 1.7, 6.3, Gold, 0.25).At(0, 1.75, -0.6),
        Block(2.44, 0.6, 0.7, Glass).Row(6, (0, 0, 0.95)).At(0, 1.9, -0.6),
        Block(1.9, 0.65, 6.34, Glass).At(0, 1.9, -0.6),
        Block(2.45, 0.1, 6, Charcoal).At(0, 1.3, -0.6),
        Mass(1.8, 0.1, 5.6, Cream).At(0, 2.58, -0.6),
        Mass(0.8, 0.14, 0.8, Silver).Row(2, (0, 0, 2.8)).At(0, 2.66, -0.6))).Blocking().Massive();

    /// <summary>
    /// The tank is built of nested cylinders with radii 1.15, 1.18 and 1.19, so each painted band
    /// stands clear of the one below. A band made no wider than what it covers would vanish into
    /// it.
    /// </summary>
    public static Prop ZingTanker => field ??= new Prop(Group(
        Truck(Purple),
        Drum(1.15, 5, Silver).AlongZ().At(0, 2, -1.1),
        Cylinder(1.18, 2.4, Purple, 12).AlongZ().At(0, 2, -1.1),
        Cylinder(1.19, 0.2, Lime, 12).AlongZ().Row(2, (0, 0, 2.5)).At(0, 2, -1.1),
        Lettering.Text("ZING", 0.48, Lime).Turned(y: 90).At(1.17, 2, -1.1),
        Flash(Lime).Scaled(1.3).FaceUp().At(0, 3.17, -1.1),
        Pillar(0.35, 0.25, Steel, 8).Row(2, (0, 0, 3.7)).At(0, 3.05, -1.1))).Blocking().Massive();

    /// <summary>
    /// The hoops are 2.46 wide over a 2.4 canvas, so they bulge at the sides, but both tops end at
    /// y 3 and lie under the white layer.
    /// </summary>
    public static Prop ArmyTruck => field ??= new Prop(Group(
        Truck(Olive),
        Box(2.4, 2, 4.9, 0x87935C, 0.45).At(0, 2, -1.1),
        Box(2.46, 2.04, 0.14, Olive, 0.07).Row(3, (0, 0, 1.7)).At(0, 1.98, -1.1),
        Box(1.7, 0.26, 4.2, White).At(0, 3.02, -1.1))).Blocking().Massive();

    /// <summary>
    /// The flowers are repeated round their own centre first and then moved back to the wreath at z
    /// -0.8. Moving them first would scatter them round the middle of the car.
    /// </summary>
    public static Prop Hearse => field ??= new Prop(Group(
        Chassis(2, 4.9, Charcoal),
        Cabin(1.85, 3.4, Wine).At(0, 1.05, -0.6),
        Torus(0.42, 0.14, Green, 8).At(0, 1.8, -0.8),
        Ball(0.13, Pink, 5).At(0.42, 1.92, 0).Around(5).At(0, 0, -0.8))).Blocking();

    /// <summary>
    /// The caravan lies along x, unlike the other vehicles, so its wheels are turned 90 degrees and
    /// its door and window sit on the +z side at half the 2.5 depth.
    /// </summary>
    public static Prop Caravan => field ??= new Prop(Group(
        Cushion(4.8, 2.2, 2.5, Silver, 0.75).At(0, 1.45, 0),
        Block(3.5, 0.3, 2.54, Teal).At(0, 1.2, 0),
        Door(0.7, 1.4, White, Teal).At(0.9, 0.6, 1.25),
        Window(1.1, 0.55, White, Glass).At(-0.7, 1.75, 1.24),
        Stripes(2.8, 1.2, 4, Cream, Coral).Turned(x: -75).At(0, 2.25, 1.7),
        Mass(0.9, 0.2, 0.8, White).At(-0.6, 2.52, -0.1),
        Wheel().Turned(y: 90).Row(2, (0, 0, 2.3)).At(-0.3, 0, 0))).Blocking(4.8, 2.6).Massive();

    /// <summary>
    /// Wheel already stands on the ground, so scaling it by 0.8 keeps it there. A mast post and its
    /// fork are made together at x 0.4 and mirrored for the other side.
    /// </summary>
    public static Prop Forklift => field ??= new Prop(Group(
        Mass(1.4, 0.85, 2, Gold).At(0, 0.25, 0),
        Mass(0.7, 0.5, 0.6, Charcoal).At(0, 1, -0.3),
        Wheel().Scaled(0.8).AtCorners(0.65, 0.6),
        Plank(0.1, 1.2, 0.1, Charcoal).AtCorners(0.58, 0.6).At(0, 1, 0),
        Plank(1.3, 0.08, 0.24, Gold).Row(4, (0, 0, 0.38)).At(0, 2.2, 0),
        (Plank(0.16, 2.5, 0.16, Gunmetal) + Plank(0.2, 0.1, 1.2, Steel).At(0, 0.2, 0.6)).At(0.4, 0, 1.1).Mirrored()))
        .Blocking(1.6, 2.4, z: 0.1);

    /// <summary>
    /// The axle is raised by the radius, 0.44, so the tyre touches y = 0 and callers place a wheel
    /// in x and z alone.
    /// </summary>
    static Shape Wheel() => (Cylinder(0.44, 0.36, Charcoal) + Disc(0.22, Silver, 6).At(0, 0.19, 0)).AlongX().At(0, 0.44, 0);

    /// <summary>
    /// With no roof paint given, the cabin takes the body colour lightened by 0.25.
    /// </summary>
    static Shape Car(Paint paint, Paint? roof = null) => Group(
        Chassis(2, 4.1, paint),
        Cabin(1.8, 2.2, roof ?? paint.Lighter(0.25)).At(0, 1.05, -0.3),
        Tile(0.5, 0.95, paint.Lighter(0.3)).At(0, 1.05 + Proud, 1.35));

    /// <summary>
    /// The cab block runs from y 0.7 to 1.7, which is where the cabin is set.
    /// </summary>
    static Shape Truck(Paint paint) => Group(
        Chassis(2.3, 7.4, Gunmetal),
        Mass(2.3, 1, 2.2, paint).At(0, 0.7, 2.55),
        Cabin(2.2, 1.6, paint).At(0, 1.7, 2.3));

    /// <summary>
    /// The body is 0.72 high round y 0.69, so its top is at 1.05; changing either number means
    /// moving everything that rests on it. Wheels and lamps are derived from width and length: a 2
    /// by 4.1 car has its wheels at x ±0.9 and z ±1.2.
    /// </summary>
    static Shape Chassis(double width, double length, Paint paint) => Group(
        Box(width, 0.72, length, paint, 0.2).At(0, 0.69, 0),
        Block(width - 0.1, 0.2, length + 0.24, Silver).At(0, 0.45, 0),
        Wheel().AtCorners(width / 2 - 0.1, length / 2 - 0.85),
        Block(0.36, 0.2, 0.1, Cream.Glowing).At(width / 2 - 0.42, 0.78, length / 2).Mirrored(),
        Block(0.36, 0.16, 0.1, Red).At(width / 2 - 0.42, 0.78, -length / 2).Mirrored(),
        Patch(0.65, 0.22, Charcoal).At(0, 0.75, length / 2 + Proud));

    /// <summary>
    /// The glass narrows to 0.86 of its width and 0.7 of its length, and the roof takes 0.9 and
    /// 0.74, so it overhangs a little at any size: for 1.8 by 2.2, glass of 1.55 by 1.54 under a
    /// roof of 1.62 by 1.63.
    /// </summary>
    static Shape Cabin(double width, double length, Paint roof) => Group(
        Plank(width, 0.56, length, Glass).Tapered(0.86, 0.7),
        Plank(width + 0.04, 0.56, 0.16, roof).Tapered(0.86, 1),
        Mass(width * 0.9, 0.14, length * 0.74, roof).At(0, 0.53, 0));
}
