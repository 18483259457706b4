/*
 * Builds a small town map in its constructor, from the ground paint up to scattered plants. The
 * Paint methods lay flat coats on Ground, later ones over earlier ones, so their order decides
 * what stays visible. KeepClear then reserves the roads, walks and playground, and the next
 * methods put props at typed coordinates, with x growing eastward and z northward. Greenery comes
 * last and fills what is left by scattering. Paint, reservations, road blocks and litter share the
 * street plots declared at the top.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.StreetProps;
using static Holdout.Content.Models.TownBuildings;
using static Holdout.Content.Models.TownProps;
using static Holdout.Content.Models.Trees;
using static Holdout.Content.Models.Vehicles;

namespace Holdout.Content.Scenes;

/// <summary>Map 2: a tidy suburb round its square, on an autumn evening after everybody has left.</summary>
sealed class Pleasantville : BattleMap
{
    public static readonly Paint Lawn = 0x6F9A68;
    public static readonly Paint DryLawn = 0x94A266;
    public static readonly Paint Tarmac = 0x666C8C;
    public static readonly Paint RoadPaint = 0xD5D3DE;
    public static readonly Paint[] Flagstones = [0xBDB6C2, 0xB4AEBC, 0xC4BCC4];
    static readonly Paint[] Bricks = [0xC49688, 0xBA8C82, 0xCCA292];

    /// <summary>
    /// Plots are given as west, south, east, north. Static fields are set in the order they are
    /// written, so MainStreet must stay above ThroughRoads, and ThroughRoads above Streets.
    /// </summary>
    static readonly Plot MainStreet = new(Landscape.West, -9, Landscape.East, -3);
    static readonly Plot[] ThroughRoads =
        [MainStreet, MainStreet with { South = 20, North = 25 }, MainStreet with { South = -33, North = -28 }];

    static readonly Plot[] Streets = [.. ThroughRoads, new(-16, -3, -11, 20), new(11, -3, 16, 20)];
    static readonly Plot[] Walks =
        [new(-1.6, -1.5, 1.6, 18.5), new(-9.5, 6.9, 9.5, 10.1), new(-1.6, -26.5, 1.6, -10.5), new(-1.6, 26.5, 1.6, 32.5)];

    static readonly Plot Playground = new(-24.4, 6, -18, 17);

    public Pleasantville()
        : base(Evening, Ambience.FallingLeaves)
    {
        PaintLawns();
        PaintStreets();
        PaintWear();
        // Reserves the roads with their 1.5 of pavement. The fountain and some cars are later put
        // inside these plots, so hand placement goes on regardless; it is the scattering in
        // Greenery that needs this list filled first.
        KeepClear([.. Streets.Select(street => street.Grown(1.5)), .. Walks, Playground, new Plot(-4, 4.5, 4, 12.5)]);
        Square();
        Homes();
        Gardens();
        Traffic();
        Greenery();
    }

    public static Lighting Evening { get; } = new()
    {
        SunDirection = new(-0.66f, -0.68f, 0.32f),
        Sun = new(0.56f, 0.43f, 0.22f),
        Sky = new(0.55f, 0.58f, 0.7f),
        Rim = new(0.46f, 0.32f, 0.36f),
        Fog = Color.Hex(0xF0A890).WithAlpha(0.2f),
    };

    public static Shape[] Weeds =>
        [Litter.Tuft(0x5A8C58), Litter.Tuft(0x86A85E), Litter.Flowers(Palette.White, 0x5A8C58), .. DeadLeaves];

    public static Shape[] DeadLeaves => [Litter.Leaves(0xD9A040), Litter.Leaves(0xC9664A)];

    void PaintLawns()
    {
        Ground.Soil(Landscape, Lawn, DryLawn);
        Ground.Dapple(Landscape, 6.5, Varied(seed => Blot(1.8, 0x6A9466, seed)));
        Ground.Dapple(Landscape, 9, Varied(seed => Layered(Blot(1.2, 0xA3A06C, seed), Blot(0.75, 0xA08A68, seed))));
        Ground.Dapple(Landscape, 3.5, Varied(seed => Specks(0xA9B872, seed)));
        // The wooden coat reaches 0.25 beyond the sand laid on it next, which leaves a border of
        // that width. The 4.6 disc likewise leaves a rim of 0.2 round the 4.4 brick disc.
        Ground.Coat(Playground.Grown(0.25).Filled(Palette.Wood), Disc(4.6, 0x8E7078, 28).At(0, 0, 8.5));
        Ground.Coat([Playground.Filled(0xDCC492), .. Walks.Select(walk => walk.Grown(0.1).Filled(0x8E7078))]);
        Ground.Pave(Walks, 0.8, Bricks);
        Ground.Coat(
            Layered(Disc(4.4, Bricks[0], 28), Ring(3.3, 0.7, Bricks[2], 28), Tile(0.06, 8.8, 0x9E7A7C).Around(28)).At(0, 0, 8.5));
    }

    void PaintStreets()
    {
        // Works inward from the widest coat: 1.55 leaves a dark edge of 0.05 outside the pavement,
        // and the tarmac leaves 0.22 of kerb. Each coat covers all streets before the next begins;
        // finishing one street at a time would leave kerbs lying across the junctions.
        Ground.Coat(Streets.Select(street => street.Grown(1.55).Filled(0x8A8498)));
        Ground.Pave(Streets.SelectMany(Pavements), 1.3, Flagstones);
        Ground.Coat(Streets.Select(street => street.Grown(0.22).Filled(0xDAD4DA)));
        Ground.Coat(Streets.Select(street => street.Filled(Tarmac)));
        // Row centres its copies on the shape it repeats, so the pair 53 apart round z = -4 falls
        // on -30.5 and 22.5, the middles of the outer through roads. On MainStreet the 11 dashes
        // run from x = 4 to 36 and are mirrored, which keeps the middle free for the crossing.
        Ground.Coat(
            Tile(3, 0.5, RoadPaint.Darker(0.12)).Row(6, (0, 0, 0.95)).At(0, 0, -6),
            Tile(0.5, 2, RoadPaint).Row(5, (0.95, 0, 0)).Row(2, (27, 0, 0)).Row(2, (0, 0, 20)).At(0, 0, 8.5),
            Tile(1.6, 0.18, RoadPaint).Row(11, (3.2, 0, 0)).At(20, 0, -6).Mirrored(),
            Tile(1.6, 0.18, RoadPaint).Row(24, (3.2, 0, 0)).Row(2, (0, 0, 53)).At(0, 0, -4),
            Tile(0.18, 1.6, RoadPaint).Row(5, (0, 0, 3.2)).At(13.5, 0, 8.5).Mirrored(),
            Frame(0.8, 0.8, 0.08, Palette.Pink).Row(4, (0, 0, 0.8)).At(-12.2, 0, 12));
    }

    /// <summary>
    /// Returns the two strips lying between 0.2 and 1.5 from a street's edges, 1.3 wide like the
    /// paving laid on them. Strips along z stop 1.5 short of the street's ends: a side street from
    /// -3 to 20 gets strips from -1.5 to 18.5, which meet the through roads' pavements without
    /// overlapping them.
    /// </summary>
    static Plot[] Pavements(Plot street)
    {
        var (kerb, outer, ends) = (street.Grown(0.2), street.Grown(1.5), street.Grown(-1.5));
        return street.Width > street.Depth
            ? [outer with { South = kerb.North }, outer with { North = kerb.South }]
            : [ends with { West = outer.West, East = kerb.West }, ends with { West = kerb.East, East = outer.East }];
    }

    void PaintWear()
    {
        Ground.Dapple(MainStreet.Grown(-1), 7, Varied(seed => Layered(Blot(0.6, 0x7C809C, seed), Blot(0.45, 0x4E526E, seed))));
        // The first tracks end beside the police car and the second pass the burning wreck, both
        // placed in Traffic, so move them together.
        Ground.Coat(Tracks(0.26, 0x4E526E, Curve((-14, -7.5), (-4, -8), (2, -6), (5, -3))),
            Tracks(0.26, 0x4E526E, Curve((13, 2), (14, 12), (12, 21))));
        foreach (var street in Streets)
            Ground.Dapple(street.Grown(-0.4), 4, Varied(seed => Crack(1.1, 0x4A4E68, seed)));
        Ground.Coat(
            Manhole(0x7C809C).Row(3, (15.5, 0, 0)).Row(3, (0, 0, 27)).At(-3.6, 0, -4.4),
            Puddle(1.3, 0x565C7C, 0x7FA6CC, 1).At(3.4, 0, -9),
            Puddle(1, 0x565C7C, 0x7FA6CC, 3).At(-13, 0, 5),
            Puddle(1.1, 0x565C7C, 0x7FA6CC, 2).At(6, 0, 23));
    }

    void Square()
    {
        Put(Fountain, 0, 8.5);
        Put(WelcomeSign, -4.3, 1.2, 172);
        Put(Bench, 5.4, 11.2);
        Put(Bench, -5.4, 11.2);
        Put(Birch, 5.8, 3.6);
        Put(Maple, -6.5, 15.5);
        Put(Maple, 6.5, 15.8);
        PutEach(StreetLamp, (2.4, -1.2), (-2.4, 17.8), (-9.8, -2.2), (17, -2.2), (-17, 19), (10, 19), (-2.4, -27));
        PutEach(RoseBush, (2.8, 14), (-2.8, 14.2), (-8, 1.2));
        Put(BurstHydrant, 3.8, -9.8);
        Put(Bins, -4.4, -10.2);
        Put(Store, 22, 14);
        Put(VendingMachine, 18.4, 12.6);
        Put(Rubble, 21, 5);
        Put(Swings, -23, 15.5);
        Put(Slide, -20.3, 9.5, 140);
    }

    void Homes()
    {
        // The list wraps after seven lots, so a lot's position decides its house: lots 3, 10, 17
        // and 24, counted from 0, get the Ruin. Keep the first four lots first, since they alone
        // get a paved path and Gardens repeats their x values for its fences and mailboxes.
        Prop[] houses = [MintHouse, PinkHouse, YellowHouse, Ruin, PinkHouse, YellowHouse, MintHouse];
        (double X, double Z)[] lots =
        [
            (-8, -17), (19, -17), (-19, -17), (8, -17), (-11, 33), (11, 33), (32, 32), (-32, 32),
            (-31, -16), (31, -16), (-31, 4), (31, 4), (31, 14), (-31, 14), (-20, 41), (20, 41),
            (-9, 45), (9, 45), (-31, 44), (31, 44), (0, 54), (-14, 55), (14, 55), (27, 55), (-27, 55),
        ];
        foreach (var (index, (x, z)) in lots.Index())
        {
            Put(houses[index % houses.Length], x, z);
            KeepClear(new Plot(x - 0.8, z - 9.5, x + 0.8, z - 2));
        }

        Ground.Pave(lots.Take(4).Select(lot => new Plot(lot.X - 0.7, -26.5, lot.X + 0.7, lot.Z - 2.5)), 1.2, Flagstones);
        Put(TownHall, 0, 36);
        Put(Sandbags, -3.2, 32.2, 195);
        Put(Sandbags, 3.2, 32.2, 165);
    }

    void Gardens()
    {
        foreach (var x in (double[])[-19, -8, 8, 19])
        {
            Put(PicketFence, x - 2.4, -25.8);
            Put(Mailbox, x + 1.3, -26);
        }

        PutEach(Flamingo, (-10.5, -22), (-11.4, -22.8), (13.5, 28));
        PutEach(Gnome, (-5.6, -21.5), (21.2, -22), (-8.6, 28.5), (3.6, 0.6));
        Put(PaddlingPool, -21.8, -22.6);
        Put(Kennel, 15.3, -19);
        Put(Rubble, 10.8, -20);
    }

    void Traffic()
    {
        Put(PoliceCar, 5.6, -3.2, 50);
        Put(SchoolBus, -17.5, -6.5, 78);
        Put(BurningWreck, 13, 11, 160);
        Put(PinkCar, -14.6, 9, North);
        Put(Taxi, -5, 22.8, 100);
        Put(BlueCar, 18, -7.6, 265);
        Put(Pickup, 10, -30, 80);
        Put(StopSign, -10.2, 1.6);
        PutEach(TrafficCone, (-3, -3.8), (8.5, -7), (9.5, -6.2), (3, 21));
        Put(FallenCone, -4.2, -7.6, 40);
        foreach (var street in ThroughRoads)
        {
            // Each line spans the road plus 1.2 on both sides. It fills the gaps in the hedges of
            // Greenery, which stop 1.5 from the through roads.
            foreach (var x in (double[])[-25.4, 25.4])
                Fence(RoadBlock, (x, street.South - 1.2), (x, street.North + 1.2));
        }
    }

    void Greenery()
    {
        foreach (var x in (double[])[-25.55, 25.55])
        {
            Fence(Hedge, (x, -26.5), (x, -10.5));
            Fence(Hedge, (x, -1.5), (x, 18.5));
            Fence(Hedge, (x, 26.5), (x, 36));
            // Math.Sign keeps each fence on its own side, from 25.55 to 4.5 and from -25.55 to
            // -4.5. The gap of 9 is where the town hall stands.
            Fence(PicketFence, (x, 35.1), (Math.Sign(x) * 4.5, 35.1));
        }

        Fence(PicketFence, (-26, -35.1), (26, -35.1));
        ScatterOutside(4, Maple, Birch, Oak);
        ScatterObstacles(3, Maple, Birch, Oak);
        Scatter(Landscape, 4, Bush, RoseBush, Bush);
        Scatter(Field, 14, Stump);
        Strew(Landscape, 1.9, Weeds);
        Shape[] rubbish = [Litter.Paper(), Litter.Can(), Litter.Bricks(0xB8624E), .. DeadLeaves];
        foreach (var street in Streets)
            Strew(street.Grown(1.5), 3, rubbish);
    }
}
