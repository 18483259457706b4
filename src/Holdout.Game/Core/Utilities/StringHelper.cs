/*
 * Extends strings with parsers and a UTF-8 encoder; the number parsers pass the invariant culture,
 * so "1.5" reads the same on a system that writes decimal commas.
 */
using System.Globalization;
using System.Text;

namespace Holdout.Game.Core;

/// <summary>Parses alike under every system culture; malformed text throws.</summary>
public static class StringHelper
{
    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long ToLong(this string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static short ToShort(this string text) => short.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A comma counts as a group separator here, so "1,5" gives 15 and doesn't throw.
    /// </summary>
    public static float ToFloat(this string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static double ToDouble(this string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes True or False in any letter case; "1" and "0" throw.
    /// </summary>
    public static bool ToBool(this string text) => bool.Parse(text);

    public static byte[] ToBytes(this string text) => Encoding.UTF8.GetBytes(text);
}
