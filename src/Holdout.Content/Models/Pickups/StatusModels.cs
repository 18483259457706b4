/*
 * Builds two shapes in static initialisers, both as rings of pieces about the y axis that stand
 * clear of the middle. A piece is made at the origin, tilted, moved out along +z and only then
 * repeated or turned about y; in another order it would lean or land elsewhere. The vines reuse
 * one winding stem at three heights, 120 degrees apart.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>What grows out of the ground round a zombie that is frozen or held.</summary>
static class StatusModels
{
    public static readonly Shape IceCrystals = Group(
        Crystal(1.45, 0.26, Ice).Turned(x: 20).At(0, 0, 0.5).Around(3),
        Crystal(1.05, 0.24, Cyan).Turned(x: 28).At(0, 0, 0.52).Around(3).Turned(y: 60),
        Crystal(0.6, 0.16, Sky).Turned(x: 48).At(0, 0, 0.66).Around(6).Turned(y: 30));

    public static readonly Shape Vines = Group(
        Creeper(height: 1.9, Green),
        Creeper(height: 1.5, Lime.Darker(0.2)).Turned(y: 120),
        Creeper(height: 1.1, Green.Darker(0.15)).Turned(y: 240),
        Leaf(0.8, Pine.Lighter(0.1)).Turned(x: -18).At(0, 0.1, 0.6).Around(5));

    static Shape Crystal(double height, double radius, Paint paint) =>
        Lathe(5, paint with { Glow = 0.3f }, (radius * 0.7, -0.1), (radius, height * 0.68), (0, height)).Faceted();

    /// <summary>A thorny stem that winds round the body and ends in a flower.</summary>
    static Shape Creeper(double height, Paint paint)
    {
        const int Steps = 10;
        const double Sweep = 1.1 * Math.Tau;

        // Share 0 is the foot at (0, 0, 0.78). Share 1 is the tip, 36 degrees past a full turn,
        // where the radius has shrunk to 0.62.
        Xyz Along(double share, double outwards = 0)
        {
            var radius = 0.78 - 0.16 * share + outwards;
            return (radius * Math.Sin(share * Sweep), share * height, radius * Math.Cos(share * Sweep));
        }

        var flower = Extrude(0.06, Pink, Star(5, 0.26, 0.15)) + Ball(0.09, Yellow, sides: 5);
        // A leaf's yaw is the stem's own angle in degrees, 0.45 * 396 = 178.2 for the first, so it
        // points away from the body.
        return Group(
            Tube(0.17, 0.08, paint, [.. Enumerable.Range(0, Steps + 1).Select(i => Along((double)i / Steps))]),
            Repeat(4, i => Spike(Along(0.15 + 0.2 * i), Along(0.17 + 0.2 * i, outwards: 0.34), 0.08, Ivory, sides: 3)),
            Repeat(2, i => Leaf(0.5, Lime).Turned(x: -35, y: (0.45 + 0.4 * i) * Sweep * 180 / Math.PI).At(Along(0.45 + 0.4 * i))),
            flower.Turned(x: -90).At(Along(1)).At(0, 0.08, 0));
    }

    static Shape Leaf(double length, Paint paint) =>
        Extrude(0.04, paint, (0, 0), (0.3, 0.4), (0, 1), (-0.3, 0.4)).Scaled(length).Turned(x: 90);
}
