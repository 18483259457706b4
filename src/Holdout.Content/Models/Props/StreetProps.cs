/*
 * Builds roadside props from primitive shapes, each made on first read and then shared. Barrel and
 * Crate are public methods that return a new Shape per call, and FactoryProps builds its syrup
 * drums on Barrel. Flat details are stacked on a surface in multiples of Proud, so a new layer
 * needs a higher multiple than the one it covers.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What stands beside any road. Fences and rails run along x.</summary>
public static class StreetProps
{
    public static Prop TrafficCone => field ??= new(ConeShape());

    /// <summary>
    /// Turning by 105 degrees, more than a right angle, makes the tip point down a little. Lifting
    /// by 0.36 leaves the tip at about 0.14 and the edge of the base just above the ground.
    /// </summary>
    public static Prop FallenCone => field ??= new(ConeShape().Turned(x: 105).At(0, 0.36, 0));

    public static Prop Barrels => field ??= new Prop(Group(
        Barrel(Blue).At(-0.5, 0, 0.25), Barrel(Rust).At(0.5, 0, 0.3), Barrel(Teal).At(0, 0, -0.55))).BlockingRound(1);

    public static Prop FireBarrel => field ??= new Prop(Barrel(Rust) + Disc(0.36, Orange.Glowing, 8).At(0, 1.24, 0))
        .BlockingRound(0.5).Emitting((0, 1.3, 0), Ambience.Fire).WithPool(Pieces.Fire.WithAlpha(0.4f), 3);

    /// <summary>
    /// The step of 0.32 equals a tyre's height, so the pile closes up, and its centre at 0.5 puts
    /// the lowest tyre's underside at 0.02.
    /// </summary>
    public static Prop Tyres => field ??= new Prop(Group(
        Tyre().Row(3, (0.05, 0.32, 0)).At(-0.3, 0.5, 0), Tyre().Turned(z: -35).At(0.6, 0.42, 0.1))).BlockingRound(0.85);

    public static Prop Crates => field ??= new Prop(Group(
        Crate(Tan).At(-0.62, 0, 0), Crate(Wood).Turned(y: 8).At(0.62, 0, 0.05),
        Crate(Tan).Scaled(0.8).Turned(y: 25).At(-0.2, 1.15, 0)))
        .Blocking(2.4, 1.3);

    public static Prop Parcels => field ??= new(Group(
        Parcel(), Parcel().Scaled(0.7).Turned(y: 35).At(0.85, 0, 0.4), Parcel().Scaled(0.6).Turned(y: -20).At(-0.5, 0, 0.85)));

    public static Prop RoadBlock => field ??= new Prop(Group(
        Slab(2.8, Concrete, (-0.42, 0), (0.42, 0), (0.42, 0.2), (0.18, 0.45), (0.18, 1.05), (-0.18, 1.05), (-0.18, 0.45),
            (-0.42, 0.2)),
        Stripes(2.6, 0.4, 4, Gold, Charcoal).At(0, 0.78, 0.18 + Proud).Around(2),
        Tile(2.7, 0.26, Concrete.Lighter(0.3)).At(0, 1.05 + Proud, 0))).Blocking();

    /// <summary>
    /// A leg is first lowered by its own length so that it tilts about its top. Lifted to 1.15, its
    /// foot ends near y 0.01, since 1.2 times the cosine of 18 degrees is 1.14. Mirrored and
    /// Around(2) then make four legs, splayed to both sides.
    /// </summary>
    public static Prop Sawhorse => field ??= new Prop(Group(
        Plank(0.14, 1.2, 0.12, Silver).At(0, -1.2, 0).Turned(x: 18).At(1, 1.15, 0).Mirrored().Around(2),
        Block(2.4, 0.42, 0.2, White).At(0, 1, 0),
        Stripes(2.3, 0.36, 4, White, Coral).At(0, 1, 0.1 + Proud).Around(2),
        Ball(0.15, Gold.Glowing, 6).At(0.95, 1.35, 0))).Blocking();

    public static Prop GuardRail => field ??= new Prop(Group(
        Plank(0.2, 0.85, 0.2, Gunmetal).Row(2, (2, 0, 0)),
        Block(4, 0.15, 0.14, Silver).Row(2, (0, 0.2, 0)).At(0, 0.65, 0.15))).Blocking();

    /// <summary>
    /// The layers hold 3, 2 and 3 bags, so the middle one is staggered by half a step. A layer
    /// rises by 0.3 while a bag is 0.36 high, which presses the bags 0.06 into each other.
    /// </summary>
    public static Prop Sandbags => field ??=
        new Prop(Repeat(3, row => Box(0.95, 0.36, 0.62, Tan.Lighter(0.3 - row % 2 * 0.14), 0.15)
        .Row(row == 1 ? 2 : 3, (0.92, 0, 0)).At(0, 0.18 + row * 0.3, 0))).Blocking();

    public static Prop WireFence => field ??= new Prop(Group(
        Pillar(0.1, 2, Steel, 5).At(2, 0, 0),
        Block(4, 0.09, 0.09, Steel).Row(2, (0, 1.6, 0)).At(0, 1.05, 0),
        Bar((-0.4, 0.25, 0), (0.4, 1.85, 0), 0.035, Silver).Mirrored().Row(9, (0.42, 0, 0)))).Blocking(4, 0.3);

    /// <summary>
    /// The two Rows multiply to four insulators. They share the crossarms' 0.65 step and start 0.08
    /// higher, half an arm's thickness, so each stands on top of an arm.
    /// </summary>
    public static Prop TelegraphPole => field ??= new Prop(Group(
        Pillar(0.17, 5.4, Leather),
        Block(2, 0.16, 0.18, Wood).Row(2, (0, 0.65, 0)).At(0, 4.7, 0),
        Pillar(0.08, 0.2, Ice, 4).Row(2, (1.6, 0, 0)).Row(2, (0, 0.65, 0)).At(0, 4.78, 0))).BlockingRound(0.25);

    public static Prop StopSign => field ??= new Prop(Group(
        Pillar(0.06, 2.2, Steel, 4),
        Group(
            Cylinder(0.62, 0.08, White, 8).AlongZ(),
            Dot(0.55, Red).At(0, 0, 0.04 + Proud),
            Lettering.Text("STOP", 0.22, White).At(0, 0, 0.04 + 2 * Proud)).Turned(x: -12).At(0, 2.2, 0.12))).BlockingRound(0.15);

    /// <summary>
    /// The panel's front is at 0.125; the purple field stands one Proud off 0.13, and the flash and
    /// lettering two. Tilting the whole group keeps these layers parallel.
    /// </summary>
    public static Prop Billboard => field ??= new Prop(Group(
        Plank(0.3, 2.6, 0.3, Leather).Row(2, (3.8, 0, 0)),
        Group(
            Box(5.8, 2.9, 0.25, Cream),
            Patch(5.4, 2.5, Purple).At(0, 0, 0.13 + Proud),
            Flash(Yellow).Scaled(2.1).At(1.95, 0, 0.13 + 2 * Proud),
            Lettering.Text("ZING", 0.85, Lime).At(-0.6, 0.4, 0.13 + 2 * Proud),
            Lettering.Text("NEVER SLEEP", 0.3, Cream).At(-0.6, -0.7, 0.13 + 2 * Proud)).Turned(x: -14).At(0, 3.3, 0.1)))
        .Blocking(4.2, 0.4).Tall();

    public static Prop VendingMachine => field ??= new Prop(Group(
        Mass(1.3, 2.1, 0.95, Purple),
        Patch(0.75, 1.3, Lime.Glowing).At(0.15, 1.25, 0.48 + Proud),
        Flash(Purple).At(0.15, 1.25, 0.48 + 2 * Proud),
        Patch(0.18, 0.12, Cream.Glowing).Row(4, (0, 0.24, 0)).At(-0.42, 1.35, 0.48 + Proud),
        Patch(0.7, 0.22, Ink).At(0.1, 0.35, 0.48 + Proud))).Blocking();

    public static Prop Skip => field ??= new Prop(Group(
        Mass(2.4, 1.2, 1.4, Pine).Tapered(1.06),
        Block(1.2, 0.1, 1.5, Charcoal).At(-0.64, 1.25, 0),
        Block(1.2, 0.1, 1.5, Charcoal).Turned(x: -25).At(0.64, 1.55, -0.05),
        Lump(0.9, 0.5, 0.8, Gunmetal).At(0.6, 1.1, 0.25),
        Patch(0.7, 0.4, Cream).At(0, 0.7, 0.74 + Proud))).Blocking();

    /// <summary>
    /// The lid lies one Proud above 1.2 and the small cap two. Props that put something on top
    /// count from these layers, so changing the height or the stacking affects them as well.
    /// </summary>
    public static Shape Barrel(Paint paint) => Group(
        Pillar(0.46, 1.2, paint, 10),
        Lathe(10, paint.Lighter(0.3), (0.46, -0.06), (0.5, 0), (0.46, 0.06)).Row(2, (0, 0.45, 0)).At(0, 0.6, 0),
        Disc(0.38, paint.Darker(0.2), 10).At(0, 1.2 + Proud, 0),
        Disc(0.08, Silver, 5).At(0.18, 1.2 + 2 * Proud, 0));

    /// <summary>
    /// The diagonal brace is placed on the front face and then copied to the other three sides by
    /// Around(4), which works because the crate is square.
    /// </summary>
    public static Shape Crate(Paint paint) => Group(
        Plank(1.05, 1.1, 1.05, paint.Darker(0.16)),
        Plank(0.18, 1.12, 0.18, paint).AtCorners(0.48, 0.48),
        Block(1.15, 0.16, 0.35, paint).Row(3, (0, 0, 0.4)).At(0, 1.08, 0),
        Patch(1.3, 0.16, paint).Turned(z: 45).At(0, 0.55, 0.53 + Proud).Around(4));

    static Shape Tyre() => Lathe(10, Charcoal, (0.45, -0.16), (0.56, 0), (0.48, 0.16), (0.3, 0.16), (0.26, -0.1));

    /// <summary>
    /// The tape is a second box, 0.01 higher and 0.02 deeper than the parcel, so it shows on the
    /// top, front and back.
    /// </summary>
    static Shape Parcel() => Plank(0.7, 0.48, 0.55, Tan) + Plank(0.14, 0.49, 0.57, Cream);

    /// <summary>
    /// The white band must stay outside the cone's slope: the cone's radius is about 0.164 at y 0.4
    /// and 0.118 at 0.58, against 0.18 and 0.135 for the band.
    /// </summary>
    static Shape ConeShape() => Group(
        Plank(0.6, 0.14, 0.6, Rust),
        Lathe(7, Coral, (0.24, 0.1), (0.05, 0.85), (0, 0.85)),
        Lathe(7, White, (0.18, 0.4), (0.135, 0.58)));
}
