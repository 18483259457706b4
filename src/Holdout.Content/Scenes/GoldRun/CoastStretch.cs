/*
 * Lays out one stretch of the gold run's coast road in its constructor: the painted ground from
 * shore to road markings, then what stands beside the road, then what is scattered over lawn,
 * beach and sea. Nearly all of it is measured from the waterline that ShoreAt reads from
 * Coastline, so a new width there moves sand, waves, bridges and props together. The stretch
 * number is both the seed and the place along the coast. Create turns the finished layout into a
 * scene object.
 */
using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;
using static Holdout.Content.Models.CoastProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Scenes;

/// <summary>One tile's length of the coast road: four lanes between beaches, lawns and the sea.</summary>
sealed class CoastStretch : Site
{
    /// <summary>
    /// Half the road's width. GoldRunScene also sizes the start line by it.
    /// </summary>
    public const double RoadEdge = 4.3;

    /// <summary>A tile begins this far behind its origin, as far as the camera sees back when the tile before leaves.</summary>
    const double Behind = 6;
    const double Length = GoldMapCtl.TileLength;
    const double Reach = 19;
    /// <summary>
    /// The outer edge of the pale strip beside the road, 5.05 from the middle. Bridges, palms and
    /// roadside props are placed from here.
    /// </summary>
    const double Verge = RoadEdge + 0.75;
    const double BeachWidth = 3.6;

    static readonly Paint Tarmac = 0x77708A;
    static readonly Paint Surf = new(Color.Hex(0xF4FFF4), Glow: 0.6f);
    static readonly Plot Whole = new(-Reach, -Behind, Reach, Length - Behind);
    static readonly Plot Road = Whole with { West = -RoadEdge, East = RoadEdge };

    /// <summary>Its props keep to this: in view, and clear of the next stretch.</summary>
    static readonly Plot Seen = new(-14, Whole.South + 0.8, 14, Whole.North - 0.8);

    /// <summary>The ground's colours by the distance out to sea; each fades into the next.</summary>
    static readonly (double Offshore, Paint Paint)[] Bands =
    [
        (-30, 0x5DA345), (-BeachWidth - 1.5, 0x7DBB4A), (-BeachWidth, 0x9CC653), (-BeachWidth + 0.05, 0xF6DDA4),
        (-0.9, 0xFAE3AE), (-0.8, 0xE3BE8A), (-0.05, 0xD9B486), (0, Surf), (0.3, Surf), (0.36, Water(0x7FE6D2)),
        (1.8, Water(0x35C4C8)), (5, Water(0x1E9CC4)), (30, Water(0x2A6FB8)),
    ];

    readonly int number;
    /// <summary>
    /// Runs on from the west side to the east, so the second side takes up the cycle of props where
    /// the first stopped.
    /// </summary>
    int roadsideCount;

    /// <summary>
    /// The number must be stored first, since ShoreAt needs it. Waves are painted before the road
    /// because at a bridge the shore width is 0, which puts breakers about 0.9 and 1.7 from the
    /// middle, where the tarmac must cover them. The verge is reserved before anything is
    /// scattered.
    /// </summary>
    public CoastStretch(int number)
        : base(seed: number)
    {
        this.number = number;
        Ground.Coat(Shore(Coastline.West), Shore(Coastline.East));
        PaintWaves();
        PaintRoad();
        KeepClear(Road.Grown(Verge - RoadEdge));
        foreach (var side in (int[])[Coastline.West, Coastline.East])
            LineRoad(side);
        // Of the nine stretches, 3 and 7 pass this test. Taking the larger of shore and verge
        // keeps the lighthouse at least 3 beyond the verge, even where the water comes in under
        // the road.
        if (number % 4 == 3)
            Put(Lighthouse, -Math.Max(ShoreAt(Coastline.West, 8), Verge) - 3, 8);
        Furnish();
    }

    /// <summary>
    /// The layout is made once in the constructor; GoldRunScene keeps it and calls this again
    /// whenever it builds the road.
    /// </summary>
    public SceneObject Create() => Build($"Stretch{number}").With(new RoadItem());

    static Paint Water(uint rgb) => new(Color.Hex(rgb), Glow: 0.55f);

