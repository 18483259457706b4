/*
 * Builds a snowbound military base in its constructor: snow, lake and slabs are painted first,
 * then the plots to keep clear are listed, then buildings and defences are put by hand, and Forest
 * scatters trees and rocks last. The slab plots and road curves are shared between the painting
 * and the reservations, so a change to one of them moves both. The props use typed coordinates and
 * have to be moved separately, such as the helicopter on Helipad.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.BaseProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.StreetProps;
using static Holdout.Content.Models.Trees;

namespace Holdout.Content.Scenes;

/// <summary>Map 4: an abandoned outpost by a frozen lake. The snow is blue, or no flash would show on it.</summary>
sealed class SnowBase : BattleMap
{
    public static readonly Paint Snow = 0xC6D6F0;
    public static readonly Paint ShadedSnow = 0xAAC0E6;
    public static readonly Paint Slush = 0x92A4C8;
    public static readonly Paint Rut = 0x788AB2;

    static readonly Plot Helipad = new(-15, 5, -3, 17);
    static readonly Plot Apron = new(-6, 24, 6, 33);
    static readonly Plot Yard = new(-4, -10, 4, -2);
    static readonly Plot Depot = new(10, 20, 22, 30);
    static readonly Plot Lake = new(7, -27, 23, -11);
    static readonly Plot[] Slabs = [Helipad, Apron, Yard, Depot];

    /// <summary>
    /// The roads start or end on slab edges: the first reaches Yard's south edge at z = -10, the
    /// second links its north edge to Apron at z = 24, the third leads to Depot at z = 20, and the
    /// last runs off to the west. Resize a slab and these ends must follow.
    /// </summary>
    static readonly (double X, double Z)[][] Roads =
    [
        Curve((0, -45), (0, -32), (-3, -20), (0, -10)),
        Curve((0, -2), (1, 5), (2, 14), (0, 24)),
        Curve((4, -5), (12, -4), (17, 2), (17, 12), (16, 20)),
        Curve((-4, -6), (-10, -6), (-15, -11), (-15, -20), (-22, -22), (-38, -22)),
    ];

    public SnowBase()
        : base(WinterSun, Ambience.Snow)
    {
        PaintSnow();
        PaintLake();
        PaintBase();
        // A plot cannot bend, so a road is reserved as a chain of plots round the points of its
        // curve. The 1.6 is half the 3.2 width of the slush painted in PaintSnow.
        KeepClear([Lake, .. Slabs, .. Roads.SelectMany(road => road).Select(at => Plot.Around(at.X, at.Z, 1.6))]);
        Headquarters();
        Barracks();
        Defences();
        Forest();
    }

    public static Lighting WinterSun { get; } = new()
    {
        SunDirection = new(0.68f, -0.66f, 0.3f),
        Sun = new(0.46f, 0.38f, 0.2f),
        Sky = new(0.56f, 0.64f, 0.75f),
        Bounce = new(0.6f, 0.66f, 0.78f),
        Fog = Color.Hex(0xE4EEFF).WithAlpha(0.3f),
        GroundGrain = 0.05f,
    };

    public static Shape[] Weeds => [Litter.Tuft(0x9A8E8A), Litter.Pebbles(0x8490B4), Litter.Pebbles(0xE8F0FF)];

    /// <summary>
    /// Stamps a pair of tread marks every 0.42 along the road. The tile is turned before it is
    /// mirrored, so left and right slant opposite ways. They reach about 1.1 from the centre line,
    /// inside the slush's 1.6.
    /// </summary>
    public static Shape Treads((double X, double Z)[] road) =>
        Trail(Tile(0.55, 0.2, Rut).Turned(y: 15).At(0.85, 0, 0).Mirrored(), 0.42, road);

    void PaintSnow()
    {
        Ground.Soil(Landscape, Snow, ShadedSnow);
        // The darker blot lies 0.15 east and 0.2 south of the lighter one that covers it, so it
        // shows along that side as shade. The small turn keeps the shade on roughly the same side
        // in each copy.
        Ground.Dapple(Landscape, 7,
            Varied(seed => Layered(Blot(2.2, 0xAEC2E8, seed).At(0.15, 0, -0.2), Blot(2.2, 0xCFDDF4, seed))), turn: 20);
        Ground.Dapple(Landscape, 4.5, Varied(seed => Ripples(0xA0B6E0, seed)), turn: 15);
        Ground.Dapple(Landscape, 3.5, Varied(seed => Specks(0xE6EEFC, seed)));
        Ground.Coat(Roads.Select(road => Line(3.9, 0xDCE6F8, road)));
        Ground.Coat(Roads.Select(road => Line(3.2, Slush, road)));
        Ground.Coat(Roads.Select(Treads));
        Ground.Coat(
            Footprints(Slush, Curve((2, -2), (6, 1), (7, 8), (11, 12))),
            Footprints(Slush, Curve((-22, 2), (-14, 0), (-8, 1), (-4, -3))),
            Footprints(Slush, Curve((-20, -30), (-10, -27), (-7, -16), (-3, -12))),
            Footprints(Slush, Curve((-8, 17), (-12, 22), (-20, 24))));
    }

    void PaintLake()
    {
        // Bank, ice and deep ice shrink from 6.9 to 4.4 round one middle and share seed 3; change
        // the seed in all three together so that their outlines still match.
        Ground.Coat(Layered(Blot(6.9, 0xE2ECFC, 3), Blot(6.4, 0x84C0E4, 3), Blot(4.4, 0x6CAAD8, 3)).At(Lake.Middle));
        Ground.Dapple(Lake.Grown(-4), 2.7, Varied(seed => Crack(1.7, 0xCDEBFA, seed)));
        Ground.Dapple(Field, 13, Varied(seed => Puddle(0.9, 0xE2ECFC, 0x8CC4E6, seed)), turn: 20);
    }

    void PaintBase()
    {
        Ground.Coat(Slabs.Select(slab => slab.Grown(0.1).Filled(0x66729A)));
        Ground.Pave(Slabs, 2, 0x8793B6, 0x808CB0, 0x8D99BA);
        Ground.Coat(
            (Ring(4.6, 0.35, 0xE0C060, 32) + Word("H", 3.4, 0xD5DEF0)).At(Helipad.Middle),
            (Ring(2.2, 0.18, 0xB4C0DC) + Decal(0xB4C0DC, Star(5, 1.9, 0.75)).FaceUp().Turned(y: 180)).At(Yard.Middle),
            Word("STOP", 1, 0xD5DEF0).At(0, 0, 26.5),
            Depot.Grown(-0.8).Outlined(0.18, 0xE0C060));
        // Comes last so that the snow lies over the paving and the painted markings.
        Ground.Coat(Slabs.SelectMany(SnowOnEdges));
    }

    /// <summary>
    /// Cuts the enlarged slab into cells and keeps those whose middle lies in a rim from 0.8
    /// outside the edge to 0.6 inside. Each third cell is dropped to leave gaps. Index counts the
    /// inner cells too and also sets size and seed, so the result repeats: index 7 gives 0.6 + 3 *
    /// 0.14 = 1.02, while index 8 is skipped.
    /// </summary>
    static IEnumerable<Shape> SnowOnEdges(Plot slab) =>
        from cell in slab.Grown(0.8).Cells(1.7).Index()
        where !slab.Grown(-0.6).Holds(cell.Item.Middle) && cell.Index % 3 != 2
        select Blot(0.6 + cell.Index % 4 * 0.14, 0xCFDDF4, cell.Index).At(cell.Item.Middle);

    void Headquarters()
    {
        Put(Bunker, 0, 35.5);
        Put(Helicopter, -8, 11.5, 130);
        Put(Radar, 7.5, 12, 205);
        Put(Radar, -17, 27, 160);
        Put(FuelTank, 13, 27);
        Put(FuelTank, 15.1, 27);
        Put(Barrels, 19.5, 24);
        Put(Barrels, -3.6, 32);
        Put(Supplies, 3.6, 32.2);
        Put(Vehicles.ArmyTruck, 11.5, 3.5, 200);
        PutEach(Supplies, (-4.4, -1.4), (5.5, 22), (-15, 19));
        Put(Snowman, 4.4, 1.4, 200);
        Put(FireBarrel, 4.4, -8.8);
        PutEach(FactoryProps.Floodlight, (-2.4, 17.4), (9.6, 19.6));
    }

    void Barracks()
    {
        Put(Hut, -18.5, -4);
        Put(Hut, -22.4, -16);
        Put(Hut, -8.5, -15.5);
        Put(Tent, -15, -26.5, 170);
        Put(FireBarrel, -10, -24);
        Put(Tent, 21.2, 12, 200);
        Put(Snowman, 9.5, -28, 160);
        PutEach(IceSpikes, (7.5, -14), (21, -11), (17, -28.5), (15, -19));
        PutEach(MarkerFlag, (-2.4, 3), (3.8, 7), (-0.6, 11), (2.4, -13), (-4.6, -22), (8, -7), (14, 8), (1.6, -23));
    }

    void Defences()
    {
        // The road block below runs from x = -2.8 to 2.8 and so fills the opening of 5.6; change
        // both together.
        Enclose(WireFence, opening: 5.6);
        Fence(RoadBlock, (-2.8, -35.4), (2.8, -35.4));
        PutEach(Watchtower, (-27.2, 37.2), (27.2, 37.2), (-27.2, -33), (27.2, -33), (-27.2, 4), (27.2, 4));
        Put(Sandbags, -5.4, -9.6, 200);
        Put(Sandbags, 4.4, -30);
        Put(Sandbags, -4.4, -30);
        Put(Sandbags, -5, 22.5);
        PutEach(TankTrap, (4, -25), (-7, -26.5), (4, -18));
    }

    void Forest()
    {
        ScatterOutside(11, Crag);
        // The crags, 11 apart, go first and the trees at 3 fill in between. Repeating SnowyPine
        // gives it three of the four entries.
        ScatterOutside(3, SnowyPine, SnowyPine, SnowyPine, SnowyRock);
        ScatterObstacles(3.5, SnowyPine, SnowyPine, SnowyRock, IceSpikes);
        Scatter(Landscape, 3.8, Drift, Drift, Sapling, Sapling);
        Scatter(Field, 14, Stump);
        Strew(Landscape, 2.6, Weeds);
    }
}
