/*
 * Builds graves, monuments and buildings from primitive shapes, and lights some of them with pools
 * and halos. Each Prop is made on first read and then shared. Headstone, StoneCross and
 * BrokenStone pass only their marker to Grave, which adds the footing, the mound and the blocking.
 * Arch supplies one outline for the headstone, the chapel windows and, through Doorway, the
 * entrances of Crypt and Chapel, so a change to it shows in all of these.
 */
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>Stones, crypts and the few lights among them.</summary>
public static class GraveyardProps
{
    static readonly Paint Stone = 0xB4B8D0;
    static readonly Paint DarkStone = 0x8286A8;
    static readonly Paint Slate = 0x5A4F8A;
    static readonly Paint Soil = 0x6B5260;
    static readonly Paint Moss = 0x5E9478;
    static readonly Paint Witchlight = new Paint(Color.Hex(0x9CFFD8)).Glowing;
    /// <summary>
    /// Kept as a Color, not a Paint, because it only tints pools and halos; the flames themselves
    /// are painted Lamplight.
    /// </summary>
    static readonly Color Candlelight = Color.Hex(0xFFB050);

    /// <summary>
    /// The tilt is applied before Grave adds its parts, so the stone leans while footing and mound
    /// stay level.
    /// </summary>
    public static Prop Headstone => field ??= Grave(Group(
        Extrude(0.26, Stone, Arch(0.5, 1.35)),
        Lettering.Text("RIP", 0.24, Slate).At(0, 0.85, 0.13 + Proud),
        Patch(0.55, 0.05, DarkStone).Row(2, (0, 0.15, 0)).At(0, 0.5, 0.13 + Proud)).Turned(x: -8, z: 4));

    public static Prop StoneCross => field ??= Grave(Cross(Stone).Turned(x: -6, z: -7));

    /// <summary>
    /// The forearm rises from the mound in front of the stone, and the three fingers start at the
    /// point where it ends, so the two positions must change together.
    /// </summary>
    public static Prop BrokenStone => field ??= Grave(Group(
        Extrude(0.28, DarkStone, (-0.48, 0), (0.48, 0), (0.48, 1.1), (0.15, 0.8), (-0.1, 0.95), (-0.48, 0.55)),
        Lump(0.5, 0.25, 0.4, DarkStone).At(-0.75, 0, 0.3),
        Limb((0.1, 0.1, 1), (0.15, 0.6, 1.05), 0.08, 0.11, 0x8FCB6A, 5),
        Spike((0.15, 0.6, 1.05), (0.15, 0.95, 1.15), 0.05, 0x8FCB6A, 3).Row(3, (0.09, 0, 0))));

    public static Prop Obelisk => field ??= new Prop(Group(
        Mass(1.3, 0.35, 1.3, DarkStone),
        Mass(0.95, 0.6, 0.95, Stone).At(0, 0.3, 0),
        Lathe(4, Stone, (0.5, 0.9), (0.32, 2.6), (0, 3)).Faceted(),
        Patch(0.5, 0.28, Gold).At(0, 0.6, 0.48 + Proud))).BlockingRound(0.7);

    /// <summary>
    /// The slab and the cross on it are grouped so that they turn and slide as one. Turning by 14
    /// degrees and shifting by 0.3 uncovers a strip of the glowing tile on the -x side, where the
    /// halo is placed.
    /// </summary>
    public static Prop Tomb => field ??= new Prop(Group(
        Mass(1.6, 0.2, 2.7, DarkStone),
        Mass(1.3, 0.8, 2.4, Stone.Darker(0.1)),
        Tile(1, 2.1, Witchlight).At(0, 0.8 + Proud, 0),
        (Mass(1.5, 0.22, 2.6, Stone) + (Plank(0.2, 0.3, 1.5, DarkStone) + Plank(0.8, 0.3, 0.2, DarkStone).At(0, 0, -0.3)))
            .Turned(y: 14).At(0.3, 0.83, 0))).Blocking(1.7, 2.7).WithHalo(Witchlight.Color.WithAlpha(0.35f), 2.6, (-0.4, 1, 0.3));

