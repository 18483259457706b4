using Holdout.Engine.Rendering;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What props are put together from. Those with a height stand on y = 0.</summary>
public static class PropParts
{
    /// <summary>How far a flat detail stands proud of the face that it is on.</summary>
    public const double Proud = 0.02;

    public static readonly Paint Glass = 0x35507F;
    public static readonly Paint Lamplight = new Paint(Color.Hex(0xFFE9A0)).Glowing;

    public static Shape Mass(double width, double height, double depth, Paint paint) =>
        Box(width, height, depth, paint).At(0, height / 2, 0);

    public static Shape Plank(double width, double height, double depth, Paint paint) =>
        Block(width, height, depth, paint).At(0, height / 2, 0);

    public static Shape Pillar(double radius, double height, Paint paint, int sides = 6) =>
        Lathe(sides, paint, (radius, 0), (radius, height), (0, height));

    /// <summary>A thin square bar with open ends.</summary>
    public static Shape Bar(Xyz from, Xyz to, double radius, Paint paint) =>
        Spike(from, to, radius, paint, 3) + Spike(to, from, radius, paint, 3);

    /// <summary>A faceted lump that rises from the ground.</summary>
    public static Shape Lump(double width, double height, double depth, Paint paint, int seed = 1) =>
        Lathe(6, paint, (0.46, -0.15), (0.5, 0.35), (0.32, 0.85), (0, 1)).Rough(0.07, seed).Scaled(width, height, depth);

    /// <summary>Four copies, at the corners of a rectangle round the origin.</summary>
    public static Shape AtCorners(this Shape shape, double x, double z) => shape.At(x, 0, 0).Row(2, (0, 0, 2 * z)).Mirrored();

    /// <summary>What faced forwards, laid on its back so that the battle camera reads it once the prop faces south.</summary>
    public static Shape FaceUp(this Shape shape) => shape.Turned(x: -90);

    public static Shape Window(double width, double height, Paint frame, Paint glass) => Group(
        Block(width + 0.22, height + 0.22, 0.1, frame),
        Patch(width / 2 - 0.04, height / 2 - 0.04, glass).Row(2, (width / 2 + 0.04, 0, 0)).Row(2, (0, height / 2 + 0.04, 0))
            .At(0, 0, 0.05 + Proud));

    public static Shape Door(double width, double height, Paint frame, Paint leaf) => Group(
        Plank(width + 0.26, height + 0.13, 0.1, frame),
        Patch(width, height, leaf).At(0, height / 2, 0.05 + Proud),
        Dot(0.07, Gold, 5).At(width * 0.32, height * 0.45, 0.05 + 2 * Proud));

    /// <summary>A framed board with a word on it.</summary>
    public static Shape Signboard(string text, double width, double height, Paint ground, Paint letters) => Group(
        Block(width + 0.16, height + 0.16, 0.14, letters),
        Patch(width, height, ground).At(0, 0, 0.07 + Proud),
        Lettering.Text(text, Math.Min(height * 0.58, width / text.Length * 0.95), letters).At(0, 0, 0.07 + 2 * Proud));

    /// <summary>Slanted bands of two colours, facing forwards.</summary>
    public static Shape Stripes(double width, double height, int count, Paint ground, Paint band)
    {
        var step = width / count;
        var slanted = Decal(band, (-step / 2, -height / 2), (0, -height / 2), (step / 2, height / 2), (0, height / 2));
        return Patch(width, height, ground) + slanted.Row(count, (step, 0, 0)).At(0, 0, 0.004);
    }

    /// <summary>A pitched roof of overlapping courses over a gable. Its ridge runs along z.</summary>
    public static Shape PitchedRoof(double width, double rise, double depth, Paint tiles, Paint gable)
    {
        const int Courses = 4;
        const double Eaves = 0.4;
        var slope = double.Hypot(width / 2, rise) + Eaves;
        var side = Repeat(Courses, i => Block(slope / Courses + 0.08, 0.16, depth + 2 * Eaves, tiles.Darker(i % 2 * 0.09))
            .Turned(z: 4).At(slope * (i + 0.5) / Courses, 0.08, 0));
        return Group(
            Roof(width, rise, depth, gable).At(0, rise / 2, 0),
            side.Turned(z: -double.RadiansToDegrees(Math.Atan2(rise, width / 2))).Mirrored().At(0, rise, 0),
            Block(0.36, 0.22, depth + 2 * Eaves + 0.1, tiles.Lighter(0.18)).At(0, rise + 0.1, 0));
    }

    /// <summary>A flat roof inside a low wall.</summary>
    public static Shape FlatRoof(double width, double depth, Paint rim, Paint felt) => Group(
        Tile(width, depth, felt).At(0, 0.05, 0),
        Plank(width + 0.3, 0.35, 0.3, rim).Row(2, (0, 0, depth)),
        Plank(0.3, 0.35, depth - 0.3, rim).Row(2, (width, 0, 0)));

    public static Shape AirConditioner() => Group(
        Mass(1.3, 0.7, 1.1, Silver),
        Disc(0.42, Charcoal, 10).At(0, 0.7 + Proud, 0),
        Tile(0.72, 0.14, Steel).Around(3).At(0, 0.7 + 2 * Proud, 0));

    /// <summary>Four braced legs that lean together.</summary>
    public static Shape Trestle(double foot, double top, double height, Paint paint) => Group(
        Rod((foot, 0, foot), (top, height, top), 0.11, paint, 4),
        Bar((foot, 0.2, foot), (-top, height * 0.95, top), 0.07, paint.Darker(0.15)).Mirrored()).Around(4);

    /// <summary>The Zing Cola flash, one unit tall.</summary>
    public static Shape Flash(Paint paint) =>
        Decal(paint, (-0.18, 0.5), (0.3, -0.08), (0.03, -0.08), (0.18, -0.5), (-0.3, 0.12), (-0.03, 0.12));
}
