/*
 * Builds the small things of streets, gardens and playgrounds as props, each made on first read
 * and then kept and shared. A prop is a group of simple shapes standing on y = 0, followed by
 * calls that add what the game needs: a blocking area, a halo or a stream of particles. Props
 * without a Blocking call, such as the mailbox and the gnome, ask for no blocking area here. Order
 * matters in the chains, since a turn, mirror or repeat acts on whatever has been placed before
 * it.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The furniture of a suburb's streets and gardens.</summary>
public static class TownProps
{
    /// <summary>
    /// Shared by the fountain and the balls on the welcome sign's posts, so a new shade changes
    /// both.
    /// </summary>
    static readonly Paint Stone = 0xD5CCD4;
    static readonly Paint Leafage = 0x3F8558;
    static readonly Paint Water = 0x5FB6D6;

    /// <summary>
    /// The rails are 2.7 long, which is six pickets at a step of 0.45, so panels set 2.7 apart keep
    /// the picket spacing unbroken.
    /// </summary>
    public static Prop PicketFence => field ??= new Prop(Group(
        Extrude(0.08, White, (-0.13, 0), (0.13, 0), (0.13, 0.95), (0, 1.15), (-0.13, 0.95)).Row(6, (0.45, 0, 0)),
        Block(2.7, 0.12, 0.1, Silver).Row(2, (0, 0.45, 0)).At(0, 0.55, -0.08))).Blocking();

    /// <summary>
    /// Three lumps 1.5 wide stand at x = -1, 0 and 1, so neighbours overlap by half a unit and
    /// leave no gap. Their heights are 1.35, 1.2 and 1.35, and the leaves lighten by 0.05 a step.
    /// </summary>
    public static Prop Hedge => field ??= new Prop(Repeat(3, i =>
        Lump(1.5, 1.35 - i % 2 * 0.15, 1.2, Leafage.Lighter(i * 0.05), i).At(i - 1, 0, 0))).Blocking(3, 1.1);

    /// <summary>
    /// The box spans y 0.85 to 1.25, so it swallows the top 0.05 of the post; the flag at x 0.22
    /// stands just outside its side at 0.2.
    /// </summary>
    public static Prop Mailbox => field ??= new(Group(
        Plank(0.12, 0.9, 0.12, Wood), Box(0.4, 0.4, 0.65, Blue, 0.14).At(0, 1.05, 0),
        Block(0.04, 0.35, 0.14, Red).At(0.22, 1.3, 0.1)));

    /// <summary>
    /// Lathe points are radius and height from the ground up; ending on radius 0 closes the top.
    /// </summary>
    public static Prop Hydrant => field ??= new(Group(
        Lathe(8, Red, (0.3, 0), (0.2, 0.15), (0.2, 0.6), (0.27, 0.62), (0.18, 0.82), (0, 0.92)),
        Cylinder(0.1, 0.62, Silver, 6).AlongX().At(0, 0.45, 0)));

    /// <summary>
    /// Starts from the Hydrant prop, so reshaping that reshapes this too. The water leaves at y
    /// 0.9, just under the cap's tip at 0.92, and must move with it.
    /// </summary>
    public static Prop BurstHydrant => field ??=
        Hydrant.Emitting((0, 0.9, 0), Pieces.Drops(Ice).Flowing(22).Upwards(16).Flying(5, 7).Living(0.55, 0.7).Sized(0.14, 0.26));

    public static Prop Bins => field ??= new Prop(Group(
        Bin().At(-0.35, 0, 0), Lump(0.8, 0.7, 0.8, Charcoal).At(0.45, 0, 0.15),
        Lump(0.6, 0.5, 0.6, Gunmetal, 2).At(0.15, 0, 0.6)))
        .BlockingRound(0.7);

    /// <summary>
    /// The end pieces are outlines whose first number runs along z, so the point (-0.45, 1.2) is
    /// the top of the backrest. One is placed at x 0.85 and then mirrored to the other end.
    /// </summary>
    public static Prop Bench => field ??= new Prop(Group(
        Block(2, 0.08, 0.2, Wood.Lighter(0.15)).Row(3, (0, 0, 0.24)).At(0, 0.55, 0.05),
        Block(2, 0.2, 0.08, Wood).Row(2, (0, 0.26, -0.05)).At(0, 0.95, -0.34),
        Slab(0.1, Charcoal, (-0.45, 0), (0.38, 0), (0.38, 0.5), (-0.3, 0.5), (-0.45, 1.2)).At(0.85, 0, 0).Mirrored())).Blocking();

    /// <summary>
    /// The halo is centred on the lamp ball at y 3.25; move the two together.
    /// </summary>
    public static Prop StreetLamp => field ??= new Prop(Group(
        Lathe(6, Pine, (0.26, 0), (0.2, 0.5), (0.08, 0.7), (0.08, 2.9), (0.24, 3)),
        Ball(0.34, Lamplight).At(0, 3.25, 0),
        Cone(0.24, 0.25, Pine, 6).At(0, 3.62, 0))).BlockingRound(0.25).WithHalo(Gold.Color.WithAlpha(0.45f), 1.8, (0, 3.25, 0));

    /// <summary>
    /// The water disc is 1.9 in radius against an inner wall of 1.85, so its edge is buried in the
    /// stone, and at y 0.4 it lies below the 0.6 rim. The bowl above does the same with 0.85. The
    /// spray starts at 2.4, just inside the 2.45 tip.
    /// </summary>
    public static Prop Fountain => field ??= new Prop(Group(
        Lathe(14, Stone, (2.2, 0), (2.2, 0.6), (1.85, 0.6), (1.85, 0.3)),
        Disc(1.9, Water, 14).At(0, 0.4, 0),
        Marks.Ring(1.3, 0.08, Ice, 14).At(0, 0.4 + Proud, 0),
        Lathe(10, Stone, (0.55, 0.3), (0.26, 0.8), (0.3, 1.2), (1, 1.6), (0.85, 1.6), (0.8, 1.5)),
        Disc(0.85, Water, 10).At(0, 1.55, 0),
        Lathe(6, Stone, (0.2, 1.5), (0.12, 2), (0.24, 2.2), (0, 2.45)))).BlockingRound(2.2)
        .Emitting((0, 2.4, 0), Pieces.Drops(Ice).Flowing(16).Upwards(28).Flying(3, 4).Living(0.55, 0.65).Sized(0.12, 0.22));

    /// <summary>
    /// Both boards are grouped before they are tilted, so they lean as one piece and stay in line.
    /// </summary>
    public static Prop WelcomeSign => field ??= new Prop(Group(
        (Mass(0.5, 2, 0.5, 0xB8624E) + Ball(0.26, Stone, 6).At(0, 2.2, 0)).At(2.25, 0, 0).Mirrored(),
        Group(
            Signboard("PLEASANTVILLE", 4, 0.75, Teal, Cream),
            Signboard("WELCOME TO", 2.3, 0.4, Cream, Pine).At(0, 0.66, 0)).Turned(x: -22, z: 4).At(0, 1.3, 0.2))).Blocking();

    /// <summary>
    /// One leg becomes four: Mirrored gives the pair at x = ±1.7, and Around(2) repeats that pair
    /// half a turn round for the back. The leg tops and chains all reach y 2.5, the height of the
    /// bar.
    /// </summary>
    public static Prop Swings => field ??= new Prop(Group(
        Rod((1.7, 0, 0.9), (1.6, 2.5, 0), 0.09, Red, 5).Mirrored().Around(2),
        Rod((-1.7, 2.5, 0), (1.7, 2.5, 0), 0.1, Gold, 5),
        (Bar((0.3, 2.5, 0), (0.3, 0.6, 0.2), 0.04, Silver).Mirrored() + Block(0.75, 0.08, 0.35, Blue).At(0, 0.6, 0.2))
            .Row(2, (1.4, 0, 0))))
        .Blocking();

    /// <summary>
    /// The chute is 2.6 long and tilted 30 degrees about its middle, which puts its upper end near
    /// y 1.43, z -0.48, at the platform's front edge of -0.45, and its foot near y 0.13. A new
    /// angle or length needs a new position.
    /// </summary>
    public static Prop Slide => field ??= new Prop(Group(
        Plank(0.12, 2.4, 0.12, Blue).AtCorners(0.5, 0.5).At(0, 0, -1),
        Plank(1.1, 0.12, 1.1, Wood).At(0, 1.35, -1),
        Cone(1, 0.7, Red, 4).Faceted().At(0, 2.7, -1),
        (Block(0.8, 0.08, 2.6, Gold) + Block(0.1, 0.26, 2.6, Orange).Row(2, (0.85, 0, 0))).Turned(x: 30).At(0, 0.78, 0.65)))
            .Blocking();

    /// <summary>
    /// The water reaches the middle of the ring's tube, so its rim is hidden inside the ring.
    /// </summary>
    public static Prop PaddlingPool => field ??= new(Group(
        Torus(1.1, 0.2, Pink).At(0, 0.2, 0),
        Disc(1.1, Water).At(0, 0.22, 0),
        (Egg(0.35, 0.25, 0.45, Yellow, 6) + Ball(0.13, Yellow, 6).At(0, 0.2, 0.14)).At(0.3, 0.28, 0.2)));

    public static Prop Flamingo => field ??= new(Group(
        Pillar(0.025, 0.7, Ink, 3),
        Egg(0.32, 0.32, 0.6, Pink, 6).At(0, 0.8, 0),
        Tube(0.06, 0.08, Pink, (0, 0.85, 0.22), (0, 1.1, 0.32), (0, 1.3, 0.22), (0, 1.38, 0.38)),
        Spike((0, 1.38, 0.36), (0, 1.22, 0.56), 0.07, Ink, 4)).Turned(y: 80));

    public static Prop Gnome => field ??= new(Group(
        Lump(0.42, 0.45, 0.4, Blue),
        Ball(0.16, Peach, 6).At(0, 0.52, 0),
        Spike((0, 0.5, 0.1), (0, 0.2, 0.25), 0.13, White),
        Spike((0, 0.58, 0), (0, 1.05, -0.05), 0.19, Red)));

    /// <summary>
    /// The doorway is a dark patch topped by a dark dot centred at y 0.45, the patch's upper edge,
    /// which makes an arch. It lies Proud in front of the wall at z 0.7 so the two surfaces don't
    /// flicker.
    /// </summary>
    public static Prop Kennel => field ??= new Prop(Group(
        Plank(1.2, 0.9, 1.4, Tan),
        Roof(1.6, 0.6, 1.6, Red).At(0, 1.2, 0),
        (Patch(0.6, 0.45, Ink).At(0, 0.22, 0) + Dot(0.32, Ink, 10).At(0, 0.45, 0)).At(0, 0, 0.7 + Proud))).Blocking();

    public static Prop Rubble => field ??= new Prop(Group(
        Lump(2, 0.8, 1.8, Concrete.Darker(0.1)),
        Lump(1.1, 0.6, 1, 0xB8624E, 2).At(0.7, 0, 0.5),
        Block(2, 0.14, 0.26, Wood).Turned(y: 30, z: 25).At(-0.1, 0.75, 0),
        Litter.Bricks(0xB8624E).At(-0.7, 0.2, 0.6))).BlockingRound(1);

    /// <summary>
    /// The lid starts at y 0.95 with radius 0.47, overlapping the top of the body, which is 0.42
    /// wide at y 1.
    /// </summary>
    static Shape Bin() => Group(
        Lathe(8, Steel, (0.34, 0), (0.42, 1)).Faceted(),
        Lathe(8, Silver, (0.47, 0.95), (0.45, 1.06), (0, 1.18)),
        Block(0.26, 0.1, 0.07, Steel).At(0, 1.2, 0));
}
