/*
 * Builds the town's buildings as props in code, from boxes, outlines and roofs placed in a space
 * where y is up and the fronts face +z. Each property builds its prop on first read and hands back
 * that same instance afterwards, so callers share it. The three coloured houses differ only in the
 * two paints they pass to House, while the shop and houses share Boarded for their nailed-up
 * windows. The numbers depend on one another: a part that rests on a wall or roof repeats that
 * surface's height or depth, so resizing one means moving the other.
 */
using Holdout.Content.Effects;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>The houses of Pleasantville, boarded up in a hurry.</summary>
public static class TownBuildings
{
    static readonly Paint Brick = 0xB8624E;

    public static Prop MintHouse => field ??= House(0xA8DCC4, 0xB5564A);

    public static Prop PinkHouse => field ??= House(0xF5B8BE, 0x5A6A9A);

    public static Prop YellowHouse => field ??= House(0xF7DE94, 0x3F8A8C);

    /// <summary>
    /// The four broken walls are outlines whose points run along the wall and then up: Extrude
    /// spans x for the back and front, Slab spans z for the sides at x = ±2.85. The smoke and fire
    /// start at y 0.5 among the heaps on the floor.
    /// </summary>
    public static Prop Ruin => field ??= new Prop(Group(
        Plank(6, 0.25, 5, 0x7A5A48),
        Extrude(0.35, 0xB9C4E4, (-3, 0), (3, 0), (3, 1.6), (2, 2.4), (1.2, 2.2), (0.2, 4.2), (-3, 2.7)).At(0, 0, -2.4),
        Extrude(0.35, 0xB9C4E4, (-3, 0), (3, 0), (3, 2.4), (2.2, 2), (1.5, 0.9), (0, 0.6), (-1, 1.2), (-3, 0.8)).At(0, 0, 2.4),
        Slab(0.35, 0xA9B4D6, (-2.4, 0), (2.4, 0), (2.4, 0.8), (0.6, 1.2), (-0.4, 2.5), (-2.4, 2.7)).At(-2.85, 0, 0),
        Slab(0.35, 0xA9B4D6, (-2.4, 0), (2.4, 0), (2.4, 2.4), (1, 1.9), (0, 1), (-2.4, 1.6)).At(2.85, 0, 0),
        Window(1, 1, White, Glass).At(-1.3, 1.7, -2.2),
        Block(4.6, 0.2, 0.2, Umber).Turned(z: -26).Row(3, (0.2, -0.1, 1.1)).At(-0.8, 1.5, -0.8),
        Mass(1.9, 0.55, 0.8, Wine).At(0.9, 0.25, -1.2) + Mass(1.9, 1, 0.3, Wine).At(0.9, 0.25, -1.7),
        Lump(2, 0.9, 1.7, Brick).At(-1.2, 0.2, 1.1),
        Lump(1.3, 0.7, 1.2, Concrete, 2).At(1.6, 0.2, 1.2))).Blocking(6, 5.2).Massive()
            .Emitting((-0.4, 0.5, 0.6), Ambience.Smoke, Ambience.Fire);

    public static Prop Store => field ??= new Prop(Group(
        Mass(6, 3.8, 4.6, Brick),
        FlatRoof(6, 4.6, Cream, 0x8E8498).At(0, 3.77, 0),
        Marks.Word("HELP", 1, White).Turned(y: 172).At(0.3, 3.85, 0.6),
        AirConditioner().At(-1.8, 3.8, -1.2),
        Door(1, 1.9, Cream, Pine).At(-1.9, 0, 2.3),
        Boarded(2.8, 1.2).At(0.9, 1.3, 2.3),
        Stripes(5.8, 1, 7, Cream, Teal).Turned(x: -60).At(0, 2.3, 2.7),
        Signboard("MART", 3, 0.8, Pine, Cream).At(0, 3.2, 2.36))).Blocking(6, 4.7).Massive();