    /// <summary>
    /// Blocking is shifted to x 0.6 to take in the heap as well as the pit: a width of 2.7 covers
    /// -0.75, the edge of the surround, to 1.95.
    /// </summary>
    public static Prop OpenGrave => field ??= new Prop(Group(
        Plank(1.5, 0.14, 2.5, Soil),
        Tile(1.15, 2.15, Ink).At(0, 0.14 + Proud, 0),
        Lump(1.3, 0.8, 2, Soil).At(1.35, 0, 0),
        Group(Pillar(0.05, 1.3, Tan, 4), Block(0.34, 0.45, 0.05, Silver), Block(0.3, 0.08, 0.08, Tan).At(0, 1.3, 0))
            .Turned(z: -15).At(1.35, 0.85, 0),
        Cross(Wood).Scaled(0.8).Turned(z: 10).At(0, 0, -1.4))).Blocking(2.7, 2.6, x: 0.6, z: -0.1);

    /// <summary>
    /// The layers are centred on their heights: the box spans about 0 to 0.555, the lining sits on
    /// top at 0.56, and the lid, 0.12 thick, is centred at 0.64 so that its underside clears the
    /// lining at 0.58.
    /// </summary>
    public static Prop Coffin => field ??= new Prop(Group(
        CoffinShape(0.55, Leather).At(0, 0.28, 0),
        CoffinShape(0.02, Wine).Scaled(0.85).At(0, 0.56, 0),
        (CoffinShape(0.12, Wood) + Plank(0.1, 0.08, 0.9, Gold) + Plank(0.5, 0.08, 0.1, Gold).At(0, 0, -0.15)).Turned(y: 22)
            .At(0.3, 0.64, 0)))
        .Blocking(1.2, 2.2);

    /// <summary>
    /// The face is drawn at z 0.5 and tilted about the origin before it is raised to the pumpkin's
    /// centre at 0.36. The tilt therefore swings it up over the curve, to about 0.19 above the
    /// centre and z 0.46, instead of tipping it in place.
    /// </summary>
    public static Prop Pumpkins => field ??= new Prop(Group(
        Pumpkin(0xE0782A),
        Group(
            Decal(Lamplight, (0.06, 0.08), (0.28, 0.08), (0.2, 0.24)).Mirrored(),
            Decal(
                Lamplight, (-0.27, -0.02), (-0.14, -0.18), (0.14, -0.18), (0.27, -0.02), (0.1, -0.08), (0, -0.03), (-0.1, -0.08)))
            .At(0, 0, 0.5).Turned(x: -22).At(0, 0.36, 0),
        Pumpkin(0xC9A23E).Scaled(0.55).At(0.75, 0, -0.1))).WithPool(Candlelight.WithAlpha(0.3f), 1.8);

    public static Prop Candles => field ??= new Prop(Repeat(3, i =>
        (Pillar(0.09, 0.3, Cream, 5) + Egg(0.11, 0.22, 0.11, Lamplight, 4).At(0, 0.42, 0)).Scaled(1 + i * 0.25).At(0.22, 0, 0)
            .Turned(y: i * 120)))
        .WithPool(Candlelight.WithAlpha(0.3f), 1.4);

    public static Prop Lantern => field ??= new Prop(Group(
        Lathe(6, Charcoal, (0.28, 0), (0.1, 0.5), (0.08, 2.4), (0.26, 2.5)),
        Plank(0.44, 0.62, 0.44, Lamplight).Tapered(1.35).At(0, 2.5, 0),
        Cone(0.3, 0.4, Slate, 4).Faceted().At(0, 3.3, 0))).BlockingRound(0.25)
        .WithHalo(Candlelight.WithAlpha(0.6f), 2.4, (0, 2.75, 0)).WithPool(Candlelight.WithAlpha(0.32f), 3.6);

