/*
 * Builds trees, bushes and a stump as props, each made on first read and shared from then on. The
 * leafy trees differ only in the colour given to Leafy, and the snowy pine and sapling reuse one
 * PineTier at several sizes. Tree trunks get a round blocking area much narrower than their
 * crowns, while bushes, sapling and stump ask for none.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

public static class Trees
{
    public static Prop Maple => field ??= Leafy(0xD9604A);

    public static Prop Birch => field ??= Leafy(0xE8B640);

    public static Prop Oak => field ??= Leafy(0x4E9460);

    public static Prop Bush => field ??= new(Shrub(0x3F8558));

    public static Prop RoseBush => field ??= new(Shrub(0x4E9460) + Lump(0.24, 0.2, 0.24, Pink).At(0.3, 0.62, 0).Around(3));

    public static Prop Bramble =>
        field ??= new(Litter.Tuft(0x74629A).Scaled(2.2, 1.3, 2.2) + Litter.Tuft(0x5A7E88).Turned(y: 36).Scaled(1.6));

    /// <summary>
    /// The four boughs shrink from 1 to 0.55, climb from y 1.3 to 2.8 and turn 155 degrees a step,
    /// so none sits right above the last. Scaling comes before the move, so it leaves those heights
    /// alone.
    /// </summary>
    public static Prop DeadTree => field ??= new Prop(Group(
        Tube(
            0.5, 0.06, 0x5A4460, (0, -0.1, 0), (0.15, 0.9, 0), (-0.2, 1.9, 0.1), (0.15, 2.9, 0), (0.5, 3.7, -0.1), (0.2, 4.3, 0)),
        Repeat(4, i => Bough(0x66506C).Scaled(1 - i * 0.15).Turned(y: i * 155).At(0, 1.3 + i * 0.5, 0)),
        Spike((0, 0.3, 0), (1.1, -0.05, 0), 0.32, 0x5A4460, 4).Around(4)).Faceted()).BlockingRound(0.5);

    public static Prop Cypress => field ??= new Prop(Group(
        Pillar(0.2, 0.7, Umber, 5),
        Lathe(6, 0x2F6660, (0.3, 0.5), (0.9, 1.2), (0.8, 2.4), (0.45, 3.6), (0, 4.6)).Rough(0.1))).BlockingRound(0.6).Tall();

    /// <summary>
    /// Tiers are scaled 1, 0.76 and 0.52 at y 0.7, 1.85 and 3. The lowest ends at 2.7, above the
    /// start of the next, so no trunk shows between them.
    /// </summary>
    public static Prop SnowyPine => field ??= new Prop(Group(
        Pillar(0.26, 0.9, Leather, 5),
        Repeat(3, i => PineTier().Scaled(1 - i * 0.24).Turned(y: i * 25).At(0, 0.7 + i * 1.15, 0)))).BlockingRound(0.8).Tall();

    public static Prop Sapling => field ??= new(PineTier().Scaled(0.35) + PineTier().Scaled(0.25).At(0, 0.45, 0));

    public static Prop Stump => field ??= new(Group(
        Lathe(7, Leather, (0.55, 0), (0.38, 0.2), (0.36, 0.45)).Faceted(),
        Disc(0.36, Tan, 7).At(0, 0.45, 0),
        Marks.Ring(0.18, 0.05, Wood, 7).At(0, 0.45 + Proud, 0)));

    /// <summary>
    /// The side crowns are moved out 0.95 first and turned afterwards, which swings them round the
    /// trunk to 0, 120 and 240 degrees; the other way round they would all land on one side.
    /// </summary>
    static Prop Leafy(Paint leaves) => new Prop(Group(
        Lathe(6, Leather, (0.42, 0), (0.26, 0.4), (0.22, 2.2)),
        Crown(1.3, leaves, 1).At(0, 3.1, 0),
        Repeat(3, i => Crown(0.85, leaves.Darker(0.07 * i), i).At(0.95, 2.4 + i * 0.12, 0).Turned(y: i * 120))))
        .BlockingRound(0.4).Tall();

    /// <summary>
    /// Roughness is a tenth of the radius, so big and small crowns look equally ragged; the seed
    /// varies the bumps.
    /// </summary>
    static Shape Crown(double radius, Paint paint, int seed) => Ball(radius, paint, 7).Rough(radius * 0.1, seed);

    static Shape Shrub(Paint paint) =>
        Lump(1.1, 0.75, 1.1, paint) + Lump(0.75, 0.5, 0.75, paint.Lighter(0.12), 2).At(0.6, 0, 0.2);

    static Shape Bough(Paint bark) =>
        Tube(0.2, 0.03, bark, (0, 0, 0), (0.8, 0.25, 0.1), (1.3, 0.9, -0.1), (1.85, 1, 0))
            + Spike((0.8, 0.25, 0.1), (1.4, 0.3, 0.7), 0.1, bark, 3);

    /// <summary>
    /// The snow starts at y 0.62, under the top of the green at 0.7 and wider than it there, which
    /// hides the seam.
    /// </summary>
    static Shape PineTier() => (Lathe(7, 0x2E7470, (1.6, 0), (1.1, 0.7)) + Lathe(7, White, (1.2, 0.62), (0, 2))).Faceted();
}
