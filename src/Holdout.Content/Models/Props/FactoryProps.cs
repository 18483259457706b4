/*
 * Builds the cola works' buildings, machines and stores from primitive shapes, with glowing paints
 * echoed by pools of light on the ground. Each Prop is made on first read and then shared, while
 * the private methods make new Shapes or Props on every call and so are reached through those
 * cached properties. Pallet, Bottle and SyrupDrum are parts for larger props, and their heights
 * are repeated as plain numbers where something is stacked on them. SyrupDrum in turn builds on
 * the barrel from StreetProps.
 */
using Holdout.Content.Effects;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The Zing Cola works, where the night shift never ends.</summary>
public static class FactoryProps
{
    public static readonly Paint Zing = Lime.Glowing;
    /// <summary>
    /// Built with the constructor because Glowing is read from a Paint, which a bare hex number is
    /// not.
    /// </summary>
    static readonly Paint Neon = new Paint(Color.Hex(0xFF6AD5)).Glowing;
    static readonly Paint Brick = 0x9A5F7A;

    /// <summary>
    /// The roof is a saw-tooth of three wedges, each 2 deep, which together cover the 6 deep hall.
    /// The panes are fixed to a wedge's back at z -1 and turned to face outwards, then wedge and
    /// panes turn together so that the glass faces the front. The height of 4.65 is the wall top at
    /// 4 plus half the wedge's 1.3.
    /// </summary>
    public static Prop Hall => field ??= new Prop(Group(
        Mass(10, 4, 6, Brick),
        Plank(10.1, 0.7, 6.1, Gunmetal),
        (Wedge(10.2, 1.3, 2, Steel) + Patch(1.3, 0.8, Cyan.Glowing).Row(6, (1.6, 0, 0)).Turned(y: 180).At(0, 0, -1 - Proud))
            .Turned(y: 180).Row(3, (0, 0, 2)).At(0, 4.65, 0),
        Block(3, 0.3, 0.16, Silver).Row(7, (0, 0.35, 0)).At(0, 1.25, 3.05),
        Stripes(3.4, 0.35, 6, Gold, Charcoal).At(0, 2.7, 3 + Proud),
        Window(1.8, 1.2, Gunmetal, Lamplight).At(3.3, 2.2, 3).Mirrored(),
        Signboard("ZING COLA", 5, 0.85, Ink, Neon).Turned(x: -15).At(0, 3.55, 3.2))).Blocking(10.1, 6.1).Massive()
        .WithPool(Neon.Color.WithAlpha(0.3f), 4.5, z: 4.5);

    /// <summary>
    /// Ring i runs from 1.2 + 1.2i to 2.4 + 1.2i and narrows by 0.06, so each begins where the last
    /// ended; the fifth goes from 6 to 7.2 and from radius 0.76 to 0.7. The rim, the dark mouth and
    /// the steam are placed by hand for that top and must move if the count changes.
    /// </summary>
    public static Prop Chimney => field ??= new Prop(Group(
        Mass(2.4, 1.2, 2.4, Gunmetal),
        Repeat(5, i => Lathe(10, i % 2 == 0 ? Purple : Silver, (1 - i * 0.06, 1.2 + i * 1.2), (0.94 - i * 0.06, 2.4 + i * 1.2))),
        Torus(0.68, 0.14, Charcoal, 10).At(0, 7.2, 0),
        Disc(0.66, Ink, 10).At(0, 7.15, 0))).Blocking().Massive().Emitting((0, 7.4, 0), Ambience.Steam.Scaled(1.5));

    public static Prop Silo => field ??= new Prop(Group(
        Lathe(14, Silver, (1.8, 0), (1.8, 3.8), (1.3, 4.5), (0.4, 4.9), (0, 4.9)),
        Lathe(14, Purple, (1.83, 1.6), (1.83, 3.2)),
        Lathe(14, Gunmetal, (1.95, 0), (1.95, 0.5), (1.8, 0.6)),
        Pillar(0.45, 0.3, Gunmetal, 8).At(0, 4.8, 0),
        Flash(Zing).Scaled(1.3).At(0, 2.4, 1.82),
        Tube(0.16, 0.16, Teal, (1.9, 0, 0.6), (1.9, 4, 0.6), (1.4, 4.8, 0.4), (0.3, 5, 0)))).BlockingRound(1.95).Massive();