    /// <summary>
    /// One section of a run, 4 long. The pier fills x 1.4 to 2, and seven bars centred on -0.3 span
    /// -1.65 to 1.05, which leaves 0.35 to the pier on the right and the same to the section's left
    /// edge, where the neighbour's pier ends.
    /// </summary>
    public static Prop IronFence => field ??= new Prop(Group(
        Mass(0.6, 1.9, 0.6, DarkStone).At(1.7, 0, 0),
        Cone(0.52, 0.4, Stone, 4).Faceted().At(1.7, 2.1, 0),
        Plank(4, 0.4, 0.4, DarkStone),
        Block(3.6, 0.08, 0.08, Charcoal).At(-0.2, 1.35, 0),
        Lathe(3, Charcoal, (0.06, 0.4), (0.06, 1.55), (0.13, 1.6), (0, 1.9)).Row(7, (0.45, 0, 0)).At(-0.3, 0, 0))).Blocking();

    public static Prop Angel => field ??= new Prop(Group(
        Pillar(1.5, 0.3, DarkStone, 8).Faceted(),
        Mass(1.3, 0.9, 1.3, Stone.Darker(0.1)).At(0, 0.3, 0),
        Lathe(8, Silver, (0.58, 1.2), (0.34, 2.2), (0.4, 2.6), (0, 2.8)).Faceted(),
        Ball(0.34, Silver).At(0, 3, 0.08),
        Limb((0.38, 2.5, 0), (0.06, 2.45, 0.48), 0.12, 0.1, Silver).Mirrored(),
        Extrude(0.12, Stone, (0.1, 2.5), (0.7, 3.4), (1.5, 3.6), (1.3, 2.9), (1.1, 2.95), (1, 2.3), (0.8, 2.4), (0.55, 1.8))
            .Mirrored().At(0, 0, -0.35),
        Torus(0.3, 0.04, Witchlight, 10).At(0, 3.5, 0))).BlockingRound(1.45).Tall()
            .WithPool(Witchlight.Color.WithAlpha(0.2f), 4.5);

    public static Prop Crypt => field ??= new Prop(Group(
        Mass(4.4, 0.35, 4.8, DarkStone),
        Mass(3.6, 2.8, 3.4, Stone).At(0, 0, -0.4),
        Pillar(0.24, 2.5, Silver, 8).At(1.5, 0.3, 1.85).Mirrored(),
        PitchedRoof(3.8, 1.1, 4, Slate, Stone).At(0, 2.8, 0),
        Doorway(0.65, 2).At(0, 0.35, 1.32),
        Cross(Silver).Scaled(0.6).At(0, 3.9, 2),
        Lump(1.3, 0.9, 1.1, Moss).At(-1.8, 0, 0.2))).Blocking(4.4, 4.8).Massive()
            .WithPool(Witchlight.Color.WithAlpha(0.3f), 2.6, z: 3);

    /// <summary>
    /// Fittings sit 0.02 in front of their walls: the tower's face is at z 4.4, the nave's at 3.5
    /// and its sides at x 3.2. The side windows are laid out along x, turned to face sideways and
    /// then mirrored onto the other wall. Blocking is shifted by 0.45 because the tower reaches
    /// beyond the nave's front.
    /// </summary>
    public static Prop Chapel => field ??= new Prop(Group(
        Mass(6.4, 3.6, 7, DarkStone),
        PitchedRoof(6.4, 2.8, 7, Slate, DarkStone).At(0, 3.6, 0),
        Mass(2.8, 6.6, 2.4, Stone).At(0, 0, 3.2),
        Cone(2.3, 2.8, Slate, 4).Faceted().At(0, 8, 3.2),
        Cross(Gold).Scaled(0.7).At(0, 9.2, 3.2),
        Doorway(0.8, 2.4).At(0, 0, 4.42),
        Group(Dot(0.8, Slate, 12), Decal(Lamplight, Star(8, 0.68, 0.4)).At(0, 0, Proud)).At(0, 4.4, 4.42),
        Decal(Lamplight, Arch(0.36, 1.6)).At(2.3, 1.2, 3.52).Mirrored(),
        Decal(Lamplight, Arch(0.36, 1.6)).Row(3, (2, 0, 0)).Turned(y: 90).At(3.22, 1.2, 0).Mirrored()))
        .Blocking(6.4, 8, z: 0.45).Massive().WithPool(Witchlight.Color.WithAlpha(0.3f), 3.2, z: 5.4);

