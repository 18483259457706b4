/*
 * Builds a factory yard at night in its constructor. Floors, markings and spills are painted in
 * that order, so that lines lie on the floors and dirt lies on the lines. Lane and Walkway are
 * then reserved, machines and vehicles are put at typed coordinates, and Clutter scatters the
 * rest. The four plots at the top drive the paint, while props are matched to them by hand, so
 * moving a plot means moving its machines as well.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.FactoryProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.StreetProps;
using static Holdout.Content.Models.Vehicles;

namespace Holdout.Content.Scenes;

/// <summary>Map 5: the yard of the Zing Cola factory on a wet night.</summary>
sealed class ZingFactory : BattleMap
{
    public static readonly Paint Joint = 0x45446A;
    public static readonly Paint[] Slabs = [0x6E7290, 0x666A88, 0x747694, 0x626884];
    public static readonly Paint LineYellow = 0xD9B44A;
    static readonly Paint Tarmac = 0x4E4C74;

    static readonly Plot Lane = new(Landscape.West, -22, Landscape.East, -16);
    static readonly Plot Brewery = new(-22, 2, -4, 16);
    static readonly Plot Bottling = new(4.5, -2, 21, 14);
    static readonly Plot Walkway = new(-1.5, -15, 1.5, 32);

    public ZingFactory()
        : base(Night, Ambience.Drizzle, Ambience.Splashes)
    {
        PaintFloors();
        PaintMarkings();
        PaintSpills();
        // Only the two routes are reserved. GiantCan is still put on the walkway at (0, 18), so
        // the reservation has to be in place for Clutter, not for the hand-placed props.
        KeepClear(Lane, Walkway);
        Works();
        Production();
        LoadingYard();
        Clutter();
    }

    public static Lighting Night { get; } = new()
    {
        SunDirection = new(-0.45f, -0.8f, 0.35f),
        Sun = new(0.3f, 0.38f, 0.4f),
        Sky = new(0.52f, 0.51f, 0.64f),
        Bounce = new(0.44f, 0.36f, 0.56f),
        Rim = new(0.44f, 0.24f, 0.5f),
        Fog = Color.Hex(0x2A1B58).WithAlpha(0.38f),
        Vignette = 0.34f,
        GroundGrain = 0.12f,
    };

    /// <summary>A grating along z over a gutter full of Zing.</summary>
    public static Shape Gutter(double length) => Layered(
        Tile(0.8, length, 0x34324A),
        Tile(0.5, length, Zing.Darker(0.35)),
        Tile(0.6, 0.16, 0x34324A).Row((int)(length / 0.36), (0, 0, 0.36)));

    /// <summary>
    /// Makes one stripe for each whole unit of length, as the cast drops the fraction: Bottling,
    /// 16.5 wide, gets 16. A length below 1 would give none. The upright strip is flattened and
    /// then laid face up.
    /// </summary>
    static Shape Hazard(double length) =>
        PropParts.Stripes(length, 0.5, (int)length, 0x3A3850, LineYellow).Scaled(1, 1, 0.15).FaceUp();

    void PaintFloors()
    {
        // The joint colour goes down first, so it is what shows wherever the slabs leave a gap.
        // The plots are then coated over the slabs, and the two halls get paving of their own.
        Ground.Coat(Landscape.Filled(Joint));
        Ground.Pave([Landscape], 3, Slabs);
        Ground.Coat(Lane.Filled(Tarmac), Brewery.Filled(0x3E5068), Bottling.Filled(0x55487E), Walkway.Filled(0x4F6A86));
        Ground.Pave([Brewery], 1.2, 0x587690, 0x526E88);
        Ground.Pave([Bottling], 1.6, 0x84709C, 0x7A6894);
        // A turn of 0 keeps these hatches square with the slabs around them.
        Ground.Dapple(Field, 9,
            [Layered(Tile(2, 1.4, Joint), Tile(1.85, 1.25, 0x7C82A6), Tile(1.5, 0.08, Joint).Row(5, (0, 0, 0.22)))], turn: 0);
    }

    void PaintMarkings()
    {
        // The three frames are as far apart as they are wide, 3.6, so neighbours share a line and
        // the bays centre on x = 10.4, 14 and 17.6. LoadingYard puts containers in the outer two
        // and leaves the middle one empty.
        Ground.Coat(
            Walkway.Outlined(0.14, LineYellow),
            Lane.Grown(-0.3).Outlined(0.14, 0xB4B2D0),
            Tile(1.8, 0.2, 0xB4B2D0).Row(21, (3.6, 0, 0)).At(Lane.Middle),
            Arrow(0x8FA8C0).Row(3, (0, 0, 13)).At(0, 0, 11.5),
            Frame(3.6, 7, 0.14, LineYellow).Row(3, (3.6, 0, 0)).At(14, 0, -28),
            Word("DEPOT 9", 0.9, 0xB4B2D0).At(-11, 0, -14.4),
            Word("DANGER", 0.8, LineYellow).At(-12, 0, 0.6),
            Word("NO SLEEP", 0.8, 0xB4B2D0).At(12, 0, -3.6));
        // A row of two, spaced by the plot's depth and centred on its middle, lands on its south
        // and north edges: for Brewery 9 - 7 = 2 and 9 + 7 = 16.
        Ground.Coat(
            Hazard(Brewery.Width).Row(2, (0, 0, Brewery.Depth)).At(Brewery.Middle),
            Hazard(Bottling.Width).Row(2, (0, 0, Bottling.Depth)).At(Bottling.Middle),
            Hazard(50).At(0, 0, 31.5));
        // The badge is wider than the walkway, so it must follow the outline above in order to
        // cover it.
        Ground.Coat(Layered(Disc(2.6, 0x8A7AB8, 28), Disc(2.4, 0x5C4896, 28), PropParts.Flash(0x8A7AB8).Scaled(3.6).FaceUp())
            .At(0, 0, -7));
        // The first gutter runs from z = 4 to 30 in the strip between Brewery and Walkway. Its bar
        // count is cut to a whole number, 26 / 0.36 giving 72, so the grating stays within its
        // ends. The other two are turned to run along x.
        Ground.Coat(Gutter(26).At(-2.8, 0, 17), Gutter(19).Turned(y: 90).At(13, 0, -11), Gutter(19).Turned(y: 90).At(-13, 0, -8));
    }

    void PaintSpills()
    {
        Ground.Dapple(Field, 5, Varied(seed => Crack(1.1, Joint, seed)));
        Ground.Dapple(Field, 6, Varied(seed => Blot(0.45, 0x4C4A72, seed) + Specks(0x4C4A72, seed).At(0.7, 0, 0)));
        Ground.Coat(Tracks(0.26, 0x403E62, Curve((-20, -20), (-4, -20), (5, -15), (7, -7))),
            Tracks(0.26, 0x403E62, Curve((6, 16), (9, 22), (20, 21))));
        Ground.Dapple(Field, 9, Varied(seed => Puddle(0.9, 0x4A4A76, 0x6480BC, seed)), turn: 20);
        Ground.Coat(Manhole(0x7C82A6).Row(4, (13, 0, 0)).Row(2, (0, 0, 37)).At(2.5, 0, 1));
    }

    void Works()
    {
        Enclose(Pipeline, opening: 10);
        Fence(RoadBlock, (-5, -35.4), (5, -35.4));
        Put(Hall, 0, 35.5);
        Put(Hall, 0, 52);
        // Each pair of numbers places a hall on both sides of the yard. The halls at x = 0 are put
        // separately above, since here they would be placed twice on one spot.
        foreach (var (x, z) in ((double, double)[])[(16, 40), (32, 22), (32, -8), (24, 53)])
        {
            Put(Hall, x, z);
            Put(Hall, -x, z);
        }

        PutEach(Chimney, (-7.8, 38.5), (7.8, 38.5), (-28, 38), (28, 38));
        PutEach(Silo, (-12, 26), (-15.9, 26), (14, 26), (17.9, 26), (-29, 8), (29, 8), (-29, 3.5), (29, 3.5));
        Put(GiantCan, 0, 18);
        Put(Transformer, 6, 27);
        Put(VendingMachine, -5.7, 33);
        PutEach(Floodlight, (3.2, 0.8), (-4.2, -12.5), (-6, 21), (9, 19), (19, -13.5), (-18, -12), (6, -25), (-20, -27), (21, 16),
            (12, 7), (-11, 7.5), (-19, 30), (21, 30));
    }

    void Production()
    {
        // The vats stand on the Brewery floor and the conveyors below on the Bottling floor.
        PutEach(Vat, (-6.2, 5), (-13, 12), (-17.5, 5.5));
        Put(Valve, -6.5, 12.5);
        Put(Valve, -13, -3.5);
        Put(Conveyor, 7.5, 5.5, South);
        Put(Conveyor, 16.5, 10.5, South);
        Put(Conveyor, 16.5, 1.5, South);
        PutEach(BottlePallet, (4.8, -3.6), (6, 11), (14, -7));
        PutEach(SteamVent, (-3.6, -9.8), (3.2, 14), (-10, 19), (10, -13), (-15, -24), (20, 6));
    }

    void LoadingYard()
    {
        Put(ZingTanker, -11, -19.5, 95);
        Put(Forklift, 8, -8.5, 220);
        Put(TealContainer, 10.4, -28);
        Put(RustContainer, 17.6, -28);
        Put(RustContainer, -9, -28.5, 100);
        Put(Skip, -19, 21);
        // Each group of drums gets a puddle at the same offset, 0.9 west and 1.7 south. It is
        // painted here, after the floors, so it lies on top of them.
        foreach (var (x, z) in ((double, double)[])[(-4.6, -2.6), (15, -19), (-15.5, -30), (11, 22.5)])
        {
            Put(SyrupDrums, x, z);
            Ground.Coat(Puddle(0.7, Zing.Darker(0.6), Zing.Darker(0.3), 2).At(x - 0.9, 0, z - 1.7));
        }

        PutEach(TrafficCone, (2.2, -12), (-2.2, 1.5), (4, -16.6), (-4, -22), (2.4, 24));
    }

    void Clutter()
    {
        ScatterOutside(5, TealContainer, RustContainer, Silo);
        ScatterOutside(4, Crates, Barrels, SyrupDrums, BottlePallet, Transformer);
        ScatterObstacles(4, Crates, BottlePallet, Barrels, Valve, Transformer);
        Scatter(Field, 7, EmptyPallet, Parcels, FallenCone);
        // Naming the can twice gives it two of the five entries.
        Strew(Landscape, 3, Litter.Can(), Litter.Can(), Litter.Paper(), Litter.Pebbles(0x7C7AA2), Litter.Tuft(0x4F8A7A));
    }
}
