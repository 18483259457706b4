using System.Globalization;
using System.Numerics;
using Holdout.Engine.Rendering;

namespace Holdout.Engine.Widgets;

/// <summary>Reads attribute values. What cannot be read raises a <see cref="FormatException"/>.</summary>
sealed class Values(UiPackages packages, UiLibrary library)
{
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"x,y", or one number for both.</summary>
    public static Vector2 Pair(string text) => text.Split(',') switch
    {
        [var both] => new(Number(both)),
        [var x, var y] => new(Number(x), Number(y)),
        _ => throw new FormatException("Expected one number or two."),
    };

    public static T Choice<T>(string text) where T : struct, Enum => Enum.TryParse<T>(text, ignoreCase: true, out var choice)
        ? choice
        : throw new FormatException($"Expected one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>"@file.key" stands for a text of the language files.</summary>
    public string Text(string text) => text is ['@', .. var key]
        ? (packages.Strings ?? library.DefaultLanguage).Texts.GetValueOrDefault(key) ?? throw new FormatException("No such text.")
        : text.Replace(@"\n", "\n");

    /// <summary>A full URL may name a picture that is rendered from a model; a bare name must have a file.</summary>
    public string Picture(string text)
    {
        var url = Text(text);
        var isFile = url.Length > 0 && !url.StartsWith(UiPackages.Scheme, StringComparison.Ordinal);
        return isFile && packages.PictureExists?.Invoke(packages.PictureName(url)) == false
            ? throw new FormatException("No such picture.")
            : url;
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA" or a colour's name, and after a slash an alpha.</summary>
    public Color Color(string text) => text.Split('/') switch
    {
        [var color, var alpha] => Color(color).WithAlpha(Number(alpha)),
        _ => Rendering.Color.Parse(library.Find("color", text)?["value"] ?? text),
    };

    /// <summary>One colour, or that of the top and that of the bottom.</summary>
    public (Color Top, Color Bottom) Gradient(string text) => Words(text) switch
    {
        [var both] => (Color(both), Color(both)),
        [var top, var bottom] => (Color(top), Color(bottom)),
        _ => throw new FormatException("Expected one colour or two."),
    };

    /// <summary>A colour and a width, or "none".</summary>
    public (Color Color, float Width) Line(string text) => Words(text) switch
    {
        ["none"] => default,
        [var color, var width] => (Color(color), Number(width)),
        _ => throw new FormatException("Expected a colour and a width."),
    };
}
