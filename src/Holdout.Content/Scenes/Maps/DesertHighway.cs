/*
 * Lays out the desert map in its constructor: paint first, then the plots to keep clear, then the
 * places built by hand, and last the rocks, plants and litter spread at random. Road, Forecourt
 * and CarPark are shared by the painting, the clearing and the litter, so they stay in step. The
 * public paints and Scrub are also used by DesertDiorama, and CoastStretch borrows the two
 * road-marking colours.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.DesertProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.StreetProps;
using static Holdout.Content.Models.Vehicles;

namespace Holdout.Content.Scenes;

/// <summary>Map 1: the stretch of road where the courier's van gave up, with a filling station and a diner.</summary>
sealed class DesertHighway : BattleMap
{
    public static readonly Paint Sand = 0xE6CE96;
    public static readonly Paint DarkSand = 0xDCB97E;
    public static readonly Paint Tarmac = 0x756E84;
    public static readonly Paint RoadYellow = 0xEBC65A;
    public static readonly Paint RoadWhite = 0xD9D3D0;

    /// <summary>
    /// The forecourt's west side and the car park's east side lie on the road's edges at 3.1, so
    /// the surfaces meet without a gap. Move one and the others must follow.
    /// </summary>
    static readonly Plot Road = new(-3.1, Landscape.South, 3.1, Landscape.North);
    static readonly Plot Forecourt = new(3.1, 4, 18, 19);
    static readonly Plot CarPark = new(-18, 15, -3.1, 27);

    /// <summary>Where sand blows onto the road.</summary>
    static readonly Plot[] Verges = [new(-3.7, -45, -3.3, 12), new(3.3, -45, 3.7, 1), new(3.3, 22, 3.7, 62)];

    /// <summary>
    /// The clear plots are set before Wilderness scatters anything, and the fixed props are in
    /// place by then too, so chance fills in around them.
    /// </summary>
    public DesertHighway()
        : base(Lighting.Daylight, Ambience.BlownSand)
    {
        PaintDesert();
        PaintRoad();
        PaintWear();
        KeepClear(Road, Forecourt, CarPark);
        Breakdown();
        FillingStation();
        RoadsideDiner();
        Camp();
        RoadBlocks();
        Wilderness();
    }

    /// <summary>
    /// Makes a new array of shapes each time it is read.
    /// </summary>
    public static Shape[] Scrub =>
        [Litter.Tuft(0xB5A04E), Litter.Tuft(0x93A055), Litter.Pebbles(0xC98F62), Litter.Pebbles(0xD9B48C)];

    void PaintDesert()
    {
        Ground.Soil(Landscape, Sand, DarkSand);
        Ground.Dapple(Landscape, 9, Varied(seed => Blot(2.4, 0xECD8A8, seed)));
        Ground.Dapple(Landscape, 11, Varied(seed => Layered(Blot(1.9, 0xD6B07C, seed), Crack(1.6, 0xB9834F, seed))));
        Ground.Dapple(Landscape, 4.5, Varied(seed => Ripples(0xCFAC72, seed)), turn: 15);
        Ground.Dapple(Landscape, 3.5, Varied(seed => Specks(0xC79A62, seed)));
        Ground.Coat(
            Tracks(0.4, 0xCB9C62, Curve((-3, -27), (-9, -25), (-12, -20), (-19, -21))),
            Tracks(0.4, 0xCB9C62, Curve((3, -22), (12, -19), (14, -8), (20, -2), (15, 5))),
            Tracks(0.4, 0xCB9C62, Curve((-3, 6), (-12, 7), (-18, 10), (-14, 16))),
            Footprints(0xC2935C, Curve((-22, 2), (-14, -4), (-9, -9), (-3, -8))));
    }

    void PaintRoad()
    {
        // The order hides the overlaps: the car park's sandy border reaches 0.5 into the road, and
        // the road's shoulder runs under the forecourt. The forecourt is filled after that
        // shoulder, and the tarmac goes over the border below.
        Ground.Coat(Road.Grown(0.7).Filled(0xC4A27A), Forecourt.Filled(0xA39A98), CarPark.Grown(0.5).Filled(0xC4A27A));
        Ground.Pave([Forecourt], 2.5, 0xC4BAB0, 0xBDB3AB, 0xC9C0B4);
        Ground.Coat(Road.Filled(Tarmac), CarPark.Filled(Tarmac));
        // Two rows multiply into four wheel tracks, at 0.8 and 2.1 on either side: a pair around
        // each lane's middle at 1.45.
        Ground.Coat(Tile(0.7, Road.Depth, Tarmac.Darker(0.05)).Row(2, (1.3, 0, 0)).Row(2, (2.9, 0, 0)).At(Road.Middle));
        Ground.Dapple(Road.Grown(-1.2), 9, [Layered(Tile(1.6, 2.2, 0x5F596F), Tile(1.45, 2.05, 0x6B657B))], turn: 4);
        // The edge lines fall at 2.75, just inside the tarmac. The five bay lines are 2.9 apart
        // around -11, from -16.8 to -5.2, and make four bays; RoadsideDiner parks its cars in the
        // two outer ones. The word and the arrows use the lane middle, 1.45, with the arrow turned
        // round for the other lane.
        Ground.Coat(
            Tile(0.14, Road.Depth, RoadWhite).Row(2, (5.5, 0, 0)).At(Road.Middle),
            Trail(Tile(0.22, 1.7, RoadYellow), 3.4, (0, Road.South), (0, Road.North)),
            Tile(0.12, 3.6, RoadWhite).Row(5, (2.9, 0, 0)).At(-11, 0, 18),
            Word("SLOW", 0.55, RoadWhite).Scaled(1, 1, 2.2).At(1.45, 0, -14),
            Arrow(RoadWhite).At(1.45, 0, 3),
            Arrow(RoadWhite).Turned(y: 180).At(-1.45, 0, 16));
    }

    void PaintWear()
    {
        // The first skid leaves the east lane, crosses the road and ends beside the courier's van
        // that Breakdown places.
        Ground.Coat(
            Tracks(0.26, 0x57516A, Curve((1.4, -17), (1.6, -10), (-1, -6), (-3.2, -2.4))),
            Tracks(0.26, 0x57516A, Curve((-1.4, 14), (-1.4, 21), (1, 26))));
        foreach (var plot in (Plot[])[Road.Grown(-0.9), CarPark.Grown(-1)])
            Ground.Dapple(plot, 4.2, Varied(seed => Crack(1.1, 0x524C63, seed)));
        Ground.Dapple(Forecourt.Grown(-1), 5, Varied(seed => Blot(0.6, 0x9C9394, seed) + Specks(0x9C9394, seed).At(0.8, 0, 0)));
        // The strips run just outside the tarmac. On the east they break off between 1 and 22 to
        // leave the forecourt open, and on the west they stop at 12, short of the car park.
        foreach (var verge in Verges)
            Ground.Dapple(verge, 6, Varied(Drift), turn: 10);
        Ground.Coat(Puddle(1.5, 0x5C7A4A, 0x8FCB4E, 2).At(-0.5, 0, 26.5));
    }

    /// <summary>
    /// Stretched along the road, so that the sand lies in long tongues beside it. The seed varies
    /// the shape.
    /// </summary>
    static Shape Drift(int seed) => Blot(0.9, 0xE2C68E, seed).Scaled(1, 1, 2) + Specks(0xE2C68E, seed).Scaled(2, 1, 2.5);

    void Breakdown()
    {
        // The steam is tied to a point on the van, 1.1 up and 2 along, so it moves with the van if
        // that is moved or turned.
        Put(CourierVan.Emitting((0, 1.1, 2), Ambience.Steam), -4.5, -0.5, -28);
        PutEach(Parcels, (-3.3, -4.3));
        PutEach(TrafficCone, (-2.2, -8.5), (-2.6, -10.5), (2.6, 5));
        Put(FallenCone, -1.6, -1.5, 70);
        Put(RouteSign, 5, -1.5);
        Put(Saguaro, 5.2, -7.5);
        Put(CattleSkull, -4.7, -7.5, 150);
        Put(TealCar, -1.7, 10.5, 165);
        Put(Billboard, -9.5, 10);
        Put(Wreck, 4.6, -19, 25);
        Fence(GuardRail, (-4, -21), (-4, -13));
    }

    void FillingStation()
    {
        Put(GasStation, 12.5, 16.5);
        Put(VendingMachine, 8.3, 15);
        Put(Pumps, 9, 8.5);
        Put(Pickup, 15.5, 8, 200);
        Put(GasSign, 4.8, 13.5);
        Put(Barrels, 16.8, 15.2);
        Put(Tyres, 16.7, 17);
        Put(WaterTower, 18, 26);
        Put(Skip, 11, 19.5, North);
    }

    void RoadsideDiner()
    {
        Put(Diner, -11.5, 25);
        Put(PinkCar, -6.7, 18, 5);
        Put(BlueCar, -15.3, 18, -8);
        Put(Crates, -16.1, 25.5, East);
    }

    void Camp()
    {
        Put(Caravan, -15, -15, 165);
        Put(Campfire, -12.5, -21);
        Put(Crates, -18.4, -15.6, 165);
        Put(Windpump, -19, -26);
        Put(Fossil, 12, -12, 230);
        Put(Butte, -17, 1);
        Put(Butte, 17.5, -25, 40, 1.1);
        Put(Boulders, 15.5, -26.6);
    }

    void RoadBlocks()
    {
        // The opening of 8.4 lets the road through the fence, and the two road blocks, from -4.2
        // to 4.2, are just as wide and close it. Change these numbers together.
        Enclose(RanchFence, opening: 8.4);
        Fence(RoadBlock, (-4.2, 35.4), (4.2, 35.4));
        Fence(RoadBlock, (-4.2, -35.4), (4.2, -35.4));
        Put(ZingTanker, 4, 28, 55);
        Put(PoliceCar, -2, 38, 70);
        Put(BurningWreck, 1.8, 42, 200);
        Put(SchoolBus, -1.5, 49, -20);
        Put(Taxi, 1.6, -39, 10);
        Put(PoliceCar, -3.4, -29, 60);
        Put(Sawhorse, 2.6, -27, 170);
        PutEach(TrafficCone, (0.5, -26), (-0.6, -25.2), (-2.5, 24), (-2.8, 30));
        // The poles stand 15 apart up to 5. The next would be at 20, in the car park, so the line
        // goes on from 32.
        foreach (var z in (double[])[-40, -25, -10, 5, 32, 44, 56])
            Put(TelegraphPole, -8, z);
    }

    /// <summary>
    /// Works from large to small: mesas and rocks first, then obstacles, plants and litter, so that
    /// big things find room before small ones take it.
    /// </summary>
    void Wilderness()
    {
        ScatterOutside(6.5, Mesa, Mesa, Butte);
        ScatterOutside(4, Boulders, Saguaro, Saguaro);
        ScatterObstacles(4, Saguaro, Saguaro, Boulders);
        Scatter(Landscape, 4.2, PricklyPear, BarrelCactus, Agave, Sagebrush, Sagebrush);
        Scatter(Field, 18, CattleSkull);
        Strew(Landscape, 2.3, Scrub);
        Strew(Field, 9, Litter.Bone(), Litter.Board(Palette.Wood), Litter.Flowers(Palette.Pink, 0x93A055));
        // The paved plots get their own litter of cans, paper and pebbles.
        foreach (var plot in (Plot[])[Road, Forecourt, CarPark])
            Strew(plot, 4.5, Litter.Can(), Litter.Paper(), Litter.Pebbles(0x9A93A3));
    }
}