    /// <summary>
    /// The main roof is made 5 wide and 9 deep, then turned 90 degrees to run along the 9-wide
    /// hall. Heights stack: the pillars stand on 0.3 and rise 3.2 to the porch roof at 3.5. The
    /// blocking depth of 6.4 centred on z 0.7 runs from -2.5, the back wall, to 3.9, the front edge
    /// of the step.
    /// </summary>
    public static Prop TownHall => field ??= new Prop(Group(
        Mass(9, 3.8, 5, Brick),
        PitchedRoof(5, 1.6, 9, 0x5A6A9A, Brick).Turned(y: 90).At(0, 3.8, 0),
        Window(1, 1.6, Cream, Glass).At(3.3, 2, 2.5).Mirrored(),
        Door(1.5, 2.3, Cream, Navy).At(0, 0.3, 2.5),
        Mass(4.6, 0.35, 1.6, Cream).At(0, 0, 3.1),
        Pillar(0.22, 3.2, Cream, 8).Row(4, (1.25, 0, 0)).At(0, 0.3, 3.5),
        PitchedRoof(4.2, 1.1, 2.4, 0x5A6A9A, Cream).At(0, 3.5, 2.5),
        Mass(1.9, 2.4, 1.9, Cream).At(0, 4.8, 0),
        Group(Dot(0.7, Navy, 14), Dot(0.58, White, 14).At(0, 0, Proud), Hands().At(0, 0, 2 * Proud)).At(0, 6.3, 0.97),
        Cone(1.6, 1.6, Teal, 4).Faceted().At(0, 8, 0))).Blocking(9, 6.4, z: 0.7).Massive();

    /// <summary>
    /// Five bands 0.5 high start at 0.4 and end at 2.9, where the roof sits; bands 1 and 3 are 5%
    /// darker to suggest boarding. The tiles paint also colours the door.
    /// </summary>
    static Prop House(Paint walls, Paint tiles) => new Prop(Group(
        Plank(6.1, 0.4, 5.1, Concrete),
        Repeat(5, i => Plank(6, 0.5, 5, walls.Darker(i % 2 * 0.05)).At(0, 0.4 + i * 0.5, 0)),
        Plank(0.24, 2.9, 0.24, White).AtCorners(2.93, 2.43),
        PitchedRoof(6, 1.9, 5, tiles, walls).At(0, 2.9, 0),
        Plank(0.8, 1.7, 0.8, Brick).At(1.7, 3.4, -0.9) + Tile(0.5, 0.5, Ink).At(1.7, 5.1 + Proud, -0.9),
        Marks.Blot(0.6, Umber).Turned(z: 32).At(-1.5, 4.15, 0.6),
        Door(1, 1.9, White, tiles).At(0, 0.3, 2.5),
        Mass(1.8, 0.3, 0.7, Concrete).At(0, 0, 2.7),
        Boarded(1.1, 1.1).At(1.8, 1.7, 2.5),
        Window(1.1, 1.1, White, Glass).At(-1.8, 1.7, 2.5),
        (Dot(0.42, White, 10) + Dot(0.3, Glass, 10).At(0, 0, Proud)).At(0, 3.55, 2.5 + Proud),
        Window(1.1, 1.1, White, Glass).Row(2, (2.2, 0, 0)).Turned(y: 90).At(3, 1.7, 0).Mirrored())).Blocking(6.1, 5.4, z: 0.15)
            .Massive();

    /// <summary>
    /// The boards sit at depths 0.12 and 0.14 because they can cross: on the shop's 2.8-wide window
    /// their centre lines meet about 1.06 left of the middle.
    /// </summary>
    static Shape Boarded(double width, double height) => Group(
        Window(width, height, White, Glass),
        Block(width + 0.5, 0.24, 0.06, Wood).Turned(z: 14).At(0, 0.2, 0.12),
        Block(width + 0.5, 0.24, 0.06, Tan).Turned(z: -10).At(0, -0.25, 0.14));

    /// <summary>
    /// Both hands overlap at the origin, the long one up and the short one towards +x, so the clock
    /// reads three.
    /// </summary>
    static Shape Hands() => Patch(0.09, 0.48, Ink).At(0, 0.2, 0) + Patch(0.36, 0.09, Ink).At(0.15, 0, 0);
}