    /// <summary>
    /// The silver profile goes over the rim and back down inside to 1.2, below the liquid at 1.3.
    /// The liquid's radius of 1.55 is larger than the inner wall's 1.5, so its edge is buried in
    /// the rim and leaves no gap.
    /// </summary>
    public static Prop Vat => field ??= new Prop(Group(
        Lathe(14, Steel, (1.75, 0), (1.65, 1.3)),
        Lathe(14, Silver, (1.65, 1.3), (1.85, 1.35), (1.85, 1.55), (1.5, 1.55), (1.5, 1.2)),
        Marks.Layered(Disc(1.55, Zing.Darker(0.2), 14), Marks.Blot(1, Zing).At(0, Proud, 0)).At(0, 1.3, 0),
        Dome(0.22, Zing.Lighter(0.5), 6).At(0.7, 1.3, 0.2).Around(3),
        Stripes(0.75, 0.4, 2, Gold, Charcoal).At(0, 0.7, 1.7).Around(7),
        Tube(0.2, 0.2, Purple, (0, 0, -1.95), (0, 2.1, -1.95), (0, 2.5, -1.5), (0, 2.4, -0.9), (0, 2, -0.8)),
        Pillar(0.11, 0.8, Zing).At(0, 1.3, -0.8))).BlockingRound(1.85)
        .Emitting((0, 1.5, 0), Ambience.Fizz).WithPool(Zing.Color.WithAlpha(0.3f), 4.2);

    /// <summary>
    /// The lid profile rises to 3.85, turns inwards and drops to 3.75, which leaves the top sunk by
    /// 0.1 inside its rim. Flash and lettering sit at z 1.26, just clear of the can's 1.25 radius.
    /// </summary>
    public static Prop GiantCan => field ??= new Prop(Group(
        Pillar(1.9, 0.4, Gunmetal, 12),
        Torus(1.7, 0.08, Neon, 16).At(0, 0.42, 0),
        Lathe(14, Purple.Lighter(0.1), (1.05, 0.4), (1.25, 0.7), (1.25, 3.4), (1.05, 3.7)),
        Lathe(14, Silver, (1.05, 3.7), (1.1, 3.85), (0.95, 3.85), (0.95, 3.75), (0, 3.75)),
        Torus(0.25, 0.07, Steel, 8).At(0, 3.8, -0.2) + Disc(0.26, Zing, 8).At(0, 3.78, 0.42),
        Flash(Yellow.Glowing).Scaled(1.4).At(0, 1.5, 1.26),
        Lettering.Text("ZING", 0.42, Zing).At(0, 2.8, 1.26))).BlockingRound(1.9).Massive()
            .WithPool(Neon.Color.WithAlpha(0.4f), 4.6);

    /// <summary>
    /// The belt's top is at y 1, from 0.7 plus 0.3, and tiles and bottles rest on that. Tiles 0.5
    /// wide at steps of 0.53 leave thin gaps and span 5.27 of the 5.4 long bed.
    /// </summary>
    public static Prop Conveyor => field ??= new Prop(Group(
        Plank(0.2, 0.8, 1, Gunmetal).Row(3, (2, 0, 0)),
        Mass(5.4, 0.3, 1.2, Gold).At(0, 0.7, 0),
        Tile(0.5, 0.9, Charcoal).Row(10, (0.53, 0, 0)).At(0, 1 + Proud, 0),
        Bottle().Row(5, (0.7, 0, 0)).At(-0.8, 1, 0),
        Mass(1.5, 2, 1.5, Teal).At(2, 0, 0),
        Patch(0.9, 0.45, Cyan.Glowing).At(2, 1.4, 0.75 + Proud),
        Pillar(0.16, 0.3, Neon).At(2, 2, 0))).Blocking();

    /// <summary>
    /// The case starts at 0.22, the top of the pallet. Chained Rows multiply, giving 3 by 2
    /// bottles; they start at 0.65, below the case's top at 0.87, so they look packed into it.
    /// </summary>
    public static Prop BottlePallet => field ??= new Prop(Group(
        Pallet(),
        Mass(1.5, 0.65, 1.5, Purple).At(0, 0.22, 0),
        Flash(Lime).Scaled(0.5).At(0, 0.55, 0.75 + Proud),
        Bottle().Row(3, (0.45, 0, 0)).Row(2, (0, 0, 0.65)).At(0, 0.65, 0))).Blocking();

    public static Prop EmptyPallet => field ??= new(Pallet());

    /// <summary>
    /// The third drum is tipped on its side and then turned by 30 degrees, which carries its lid
    /// end to about x 0.7, z 1.34. The pool of light is centred there, so it must follow if that
    /// drum is moved or turned.
    /// </summary>
    public static Prop SyrupDrums => field ??= new Prop(Group(
        SyrupDrum().At(-0.5, 0, 0), SyrupDrum().At(0.45, 0, -0.3), SyrupDrum().Turned(x: 90, y: 30).At(0.1, 0.48, 0.3)))
        .BlockingRound(1.1, z: 0.2).WithPool(Zing.Color.WithAlpha(0.25f), 2.2, x: 0.7, z: 1.4);

    public static Prop TealContainer => field ??= Container(Teal);

    public static Prop RustContainer => field ??= Container(0xC9674A);

