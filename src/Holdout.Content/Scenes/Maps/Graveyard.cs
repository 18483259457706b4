/*
 * Lays out the graveyard map in its constructor, in an order that matters: paint, clear plots,
 * monuments and lights set by hand, then graves on a grid, then growth at random. The graves take
 * what room the earlier props leave, and the growth comes after them. Paths drives both the
 * painting and the clearing, so a changed curve stays free of graves. GraveyardDiorama reuses the
 * public paints, shapes and moonlight.
 */
using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.GraveyardProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.Trees;

namespace Holdout.Content.Scenes;

/// <summary>Map 3: winding paths between the graves, under the moon and in the fog.</summary>
sealed class Graveyard : BattleMap
{
    /// <summary>
    /// The size of a grid cell, and so the distance between neighbouring graves.
    /// </summary>
    const double RowSpacing = 3.9;

    public static readonly Paint Turf = 0x527C74;
    public static readonly Paint DarkTurf = 0x4E6478;
    public static readonly Paint Gravel = 0x7A7888;
    static readonly Paint Cobble = 0x9C9AAC;

    /// <summary>
    /// The first two cross at (0, 3), under the angel, and the third branches off near (-2, -21).
    /// Their ends lead up to the chapel and the three crypts in Monuments, so move those along with
    /// them.
    /// </summary>
    static readonly (double X, double Z)[][] Paths =
    [
        Curve((0, -45), (0, -32), (-4, -22), (2, -13), (0, -6), (0, 3), (3, 14), (0, 22), (0, 32)),
        Curve((-22.6, 15), (-22, 5), (-10, 1), (0, 3), (10, 5), (17, 8), (17, 16)),
        Curve((-2, -21), (6, -24), (14, -22), (16, -17)),
    ];

    static readonly Plot Pond = new(-21, -24, -10, -14);

    public Graveyard()
        : base(Moonlight, Ambience.Mist, Ambience.Fireflies)
    {
        PaintTurf();
        PaintPaths();
        PaintPond();
        // The paths wind too much for one rectangle, so a small plot is kept clear around each
        // point of each curve. Its 1.4 is half the gravel's width of 2.8. The square from (-4, -1)
        // to (4, 7) guards the round place in the middle.
        KeepClear([Pond, new Plot(-4, -1, 4, 7), .. Paths.SelectMany(path => path).Select(at => Plot.Around(at.X, at.Z, 1.4))]);
        Monuments();
        Lights();
        Graves();
        Overgrowth();
    }

    /// <summary>
    /// Made once and shared. GraveyardDiorama takes it using with, which changes the fog in a copy.
    /// </summary>
    public static Lighting Moonlight { get; } = new()
    {
        SunDirection = new(0.5f, -0.75f, 0.3f),
        Sun = new(0.34f, 0.44f, 0.36f),
        Sky = new(0.52f, 0.56f, 0.64f),
        Bounce = new(0.36f, 0.42f, 0.52f),
        Rim = new(0.2f, 0.44f, 0.42f),
        Fog = Color.Hex(0x93C0BC).WithAlpha(0.72f),
        FogStart = 17.5f,
        FogEnd = 33,
        Vignette = 0.32f,
        GroundGrain = 0.13f,
    };

    public static Shape[] Weeds =>
    [
        Litter.Tuft(0x5E9488), Litter.Tuft(0x44707A), Litter.Tuft(0x7C7AA6), Litter.Pebbles(0x8286A8), Litter.Leaves(0x9A6A8A),
    ];

    /// <summary>A row of cobbles across a path.</summary>
    public static Shape Cobbles =>
        Repeat(3, i =>
            Disc(0.42, Cobble.Darker(i * 0.05), 6).Turned(y: i * 20).Scaled(1, 1, 0.85).At(i * 0.82 - 0.65, 0, i % 2 * 0.06));

    void PaintTurf()
    {
        Ground.Soil(Landscape, Turf, DarkTurf);
        Ground.Dapple(Landscape, 6, Varied(seed => Blot(1.9, 0x5A867A, seed)));
        Ground.Dapple(Landscape, 8, Varied(seed => Layered(Blot(1.3, 0x585672, seed), Crack(1, 0x443F5C, seed))));
        Ground.Dapple(Landscape, 3.2, Varied(seed => Specks(0x66928C, seed)));
    }

