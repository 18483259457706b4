/*
 * Builds small ground clutter as bare Shapes, made anew on each call, with no caching, blocking or
 * light of their own. Variety comes from arithmetic on the loop index, not from chance, so the
 * same paint gives the same shape each time. DesertProps and GraveyardProps also use Tuft and
 * Flowers as parts.
 */
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.PropParts;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>Ankle-high things that are strewn by the hundred.</summary>
public static class Litter
{
    /// <summary>
    /// Five blades at 72 degrees fill the circle. Odd blades are 0.39 high and lighter, even ones
    /// 0.55; the lean cycles through 0.18, 0.26 and 0.34, so neighbours differ.
    /// </summary>
    public static Shape Tuft(Paint paint) => Repeat(5, i =>
        Spike((0, 0, 0.06), (0, 0.55 - i % 2 * 0.16, 0.18 + i % 3 * 0.08), 0.09, paint.Lighter(i % 2 * 0.15), 3)
            .Turned(y: i * 72));

    public static Shape Pebbles(Paint paint) =>
        Pebble(0.26, paint) + Pebble(0.14, paint.Lighter(0.12)).At(0.38, 0, 0.1) + Pebble(0.1, paint).At(-0.15, 0, -0.36);

    public static Shape Flowers(Paint petals, Paint leaves) =>
        Tuft(leaves).Scaled(0.7) + Repeat(3, i => Blossom(petals).At(0.25, 0.3 + i * 0.06, 0).Turned(y: i * 115));

    /// <summary>
    /// The turn by 45 degrees comes before the uneven scaling, which would otherwise stretch the
    /// leaf along other directions of its outline.
    /// </summary>
    public static Shape Leaves(Paint paint) => Repeat(4, i =>
        Disc(0.15, paint.Darker(i % 2 * 0.14), 4).Turned(y: 45).Scaled(0.65, 1, 1.2).At(0.25 + i * 0.13, 0.1, 0)
            .Turned(y: i * 100));

    public static Shape Bone() =>
        (Block(0.5, 0.09, 0.09, Ivory) + Block(0.13, 0.12, 0.22, Ivory).Row(2, (0.5, 0, 0))).At(0, 0.12, 0);

    public static Shape Can() => (Cylinder(0.12, 0.36, Purple, 6) + Cylinder(0.125, 0.1, Lime, 6)).AlongX().At(0, 0.18, 0);

    public static Shape Paper() =>
        (Tile(0.42, 0.55, 0xE6E2DA) + Tile(0.3, 0.05, Steel).Row(3, (0, 0, 0.13)).At(0, 0.01, 0)).Turned(z: 6).At(0, 0.12, 0);

    public static Shape Bricks(Paint paint) =>
        Plank(0.45, 0.24, 0.24, paint) + Plank(0.3, 0.22, 0.24, paint.Darker(0.12)).Turned(y: 50).At(0.45, 0, 0.3);

    public static Shape Board(Paint paint) => Plank(1.2, 0.14, 0.24, paint);

    /// <summary>
    /// Sizes fall from 1.15 to 0.9 and 0.65. Scaling before the move keeps each stem 0.2 from the
    /// centre.
    /// </summary>
    public static Shape Toadstools(Paint cap) => Repeat(3, i =>
        (Pillar(0.05, 0.28, Ivory, 3) + Dome(0.17, cap, 6).At(0, 0.25, 0)).Scaled(1.15 - i * 0.25).At(0.2, 0, 0)
            .Turned(y: i * 130));

    static Shape Pebble(double radius, Paint paint) =>
        Lathe(5, paint, (radius, 0), (radius * 0.65, radius * 0.8), (0, radius * 0.9)).Faceted();

    static Shape Blossom(Paint petals) => Disc(0.13, petals, 5) + Disc(0.05, Yellow, 4).At(0, 0.01, 0);
}