    public static Prop Pipeline => field ??= new Prop(Group(
        Plank(0.35, 1.5, 1, Gunmetal).At(1.2, 0, 0),
        Cylinder(0.4, 4, Steel, 8).AlongX().At(0, 0.6, 0),
        Cylinder(0.24, 4, Purple, 8).AlongX().At(0, 1.3, 0),
        Cylinder(0.42, 0.9, Zing, 8).AlongX().At(-0.6, 0.6, 0),
        Cylinder(0.5, 0.14, Silver, 8).AlongX().Row(2, (1, 0, 0)).At(-0.6, 0.6, 0))).Blocking();

    public static Prop Valve => field ??= new Prop(Group(
        Tube(0.3, 0.3, Teal, (-0.8, 0, 0), (-0.8, 0.6, 0), (-0.45, 0.95, 0), (0.45, 0.95, 0), (0.8, 0.6, 0), (0.8, 0, 0)),
        Pillar(0.45, 0.2, Steel, 8).Row(2, (1.6, 0, 0)),
        Pillar(0.1, 0.5, Silver, 4).At(0, 1.1, 0),
        (Torus(0.4, 0.07, Red, 10) + Block(0.8, 0.06, 0.08, Red).Around(4)).At(0, 1.6, 0))).Blocking();

    public static Prop SteamVent => field ??= new Prop(Group(
        Pillar(0.7, 0.16, Steel, 10), Disc(0.56, Ink, 10).At(0, 0.16 + Proud, 0),
        Tile(0.95, 0.1, Steel).Row(4, (0, 0, 0.24)).At(0, 0.2, 0)))
        .Emitting((0, 0.3, 0), Ambience.Steam);

    public static Prop Transformer => field ??= new Prop(Group(
        Mass(1.8, 1.5, 1.3, Denim),
        Plank(2.1, 1.1, 0.1, Gunmetal).Row(4, (0, 0, 0.28)).At(0, 0.2, 0),
        (Pillar(0.14, 0.5, Silver) + Ball(0.17, Cyan.Glowing, 6).At(0, 0.6, 0)).Row(3, (0.55, 0, 0)).At(0, 1.5, 0),
        Decal(Gold, (-0.45, 0), (0.45, 0), (0, 0.8)).At(0, 0.4, 0.65 + Proud),
        Flash(Ink).Scaled(0.45).At(0, 0.68, 0.65 + 2 * Proud))).Blocking().WithPool(Cyan.Color.WithAlpha(0.22f), 2.6);

    /// <summary>
    /// The halo's z of 0.3 is the front of the lamps: 0.1 for the head, 0.15 for the lamp's offset
    /// and 0.05 for half its depth. The pool is pushed 1.8 forward, the way the lamps face.
    /// </summary>
    public static Prop Floodlight => field ??= new Prop(Group(
        Mass(0.6, 0.5, 0.6, Gold),
        Pillar(0.09, 3.6, Steel, 5),
        (Block(0.55, 0.45, 0.3, Gunmetal) + Block(0.45, 0.35, 0.1, Lamplight).At(0, 0, 0.15)).Row(2, (0.65, 0, 0))
            .At(0, 3.6, 0.1)))
        .BlockingRound(0.35).WithHalo(Cream.Color.WithAlpha(0.45f), 2.4, (0, 3.6, 0.3))
            .WithPool(Color.Hex(0xFFD890).WithAlpha(0.34f), 4.4, z: 1.8);

    /// <summary>
    /// Makes a new Prop on each call; the two container properties keep the results. The ribs are
    /// slightly wider and taller than the body, so they stand out from its sides and roof.
    /// </summary>
    static Prop Container(Paint paint) => new Prop(Group(
        Mass(2.4, 2.4, 5.4, paint.Darker(0.12)),
        Plank(2.5, 2.46, 0.26, paint).Row(9, (0, 0, 0.62)),
        Plank(0.07, 2.1, 0.07, Silver).Row(4, (0.5, 0, 0)).At(0, 0.15, 2.72))).Blocking().Massive();

    /// <summary>
    /// Runners 0.14 high carry slats 0.08 thick, which gives the load height of 0.22 that
    /// BottlePallet relies on.
    /// </summary>
    static Shape Pallet() =>
        Plank(1.7, 0.14, 0.2, Leather).Row(3, (0, 0, 0.7)) + Plank(0.3, 0.08, 1.7, Tan).Row(4, (0.46, 0, 0)).At(0, 0.14, 0);

    static Shape Bottle() =>
        Lathe(5, Zing.Darker(0.15), (0.17, 0), (0.17, 0.4), (0.07, 0.62)) + Pillar(0.08, 0.1, Neon, 4).At(0, 0.6, 0);

    /// <summary>
    /// The barrel already uses one Proud above 1.2 for its lid and two for the small cap, so the
    /// syrup disc takes the third layer to lie over both.
    /// </summary>
    static Shape SyrupDrum() => StreetProps.Barrel(Purple) + Disc(0.3, Zing, 8).At(0, 1.2 + 3 * Proud, 0);
}