    public static Prop MossyRocks =>
        field ??= new(Lump(0.8, 0.32, 0.7, DarkStone) + Lump(0.6, 0.25, 0.6, Moss, 2).At(0.5, 0, 0.3));

    /// <summary>
    /// Only the marker is blocked: the round is 0.45 about the origin, while the mound extends
    /// forward to z 2, well outside it. Makes a new Prop per call, so the callers cache it.
    /// </summary>
    static Prop Grave(Shape marker) =>
        new Prop(marker + Mass(1.15, 0.22, 0.5, DarkStone) + Mound()).BlockingRound(0.45);

    static Shape Mound() => Group(
        Plank(1.15, 0.1, 1.8, DarkStone),
        Plank(0.95, 0.2, 1.6, Soil).Tapered(0.6, 0.8),
        Litter.Flowers(Violet, Moss).Scaled(0.7).At(0.15, 0.15, -0.4)).At(0, 0, 1.1);

    static Shape Cross(Paint paint) => Plank(0.28, 1.7, 0.24, paint) + Block(1, 0.28, 0.22, paint).At(0, 1.18, 0);

    /// <summary>
    /// The glowing opening lies one Proud in front of the 0.1 thick frame and the bars two.
    /// Dividing by 2.2 keeps the four bars inside the opening: a half width of 0.65 puts the outer
    /// ones at about 0.44 to each side.
    /// </summary>
    static Shape Doorway(double halfWidth, double height) => Group(
        Extrude(0.1, Slate, Arch(halfWidth + 0.16, height + 0.16)),
        Decal(Witchlight, Arch(halfWidth, height)).At(0, 0, 0.05 + Proud),
        Patch(0.07, height, Ink).Row(4, (halfWidth / 2.2, 0, 0)).At(0, height / 2, 0.05 + 2 * Proud));

    /// <summary>
    /// Lists the outline in one direction: the base from left to right, then seven points of a half
    /// circle from right to left. Arch(0.5, 1.35) leaves its straight sides at y 0.85 and peaks at
    /// 1.35 for i = 3. The height must exceed halfWidth, or the curve starts at or below the base.
    /// </summary>
    static (double X, double Y)[] Arch(double halfWidth, double height) =>
    [
        (-halfWidth, 0), (halfWidth, 0),
        .. Enumerable.Range(0, 7)
            .Select(i => (halfWidth * double.CosPi(i / 6.0), height + halfWidth * (double.SinPi(i / 6.0) - 1))),
    ];

    /// <summary>
    /// The outline is drawn upright and laid flat by FaceUp, so height becomes the thickness,
    /// centred on the origin; callers add half of it to rest the piece on something.
    /// </summary>
    static Shape CoffinShape(double height, Paint paint) =>
        Extrude(height, paint, (-0.3, -1.1), (0.3, -1.1), (0.55, 0.5), (0.32, 1.1), (-0.32, 1.1), (-0.55, 0.5)).FaceUp();

    static Shape Pumpkin(Paint paint) =>
        Egg(1, 0.8, 1, paint).Faceted().At(0, 0.36, 0) + Spike((0, 0.7, 0), (0.1, 1.05, 0), 0.1, Pine, 4);
}