    /// <summary>
    /// A stretch starts at z = -6, where this asks for exactly its number, and ends where it asks
    /// for the number plus one. The next stretch starts with that same value, so the two waterlines
    /// meet at the seam.
    /// </summary>
    double ShoreAt(int side, double z) => Coastline.Shore(side, number + (z + Behind) / Length);

    /// <summary>How far out to sea a point is; negative on land.</summary>
    double Offshore(Vector3 point) => Math.Abs(point.X) - ShoreAt(Math.Sign(point.X), point.Z);

    /// <summary>
    /// Builds a mesh of 37 rows across the shore, one vertex per band in each, and joins
    /// neighbouring rows with quads. Bands share their vertices, which is what makes the colours
    /// fade into each other.
    /// </summary>
    Shape Shore(int side)
    {
        const int Steps = 36;
        var builder = new ShapeBuilder();
        int[] before = [];
        for (var step = 0; step <= Steps; step++)
        {
            var z = Whole.South + Length * step / Steps;
            // No vertex comes nearer than the road's edge. With the shore at 7, the grass at -5.1
            // would fall at 1.9 and is pushed out to 4.3; with the shore at 0, all bands up to 1.8
            // collapse there and deep water meets the road.
            int[] row = [.. Bands.Select(band => builder.Add(band.Paint.At(
                Xyz.Of(Math.Max(ShoreAt(side, z) + band.Offshore, RoadEdge), 0, z), Vector3.Up)))];
            // The first row has nothing before it, so this loop does not run for it.
            for (var i = 1; i < before.Length; i++)
                builder.Join(before[i - 1], before[i], row[i], row[i - 1]);
            before = row;
        }

        // Both sides are built at positive X; the west one is then mirrored over to its own side.
        return side == Coastline.East ? builder.ToShape() : builder.ToShape().Flipped();
    }

    /// <summary>Breakers along the shore, and the low sun's glitter further out.</summary>
    void PaintWaves()
    {
        var dice = new Dice(number);
        // Seven points 0.7 apart make a breaker 4.2 long that follows the waterline. They start
        // 3.7 apart, so neighbours overlap by 0.5, one 0.9 out and the next 1.7.
        Shape Breaker(int side, double from, double offshore) => Streak(0.2, Surf,
            [.. Enumerable.Range(0, 7).Select(i => from + i * 0.7).Select(z => (side * (ShoreAt(side, z) + offshore), z))]);
        Ground.Coat(
            from side in (int[])[Coastline.West, Coastline.East]
            from i in Enumerable.Range(0, 7)
            select Breaker(side, Whole.South + i * 3.7, 0.9 + i % 2 * 0.8));
        var glitter = Streak(0.16, new Paint(Color.Hex(0xFFE6A0)).Glowing, (-0.5, 0), (-0.2, 0.05), (0.2, -0.05), (0.5, 0));
        // Glitter starts beyond 2.2, clear of the outer breakers.
        Ground.Coat(Seen.Spots(1.5, dice).Where(spot => Offshore(spot) > 2.2)
            .Select(spot => glitter.Scaled(dice.Range(0.4f, 1.2f)).At(spot)));
    }

    void PaintRoad()
    {
        // An even number, so a stretch begins red and ends cream and the stripes carry on over the
        // seam.
        const int KerbStones = 18;
        Shape Along(double width, Paint paint) => Tile(width, Length, paint).At(Road.Middle);
        Ground.Coat(Along(Verge - RoadEdge, 0xE6D2BC).At((Verge + RoadEdge) / 2, 0, 0).Mirrored(), Road.Filled(Tarmac));
        // Worn tracks at 1 and 3 on either side, the middles of the four lanes.
        Ground.Coat(Along(0.9, Tarmac.Darker(0.06)).Row(4, (2, 0, 0)));
        var repair = Layered(Tile(1.5, 2.2, Tarmac.Darker(0.16)), Tile(1.35, 2.05, Tarmac.Darker(0.04)));
        Ground.Dapple(Road.Grown(-1.5), 11, [repair], turn: 4);
        Ground.Dapple(Road.Grown(-1.2), 5.5, Varied(seed => Crack(1.1, Tarmac.Darker(0.25), seed)));
        // The dashes are centred in equal sixths of the length, so half a gap is left at either
        // end and the rhythm holds from one stretch to the next.
        Ground.Coat(
            Along(0.12, DesertHighway.RoadYellow).Row(2, (0.26, 0, 0)),
            Along(0.12, DesertHighway.RoadWhite).At(RoadEdge - 0.3, 0, 0).Mirrored(),
            Tile(0.15, 2, DesertHighway.RoadWhite).Row(6, (0, 0, Length / 6)).At(Road.Middle).At(2, 0, 0).Mirrored(),
            Repeat(KerbStones, i => Tile(0.36, Length / KerbStones, i % 2 == 0 ? Palette.Red : Palette.Cream)
                .At(RoadEdge + 0.18, 0, Whole.South + (i + 0.5) * Length / KerbStones)).Mirrored());
    }