    void PaintPaths()
    {
        // The wider, darker line goes under the gravel and shows as an edge of 0.25 on either
        // side.
        Ground.Coat(Paths.Select(path => Line(3.3, Gravel.Darker(0.14), path)));
        Ground.Coat(Paths.Select(path => Line(2.8, Gravel, path)));
        foreach (var path in Paths)
            Ground.Coat(Trail(Cobbles, 0.8, path));
        Ground.Coat(Disc(4.3, Gravel.Darker(0.14), 24).At(0, 0, 3));
        // Rings of 12, 18 and 24 stones at 2, 2.82 and 3.64 from the middle. Six more per ring
        // keeps the stones about 1 apart all the way out, and the last ring ends inside the disc
        // of 4.3.
        Ground.Coat(Repeat(3, ring =>
            Tile(0.82, 0.72, Cobble.Darker(ring % 2 * 0.08)).At(0, 0, 2 + ring * 0.82).Around(12 + ring * 6)).At(0, 0, 3));
        Ground.Coat(Footprints(0x3C4660, Curve((-6, -8), (-8, -3), (-14, -4), (-20, -2))),
            Footprints(0x3C4660, Curve((7, -14), (12, -8), (20, -6))));
    }

    void PaintPond()
    {
        Ground.Coat(Puddle(3.6, 0x3E4A62, 0x3F6E94, 2).At(Pond.Middle));
        // Lily pads: all the star's points lie 0.36 out, which makes a round leaf, and putting the
        // centre in place of the first point cuts the notch. Shrinking the plot by 2.8 keeps the
        // pads off the bank.
        Ground.Dapple(Pond.Grown(-2.8), 1.6, [Decal(0x62A884, [(0, 0), .. Star(5, 0.36, 0.36)[1..]]).FaceUp()]);
        Ground.Dapple(Field, 16, Varied(seed => Puddle(0.7, 0x3E4A62, 0x4F7C9C, seed)), turn: 20);
    }

    void Monuments()
    {
        Enclose(IronFence);
        Put(Angel, 0, 3);
        Put(Chapel, 0, 35.5);
        Put(Crypt, -22.6, 17);
        Put(Crypt, 17, 19);
        Put(Crypt, 16, -14.5);
        Put(Vehicles.Hearse, 5.5, -29, 205);
        Put(Coffin, 8.8, -25.5, 60);
        Put(OpenGrave, -4.4, -9.5, 170);
        Put(Tomb, 6, 11.5, 175);
        Put(Tomb, -9, 25, 190);
        Put(OpenGrave, 9.5, 27);
        Put(Coffin, -13, -6, 140);
        PutEach(Obelisk, (-6, 8.5), (-8, -29), (21, 11));
        PutEach(DeadTree, (6.6, -0.5), (-10.5, -12.5), (-4.5, 17));
        Put(TownProps.Bench, -15.5, -12.8);
    }

    void Lights()
    {
        PutEach(Lantern, (2.9, -4), (-3.9, -15), (1.5, -27), (-1, 13), (3.4, 24), (-12, 4.4), (12, 3), (12, -20), (-18, -8));
        PutEach(Pumpkins, (-2.6, -3.2), (3.4, -11.5), (4.6, 16), (-2.8, 28), (14, 15), (-17, 12), (19, -19), (-6, -24), (19, -2),
            (-16, 29));
        PutEach(Candles, (1.5, 1.2), (-1.6, 1.4), (-5.2, 7.4), (15, -18), (18.6, 15.6), (-10.4, 23.2));
    }

    void Graves()
    {
        Put(Headstone, -4.6, -2.6, 175);
        Put(StoneCross, 4.8, -7.4, 188);
        Prop[] markers = [Headstone, StoneCross, Headstone, BrokenStone, StoneCross];
        // Goes through the grid cells in order and skips every seventh, starting with the first,
        // so that the rows have gaps.
        foreach (var (index, plot) in Landscape.Cells(RowSpacing).Index().Where(each => each.Index % 7 != 0))
        {
            // The index alone settles kind and turn, so the graves come out the same each time.
            // Cell 8 gets marker 8 % 5 = 3, a broken stone, and 8 % 3 = 2 turns it 5 degrees from
            // south; the others turn by -5 or 0.
            var grave = new Placement(markers[index % markers.Length], plot.Middle, (float)South + index % 3 * 5 - 5, 1);
            // Graves inside the fence must also pass LeavesRoom; those outside need only a free
            // spot.
            if (IsOutside(grave) || LeavesRoom(grave))
                PutIfRoom(grave);
        }
    }

    /// <summary>
    /// Trees come first and litter last, so the large things get their pick of the room left by the
    /// graves.
    /// </summary>
    void Overgrowth()
    {
        ScatterOutside(4, DeadTree, Cypress, Cypress);
        ScatterObstacles(3, DeadTree, Cypress);
        Scatter(Landscape, 4.5, Bramble, MossyRocks, Bramble);
        Scatter(Field, 14, Stump);
        Scatter(Field, 9, Candles, Pumpkins);
        Strew(Landscape, 1.9, Weeds);
        Strew(Field, 5, Litter.Bone(), Litter.Toadstools(Palette.Cyan.Glowing.Darker(0.2)),
            Litter.Flowers(Palette.Violet, 0x5E9488));
    }
}
