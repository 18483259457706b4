/*
 * Parses SVG attribute text into numbers, colours and matrices, and throws a FormatException on
 * what it cannot read. Numbers splits lists and passes each item to Number, and Transform feeds
 * its argument lists through Numbers before Step builds a matrix. Color moves a trailing alpha to
 * the front, where Skia expects it, so "#11223380" is parsed as "80112233".
 */
using System.Globalization;
using SkiaSharp;

namespace Holdout.Desktop.Painting;

/// <summary>Reads the numbers, colours and transforms of SVG attributes.</summary>
static class SvgValues
{
    static readonly char[] Separators = [' ', ',', '\n', '\r', '\t'];

    /// <summary>
    /// A percentage becomes a fraction, "50%" giving 0.5. The invariant culture keeps the point as
    /// decimal sign whatever the system's language.
    /// </summary>
    public static float Number(string text) =>
        text.EndsWith('%') ? Number(text[..^1]) / 100f : float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string? text) =>
        text is null ? [] : Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>#RGB, #RRGGBB, #RRGGBBAA, white or black.</summary>
    public static SKColor Color(string text) => text switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        { Length: 9 } when SKColor.TryParse(text[7..] + text[1..7], out var translucent) => translucent,
        _ when SKColor.TryParse(text, out var color) => color,
        _ => throw new FormatException($"{text} is not a colour."),
    };

    /// <summary>
    /// Null gives the identity. Steps are read left to right but the rightmost acts first on a
    /// point: "translate(10) scale(2)" takes x = 3 to 16.
    /// </summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in (text ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // The split on ")" leaves steps such as "scale(2", so the name is what precedes the
            // bracket.
            var name = step.Split('(')[0];
            matrix = matrix.PreConcat(Step(name, Numbers(step[name.Length..].TrimStart('('))));
        }

        return matrix;
    }

    /// <summary>
    /// Matches the name together with the number of values, so a known name with a wrong count also
    /// throws. SVG lists a matrix column by column and SKMatrix takes rows, hence the order a, c,
    /// e, b, d, f.
    /// </summary>
    static SKMatrix Step(string name, float[] values) => (name, values) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var factor]) => SKMatrix.CreateScale(factor, factor),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
        ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
        ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
        ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"Cannot read the transform {name}."),
    };
}