    /// <summary>A span of bridge where the road crosses water, and palms where it does not.</summary>
    void LineRoad(int side)
    {
        const double Span = Length / 3;
        for (var z = Whole.South + Span / 2; z < Whole.North; z += Span)
        {
            // With less than 1 of land beyond the verge there is no room for a palm, so this third
            // of the side gets a bridge span.
            if (ShoreAt(side, z) < Verge + 1)
            {
                Put(BridgeSpan, side * Verge, z, East);
                continue;
            }

            // West palms stand 2 nearer and east ones 2 further, so they do not face each other in
            // pairs. The prop goes 2.5 the other way, which leaves 4.5 between the two.
            Put(Palm, side * (Verge + 0.6), z + side * 2, side == Coastline.West ? South + z * 3 : z * 3);
            PutBetweenPalms(side, z - side * 2.5);
        }
    }

    /// <summary>
    /// Measures the land again at its own z, since the shore moves along the stretch. More than 5.1
    /// of room counts as lawn, 1.8 to 5.1 as beach, and anything less gets nothing and leaves the
    /// count alone.
    /// </summary>
    void PutBetweenPalms(int side, double z)
    {
        var room = ShoreAt(side, z) - Verge;
        Prop[] props = room > BeachWidth + 1.5
            ? [TownProps.StreetLamp, Trees.RoseBush, TownProps.Flamingo, Trees.RoseBush]
            : [CoralParasol, Surfboards, TealParasol, Sandcastle, CoralParasol, LifeguardTower, TealParasol];
        if (room > 1.8)
            Put(props[(number * 3 + roadsideCount++) % props.Length], side * (Verge + 1.2), z);
    }

    void Furnish()
    {
        // Lawn ends 4.1 inland and beach begins at 3.6, so the strip where grass turns to sand
        // gets neither kind.
        bool IsLawn(Vector3 spot) => Offshore(spot) < -BeachWidth - 0.5;
        bool IsBeach(Vector3 spot) => Offshore(spot) is > -BeachWidth and < -0.8;
        Scatter(Seen, 3.6, [PinkHut, BlueHut, YellowHut, Palm],
            place => IsLawn(place.Position) && Math.Abs(place.Position.X) > 7);
        Scatter(Seen, 3, [Trees.Bush, Trees.RoseBush, Trees.RoseBush, TownProps.Flamingo], place => IsLawn(place.Position));
        Scatter(Seen, 2.1, [CoralParasol, TealParasol, Surfboards, Sandcastle], place => IsBeach(place.Position));
        Scatter(Seen, 5.5, [Sailboat, Sailboat, Buoy, Reef], place => Offshore(place.Position) > 2);
        // Kept as a list so that lawn and beach are picked from the same spots; no spot can pass
        // both tests.
        var spots = Seen.Spots(1.5, new Dice(number)).Where(spot => Math.Abs(spot.X) > Verge + 0.3).ToList();
        Ground.Strew(spots.Where(IsLawn), [Litter.Tuft(0x4E9A44), Litter.Flowers(Palette.Cream, 0x4E9A44)]);
        Ground.Strew(spots.Where(IsBeach), [Starfish(Palette.Coral), Litter.Pebbles(Palette.Cream), Litter.Tuft(0xB5B04E)]);
    }
}
