/*
 * Turns a string into flat strips by looking up each character's strokes and laying one patch
 * along each pair of neighbouring points. Text places the letters in grid units and scales the
 * whole line at the end, so pen width and spacing grow with the height. A character without an
 * entry in the table, such as a lowercase letter, throws.
 */
using System.Numerics;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>Block capitals for signs and road markings.</summary>
public static class Lettering
{
    const double GridHeight = 6;
    const double Advance = 6.2;
    const double PenWidth = 1.3;

    /// <summary>Strokes through points on a grid of 4 by 6; each point is two digits, x and y.</summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['C'] = "461605011040",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2620",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['9'] = "00304145361605041343",
        [' '] = "",
    };

    /// <summary>A flat line of text, centred on the origin, that reads from the front.</summary>
    public static Shape Text(string text, double height, Paint paint)
    {
        // Taking off 2 and 3 centres a 4 by 6 cell. With six letters the first is shifted by -2.5
        // * 6.2 - 2 = -17.5.
        var letters = Repeat(text.Length, i => Letter(text[i], paint).At((i - (text.Length - 1) / 2.0) * Advance - 2, -3, 0));
        return letters.Flipped().Scaled(height / GridHeight);
    }

    /// <summary>
    /// Points join only within a stroke: "060040" gives (0,6) to (0,0) to (4,0), two segments.
    /// </summary>
    static Shape Letter(char letter, Paint paint) => Group(
        from stroke in Strokes[letter].Split(' ')
        let points = stroke.Chunk(2).Select(digits => new Vector2(digits[0] - '0', digits[1] - '0'))
        from segment in points.Zip(points.Skip(1))
        select Segment(segment.First, segment.Second, paint));

    /// <summary>
    /// The extra 0.91 of length carries each end 0.455 past its point, which fills the corners
    /// where strokes meet.
    /// </summary>
    static Shape Segment(Vector2 from, Vector2 to, Paint paint) => Patch((to - from).Length() + PenWidth * 0.7, PenWidth, paint)
        .Turned(z: double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X)))
        .At(new Vector3((from + to) / 2, 0));
}
